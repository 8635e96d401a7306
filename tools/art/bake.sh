#!/usr/bin/env bash
# Bakes the interface's pictures into assets/: our own drawings, the icons named in icons.txt, and the flags.
# The results are committed; run this after changing a drawing or the list. Needs npm, rsvg-convert and ImageMagick.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
assets="$here/../../assets"
packages=$(mktemp -d)
trap 'rm -rf "$packages"' EXIT
npm install --silent --prefix "$packages" @phosphor-icons/core@2.1.1 flag-icons@7.6.0
mkdir -p "$assets/Icons" "$assets/Flags" "$assets/Pictures"

for drawing in "$here"/pictures/*.svg; do
  rsvg-convert "$drawing" | convert - -strip "PNG32:$assets/Pictures/$(basename "$drawing" .svg).png"
done

# Light effects and the tricks' icons are white even where they are clear, or their edges would darken when scaled.
for light in "$assets"/Pictures/{chequer,glow,rays,sparkle,trick-*}.png; do
  convert "$light" -fill white -colorize 100 -strip "PNG32:$light"
done

# Icons are white, so that a picture's colour tints them. A line reads "name" or "name:weight".
while IFS=: read -r name weight; do
  weight=${weight:-fill}
  stroke=$([ "$weight" = bold ] && echo 12 || echo 0) # even bold lines are too thin beside the display face
  sed "s/fill=\"currentColor\"/fill='#fff' stroke='#fff' stroke-linejoin='round' stroke-width='$stroke'/" \
    "$packages/node_modules/@phosphor-icons/core/assets/$weight/$name-$weight.svg" |
    rsvg-convert -w 128 -h 128 | convert - -fill white -colorize 100 -strip "$assets/Icons/$name.png"
done <"$here/icons.txt"

for flag in "$packages"/node_modules/flag-icons/flags/4x3/??.svg; do
  rsvg-convert -w 80 -h 60 -b white "$flag" | convert - -strip "PNG8:$assets/Flags/$(basename "$flag" .svg).png"
done

# The set's flag for no country is blank, which looks like a missing picture. Ours is chequered.
convert -size 4x3 xc: -fx '(i + j) % 2 ? 1 : 0.15' -scale 80x60 -strip "PNG8:$assets/Flags/xx.png"
