#!/usr/bin/env bash
# Checks everything: formatting, the build, the unit tests, the journeys and the game in a real window.
# Name stages to run only those: ./test.sh journeys window
set -uo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

logs=$root/artifacts/test-logs
passed=0
failed=0

# Counts one check by its exit status, and shows the end of its log if it failed.
record() {
    local status=$1 name=$2 log=$3
    if ((status == 0)); then
        passed=$((passed + 1))
        echo "ok      $name"
    else
        failed=$((failed + 1))
        echo "FAILED  $name"
        tail -n 40 "$log" | sed 's/^/        /'
    fi
    return "$status"
}

check() {
    local name=$1
    shift
    ("$@") >"$logs/$name.log" 2>&1
    record $? "$name" "$logs/$name.log"
}

build() {
    dotnet build --verbosity quiet && build_if_changed tools/Brimola.Playtest && build_if_changed src/Brimola.Desktop
}

stage_format() {
    check format dotnet format whitespace --folder --exclude artifacts --verify-no-changes
}

# Sums one of the counters in the test runner's reports.
count_unit_tests() {
    cat "$logs"/unit/*.trx 2>/dev/null | grep -o '<Counters [^>]*' |
        grep -oE " $1=\"[0-9]+" | awk -F'"' '{ sum += $2 } END { print sum + 0 }'
}

# How long a single test may run before the runner takes it for hung and ends its whole test host: five minutes for each
# unit of load per core when the stage starts, the larger of the averages. A test gets a smaller share of a busier machine:
# the random play took half a minute at a load of 80 on 15 cores, and ran past five minutes at about 190.
hang_limit() {
    echo "$(($(load_scaled 300) / 60))m"
}

# SECONDS times one more than the units of load per core, the largest of the three averages.
load_scaled() {
    local cores
    cores=$(getconf _NPROCESSORS_ONLN)
    awk -v base="$1" -v cores="$cores" '{ load = $1 > $2 ? $1 : $2; load = load > $3 ? load : $3 }
        END { print base * (int(load / cores) + 1) }' /proc/loadavg 2>/dev/null || echo "$1"
}

stage_unit() {
    local limit
    limit=$(hang_limit)
    echo "A test is taken for hung after $limit." >"$logs/unit.log"
    dotnet test --no-build --logger trx --results-directory "$logs/unit" \
        --blame-hang-timeout "$limit" --blame-hang-dump-type none >>"$logs/unit.log" 2>&1
    local status=$? good bad
    good=$(count_unit_tests passed)
    bad=$(count_unit_tests failed)
    passed=$((passed + good))
    failed=$((failed + bad))
    if ((status == 0 && good > 0)); then
        echo "ok      $good unit tests"
    else
        # A run that crashed or found no test has no failure of its own to count.
        ((bad > 0)) || failed=$((failed + 1))
        echo "FAILED  unit tests"
        sed 's/^/        /' "$logs/unit.log"
    fi
}

# Runs a command on each of the files, as many at once as there are cores, and counts each as one check.
check_each() {
    local runner=$1 file
    shift
    # A check is taken for hung after 15 minutes, and as much again for each unit of load per core: the download's check
    # packs three systems and stays five minutes under Wine, and at a load of 100 on 15 cores the packing alone took 9 minutes.
    printf '%s\0' "$@" | xargs -0 -n 1 -P "$(getconf _NPROCESSORS_ONLN)" bash -c \
        'log=$1/${3##*/}.log; timeout --verbose "$2" "$0" "$3" >"$log" 2>&1; echo $? >"$log.status"' "$runner" "$logs" "$(load_scaled 900)"
    for file in "$@"; do
        record "$(cat "$logs/${file##*/}.log.status" || echo 1)" "$file" "$logs/${file##*/}.log"
    done
}

# A journey with a line "# variants: A | B | C" is played as NAME.play@1, @2 and @3, side by side.
stage_journeys() {
    local file count n runs=()
    for file in tests/journeys/*.play; do
        count=$(sed -n 's/^# *variants: *//p' "$file" | head -n 1 | awk -F'|' '{ print NF }')
        if ((${count:-0} > 1)); then
            for ((n = 1; n <= count; n++)); do runs+=("$file@$n"); done
        else
            runs+=("$file")
        fi
    done
    check_each scripts/play-journey.sh "${runs[@]}"
}

stage_window() {
    check_each bash tests/window/*.test.sh
}

stages=(format unit journeys window)
(($# == 0)) || stages=("$@")
whole_run=$(($# == 0))
for stage in "${stages[@]}"; do
    declare -F "stage_$stage" >/dev/null || fail "Unknown stage '$stage': use format, unit, journeys or window."
done

need_sdk
need_packages "${text_packages[@]}" "${window_packages[@]}" xvfb xdotool openbox openssl
# Every window gets a virtual display of its own, so that none takes the keyboard from another or from whoever runs this.
unset DISPLAY WAYLAND_DISPLAY
rm -rf "$logs"
mkdir -p "$logs"

if check build build; then
    for stage in "${stages[@]}"; do
        "stage_$stage"
    done
fi
echo "$passed passed, $failed failed"
# scripts/figures.sh states how long the last whole run took.
((!whole_run)) || echo "$SECONDS $(date -u +%F) $( ((failed == 0)) && echo passed || echo failed)" >"$root/artifacts/test-duration"
((failed == 0))
