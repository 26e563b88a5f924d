# A name composed through an input method, as SDL reports one: it goes into the field whole, Backspace is the input method's
# while it composes, and the name is on the plate, with the relay, and still there when the game starts again.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

timeout 120 "$root/playtest.sh" --data "$data" "$root/tests/window/input/ime.play" || fail "The input method's name did not arrive."
timeout 60 "$root/playtest.sh" --data "$data" --scene Brimola - <<'END' || fail "The name was not saved."
wait 3.1
key E
expect Main.env1.userName == "Ao葵"
expect Main.Player.StatusText.text contains "Ao葵"
END
