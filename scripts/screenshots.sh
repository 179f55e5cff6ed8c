#!/usr/bin/env bash
# Makes the README's screenshots again. The autoplayer plays the first flights in a window with a fixed seed and saves
# a picture of each phase and screen as it first shows; a few of them are kept, made small, in docs/screenshots.
# Under a virtual screen when there is no display. It takes about half an hour with a software OpenGL driver.
# Usage: scripts/screenshots.sh [--keep DIR]   (--keep also leaves every picture of the run in DIR)
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/setup.sh
provide "${WINDOW_NEEDS[@]}" xvfb-run=xvfb xauth=xauth convert=imagemagick

seed=1
flights=4
out=docs/screenshots

# The pictures, by the name that the autoplayer gives them, and the names they are kept under, in the README's order.
picks=(
  player-CheckingTickets:check-in
  player-Serving:cabin-service
  event-BombDefuseEvent:event
  screen-map:route-map
  home:home
)

shots=$(mktemp -d)
if [ "${1:-}" = --keep ] && [ -n "${2:-}" ]; then
  shots=$2
  mkdir -p "$shots"
fi

play=(dotnet run -c Release --project tests/autoplay -- --seed "$seed" --flights "$flights" --shots "$shots")
if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
  play=(env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 1280x1024x24" "${play[@]}")
fi
echo "Playing $flights flights with seed $seed; the pictures go to $shots." >&2
"${play[@]}" >/dev/null

mkdir -p "$out"
rm -f "$out"/*.jpg
for pick in "${picks[@]}"; do
  found=("$shots"/*-"${pick%%:*}".png)
  if [ ! -f "${found[0]}" ]; then
    echo "The run showed no ${pick%%:*}." >&2
    exit 1
  fi
  convert "${found[0]}" -resize 270x480 -strip -quality 82 "$out/${pick#*:}.jpg"
done
du -ch "$out"/*.jpg | tail -1
