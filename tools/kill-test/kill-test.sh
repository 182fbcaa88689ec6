#!/usr/bin/env bash
# Kills a career with SIGKILL at random moments and starts the game again on the same data folder each time: the game
# must always start, and how far the save has come (airports, levels, coins ever earned) must never go back.
# Usage: tools/kill-test/kill-test.sh [KILLS] [DATA-DIR]. Wants a Release build of tools/Aerolune.Playtest.
set -euo pipefail
cd "$(dirname "$0")/../.."

kills=${1:-100}
data=${2:-$(mktemp -d)}
playtest=tools/Aerolune.Playtest/bin/Release/net10.0/playtest
[[ -x $playtest ]] || { echo "Build first: dotnet build -c Release" >&2; exit 2; }
log=$(mktemp)
trap 'rm -f "$log"' EXIT

# Prints "airport level earned" as the game reads the save, or fails when the game does not start.
progress() {
    local row
    if ! row=$("$playtest" progress --data-dir "$data" 2>"$log"); then
        echo "FAILED: the game did not start after kill $1: $(tail -5 "$log")" >&2
        exit 1
    fi
    python3 -c 'import json,sys; r=json.loads(sys.argv[1]); print(r["airport"], r["level"], r["earned"], r["warnings"])' "$row"
}

read -r airport level earned _ < <(progress 0)
warnings=0
for kill in $(seq "$kills"); do
    # The career takes a few seconds to start; the kill falls anywhere from its start-up to a few levels in.
    "$playtest" career --airports 3 --data-dir "$data" --seed "$kill" >/dev/null 2>&1 &
    career=$!
    sleep "$(python3 -c 'import random; print(round(random.uniform(0.05, 12), 2))')"
    kill -KILL "$career" 2>/dev/null || true
    wait "$career" 2>/dev/null || true

    read -r now_airport now_level now_earned now_warnings < <(progress "$kill")
    if ((now_airport < airport || (now_airport == airport && now_level < level) || now_earned < earned)); then
        echo "FAILED: after kill $kill the save went back from airport $airport level $level ($earned coins earned)" \
            "to airport $now_airport level $now_level ($now_earned coins earned)" >&2
        exit 1
    fi
    warnings=$((warnings + now_warnings))
    airport=$now_airport level=$now_level earned=$now_earned
    echo "kill $kill: airport $airport level $level, $earned coins earned" >&2
done
echo "$kills kills: the game started every time and reached airport $airport level $level," \
    "$earned coins earned; $warnings warnings of damaged files." >&2
