#!/usr/bin/env bash
# Kills the game at random moments and starts it again on the same save, many times over:
#   scripts/kill-test.sh [--kills N] [--phases "ground desk paying ... write"] [--patience SEC] [--out DIR]
# An unbroken careful run first takes a fresh save to where the home's button shows. Then the autoplayer plays (careful
# and random by turns) with --ledger, which writes what the save should hold as it changes. After each SIGKILL the next
# run's first ledger line must be a state that the killed run was in during its last two game seconds: the save loads,
# and nothing paid for, no coin and no note kept on a pile is lost beyond that. Every run must log no error, and a last
# run must fly two flights on the save. Kills aim at the phases that the ledger names, in turn; a run aimed at home is
# sent there first (--errand home). A plane can be bought only while one is left, so each kill aimed at the plane's show
# plays on its own copy of the save as the first run left it, buys the next plane (--errand plane), and is checked at
# once by a run on that copy; so does each kill aimed at a payment, since the shared save comes to own everything. A
# kill aimed at a write strikes as soon as the save's temporary file appears, after a random stretch of play. The report
# counts where each kill struck, and how many found the save being written.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/setup.sh"

kills=100 out=$root/artifacts/kill-test patience=6
# The phases that the ledger names ("starting" is before the level is up; "paying" is coins going into a zone, and
# "collecting" coins flying to the counter), and "write", the save being written whatever the phase.
phases=(ground desk paying collecting flight event home show write)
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
save=$out/save launched=$out/launched
player=$copy/velmora-autoplay.dll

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

load() { echo "load $(cut -d' ' -f1-3 /proc/loadavg) on $(nproc) cores"; }

# Answers whether save folder $1 has a write under way that began since the last launch. A kill in mid-write leaves
# the temporary file behind, for the next write to replace.
is_writing() { [ "$1/preferences.json.tmp" -nt "$launched" ]; }

phase_of() { { grep '^phase ' "$1" 2>/dev/null || true; } | tail -n 1 | cut -d' ' -f2; }

# Plays on save $1 with ledger $2 (and its log and report beside it) until the ledger's phase is $3 or $4 seconds have
# passed, then kills the game within a twentieth of a second: the autoplayer plays many times faster than the game's own
# pace, so a moment of a few game seconds passes in a tenth of a second. A payment or a coin's flight lasts a game second
# or two, and is struck within a two-hundredth; a write is struck the moment its file appears. The arguments after the
# fourth go to the autoplayer.
strike() {
  local folder=$1 ledger=$2 wanted=$3 wait=$4 game within=20
  shift 4
  touch "$launched"
  nice -n 10 dotnet "$player" --save-dir "$folder" --ledger "$ledger" --flights 1000 "$@" \
    >"${ledger%.txt}.json" 2>"${ledger%.txt}.log" &
  game=$!
  if [ "$wanted" = write ]; then
    # Only builtins in the loop, so that it looks far more often than a write lasts. A write is looked for only after a
    # while, or it would always be the first one, at the desk.
    sleep "$(awk -v seed="$RANDOM" -v most="$((wait - 1))" 'BEGIN { srand(seed); printf "%.2f", rand() * most }')"
    touch "$launched"
    SECONDS=0
    until is_writing "$folder" || [ "$SECONDS" -ge "$wait" ]; do :; done
    within=0
  else
    for _ in $(seq 1 $((wait * 50))); do
      [ "$(phase_of "$ledger")" = "$wanted" ] && break
      kill -0 "$game" 2>/dev/null || break
      sleep 0.02
    done
    case $wanted in paying | collecting) within=200 ;; esac
  fi
  [ "$within" = 0 ] || sleep "$(awk -v seed="$RANDOM" -v within="$within" 'BEGIN { srand(seed); printf "%.3f", rand() / within }')"
  kill -KILL "$game" 2>/dev/null || true
  wait "$game" 2>/dev/null || true
}

# Counts a failure for each of the logs that holds an error.
check_logs() {
  local log
  for log in "$@"; do
    if grep -q '^Error\|threw' "$log"; then
      echo "$log: logged an error: $(grep -m1 '^Error\|threw' "$log")"
      failures=$((failures + 1))
    fi
  done
}

# Counts a failure unless ledger $2 began where ledger $1 was in its last two seconds.
check_restart() {
  if ! within_last_two_seconds "$1" "$2"; then
    echo "$2 began with $(grep -m1 '^start ' "$2"), not a state of the last two seconds of $1"
    failures=$((failures + 1))
  fi
}

declare -A aimed struck_in
failures=0 writing=0

echo "Playing the groundwork ($(load))"
nice -n 10 dotnet "$player" --save-dir "$save" --ledger "$out/ledger-0.txt" --flights 8 --seed 0 \
  >"$out/ledger-0.json" 2>"$out/ledger-0.log" || failures=$((failures + 1))
check_logs "$out/ledger-0.log"
cp -r "$save" "$out/groundwork"
previous=$out/ledger-0.txt

for run in $(seq 1 "$kills"); do
  style=$([ $((run % 2)) = 0 ] && echo random || echo careful)
  wanted=${phases[$((run % ${#phases[@]}))]}
  ledger=$out/ledger-$run.txt
  folder=$save errand=none wait=$patience
  case $wanted in
    home) errand=home ;;
    # An event comes once a flight, and a payment once the player has the coins and has walked to a zone.
    event) wait=$((patience * 3)) ;;
    paying) folder=$out/copy wait=$((patience * 3)) ;;
    show) folder=$out/copy errand=plane wait=$((patience * 4)) ;;
  esac
  [ "$folder" = "$save" ] || { rm -rf "$folder" && cp -r "$out/groundwork" "$folder"; }
  strike "$folder" "$ledger" "$wanted" "$wait" --style "$style" --seed "$run" --errand "$errand"
  struck=$(phase_of "$ledger")
  struck=${struck:-starting} during=""
  if is_writing "$folder"; then
    writing=$((writing + 1)) during=", during a write"
  fi
  aimed[$wanted]=$((${aimed[$wanted]:-0} + 1))
  struck_in[$struck]=$((${struck_in[$struck]:-0} + 1))
  echo "kill $run ($style) aimed at $wanted, struck in $struck$during" >>"$out/kills.txt"
  check_logs "${ledger%.txt}.log"

  # A run killed before its level was up has nothing to compare; the one before it stands.
  grep -q '^start ' "$ledger" 2>/dev/null || continue
  if [ "$folder" = "$save" ]; then
    check_restart "$previous" "$ledger"
    previous=$ledger
  else
    # The copy's own first run is checked against the groundwork, and a second one, killed once it is up, against it.
    check_restart "$out/ledger-0.txt" "$ledger"
    strike "$folder" "$out/ledger-$run-check.txt" flight "$patience" --seed "$run"
    check_logs "$out/ledger-$run-check.log"
    check_restart "$ledger" "$out/ledger-$run-check.txt"
  fi
done

if ! nice -n 10 dotnet "$player" --save-dir "$save" --ledger "$out/ledger-last.txt" --flights 2 \
  >"$out/ledger-last.json" 2>"$out/ledger-last.log"; then
  echo "The last run could not fly on: $(tail -n 1 "$out/ledger-last.json")"
  failures=$((failures + 1))
else
  check_restart "$previous" "$out/ledger-last.txt"
fi

echo "$kills kills ($(load)); each is listed in $out/kills.txt"
echo "moment      aimed at  struck in"
for moment in starting "${phases[@]}"; do
  count=${struck_in[$moment]:-0}
  [ "$moment" = write ] && count=$writing
  printf '%-11s %8d %10d\n' "$moment" "${aimed[$moment]:-0}" "$count"
done
echo "$failures failures; the last run: $(tail -n 1 "$out/ledger-last.json")"
[ "$failures" -eq 0 ]
