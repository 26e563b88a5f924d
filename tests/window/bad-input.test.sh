# Whatever keeps the game from starting is told in one line, with a non-zero exit status.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

refused_settings() {
    echo "$2" >"$scratch/bad.json"
    refused "$1" "${game[@]}" --settings "$scratch/bad.json"
}

[[ $("${game[@]}" --help) == *--relay* ]] || fail "--help does not list the options."

refused "--colour" "${game[@]}" --colour
refused "--scene" "${game[@]}" --scene
refused 'Unknown scene "Nowhere"' "${game[@]}" --scene Nowhere
boxes_closed=0
refused 'Unknown language "xx"' "${game[@]}" --lang xx
# Nothing shows standard error to a player who started the game from a file manager: a box and the log tell it too.
((boxes_closed == 1)) || fail "No box told why the game did not start."
grep -qF 'Unknown language "xx"' "$data/brimola.log" || fail "The log does not tell why the game did not start."
# Where a terminal shows it, the line is enough.
status=0
timeout 30 script -qec "$(printf '%q ' "${game[@]}" --lang xx)" /dev/null >"$scratch/terminal" 2>&1 || status=$?
[[ $status == 1 && $(cat "$scratch/terminal") == *'Unknown language "xx"'* ]] ||
    fail "From a terminal, expected the line and status 1, got $status: $(cat "$scratch/terminal")"
refused "relay address" "${game[@]}" --relay ftp://relay.example
refused "data folder" "${game[@]}" --data /dev/null/data
refused "settings file" "${game[@]}" --settings "$scratch/missing.json"
mkfifo "$scratch/fifo.json"
refused "no regular file" "${game[@]}" --settings "$scratch/fifo.json"
refused "no regular file" "${game[@]}" --settings /dev/zero
truncate --size=1200M "$scratch/huge.json"
refused "more than" "${game[@]}" --settings "$scratch/huge.json"
refused_settings "not valid JSON" '{ "channel": '
refused_settings "one JSON object" '[]'
refused_settings '"chanel"' '{ "chanel": "storeA" }'
refused_settings '"age"' '{ "age": "old" }'
refused_settings '"channel"' '{ "channel": null }'
refused_settings "16 ASCII" '{ "cipherKey": "short" }'
boxes_closed=0
refused "no display" env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "${game[@]}"
((boxes_closed == 0)) || fail "A box was shown without a display."
refused "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}"
