#!/usr/bin/env bash
# Kills the game at random moments and starts it again on the same save, many times over:
#   scripts/kill-test.sh [--kills N] [--phases "ground desk paying flight event home show"] [--patience SEC] [--out DIR]
# The autoplayer plays (careful and random by turns) with --ledger, which writes what the save should hold as it changes.
# After each SIGKILL the next run's first ledger line must be a state that the killed run was in during its last two game
# seconds: the save loads, and nothing paid for, no coin and no note kept on a pile is lost beyond that. Every run must
# log no error, and a last run must fly two flights on the save. Kills aim at the phases that the ledger names, in turn;
# those that find a save being written, and where each one struck, are counted.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/setup.sh"

kills=100 out=$root/artifacts/kill-test patience=6
# The phases that the ledger names; "starting" is before the level is up.
phases=(ground desk paying flight event home show)
while [ $# -gt 0 ]; do
  case $1 in
    --kills) kills=$2 ;;
    --phases) read -ra phases <<<"$2" ;;
    --patience) patience=$2 ;;
    --out) out=$2 ;;
    *) echo "Unknown option $1" >&2; exit 2 ;;
  esac
  shift 2
done

copy_autoplayer
rm -rf "$out" && mkdir -p "$out/save"
save=$out/save

# Answers whether the state on the "start" line of $2 is one that ledger $1 was in within its last two game seconds.
within_last_two_seconds() {
  awk -v start="$(grep -m1 '^start ' "$2" | cut -d' ' -f2-)" 'BEGIN { n = 0; last = 0 }
    /^at / { last = $2 + 0; next }
    /^(phase|piles)( |$)/ { next }
    /^start / { state[n] = substr($0, 7); time[n++] = 0; next }
    { state[n] = substr($0, index($0, " ") + 1); time[n++] = last = $1 + 0 }
    END {
      for (i = 0; i < n; i++) {
        until = i + 1 < n ? time[i + 1] : last
        if (state[i] == start && until >= last - 2) { exit 0 }
      }
      exit 1
    }' "$1"
}

phase_of() { { grep '^phase ' "$1" 2>/dev/null || true; } | tail -n 1 | cut -d' ' -f2; }
declare -A tally

failures=0 writing=0 previous=
for run in $(seq 1 "$kills"); do
  style=$([ $((run % 2)) = 0 ] && echo random || echo careful)
  ledger=$out/ledger-$run.txt
  nice -n 10 dotnet "$copy/velmora-autoplay.dll" --save-dir "$save" --ledger "$ledger" --style "$style" --seed "$run" \
    --flights 1000 >"$out/report-$run.json" 2>"$out/log-$run.txt" &
  game=$!
  # Each kill aims at a moment of play: it waits for that phase (for a while), then strikes within a fifth of a second.
  wanted=${phases[$((run % ${#phases[@]}))]}
  for _ in $(seq 1 $((patience * 10))); do
    [ "$(phase_of "$ledger")" = "$wanted" ] && break
    kill -0 "$game" 2>/dev/null || break
    sleep 0.1
  done
  sleep "$(awk -v seed="$run" 'BEGIN { srand(seed); printf "%.2f", rand() / 5 }')"
  kill -KILL "$game" 2>/dev/null || true
  wait "$game" 2>/dev/null || true
  if [ -e "$save/preferences.json.tmp" ]; then
    writing=$((writing + 1))
  fi
  struck=$(phase_of "$ledger")
  tally[${struck:-starting}]=$(( ${tally[${struck:-starting}]:-0} + 1 ))
  echo "kill $run ($style) aimed at $wanted, struck in ${struck:-starting}" >>"$out/kills.txt"

  if grep -q '^Error\|threw' "$out/log-$run.txt"; then
    echo "run $run ($style): logged an error: $(grep -m1 '^Error\|threw' "$out/log-$run.txt")"
    failures=$((failures + 1))
  fi
  # A run killed before its level was up has nothing to compare; the one before it stands.
  grep -q '^start ' "$ledger" 2>/dev/null || continue
  if [ -n "$previous" ] && ! within_last_two_seconds "$previous" "$ledger"; then
    echo "run $run: began with $(grep -m1 '^start ' "$ledger"), not a state of the last two seconds of $previous"
    failures=$((failures + 1))
  fi
  previous=$ledger
done

if ! nice -n 10 dotnet "$copy/velmora-autoplay.dll" --save-dir "$save" --ledger "$out/ledger-last.txt" --flights 2 \
  >"$out/report-last.json" 2>"$out/log-last.txt"; then
  echo "The last run could not fly on: $(tail -n 1 "$out/report-last.json")"
  failures=$((failures + 1))
elif ! within_last_two_seconds "$previous" "$out/ledger-last.txt"; then
  echo "The last run began with $(grep -m1 '^start ' "$out/ledger-last.txt"), not a state of the last two seconds"
  failures=$((failures + 1))
fi

echo "$kills kills, $writing of them while the save was being written; by phase:$(for p in "${!tally[@]}"; do printf ' %s %d' "$p" "${tally[$p]}"; done)"
echo "$failures failures; the last run: $(tail -n 1 "$out/report-last.json")"
[ "$failures" -eq 0 ]
