# On a screen of 1024 × 768, the smallest that the game is for, the window opens no smaller than the least size at which
# every text can be read.
set -euo pipefail
virtual_screen=1024x768
source "$(dirname "$0")/helpers.sh"

manage_windows
start_game
eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
((WIDTH >= 1024 && HEIGHT >= 576)) || fail "On a screen of $virtual_screen the window opened at ${WIDTH} x ${HEIGHT}."
eventually "the first picture" grep -qF "The first picture came" "$data/brimola.log"
kill -TERM "$game_process"
expect_clean_exit
