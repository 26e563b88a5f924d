# Fingers on a touch screen, as SDL reports them: the two floating sticks at once, the action buttons, a panel and its list,
# and a finger that the system takes back.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

playtest "$root/tests/window/input/touch.play" 2>"$scratch/said" || fail "The fingers did not play as fingers should: $(cat "$scratch/said")"
