# A lawn that receives no shadows shows none where the wall's falls on it: it looks as it does when nothing casts one.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

# The wall's shadow covers some thousand pixels; with the lawn's shadows off, only the edges of a few may differ.
least_shadow=1000
most_changed=20

output=$(playtest --window --scene PathBench - 2>&1 <<SCRIPT
wait 1
shot $scratch/received.png
set @"/Ground".MeshRenderer.ReceivesShadows false
wait 0.2
shot $scratch/declined.png
set @"/Ground".MeshRenderer.ReceivesShadows true
set Renderer.Running[*].CastsShadows false
wait 1
shot $scratch/cast-by-none.png
differs $scratch/received.png $scratch/declined.png
differs $scratch/declined.png $scratch/cast-by-none.png
SCRIPT
) || fail "$output"
mapfile -t changed < <(grep -E '^[0-9]+$' <<<"$output")
((${#changed[@]} == 2)) || fail "No comparison: $output"
((changed[0] >= least_shadow)) || fail "Declining shadows changes only ${changed[0]} pixels: $output"
((changed[1] <= most_changed)) || fail "${changed[1]} pixels show a shadow on a lawn that receives none: $output"
