# The look gallery goes through all its skies without a shader or OpenGL error, on each of the renderer's paths.
# A driver that refuses what the renderer would like best is told of in the log.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

# draws NAME [VARIABLE=VALUE...]: the variables make Mesa pose as another driver.
draws() {
    local name=$1
    shift
    output=$(env MESA_DEBUG=1 "$@" timeout "$script_limit" "$root/playtest.sh" --verbose --window --size 640x360 --scene LookGallery - 2>&1 <<SCRIPT
wait 0.1
set @"/Sun".Light.CastsShadows true
skip 13
wait 0.1
skip 13
wait 0.1
stats
SCRIPT
    ) || fail "$name: $output"
    [[ $output != *"User error"* && $output =~ \"triangles\":\ ?[0-9]{5} ]] || fail "$name: $output"
}

draws "software"
draws "a graphics card" force_gl_renderer=Card
draws "a graphics card without clip control" force_gl_renderer=Card MESA_EXTENSION_OVERRIDE=-GL_ARB_clip_control
draws "a graphics card without multisampling" force_gl_renderer=Card GALLIUM_DRIVER=softpipe
[[ $output == *"refuses 4 samples per pixel; the scene is drawn with 1."* ]] || fail "No word of the refused samples: $output"
