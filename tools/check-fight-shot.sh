#!/usr/bin/env bash
# check-fight-shot.sh SHOT.png: passes when a 1280x720 screenshot shows a fight: both health bars
# of the HUD along the top, and two fighters (blobs of the rigs' ink outline) apart from each other
# in the arena. The on-screen controls in the bottom corners are left out of the fighters' search.
set -euo pipefail
shot=$1
green() { convert "$shot" -crop "$1" +repage -fuzz 14% -fill white -opaque '#6EE55C' -fill black +opaque white \
  -format '%[fx:int(mean*w*h)]' info:; }
left=$(green 640x50+0+10); right=$(green 640x50+640+10)
# The rigs' outline ink; the controls' corners painted over so their dark faces don't count.
fighters=$(convert "$shot" -fill '#808080' -draw 'rectangle 0,470 230,720' -draw 'rectangle 980,400 1280,720' \
  -crop 1280x610+0+90 +repage -fuzz 5% -fill white -opaque '#12121C' -fill black +opaque white \
  -define connected-components:verbose=true -define connected-components:area-threshold=60 \
  -connected-components 8 null: | awk '
    NR > 1 {
      split($3, c, ","); colour = $5; sub(/^[^(]*\(/, "", colour); split(colour, v, ",")
      bright = (v[1] ~ /%/) ? (v[1] + 0 > 50) : (v[1] + 0 > 127)
      if (bright && $4 + 0 >= 300) print c[1] + 0
    }' | sort -n)
count=$(echo "$fighters" | grep -c . || true)
spread=0
if [ "$count" -ge 2 ]; then spread=$(echo "$fighters" | awk 'NR == 1 {lo = $1} {hi = $1} END {print int(hi - lo)}'); fi
echo "health bars: ${left} and ${right} px of bar green; outline blobs: ${count}, ${spread} px apart"
[ "$left" -ge 3000 ] && [ "$right" -ge 3000 ] || { echo "no fight HUD in $shot"; exit 1; }
[ "$count" -ge 2 ] && [ "$spread" -ge 80 ] || { echo "two fighters are not in $shot"; exit 1; }
