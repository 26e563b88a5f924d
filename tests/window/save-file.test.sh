# The school in the real game: its save file deciphers with openssl, outlives a kill during a write, is written on quitting,
# and is kept from a second game on the same folder.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

key=0123456789abcdef
vector=fedcba9876543210
printf '{ "cipherKey": "%s", "cipherIV": "%s" }' $key $vector >"$scratch/settings.json"

hex() { printf %s "$1" | od -An -tx1 | tr -d ' \n'; }
deciphers() { openssl enc -d -aes-128-cbc -nopad -K "$(hex $key)" -iv "$(hex $vector)" -in "$data"/*.savedata.json | grep -aqF "$1"; }
start_school() { start_game --scene Brimola --settings "$scratch/settings.json"; }

# saved PLAYCOUNT: the game's own reader takes the save whole and finds that play count in it, or this says what it found.
# It reads a copy, so that the data folder and the drafts in it stay as they are.
saved() {
    local copy=$scratch/reader record
    rm -rf "$copy" && mkdir "$copy"
    cp "$data"/*.savedata.json "$copy" 2>/dev/null || { echo "there is no save file"; return 1; }
    record=$(echo 'get SaveData.GetString("env1", "")' |
        "$root/playtest.sh" --data "$copy" --settings "$scratch/settings.json" --verbose - 2>"$copy.log")
    if grep -q 'The save file cannot be read' "$copy.log"; then
        grep -o 'The save file cannot be read.*' "$copy.log" | sed 's/[.]$//'
        return 1
    fi
    [[ $record == *'\"playCount\":'"$1"',\"'* ]] || { echo "the school's settings in it are $record"; return 1; }
}

start_school
eventually "the first save" saved 1
deciphers '\"playCount\":1,' || fail "The save does not decipher with the key and vector of the settings."
# The second would undo the first one's saves. It tells why in a box, and in a log beside the first one's, which it keeps.
running_log=$(head -n 1 "$data/brimola.log")
refused "in use by another Brimola" "${game[@]}" --scene Brimola --settings "$scratch/settings.json"
((boxes_closed == 1)) || fail "No box told that another game holds the folder."
[[ $(head -n 1 "$data/brimola.log") == "$running_log" ]] && ! grep -q "in use by another" "$data/brimola.log" ||
    fail "The refused game wrote over the running game's log."
grep -q "in use by another Brimola" "$data/brimola.refused.log" || fail "No log tells why the second game did not start."
# Nor does taking the lock file away, or putting another in its place, let a second game in.
rm "$data/Brimola.lock"
refused "in use by another Brimola" "${game[@]}" --scene Brimola --settings "$scratch/settings.json"
touch "$data/Brimola.lock"
refused "in use by another Brimola" "${game[@]}" --scene Brimola --settings "$scratch/settings.json"

# A limit on file size has the system kill the game part-way through the save that it makes on quitting.
prlimit --pid "$game_process" --core=0 --fsize=512
kill -TERM "$game_process"
wait "$game_process" 2>/dev/null || true
found=$(saved 1) || fail "A kill during a write lost the save: $found."
drafts=$(compgen -G "$data/*.savedata.json.*.tmp") || fail "Quitting left no draft of a save, so it wrote none: the kill found no write."

start_school
for draft in $drafts; do
    [[ ! -e $draft ]] || fail "The draft $draft of the killed game was left."
done
start_a_game() { xdotool mousemove --window "$window" 640 100 keydown c sleep 0.2 keyup c && saved 2; }
eventually "a new game to be saved" start_a_game
rm "$data"/*.savedata.json
kill -TERM "$game_process"
expect_clean_exit
found=$(saved 2) || fail "Quitting did not save: $found."

# A save kept elsewhere behind a link, on a file system that keeps no locks, as on some network shares: the game takes the
# folder by its owner file and says so, a second game is still refused, the save is written through the link, and each
# draft is on the disk before it takes the name of what it replaces.
need_packages strace
save=$(basename "$data"/*.savedata.json)
mkdir "$scratch/share"
mv "$data/$save" "$scratch/share/$save"
ln -s "$scratch/share/$save" "$data/$save"
before=$(sha1sum <"$scratch/share/$save")
without_locks() {
    local trace=$1
    shift
    exec strace -f --seccomp-bpf -qq -y -o "$trace" -e trace=flock,fsync,fdatasync,rename,renameat,renameat2 \
        -e inject=flock:error=ENOLCK dotnet "$(program_of Brimola.Desktop)" "$@"
}
game=(without_locks "$scratch/trace")
# A refusal shows a box, which waits for the player.
window_or_refusal() { game_has_ended || message_box || xdotool search --onlyvisible --name '^Brimola$'; }
"${game[@]}" --scene Brimola --settings "$scratch/settings.json" 2>"$scratch/errors" &
game_process=$!
eventually "the window" window_or_refusal
! game_has_ended && ! message_box >/dev/null || fail "Without locks the game did not start: $(cat "$scratch/errors")"
window=$(xdotool search --onlyvisible --name '^Brimola$')
eventually "the log to say how the folder is held" grep -q "keeps no locks (No locks available)" "$data/brimola.log"
refused "in use by another Brimola (process" without_locks "$scratch/second.trace" --scene Brimola --settings "$scratch/settings.json"
grep -q 'flock(.*ENOLCK' "$scratch/second.trace" || fail "The second game was refused without trying a lock: $(cat "$scratch/second.trace")"
xdotool mousemove --window "$window" 640 100 keydown c sleep 0.2 keyup c
# The tracer passes on how the game ended.
kill -TERM "$(pgrep -P "$game_process")"
expect_clean_exit
[[ -L $data/$save ]] || fail "The save's link became a file of its own."
[[ $(sha1sum <"$scratch/share/$save") != "$before" ]] || fail "The file that the save's link names was not written."
[[ ! -e $data/Brimola.owner ]] || fail "The owner file outlived its game."
renames=$(grep -cE '^[0-9]+ +rename(at2?)?\(.*\.tmp"' "$scratch/trace") || fail "No save was written: $(cat "$scratch/trace")"
while read -r draft; do
    grep -B1000000 -F "rename(\"$draft\"" "$scratch/trace" | grep -qE "^[0-9]+ +f(data)?sync\([0-9]+<$draft>" ||
        fail "The draft $draft was renamed before it was on the disk: no fsync of it came first."
done < <(grep -oE 'rename(at2?)?\((AT_FDCWD, )?"[^"]+\.tmp"' "$scratch/trace" | grep -oE '"[^"]+"' | tr -d '"')
echo "$renames saves, each on the disk before its rename"
