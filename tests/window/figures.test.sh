# How the figures judge a view of the drawing's tour: against the empty frames on either side of each of its rounds, by
# the median of the rounds, so that neither the least empty frame of the tour nor one round decides.
set -euo pipefail
source "$(dirname "$0")/../../scripts/common.sh"
need_packages jq

# judged "NAME P50 P99 EMPTY; ..." ROUNDS TIMES SPREAD: the reports of a tour, and what the view "v" comes to.
judged() {
    local tour=$1 expected=$2 got
    got=$(tr ';' '\n' <<<"$tour" | jq -R -c 'split(" ") | map(select(. != ""))
        | select(length > 0) | { name: .[0], drawMsP50: (.[1] | tonumber), drawMsP99: (.[2] | tonumber), emptyDrawMs: (.[3] | tonumber) }' |
        jq -r -s --arg view v -f "$root/scripts/figures/drawing.jq" | awk -F'\t' '{ printf "%d %.1f %.2f\n", $1, $4, $5 }')
    [[ $got == "$expected" ]] || fail "For the tour '$tour' expected '$expected' (rounds, times, spread), got '$got'."
}

# A frame of the tour's quietest moment, far from the view, does not make the view look dearer.
judged "w 1 1 0.5; x 2 2 1.2; v 24 30 1.2; v 24 30 1.2; v 24 30 1.2" "3 20.0 1.25"
# A busy machine slows the empty frame with the view: each round is set against its own neighbours.
judged "x 2 2 1; v 20 30 1; v 20 30 1; v 34 51 1.7; v 34 51 1.7; v 34 51 1.7" "5 20.0 1.50"
# One round caught in a burst of the machine's other work does not decide.
judged "x 2 2 1; v 15 20 1; v 90 200 1; v 15 20 1" "3 15.0 1.33"
# A view that is too dear is too dear in every round.
judged "x 2 2 1; v 25 30 1; v 26 30 1; v 25 30 1" "3 25.0 1.20"
