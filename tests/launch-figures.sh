#!/usr/bin/env bash
# Launches the game again and again, each time on a display of its own, and tells for each launch how soon its menu was
# seen, its peak memory and how much of the processor it takes at rest at the menu.
# Usage: tests/launch-figures.sh EXECUTABLE [LAUNCHES]
# Anything set in the environment reaches the game, as SDL_OPENGL_LIBRARY=none does to keep it off OpenGL.
set -euo pipefail

game=$1
launches=${2:-5}
settle=5 # seconds at the menu before measuring
rest=10  # seconds over which the processor's time is counted

if [[ -z ${MERVO_HAS_OWN_DISPLAY:-} ]]; then
  for ((launch = 1; launch <= launches; launch++)); do
    MERVO_HAS_OWN_DISPLAY=1 xvfb-run -a -s '-screen 0 1280x1067x24' "$0" "$game"
  done
  exit
fi

scratch=$(mktemp -d)
pid=
trap '[[ -z $pid ]] || kill -9 "$pid" 2>/dev/null; rm -rf "$scratch"' EXIT
export XDG_DATA_HOME=$scratch/data SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}

with_window() { xdotool search --onlyvisible --name '^Mervo$' "$@" 2>/dev/null; }

# A blank window has one colour, and the card between scenes few.
shows_a_scene() {
  local geometry WINDOW X Y WIDTH HEIGHT SCREEN
  geometry=$(with_window getwindowgeometry --shell) || return
  eval "$geometry"
  import -silent -window root -crop "${WIDTH}x$HEIGHT+$X+$Y" +repage "$scratch/now.png" &&
    (($(identify -format %k "$scratch/now.png") > 2000))
}

ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }

started=$(date +%s.%N)
"$game" >"$scratch/log" 2>&1 &
pid=$!
until shows_a_scene; do
  kill -0 "$pid" 2>/dev/null || { cat "$scratch/log" >&2; exit 1; }
  sleep 0.05
done
seen=$(date +%s.%N)
sleep "$settle"
before=$(ticks)
sleep "$rest"
after=$(ticks)
peak=$(awk '/VmHWM/ { print $2 }' "/proc/$pid/status")
awk -v seen="$seen" -v started="$started" -v peak="$peak" -v used=$((after - before)) -v hz="$(getconf CLK_TCK)" -v rest="$rest" \
  'BEGIN { printf "menu seen after %.2f s, peak memory %d MB, at rest %.2f cores\n", seen - started, peak / 1024, used / hz / rest }'
