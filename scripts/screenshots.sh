#!/usr/bin/env bash
# Makes the README's screenshots again. The autoplayer plays the first flights in a window with a fixed seed and saves
# a picture of each phase and screen as it first shows; a few of them are kept, made small, in docs/screenshots.
# Under a virtual screen when there is no display. It takes about half an hour with a software OpenGL driver.
# Usage: scripts/screenshots.sh [--keep DIR | --from DIR]
#   --keep DIR  leaves every picture of the run in DIR
#   --from DIR  plays nothing, and takes the pictures from an earlier run's DIR
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/setup.sh
provide "${WINDOW_NEEDS[@]}" Xvfb=xvfb convert=imagemagick

seed=1
flights=4
out=docs/screenshots

# The pictures, by the end of the name that the autoplayer gives them, and the names they are kept under, in the
# README's order.
picks=(
  check-in:check-in
  plane-AboutToLand:cabin
  event-Turbulance-Happening:event
  screen-map:route-map
  screen-shop:outfits
)

case "${1:-}" in
  --keep) shots=${2:?--keep needs a folder}; mkdir -p "$shots"; replay=1 ;;
  --from) shots=${2:?--from needs a folder}; replay=0 ;;
  *) shots=$(mktemp -d); trap 'rm -rf "$shots"' EXIT; replay=1 ;;
esac

if [ "$replay" = 1 ]; then
  play=(dotnet run -c Release --project tests/autoplay -- --seed "$seed" --flights "$flights" --shots "$shots")
  if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
    play=(on_virtual_screen "${play[@]}")
  fi
  echo "Playing $flights flights with seed $seed; the pictures go to $shots." >&2
  "${play[@]}" >/dev/null
fi

mkdir -p "$out"
rm -f "$out"/*.jpg
for pick in "${picks[@]}"; do
  found=("$shots"/[0-9][0-9][0-9]-${pick%%:*}.png)
  if [ ! -f "${found[0]}" ]; then
    echo "The run showed no ${pick%%:*}." >&2
    exit 1
  fi
  convert "${found[0]}" -resize 360x640 -strip -quality 85 "$out/${pick#*:}.jpg"
done
du -ch "$out"/*.jpg | tail -1
