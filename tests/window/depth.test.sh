# Without clip control the depth buffer is coarser, as on every Mac, yet the campus and the town from the air look as they
# do with it: roads lie over the grass, and shadows fall where they fell.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

# Pixels of a view that may change by more than a tenth: a few at the edges of shadows, against thousands of striped roads.
most_changed=100

# views NAME [COMMAND...]: saves the views as NAME-VIEW.png, then runs the commands in the same game.
views() {
    local name=$1
    shift
    force_gl_renderer=Card playtest --window --scene Brimola - 2>&1 <<SCRIPT
skip 3.2
key C 0.1
look -60 45 40  0 0 -35
wait 1
shot $scratch/$name-campus.png
look -90 60 90  -60 0 220
wait 1
shot $scratch/$name-town.png
$(printf '%s\n' "$@")
SCRIPT
}

views exact >/dev/null || fail "The views with clip control could not be drawn."
output=$(MESA_EXTENSION_OVERRIDE=-GL_ARB_clip_control views coarse \
    "differs $scratch/exact-campus.png $scratch/coarse-campus.png" \
    "differs $scratch/exact-town.png $scratch/coarse-town.png") || fail "$output"
mapfile -t changed < <(grep -E '^[0-9]+$' <<<"$output")
((${#changed[@]} == 2)) || fail "No comparison: $output"
for view in 0 1; do
    ((changed[view] <= most_changed)) || fail "Without clip control ${changed[view]} pixels of view $view change: $output"
done
