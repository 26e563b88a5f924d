# Two games meet through the real relay server.
source "$(dirname "$0")/helpers.sh"

dotnet "$(program_of Brimola.Relay)" --urls http://127.0.0.1:0 >"$scratch/relay" 2>&1 &
# The clean-up ends whatever this names.
game_process=$!
eventually "the relay" grep -q 'listening on' "$scratch/relay"
address=$(grep -oE 'http://127.0.0.1:[0-9]+' "$scratch/relay")

play() {
    playtest --relay "$address" "$root/tests/window/relay/$1.play"
}

play giver &
giver=$!
play receiver || fail "The receiver's game failed."
wait "$giver" || fail "The giver's game failed."
