#!/usr/bin/env bash
# Visits every room with each character in turn, by mouse clicks on a display of the game's own, and tells the peak memory
# of the whole visit. Give a folder as PICTURES to photograph each room.
# Usage: tests/tour-figures.sh EXECUTABLE [PICTURES]
set -euo pipefail

game=$1
pictures=${2:-}
stay=6 # seconds in each room

if [[ -z ${MERVO_HAS_OWN_DISPLAY:-} ]]; then
  MERVO_HAS_OWN_DISPLAY=1 exec xvfb-run -a -s '-screen 0 1280x1067x24' "$0" "$@"
fi

scratch=$(mktemp -d)
pid=
trap '[[ -z $pid ]] || kill -9 "$pid" 2>/dev/null; rm -rf "$scratch"' EXIT
export XDG_DATA_HOME=$scratch/data SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}

# In a room the back key leaves for the menu, where it would end the game, so the menu's own arrow leads back from there.
# In pixels of the window of 640 x 960 that the game opens on this display.
play=(320 600)
characters=("170 380" "470 380" "170 740" "470 740")
rooms=("180 400" "460 400" "180 600" "460 600" "180 800" "460 800")
arrow_back=(62 62)

with_window() { xdotool search --onlyvisible --name '^Mervo$' "$@" 2>/dev/null; }

click() { with_window mousemove --window %1 "$1" "$2" mousedown 1 sleep 0.1 mouseup 1; }

photograph() {
  [[ -n $pictures ]] || return 0
  local geometry WINDOW X Y WIDTH HEIGHT SCREEN
  geometry=$(with_window getwindowgeometry --shell)
  eval "$geometry"
  import -silent -window root -crop "${WIDTH}x$HEIGHT+$X+$Y" +repage "$pictures/$1.png"
}

back() { with_window windowfocus; xdotool key Escape; }

"$game" >"$scratch/log" 2>&1 &
pid=$!
sleep 5
mkdir -p "${pictures:-$scratch}"
click "${play[@]}"
sleep 3
for character in "${!characters[@]}"; do
  read -r x y <<<"${characters[character]}"
  click "$x" "$y"
  sleep 3
  for room in "${!rooms[@]}"; do
    read -r x y <<<"${rooms[room]}"
    click "$x" "$y"
    sleep "$stay"
    photograph "character-$((character + 1))-room-$((room + 1))"
    back
    sleep 3
  done
  photograph "character-$((character + 1))-back"
  click "${arrow_back[@]}"
  sleep 3
done

kill -0 "$pid" || { cat "$scratch/log" >&2; exit 1; }
! grep -q Exception "$scratch/log" || { cat "$scratch/log" >&2; exit 1; }
echo "peak memory $(awk '/VmHWM/ { print int($2 / 1024) }' "/proc/$pid/status") MB over $((${#characters[@]} * ${#rooms[@]})) room visits"
