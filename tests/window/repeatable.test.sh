# One seed gives one run, down to where the ragdolls come to lie, whether or not it is drawn.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

script=$scratch/fight.play
cat "$root/tests/journeys/weapons.play" - >"$script" <<END
get Rng.Value
get Main.ch[*].position
END

playtest --size 640x360 "$script" >"$scratch/unseen"
playtest --size 640x360 --window "$script" >"$scratch/seen"
cmp "$scratch/unseen" "$scratch/seen"
