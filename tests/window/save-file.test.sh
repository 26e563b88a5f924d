# The school in the real game: its save file deciphers with openssl, outlives a kill during a write, is written on quitting,
# and is kept from a second game on the same folder.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

key=0123456789abcdef
vector=fedcba9876543210
printf '{ "cipherKey": "%s", "cipherIV": "%s" }' $key $vector >"$scratch/settings.json"

hex() { printf %s "$1" | od -An -tx1 | tr -d ' \n'; }
holds() { openssl enc -d -aes-128-cbc -nopad -K "$(hex $key)" -iv "$(hex $vector)" -in "$data"/*.savedata.json | grep -aqF "$1"; }
start_school() { start_game --scene Brimola --settings "$scratch/settings.json"; }

start_school
eventually "the first save" holds '\"playCount\":1,'
# The second would undo the first one's saves. It tells why in a box, and in a log beside the first one's, which it keeps.
running_log=$(head -n 1 "$data/brimola.log")
refused "in use by another Brimola" "${game[@]}" --scene Brimola --settings "$scratch/settings.json"
((boxes_closed == 1)) || fail "No box told that another game holds the folder."
[[ $(head -n 1 "$data/brimola.log") == "$running_log" ]] && ! grep -q "in use by another" "$data/brimola.log" ||
    fail "The refused game wrote over the running game's log."
grep -q "in use by another Brimola" "$data/brimola.refused.log" || fail "No log tells why the second game did not start."

# A limit on file size has the system kill the game part-way through the save that it makes on quitting.
prlimit --pid "$game_process" --core=0 --fsize=512
kill -TERM "$game_process"
wait "$game_process" 2>/dev/null || true
compgen -G "$data/*.savedata.json.*.tmp" >/dev/null || fail "The game was not killed during a write."
holds '\"playCount\":1,' || fail "A kill during a write lost the save."
drafts=$(compgen -G "$data/*.savedata.json.*.tmp")

start_school
for draft in $drafts; do
    [[ ! -e $draft ]] || fail "The draft $draft of the killed game was left."
done
start_a_game() { xdotool mousemove --window "$window" 640 100 keydown c sleep 0.2 keyup c && holds '\"playCount\":2,'; }
eventually "a new game to be saved" start_a_game
rm "$data"/*.savedata.json
kill -TERM "$game_process"
expect_clean_exit
holds '\"playCount\":2,' || fail "Quitting did not save."
