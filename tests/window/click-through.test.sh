# A window that closes on a click does not pass that click, nor a second one of a double click or a double tap, to what it
# uncovers, but passes a click once the double-click time is over. At home "Return to Game" in the settings lies over A,
# which would go to school there, and the weather's choice in the Move window lies over Y.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

play_at_home
tell 'get Main.Player.position'
answer
home=$line

# open_and_click OPENER CLOSER CLICK...: opens the window and clicks on its button with xdotool, while the game waits.
open_and_click() {
    local opener=$1 closer=$2
    shift 2
    tell "click $opener"
    tell 'wait 0.5'
    point_at "$closer"
    xdotool mousemove --window "$window" "$x" "$y"
    tell 'wait 0.3'
    sleep 0.1
    xdotool "$@"
    sleep 0.6
    tell 'wait 0.5'
}

# close_by WINDOW OPENER CLOSER BENEATH CLICK...: opens the window, closes it with xdotool's clicks on its button, and
# expects the window shut and the button beneath never pressed.
close_by() {
    local window_path=$1 opener=$2 closer=$3 beneath=$4
    shift 4
    open_and_click "$opener" "$closer" "$@"
    tell "get @\"$window_path\".active"
    answer
    [[ $line == false ]] || fail "xdotool $* on $closer left $window_path open."
    tell "get @\"$beneath\".Joypad.onUp"
    answer
    [[ $line == false ]] || fail "xdotool $* on $closer went through to $beneath, which the closing window uncovered."
    tell 'get Main.Player.position'
    answer
    [[ $line == "$home" ]] || fail "xdotool $* on $closer moved the player from $home to $line."
}

for clicks in "click 1" "click --repeat 2 --delay 80 1" "click --repeat 2 --delay 12 1" "click 1 sleep 0.3 click 1"; do
    # shellcheck disable=SC2086 # the words are xdotool's
    close_by /Canvas/SetupMenu /Canvas/Game/Button1 /Canvas/SetupMenu/Button18 /Canvas/Game/Joypad/A $clicks
    # shellcheck disable=SC2086
    close_by /Canvas/Move /Canvas/Game/Button10 /Canvas/Move/Button57 /Canvas/Game/Joypad/Y $clicks
done

# A finger's two taps land a little apart, and the second falls on nothing either.
tell "click /Canvas/Game/Button1"
tell 'wait 0.5'
tell 'where /Canvas/SetupMenu/Button18'
answer
IFS=, read -r x y <<<"${line//[\[\]]/}"
tell "finger down 1 $x $y"
tell 'finger up 1'
tell "finger down 2 $((x + 6)) $((y - 6))"
tell 'finger up 2'
tell 'wait 0.5'
tell 'get @"/Canvas/SetupMenu".active'
answer
[[ $line == false ]] || fail "A finger's tap on Return to Game left the settings open."
tell 'get @"/Canvas/Game/Joypad/A".Joypad.onUp'
answer
[[ $line == false ]] || fail "A finger's double tap on Return to Game went through to A, which the closing settings uncovered."

# A click at the spot once the double-click time is over is meant for what is there now, however few frames ran meanwhile.
open_and_click /Canvas/Game/Button10 /Canvas/Move/Button57 click 1 sleep 0.7 click 1
tell 'get @"/Canvas/Game/Joypad/Y".Joypad.onUp'
answer
[[ $line == true ]] || fail "A click 0.7 s after the one that closed the Move window did not reach Y, which it uncovered."
stop_playing
