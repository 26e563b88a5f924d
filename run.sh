#!/usr/bin/env bash
# Plays Brimola, first installing and building whatever is missing. Try --help.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${text_packages[@]}" "${window_packages[@]}"
build_if_changed src/Brimola.Desktop
exec dotnet "$(program_of Brimola.Desktop)" "$@"
