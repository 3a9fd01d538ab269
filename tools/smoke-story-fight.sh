#!/usr/bin/env bash
# smoke-story-fight.sh GAME_DLL OUT_DIR: plays the game's start as a player does, in a 1280x720
# window under Xvfb: a fresh data folder with the tutorials marked done by the development command,
# then clicks from the main menu through the mode menu, the story map and the hero selection into
# story level 1, and checks the fight's screenshot for the HUD and two fighters.
# Needs xvfb-run, xdotool and ImageMagick.
set -euo pipefail
dll=$(realpath "$1"); out=$(realpath -m "$2"); here=$(cd "$(dirname "$0")" && pwd)
if [ -z "${SMOKE_INNER:-}" ]; then
  SMOKE_INNER=1 exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$@"
fi
mkdir -p "$out"; data="$out/data"; rm -rf "$data"; mkdir -p "$data"
dotnet "$dll" --data-dir "$data" --dev complete-tutorials

# The window must open on this virtual display: with SDL held to X, a failed connection is an error
# in the log rather than a window opened some other way that no screenshot of the display can see.
SKIRMORA_AUDIO=off SDL_VIDEODRIVER=x11 dotnet "$dll" --data-dir "$data" > "$out/game.log" 2>&1 &
game=$!
trap 'kill $game 2>/dev/null || true' EXIT

shot() { import -window root "$out/$1.png"; }
# Takes a screenshot; true when the pixel at $1,$2 is within 12% of colour $3.
is_at() {
  kill -0 $game 2>/dev/null || { echo "the game ended early:"; tail -20 "$out/game.log"; exit 1; }
  shot current
  local r=$((16#${3:1:2})) g=$((16#${3:3:2})) b=$((16#${3:5:2})) p="p{$1,$2}"
  [ "$(convert "$out/current.png" -format "%[fx:abs($p.r-$r/255)<0.12 && abs($p.g-$g/255)<0.12 && abs($p.b-$b/255)<0.12]" info: 2>/dev/null)" = 1 ]
}
# Waits (up to $4 s) until the pixel at $1,$2 is within 12% of colour $3, so that each click lands
# on the screen it is meant for however slowly the machine draws.
wait_for() {
  local deadline=$((SECONDS + $4))
  while [ $SECONDS -lt $deadline ]; do
    is_at "$1" "$2" "$3" && return 0
    sleep 1
  done
  echo "timed out waiting for $5"; cp "$out/current.png" "$out/stuck.png"; exit 1
}
# A press held for a fifth of a second, as a hand clicks.
click() { xdotool mousemove "$1" "$2" sleep 0.2 mousedown 1 sleep 0.2 mouseup 1; }

# The day's offers (the daily gift ...) may open over the main menu, a moment after it shows: close
# them as a player does, with the close button in the top right corner, until the menu's Play
# button has shown for four checks in a row with no offer over it.
deadline=$((SECONDS + 120)); settled=0
until [ $settled -ge 4 ]; do
  [ $SECONDS -lt $deadline ] || { echo "timed out waiting for the main menu's Play button (display $DISPLAY); the game's output:"; tail -5 "$out/game.log"; cp "$out/current.png" "$out/stuck.png"; exit 1; }
  if is_at 1200 45 '#F05967'; then click 1215 45; settled=0
  elif is_at 960 665 '#FF9D1F'; then settled=$((settled + 1))
  else settled=0; fi
  sleep 1
done
click 1080 640
wait_for 110 200 '#FCD56F' 30 "the mode menu's story card";    click 260 400
wait_for 150 470 '#FF9F2A' 30 "story level 1";                 click 170 450
wait_for 420 660 '#FFA021' 30 "the hero selection's Play";     click 505 640
deadline=$((SECONDS + 60))
until "$here/check-fight-shot.sh" "$out/current.png" >/dev/null 2>&1; do
  [ $SECONDS -lt $deadline ] || { echo "no fight after the hero selection"; "$here/check-fight-shot.sh" "$out/current.png" || true; exit 1; }
  kill -0 $game 2>/dev/null || { echo "the game ended early:"; tail -20 "$out/game.log"; exit 1; }
  sleep 0.3; shot current
done
cp "$out/current.png" "$out/fight.png"
"$here/check-fight-shot.sh" "$out/fight.png"
echo "smoke: story level 1 reached from the main menu ($out/fight.png)"
