#!/usr/bin/env bash
# Long rough play: the careless and the random autoplayer each fly many flights on many seeds, two runs at a time.
# A run fails on any logged error or dead end; the reports and logs stay in the output folder. Each run starts from a
# fresh save, or with --from from a copy of the given save folder, such as one that the kill test's groundwork leaves.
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

copy_autoplayer
player=$copy/velmora-autoplay.dll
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

failed=$(grep -L '"errors":0,"stuck":false' "$out"/*.json | wc -l)
echo "$failed of $(find "$out" -maxdepth 1 -name '*.json' | wc -l) runs failed; logs in $out"
[ "$failed" -eq 0 ]
