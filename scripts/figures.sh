#!/usr/bin/env bash
# Measures what the game costs and prints each figure beside its limit: scripts/figures.sh
# It takes about ten minutes, and a busy machine makes its timings worse: run it on a quiet one.
set -euo pipefail
source "$(dirname "$0")/common.sh"
cd "$root"

# How often the start-up is measured; the median counts.
starts=3
reloads=20

need_sdk
need_packages "${text_packages[@]}" "${window_packages[@]}" xvfb xdotool jq
build_if_changed tools/Brimola.Playtest
build_if_changed src/Brimola.Desktop
scratch=$(mktemp -d)
unset DISPLAY WAYLAND_DISPLAY
start_virtual_display 1280x720
game=
trap 'kill $game "$display_process" 2>/dev/null; rm -rf "$scratch"' EXIT

rows=()
# row WHAT LIMIT MEASURED WITHIN: WITHIN is an arithmetic condition for awk, or empty when there is nothing to judge.
row() {
    local verdict=-
    [[ -z $4 ]] || verdict=$(awk "BEGIN { print ($4) ? \"yes\" : \"NO\" }")
    rows+=("$1"$'\t'"$2"$'\t'"$3"$'\t'"$verdict")
}

median() { sort -n | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }'; }

echo "Logic over a school day..." >&2
dotnet run -c Release --project tools/Brimola.Benchmarks -- school-day >"$scratch/day.txt"
logic=$(awk '/logic, mean/ { print $(NF - 1) }' "$scratch/day.txt")
allocated=$(awk '/allocated in a frame, mean/ { print $(NF - 1) }' "$scratch/day.txt")
row "logic, full roster, over a school day: mean a frame" "under 0.55 ms" "$logic ms" "$logic < 0.55"
row "logic, full roster, over a school day: allocated a frame" "under 1 KB" "$allocated bytes" "$allocated < 1024"

echo "Drawing..." >&2
"$root/playtest.sh" tools/Brimola.Benchmarks/drawing.play >"$scratch/drawing.jsonl"
# Each view against the empty frames taken right before and after each of its rounds; the median of the rounds counts.
for view in gate classroom assembly town; do
    IFS=$'\t' read -r rounds median empty times spread < <(jq -r -s --arg view "$view" -f scripts/figures/drawing.jq "$scratch/drawing.jsonl")
    row "drawing, $view: median (of $rounds rounds)" "at most 20 times the empty frame" \
        "$(printf '%.1f ms, %.1f times %.2f ms' "$median" "$times" "$empty")" "$times <= 20"
    row "drawing, $view: 99th percentile (of $rounds rounds)" "at most twice the median" "$(printf %.2f "$spread") times" "$spread <= 2"
done
tour_resident=$(jq -s 'map(.residentMb) | max' "$scratch/drawing.jsonl")

# The real game, as a player starts it: the advisory, the launcher, the school's button, the title's Play.
where() { printf 'wait 3.1\nwhere %s\n' "$2" | "$root/playtest.sh" --scene "$1" - | tr -d '[]' | tr , ' '; }
read -r school_x school_y < <(where GameScene /Canvas/MainMenuPanel/Menu/Games/School)
read -r play_x play_y < <(where Brimola /Canvas/TopMenu/LeftPanel/Play)

# await FILE PATTERN SECONDS: the first line of the log that matches, with the time it came at first.
await() {
    local deadline=$((SECONDS + $3))
    until grep -m 1 -- "$2" "$1" 2>/dev/null; do
        ((SECONDS < deadline)) || fail "Waited in vain for \"$2\"; the game said: $(cat "$1")"
        sleep 0.05
    done
}

click_at() {
    local window
    window=$(xdotool search --onlyvisible --name '^Brimola$')
    xdotool mousemove --window "$window" "$1" "$((720 - $2))" sleep 0.1 mousedown 1 sleep 0.1 mouseup 1
}

for ((start = 1; start <= starts; start++)); do
    echo "Start-up $start of $starts..." >&2
    log=$scratch/game$start.log
    XDG_DATA_HOME=$scratch/data$start SDL_AUDIO_DRIVER=dummy dotnet "$(program_of Brimola.Desktop)" --verbose 2> >(
        while IFS= read -r line; do printf '%s %s\n' "$EPOCHREALTIME" "$line"; done >"$log"
    ) &
    game=$!
    await "$log" "The first picture came" 60 | grep -oE '[0-9]+ ms' | grep -oE '[0-9]+' >>"$scratch/first-picture"
    # The advisory stays for three seconds.
    sleep 4
    clicked=$EPOCHREALTIME
    click_at "$school_x" "$school_y"
    ready=$(await "$log" "Everybody is in the school" 60 | cut -d ' ' -f 1)
    awk "BEGIN { printf \"%.0f\n\", ($ready - $clicked) * 1000 }" >>"$scratch/school-load"
    sleep 3.5
    click_at "$play_x" "$play_y"
    sleep 20
    awk '/^VmRSS/ { printf "%.0f\n", $2 / 1024 }' "/proc/$game/status" >>"$scratch/resident"
    kill -TERM "$game"
    wait "$game" || fail "The game ended with status $?: $(cat "$log")"
    game=
done
first_picture=$(median <"$scratch/first-picture")
school_load=$(median <"$scratch/school-load")
row "process start to the advisory (median of $starts)" "under 1.5 s" "$first_picture ms ($(paste -sd ' ' "$scratch/first-picture"))" "$first_picture < 1500"
row "school button to loadComplete (median of $starts)" "under 3 s" "$school_load ms ($(paste -sd ' ' "$scratch/school-load"))" "$school_load < 3000"
resident=$(sort -n "$scratch/resident" | tail -n 1)
row "resident memory, 20 s in the school (most of $starts)" "under 600 MB" "$resident MB ($(paste -sd ' ' "$scratch/resident"))" "$resident < 600"
row "resident memory, the drawing's tour (most)" "under 600 MB" "$tour_resident MB" "$tour_resident < 600"

echo "Reloading the school $reloads times..." >&2
{
    echo "until Main.loadComplete == true within 10"
    for ((reload = 1; reload <= reloads; reload++)); do
        printf 'load Brimola\nuntil Main.loadComplete == true within 10\nskip 3.1\nclick /Canvas/TopMenu/LeftPanel/Play\nwait 1\nstats %d\n' "$reload"
    done
} >"$scratch/reloads.play"
"$root/playtest.sh" --window --scene Brimola "$scratch/reloads.play" >"$scratch/reloads.jsonl"
after() { jq -r --arg n "$1" 'select(.name == $n) | .residentMb' "$scratch/reloads.jsonl"; }
read -r fifth tenth last <<<"$(after 5) $(after 10) $(after "$reloads")"
row "resident memory after reloads 5, 10 and $reloads" "under 600 MB, and flat" "$fifth, $tenth, $last MB" \
    "$fifth < 600 && $tenth < 600 && $last < 600 && $last <= $fifth * 1.05"

if [[ -f artifacts/test-duration ]]; then
    read -r test_seconds test_date test_result <artifacts/test-duration
    row "./test.sh (its last whole run, $test_date, $test_result)" "under 15 minutes" "$((test_seconds / 60)) min $((test_seconds % 60)) s" \
        "$test_seconds < 900"
else
    row "./test.sh" "under 15 minutes" "no whole run yet" ""
fi

printf '%s\n' "what"$'\t'"figure"$'\t'"measured"$'\t'"within" "${rows[@]}" | column -t -s $'\t'
! printf '%s\n' "${rows[@]}" | grep -q $'\tNO$'
