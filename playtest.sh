#!/usr/bin/env bash
# Plays the game from a script: ./playtest.sh [options] SCRIPT. See docs/playtest.md.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

# A script may state its own options in a line "# options: ..."; the command line overrides them. A script with several
# such lines is played once for each of them by ./test.sh; PLAYTEST_OPTIONS_LINE picks one (by default the first).
for argument in "$@"; do
    if [[ $argument == *.play && -f $argument ]]; then
        read -ra own_options <<<"$(sed -n 's/^# *options: *//p' "$argument" | sed -n "${PLAYTEST_OPTIONS_LINE:-1}p" | tr -d '\r')"
        set -- ${own_options[@]+"${own_options[@]}"} "$@"
    fi
done

need_packages "${text_packages[@]}"
build_if_changed tools/Brimola.Playtest
if [[ " $* " == *" --window "* ]]; then
    need_packages "${window_packages[@]}"
    size=1280x720
    [[ ! "$*" =~ .*--size[\ =]([0-9]+x[0-9]+) ]] || size=${BASH_REMATCH[1]}
    has_display || start_virtual_display "$size"
fi
dotnet "$(program_of Brimola.Playtest)" "$@"
