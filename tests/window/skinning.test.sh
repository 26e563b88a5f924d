# A near pupil skinned with one bone a vertex stands as she stood with two, only coarser at the joints, and two bones
# give back the very same picture.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

# Pixels that one-bone skinning of one close pupil may change: about 300 along a seam at the hips. A vertex that followed
# the first of its bones rather than the heavier would tear about 2,000.
most_changed=1000

output=$(playtest --window --scene Brimola - 2>&1 <<SCRIPT
skip 3.2
key C 0.1
draw off
until Main.datetime > 26400 within 300
draw on
set Time.Scale 0
look -0.9 1.1 -16.6  -2.0 0.7 -18.4
wait 0.1
expect Main.chcc[6].distCamera < 2.5
expect Main.chcc[6].skinRender.Skinning == 2
shot $scratch/two.png
set Main.chcc[6].skinRender.Skinning 1
wait 0.05
shot $scratch/one.png
set Main.chcc[6].skinRender.Skinning 2
wait 0.05
shot $scratch/two-again.png
differs $scratch/two.png $scratch/one.png
differs $scratch/two.png $scratch/two-again.png
SCRIPT
) || fail "$output"
mapfile -t changed < <(grep -E '^[0-9]+$' <<<"$output")
((${#changed[@]} == 2)) || fail "No comparison: $output"
((changed[0] > 0 && changed[0] <= most_changed)) || fail "One bone a vertex changes ${changed[0]} pixels of the pupil."
((changed[1] == 0)) || fail "Two bones again leave ${changed[1]} pixels changed."
