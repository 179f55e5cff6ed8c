#!/usr/bin/env bash
# Long rough play: the careless and the random autoplayer each fly many flights on many seeds, two runs at a time.
# A run fails on any logged error or dead end; the reports and logs stay in the output folder. Each run starts from a
# fresh save, or with --from from a copy of the given save folder, such as one that the kill test's groundwork leaves.
# At the end it prints, for each style, the ranges of the runs' figures, with the machine's load. For runs of more than
# ten flights from a copy of a save, such as one that owns everything (so that what is bought does not count), it also
# prints the live nodes and the heap after the tenth flight and after the last, as each landing logs them.
#   scripts/long-play.sh [--flights N] [--seeds N] [--styles "careless random"] [--jobs N] [--from DIR] [--out DIR]
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/setup.sh"

flights=30 seeds=10 styles="careless random" jobs=2 from="" out=$root/artifacts/long-play
while [ $# -gt 0 ]; do
  case $1 in
    --flights) flights=$2 ;;
    --seeds) seeds=$2 ;;
    --styles) styles=$2 ;;
    --jobs) jobs=$2 ;;
    --from) from=$(cd "$2" && pwd) ;;
    --out) out=$2 ;;
    *) echo "Unknown option $1" >&2; exit 2 ;;
  esac
  shift 2
done

load() { echo "load $(cut -d' ' -f1-3 /proc/loadavg) on $(nproc) cores"; }

# The top-level number named $1 in each report given after it, as "least to most" (or the one value), or with sum=1
# set, their sum.
range() {
  local name=$1 report
  shift
  for report in "$@"; do
    tail -n 1 "$report" | grep -o "\"$name\":[0-9.]*" | head -n 1 | cut -d: -f2
  done | sort -g | awk -v sum="${sum:-}" '
    { n++; total += $1; least = n == 1 ? $1 : least; most = $1 }
    END { if (sum) print total; else if (n == 0) print "none"; else print least == most ? least : least " to " most }'
}

# "nodes MB" after flight $2, or after the last one without $2, from the landings that log $1 notes.
after_flight() {
  grep "^Flight ${2:-[0-9]*} is back" "$1" | tail -n 1 | sed -n 's/.* \([0-9]*\) nodes, \([0-9.]*\) MB\.$/\1 \2/p'
}

# For each run's log: the live nodes and the heap after the tenth flight and after the last, how much they grew, and
# the size of the game's own log files in its save folder, where one is kept.
growth() {
  local log bytes
  for log in "$@"; do
    bytes=-
    [ ! -d "${log%.log}.save" ] || bytes=$(cat "${log%.log}.save"/velmora*.log 2>/dev/null | wc -c)
    echo "$(basename "${log%.log}") $(after_flight "$log" 10) $(after_flight "$log") $bytes"
  done | awk 'NF == 6 { printf "  %s: live nodes %d -> %d (%+.1f %%), heap %.1f -> %.1f MB (%+.1f %%)%s\n",
    $1, $2, $4, 100 * ($4 / $2 - 1), $3, $5, 100 * ($5 / $3 - 1), $6 == "-" ? "" : "; the game logged " $6 " bytes" }'
}

copy_autoplayer
player=$copy/velmora-autoplay.dll
echo "Playing $styles, $flights flights on $seeds seeds, $jobs at a time ($(load))"
mkdir -p "$out"
rm -rf "$out"/*.json "$out"/*.log "$out"/*.save

play() {
  local style=$1 seed=$2 name=$out/$1-$2 save=()
  if [ -n "$from" ]; then
    rm -rf "$name.save" && cp -r "$from" "$name.save" && rm -f "$name.save/lock"
    save=(--save-dir "$name.save")
  fi
  if nice -n 10 dotnet "$player" --style "$style" --seed "$seed" --flights "$flights" "${save[@]}" >"$name.json" 2>"$name.log"; then
    echo "ok      $style seed $seed: $(tail -n 1 "$name.json")"
  else
    echo "FAILED  $style seed $seed: $(tail -n 1 "$name.json") (see $name.log)"
  fi
}

for style in $styles; do
  for seed in $(seq 1 "$seeds"); do
    while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do
      wait -n || true
    done
    play "$style" "$seed" &
  done
done
wait

for style in $styles; do
  reports=("$out/$style"-*.json)
  reloads="$(sum=1 range levelLoads "${reports[@]}") reloads after lost events"
  [ "${reloads%% *}" = 0 ] || reloads="$reloads, of $(range allocMbPerLoad "${reports[@]}") MB each"
  echo "$style: allocated per frame $(range allocBytesPerFrame "${reports[@]}") bytes," \
    "$(range allocBytesPerPlayFrame "${reports[@]}") without the reloads; $reloads," \
    "$(sum=1 range levelsKept "${reports[@]}") levels kept after them;" \
    "step median $(range stepMsMedian "${reports[@]}") ms, 99th percentile $(range stepMsP99 "${reports[@]}") ms"
  [ "$flights" -le 10 ] || [ -z "$from" ] || growth "${reports[@]/%.json/.log}"
done
echo "At the end: $(load)"
failed=$(grep -L '"errors":0,"stuck":false' "$out"/*.json | wc -l)
echo "$failed of $(find "$out" -maxdepth 1 -name '*.json' | wc -l) runs failed; logs in $out"
[ "$failed" -eq 0 ]
