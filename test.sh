#!/usr/bin/env bash
# Checks formatting, builds, and runs every test. Those in tests/desktop draw real frames and start the real executable,
# under a virtual screen. Options go to `dotnet test`, for example: ./test.sh --filter Navigation
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh
provide "${WINDOW_NEEDS[@]}" Xvfb=xvfb xdotool=xdotool

echo "== Formatting"
dotnet restore -v:quiet --disable-build-servers
dotnet format --verify-no-changes --no-restore

echo "== Build"
dotnet build -c Release --no-restore -v:quiet --disable-build-servers

echo "== Tests"
tests=(dotnet test -c Release --no-build --disable-build-servers "$@")
if [ "$(uname)" = Linux ]; then
  tests=(on_virtual_screen "${tests[@]}")
fi

status=0
"${tests[@]}" | tee artifacts/test.log || status=$?

# Every test project ends with a line like "Passed!  - Failed: 0, Passed: 12, Skipped: 0, ...".
awk '/! +- Failed: / { failed += $4; passed += $6; skipped += $8 }
  END { printf "%d passed, %d failed%s\n", passed, failed, skipped ? ", " skipped " skipped" : ""; exit !passed }' artifacts/test.log
exit "$status"
