# A name composed through an input method, as SDL reports one: it goes into the field whole, Backspace is the input method's
# while it composes, and the name is on the plate, with the relay, and still there when the game starts again.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

# Pixels of the field that change between two compositions of three letters: about 600, against none when it shows only "Ao".
least_letters=300

sed "s|PICTURES|$scratch|g" "$root/tests/window/input/ime.play" >"$scratch/ime.play"
mapfile -t told < <(playtest --data "$data" "$scratch/ime.play" 2>"$scratch/said" || echo failed)
[[ ${told[-1]} != failed ]] || fail "The input method's name did not arrive: $(cat "$scratch/said")"

# The candidates go beside the field, which the press hit, and under the caret as it moves on: after the field's own
# padding, after the typed text, inside the composition, and at its end.
IFS=, read -r x y <<<"${told[0]//[\[\]]/}"
pattern='^\{"active":true,"area":\[([0-9]+),([0-9]+),([0-9]+),([0-9]+)\],"cursor":([0-9]+)\}$'
last=-1
for line in "${told[@]:1:4}"; do
    [[ $line =~ $pattern ]] || fail "The window took no text, or told no area: $line"
    read -r left top width height cursor <<<"${BASH_REMATCH[*]:1}"
    ((left < x && x < left + width && top < 720 - y && 720 - y < top + height)) || fail "The candidates are not beside the field: $line"
    ((cursor > last)) || fail "The candidates did not follow the caret: ${told[*]}"
    last=$cursor
done

# The field shows what is composed: another word of three letters changes the pixels of its letters, not only of the line
# under them, which is all that a field showing only the typed text would change.
[[ ${told[5]} =~ ^[0-9]+$ ]] || fail "No comparison of the compositions: ${told[*]}"
((told[5] >= least_letters)) || fail "Composing another word changes only ${told[5]} pixels of the field: it does not show the composition."
playtest --data "$data" --scene Brimola - 2>"$scratch/said" <<'END' || fail "The name was not saved: $(cat "$scratch/said")"
wait 3.1
key E
expect Main.env1.userName == "Ao葵"
expect Main.Player.StatusText.text contains "Ao葵"
END
