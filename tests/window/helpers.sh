# For the tests that run the game's own executable: a virtual display, a scratch folder, a real mouse.
source "$(dirname "${BASH_SOURCE[0]}")/../../scripts/common.sh"

start_virtual_display "${virtual_screen:-1280x720}"
scratch=$(mktemp -d)
game_process=
trap 'kill $game_process "$display_process" 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

# Keeps the tests away from the data of whoever runs them.
export XDG_DATA_HOME=$scratch
data=$scratch/Brimola
game=("$root/run.sh")

# Limits that guard only against a hang, so far beyond what the busiest machine takes that no check fails by its speed: one
# for a whole script of the driver, within the 900 s that test.sh gives a check, and one for a single thing to happen. The
# pad's script takes about a minute alone, and took 292 s in a whole run on a machine loaded fifteen times over.
script_limit=840
patience=240

# playtest [OPTIONS...] SCRIPT: plays a script within the limit. Stopped by it, the driver says which line it had reached.
playtest() {
    timeout "$script_limit" "$root/playtest.sh" "$@"
}

# eventually WHAT COMMAND...: waits until the command succeeds.
eventually() {
    local what=$1 deadline=$((SECONDS + patience))
    shift
    until "$@" >/dev/null 2>&1; do
        ((SECONDS < deadline)) || fail "Waited in vain for $what."
        sleep 0.1
    done
}

# refused WORDS COMMAND...: the command fails, and all it prints is one line that holds the words.
refused() {
    local words=$1 output status=0
    shift
    output=$(timeout "$patience" "$@" 2>&1) || status=$?
    [[ $status == 1 && $output == *"$words"* && $output != *$'\n'* ]] || fail "$*: expected '$words' and status 1, got $status: $output"
}

start_game() {
    "${game[@]}" "$@" 2>"$scratch/errors" &
    game_process=$!
    eventually "the window" xdotool search --onlyvisible --name '^Brimola$'
    window=$(xdotool search --onlyvisible --name '^Brimola$')
}

game_has_ended() {
    ! kill -0 "$game_process"
}

expect_clean_exit() {
    eventually "the game to end" game_has_ended
    wait "$game_process" || fail "The game ended with status $?: $(cat "$scratch/errors")"
    game_process=
    [[ ! -s $scratch/errors ]] || fail "The game complained: $(cat "$scratch/errors")"
}

# click SCENE PATH: clicks with the real mouse where the script driver finds that object on a screen of the window's size.
click() {
    local WIDTH HEIGHT x y
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
    IFS=, read -r x y < <(printf 'wait 2\nwhere %s\n' "$2" | playtest --scene "$1" --size "${WIDTH}x$HEIGHT" - | tr -d '[]')
    xdotool mousemove --window "$window" "$x" "$((HEIGHT - y))" sleep 0.3 mousedown 1 sleep 0.1 mouseup 1
}
