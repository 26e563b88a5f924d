# A pad plugged into the running game, through SDL's own mapping of pads: it walks, runs, looks and presses the six buttons
# in the school and runs and jumps in the platformer, and pulling it out leaves the keyboard in charge.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

playtest "$root/tests/window/input/pad.play" 2>"$scratch/said" || fail "The pad did not play as a pad should: $(cat "$scratch/said")"
