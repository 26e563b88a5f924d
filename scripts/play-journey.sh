#!/usr/bin/env bash
# Plays one journey for ./test.sh: FILE, or FILE@N with only the Nth of its variants.
set -euo pipefail
journey=$1
if [[ $journey =~ ^(.*)@([0-9]+)$ ]]; then
    journey=${BASH_REMATCH[1]}
    export PLAYTEST_VARIANT=${BASH_REMATCH[2]}
fi
exec "$(dirname "$0")/../playtest.sh" "$journey"
