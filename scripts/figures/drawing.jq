# Judges each view of the drawing's tour: jq -r -s --arg view NAME -f drawing.jq drawing.jsonl
# A view is measured in rounds, each report named for the view. Every report measures an empty frame when it is taken, so
# each round lies between two: the one before it (the way there, or the round before) and its own. The empty frame swings
# with the machine's load, so each round is set against the two that bracket it, and the median of those ratios is
# judged; the least empty frame of the whole tour would make one run's verdict differ from the next's.
# Prints: rounds, median of the view's own medians, median of the bracketing empty frames, median ratio to them,
# median spread of the 99th percentile over the median; separated by tabs.
def median: sort | .[(length - 1) / 2 | floor];

. as $reports
| [range(1; length) | select($reports[.].name == $view)
   | { draw: $reports[.].drawMsP50, p99: $reports[.].drawMsP99,
       empty: (($reports[. - 1].emptyDrawMs + $reports[.].emptyDrawMs) / 2) }] as $rounds
| if ($rounds | length) == 0 then error("the tour has no round of \($view)") else . end
| [($rounds | length),
   ($rounds | map(.draw) | median),
   ($rounds | map(.empty) | median),
   ($rounds | map(.draw / .empty) | median),
   ($rounds | map(.p99 / .draw) | median)]
| @tsv
