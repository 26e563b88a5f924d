# On a display scaled to 200 %, the window opens as large on screen as 1280 × 720 pixels at 100 %, so that its text is
# as large as the desktop's, and it cannot be made smaller than the least size at which every text can still be read.
set -euo pipefail
virtual_screen=3840x2160
source "$(dirname "$0")/helpers.sh"
export SDL_VIDEO_X11_SCALING_FACTOR=2

size_is() { [[ $(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=' | tr '\n' ' ') == "WIDTH=$1 HEIGHT=$2 " ]]; }

openbox --startup "touch $scratch/managed" >/dev/null 2>&1 &
eventually "the window manager" test -e "$scratch/managed"
start_game
size_is 2560 1440 || fail "At a scale of 2 the window opened at $(xdotool getwindowgeometry "$window" | grep Geometry)."

xdotool windowactivate --sync "$window" windowsize "$window" 800 450
# The window manager and the game take their time to agree on the least size, the longer the busier the machine.
deadline=$((SECONDS + patience))
until size_is 2048 1152 || ((SECONDS > deadline)); do sleep 0.2; done
size_is 2048 1152 || fail "At a scale of 2 the window became $(xdotool getwindowgeometry "$window" | grep Geometry)."
# A signal that comes while the game is still starting, as on a busy machine, would not find it listening yet.
eventually "the first picture" grep -qF "The first picture came" "$data/brimola.log"
kill -TERM "$game_process"
expect_clean_exit
