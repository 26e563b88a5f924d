# A click whose press and release come together, as a pen, a tapped touch pad or a remote desktop clicks, opens the
# missions with the window manager in between, and leaves them open. Such a click is often told twice, and not always, so
# the check clicks many times; the game runs while the mouse clicks, so that the second telling is read in the same frame
# or in a later one. On a busy machine the window manager passes its telling on late, after the release: a window manager
# held while the mouse clicks stands for that.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

# busy CLICK...: xdotool's clicks while the window manager does nothing.
busy() {
    kill -STOP "$window_manager"
    xdotool "$@" sleep 0.1 || true
    kill -CONT "$window_manager"
}

# A double click on a stepper of the title steps twice, though each of its clicks is told twice.
manage_windows
play_along --scene Brimola --size 640x360
tell 'until Main.loadComplete == true within 10'
tell 'wait 3.1'
point_at /Canvas/TopMenu/RightPanel/MainPanel/HairStyle/Buttons/Right
xdotool mousemove --window "$window" "$x" "$y"
once=()
for ((round = 1; round <= 6; round++)); do
    tell 'get Main.Player.hairNo'
    answer
    before=$line
    sleep 0.1
    if ((round % 2 == 0)); then busy click --repeat 2 --delay 80 1; else xdotool click --repeat 2 --delay 80 1; fi
    sleep 0.6
    tell 'wait 0.5'
    tell 'get Main.Player.hairNo'
    answer
    ((line == before + 2)) || once+=("$round: $before to $line")
done
((${#once[@]} == 0)) ||
    fail "A double click on the hair style's stepper did not step twice in ${#once[@]} of 6 (${once[*]}; every second with the window manager busy)."
tell 'key E'
tell 'wait 1'

point_at /Canvas/Game/Button4
xdotool mousemove --window "$window" "$x" "$y"

rounds=24 shut=()
for ((round = 1; round <= rounds; round++)); do
    tell 'wait 0.3'
    sleep 0.1
    # A click of 30 ms, with the window manager busy, is told twice after its release and read apart.
    if ((round % 3 == 0)); then busy mousedown 1 sleep 0.03 mouseup 1; else xdotool click 1; fi
    # Past the double-click time, so that each round starts a new row of clicks.
    sleep 0.6
    tell 'wait 0.2'
    tell 'get @"/Canvas/Mission".active'
    answer
    [[ $line == true ]] || shut+=("$round")
    tell 'key Escape'
    tell 'wait 0.2'
    tell 'get @"/Canvas/Mission".active'
    answer
    [[ $line == false ]] || fail "Escape did not close the missions after click $round."
done
((${#shut[@]} == 0)) ||
    fail "A fast click was taken for two, so the missions shut again at once, in ${#shut[@]} of $rounds clicks (${shut[*]}; every third with the window manager busy), at $x,$y."
stop_playing
