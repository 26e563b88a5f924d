# A click whose press and release come together, as a pen, a tapped touch pad or a remote desktop clicks, opens the
# missions with the window manager in between, and leaves them open. Such a click is often told twice, and not always, so
# the check clicks many times; the game runs while the mouse clicks, so that the second telling is read in the same frame
# or in a later one.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

play_at_home
point_at /Canvas/Game/Button4
xdotool mousemove --window "$window" "$x" "$y"

rounds=16 shut=()
for ((round = 1; round <= rounds; round++)); do
    tell 'wait 0.3'
    sleep 0.1
    xdotool click 1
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
    fail "A fast click was taken for two, so the missions shut again at once, in ${#shut[@]} of $rounds clicks (${shut[*]}), at $x,$y."
stop_playing
