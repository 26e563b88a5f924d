# Whatever keeps the game from starting is told in one line, with a non-zero exit status.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

# refuses MESSAGE COMMAND...: the command fails with status 1, and all it prints is that one line. MESSAGE is a pattern of
# the shell, so that a trailing * can stand for a long list. A box that the refusal shows is closed as a player would.
refuses() {
    local message=$1 output
    shift
    refused "" "$@"
    output=$(cat "$scratch/refusal")
    # shellcheck disable=SC2053 # the message is a pattern
    [[ $output == $message ]] || fail "$*: expected \"$message\", got \"$output\""
}

refuses_settings() {
    echo "$2" >"$scratch/bad.json"
    refuses "Cannot read the settings file $scratch/bad.json: $1" "${game[@]}" --settings "$scratch/bad.json"
}

# Runs the command that follows with the folder $scratch/read-only mounted read-only.
read_only=(unshare --map-root-user --mount sh -c 'mount -t tmpfs -o ro none "$0" && exec "$@"' "$scratch/read-only")

[[ $("${game[@]}" --help) == *--relay* ]] || fail "--help does not list the options."

refuses "Unknown option '--colour'. Try --help." "${game[@]}" --colour
# A mistyped option after one that takes a value is no value.
refuses "Unknown option '--colour'. Try --help." "${game[@]}" --relay --colour
refuses "Required argument missing for option: '--scene'. Try --help." "${game[@]}" --scene
refuses 'Unknown scene "Nowhere". The scenes are: health, GameScene, Brimola, *' "${game[@]}" --scene Nowhere
boxes_closed=0
refuses 'Unknown language "xx": use ja|zh|es|en.' "${game[@]}" --lang xx
# Nothing shows standard error to a player who started the game from a file manager: a box and the log tell it too.
((boxes_closed == 1)) || fail "No box told why the game did not start."
grep -qF 'Unknown language "xx"' "$data/brimola.log" || fail "The log does not tell why the game did not start."
# Where a terminal shows it, the line is enough.
status=0
timeout 30 script -qec "$(printf '%q ' "${game[@]}" --lang xx)" /dev/null >"$scratch/terminal" 2>&1 || status=$?
[[ $status == 1 && $(cat "$scratch/terminal") == *'Unknown language "xx"'* ]] ||
    fail "From a terminal, expected the line and status 1, got $status: $(cat "$scratch/terminal")"
refuses 'Cannot start: the relay address "ftp://relay.example/" must be a plain http:// or https:// address.' \
    "${game[@]}" --relay ftp://relay.example
refuses "Cannot use the data folder \"/dev/null/data\": Could not find a part of the path '/dev/null/data'." \
    "${game[@]}" --data /dev/null/data
mkdir "$scratch/read-only"
refuses "Cannot use the data folder \"$scratch/read-only\": Read-only file system : '$scratch/read-only/Brimola.lock'" \
    "${read_only[@]}" "${game[@]}" --data "$scratch/read-only"
mkdir "$scratch/fifo-lock" && mkfifo "$scratch/fifo-lock/Brimola.lock"
refuses "Cannot use the data folder \"$scratch/fifo-lock\": Brimola.lock cannot be used: it is no regular file." \
    "${game[@]}" --data "$scratch/fifo-lock"
refuses "Cannot read the settings file $scratch/missing.json: there is no such file." "${game[@]}" --settings "$scratch/missing.json"
mkfifo "$scratch/fifo.json"
ln -s "$scratch/fifo.json" "$scratch/link.json"
for settings in "$scratch/fifo.json" "$scratch/link.json" /dev/zero; do
    refuses "Cannot read the settings file $settings: it is no regular file." "${game[@]}" --settings "$settings"
done
truncate --size=1200M "$scratch/huge.json"
refuses "Cannot read the settings file $scratch/huge.json: it holds more than 8 MB." "${game[@]}" --settings "$scratch/huge.json"
refuses_settings "line 2 is not valid JSON." '{ "channel": '
refuses_settings "it must hold one JSON object." '[]'
refuses_settings '"chanel" is no setting, or its value is of the wrong kind.' '{ "chanel": "storeA" }'
refuses_settings '"age" is no setting, or its value is of the wrong kind.' '{ "age": "old" }'
refuses_settings '"channel" is no setting, or its value is of the wrong kind.' '{ "channel": null }'
echo '{ "cipherKey": "short" }' >"$scratch/cipher.json"
refuses "Cannot start: cipherKey and cipherIV must each be 16 ASCII letters and digits." "${game[@]}" --settings "$scratch/cipher.json"
boxes_closed=0
refuses "Cannot open a window: no display was found." env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "${game[@]}"
((boxes_closed == 0)) || fail "A box was shown without a display."
# A refusal once the game has its folder, at the window's drawing or at the scene, is shown as one before it is.
boxes_closed=0
refuses "Cannot draw: OpenGL 3.3 is not available (*)." env MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}"
((boxes_closed == 1)) || fail "No box told that OpenGL 3.3 is not available."
grep -qF 'OpenGL 3.3 is not available' "$data/brimola.log" || fail "The log does not tell that OpenGL 3.3 is not available."
