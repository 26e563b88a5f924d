# A classroom whose desks and chairs are drawn by instancing looks as it does when each is drawn on its own, in fewer
# draw calls, on each of the renderer's paths.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

# Pixels that may differ by more than a tenth: a few where copies meet at equal depths, drawn in another order.
most_changed=20

# compare NAME [VARIABLE=VALUE...]: the variables make Mesa pose as another driver.
compare() {
    local name=$1 output
    shift
    output=$(env "$@" timeout "$script_limit" "$root/playtest.sh" --window --scene Brimola - 2>&1 <<SCRIPT
until Main.loadComplete == true within 10
wait 3.1
click /Canvas/TopMenu/LeftPanel/Play
wait 2
look -25.3 6.0 -22.3  -19 4.3 -16.5
set Time.Scale 0
wait 1
stats
wait 0.5
stats each
shot $scratch/$name-each.png
set Renderer.Running[*].Materials[*].GpuInstancing true
wait 0.5
stats
wait 0.5
stats instanced
shot $scratch/$name-instanced.png
differs $scratch/$name-each.png $scratch/$name-instanced.png
SCRIPT
    ) || fail "$name: $output"
    local each instanced changed
    each=$(grep -oP '"name":"each".*"drawCalls":\K[0-9]+' <<<"$output") || fail "$name: no figures: $output"
    instanced=$(grep -oP '"name":"instanced".*"drawCalls":\K[0-9]+' <<<"$output") || fail "$name: no figures: $output"
    changed=$(grep -E '^[0-9]+$' <<<"$output") || fail "$name: no comparison: $output"
    echo "$name: $each draw calls one by one, $instanced instanced; $changed pixels differ"
    ((instanced < each)) || fail "$name: instancing leaves $instanced of $each draw calls: $output"
    ((changed <= most_changed)) || fail "$name: $changed pixels change with instancing: $output"
}

compare software
compare card force_gl_renderer=Card
