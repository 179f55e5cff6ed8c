#!/usr/bin/env bash
# Builds Velmora and starts it. Options go to the game: see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

# The libraries may be there without our finding them; if they are not, the game says what it lacks.
provide "${WINDOW_NEEDS[@]}" || true

game=$root/artifacts/play
stamp=$game/.built

is_up_to_date() {
  [ -f "$stamp" ] && [ -z "$(find "$root/src" "$root"/*.props -newer "$stamp" -print -quit)" ]
}

publish() {
  (cd "$root" && dotnet publish src/desktop -c Release -o "$game" -v:quiet --disable-build-servers "$@")
}

if ! is_up_to_date; then
  echo "Building Velmora..." >&2
  mkdir -p "$game"
  touch "$stamp.next"
  # Compiled ahead of time the game starts much sooner, but that compiler is not to be had for every system.
  publish -p:PublishReadyToRun=true >/dev/null || publish >&2
  mv "$stamp.next" "$stamp"
fi

exec dotnet "$game/velmora.dll" "$@"
