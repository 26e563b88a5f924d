# At the assembly the name plates would lie on each other; the nearer keep theirs and the others fade out.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

output=$(playtest --window --scene Brimola - 2>&1 <<'SCRIPT'
skip 3.2
key C 0.1
set Main.speed3 0
call Main.AllSchoolMeetings()
skip 110
look -25 3 -60  -25 1.5 -72
wait 0.5
expect OverheadLayout.labels.Count > 20
expect OverheadLayout.shown.Count < OverheadLayout.labels.Count
expect OverheadLayout.shown.Count > 5
SCRIPT
) || fail "$output"
