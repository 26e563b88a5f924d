#!/usr/bin/env bash
# Plays the game from a script: ./playtest.sh [options] SCRIPT. See docs/playtest.md.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

# A script may state its own options in a line "# options: ..."; the command line overrides them.
# A line "# variants: A | B" plays it once with each set of options in turn, between its own and the command line's;
# PLAYTEST_VARIANT=N plays only the Nth of them.
own_options=()
variants=("")
for argument in "$@"; do
    if [[ $argument == *.play && -f $argument ]]; then
        read -ra own_options <<<"$(sed -n 's/^# *options: *//p' "$argument" | tr '\r\n' '  ')"
        variant_line=$(sed -n 's/^# *variants: *//p' "$argument" | head -n 1)
        [[ -z $variant_line ]] || IFS='|' read -ra variants <<<"$variant_line"
        if [[ -n ${PLAYTEST_VARIANT:-} ]]; then
            ((PLAYTEST_VARIANT >= 1 && PLAYTEST_VARIANT <= ${#variants[@]})) || fail "$argument has no variant $PLAYTEST_VARIANT."
            variants=("${variants[PLAYTEST_VARIANT - 1]}")
        fi
    fi
done
need_packages "${text_packages[@]}"
build_if_changed tools/Brimola.Playtest
if [[ " ${own_options[*]} ${variants[*]} $* " == *" --window "* ]]; then
    need_packages "${window_packages[@]}"
    size=1280x720
    [[ ! "${own_options[*]} $*" =~ .*--size[\ =]([0-9]+x[0-9]+) ]] || size=${BASH_REMATCH[1]}
    has_display || start_virtual_display "$size"
fi

# Stopped from outside, this waits until the game has said how far it came.
trap 'exit 143' TERM INT
status=0
for variant in "${variants[@]}"; do
    read -ra variant_options <<<"$variant"
    if ! dotnet "$(program_of Brimola.Playtest)" ${own_options[@]+"${own_options[@]}"} \
        ${variant_options[@]+"${variant_options[@]}"} "$@"; then
        status=1
        ((${#variants[@]} == 1)) || echo "(that was the variant with ${variant_options[*]})" >&2
    fi
done
exit $status
