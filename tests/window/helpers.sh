# For the tests that run the game's own executable: a virtual display, a scratch folder, a real mouse.
source "$(dirname "${BASH_SOURCE[0]}")/../../scripts/common.sh"

# A script that sets window_system=wayland starts a compositor of its own instead, as display_process.
if [[ ${window_system:-x11} == x11 ]]; then
    need_packages x11-utils
    start_virtual_display "${virtual_screen:-1280x720}"
fi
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

# The box in which the game tells why it did not start, when one is open.
message_box() {
    local id
    for id in $(xwininfo -root -tree | awk '/"Brimola": / { print $1 }'); do
        xprop -id "$id" _NET_WM_WINDOW_TYPE 2>/dev/null | grep -q _NET_WM_WINDOW_TYPE_DIALOG && echo "$id" && return 0
    done
    return 1
}

# refused WORDS COMMAND...: the command fails, and all it prints is one line that holds the words. Its standard error is
# no terminal, so on a display the game shows the line in a box as well: that is closed as a player would, and counted
# in boxes_closed.
boxes_closed=0
refused() {
    local words=$1 output status=0 process box deadline=$((SECONDS + patience))
    shift
    "$@" >"$scratch/refusal" 2>&1 &
    process=$!
    while kill -0 "$process" 2>/dev/null; do
        ((SECONDS < deadline)) || { kill "$process"; fail "$*: it did not end."; }
        if box=$(message_box); then
            xdotool key --window "$box" Return 2>/dev/null
            boxes_closed=$((boxes_closed + 1))
            while kill -0 "$process" 2>/dev/null && [[ $(message_box) == "$box" ]]; do sleep 0.1; done
        fi
        sleep 0.1
    done
    wait "$process" || status=$?
    output=$(cat "$scratch/refusal")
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
    # Whatever the game reports, it logs as well; a line of a system library's on standard error is none of its own.
    [[ -f $data/brimola.log ]] || fail "The game kept no log: $(cat "$scratch/errors")"
    local complaints
    ! complaints=$(grep -E '^[0-9:.]+ (Warning|Error): ' "$data/brimola.log") || fail "The game complained: $complaints"
}

# click SCENE PATH: clicks with the real mouse where the script driver finds that object on a screen of the window's size.
click() {
    local WIDTH HEIGHT x y
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
    IFS=, read -r x y < <(printf 'wait 2\nwhere %s\n' "$2" | playtest --scene "$1" --size "${WIDTH}x$HEIGHT" - | tr -d '[]')
    xdotool mousemove --window "$window" "$x" "$((HEIGHT - y))" sleep 0.3 mousedown 1 sleep 0.1 mouseup 1
}

# Puts a window manager between the game and the display, as a desktop has.
manage_windows() {
    openbox --startup "touch $scratch/managed" >/dev/null 2>&1 &
    window_manager=$!
    eventually "the window manager" test -e "$scratch/managed"
}

# play_along OPTIONS...: plays the game in a window from the commands that the test tells it, one at a time; the game waits
# for the next one while the test uses the mouse, and `answer` reads what a command printed into $line.
play_along() {
    coproc play { playtest --window "$@" - 2>"$scratch/errors"; }
    game_process=$play_PID
}
tell() { echo "$*" >&"${play[1]}"; }
answer() { read -r -t "$patience" line <&"${play[0]}" || fail "The script stopped: $(cat "$scratch/errors")"; }

# Plays the school in a managed window from its start, with the player at home, past the title.
play_at_home() {
    manage_windows
    play_along --scene Brimola --size 640x360
    tell 'until Main.loadComplete == true within 10'
    tell 'wait 3.1'
    tell 'key E'
    tell 'wait 1'
}

# point_at PATH: sets x and y to the window's pixel, from the top left, at which the script driver would press that object.
point_at() {
    local WIDTH HEIGHT
    tell "where $1"
    answer
    IFS=, read -r x y <<<"${line//[\[\]]/}"
    window=$(xdotool search --onlyvisible --name '^Brimola$')
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
    y=$((HEIGHT - y))
}

# Ends the script and waits for the game to quit.
stop_playing() {
    exec {play[1]}>&-
    wait "$play_PID" || fail "The script failed: $(cat "$scratch/errors")"
}
