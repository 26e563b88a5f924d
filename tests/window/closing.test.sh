# However the window goes, the game saves and ends in order. Alt+Enter fills the screen and comes back.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

has_saved() { compgen -G "$data/*.savedata.json"; }
width_is() { xdotool getwindowgeometry --shell "$window" | grep -qx "WIDTH=$1"; }

start_school() {
    start_game --scene Brimola
    eventually "the first save" has_saved
    rm "$data"/*.savedata.json
}

expect_saved_exit() {
    expect_clean_exit
    has_saved >/dev/null || fail "$1 did not save."
    rm "$data"/*.savedata.json
}

# A window destroyed while a frame is drawn must not crash the game; one try in three used to, so it is tried a few times.
for _ in 1 2 3; do
    start_school
    xdotool windowclose "$window"
    expect_saved_exit "Destroying the window"
done

# The window manager ends with the display.
openbox --startup "touch $scratch/managed" >/dev/null 2>&1 &
eventually "the window manager" test -e "$scratch/managed"
start_school
xdotool windowactivate --sync "$window" windowsize "$window" 1100 619
eventually "a smaller window" width_is 1100
xdotool key alt+Return
eventually "the full screen" width_is 1280
xdotool key alt+Return
eventually "the window to come back" width_is 1100
xdotool key alt+F4
expect_saved_exit "Closing the window"
