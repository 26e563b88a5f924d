# A click whose press and release come together, as a pen, a tapped touch pad or a remote desktop clicks, opens the
# missions with the window manager in between, and leaves them open.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

openbox --startup "touch $scratch/managed" >/dev/null 2>&1 &
eventually "the window manager" test -e "$scratch/managed"

# The script waits for the mouse at its last line until the shell has clicked.
coproc play { playtest --window --scene Brimola - 2>"$scratch/errors"; }
game_process=$play_PID
tell() { echo "$*" >&"${play[1]}"; }
answer() { read -r -t "$patience" line <&"${play[0]}" || fail "The script stopped: $(cat "$scratch/errors")"; }

tell 'until Main.loadComplete == true within 10'
tell 'wait 3.1'
tell 'key E'
tell 'wait 1'
tell 'where /Canvas/Game/Button4'
answer
IFS=, read -r x y <<<"${line//[\[\]]/}"
window=$(xdotool search --onlyvisible --name '^Brimola$')
eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^HEIGHT=')"
xdotool mousemove --window "$window" "$x" "$((HEIGHT - y))" click 1
sleep 0.5
tell 'wait 1'
tell 'get @"/Canvas/Mission".active'
answer
[[ $line == true ]] || fail "A fast click did not open the missions: $line, at $x,$y: $(cat "$scratch/errors")"
exec {play[1]}>&-
wait "$play_PID" || fail "The script failed: $(cat "$scratch/errors")"
