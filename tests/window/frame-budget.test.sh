# A software renderer's frame holds at most 60,000 triangles, even right after the camera cuts from a lesson, whose walls
# hide most of the school, into the assembly that the pupils have since walked to; and so with the shadows of moving
# things on, which draw a second shadow map.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

output=$(playtest --window --scene Brimola - 2>&1 <<'SCRIPT'
skip 3.2
key C 0.1
set Main.env1.shadow true
call Main.ApplyShadows()
draw off
until Main.datetime > 29000 within 600
until Main.startStudy[0] == true within 120
draw on
look -24 6.2 -22  -18 4.8 -17
wait 1
set Main.speed3 0
call Main.AllSchoolMeetings()
skip 110
stats
look -25 3 -60  -25 1.5 -72
stats cut to the assembly
wait 1
stats assembly
SCRIPT
) || fail "$output"

[[ $output == *'"name":"assembly"'* ]] || fail "The tour did not reach the assembly: $output"
most=$(grep -o '"triangles":[0-9]*' <<<"$output" | cut -d: -f2 | sort -n | tail -n 1)
((most <= 60000)) || fail "A frame held $most triangles: $output"
