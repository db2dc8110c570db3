#!/usr/bin/env bash
# Works the real game in a real window, on a display of its own: it must show its menu, answer clicks, sound and quit.
# Usage: tests/window-check.sh [EXECUTABLE]
set -euo pipefail

game=${1:-$(dirname "$0")/../src/Mervo.Desktop/bin/Release/net10.0/Mervo.Desktop}
patience=30 # seconds, for a busy machine
play_button=(0 -3)
first_character=(-3.6 2.6)

if [[ -z ${MERVO_HAS_OWN_DISPLAY:-} ]]; then
  # The game opens at 640 x 960 on a display of this height.
  MERVO_HAS_OWN_DISPLAY=1 exec xvfb-run -a -s '-screen 0 1280x1067x24 -noreset' "$0" "$game"
fi

scratch=$(mktemp -d)
pid=
trap '[[ -z $pid ]] || kill -9 "$pid" 2>/dev/null; rm -rf "$scratch"' EXIT
export XDG_DATA_HOME=$scratch/data SDL_AUDIO_DISK_OUTPUT_FILE=$scratch/sound.raw
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER SDL_VIDEODRIVER

fail() {
  echo "window check failed: $1" >&2
  cat "$scratch/log" >&2
  exit 1
}

await() {
  local what=$1 deadline=$((SECONDS + patience))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.2
  done
}

# SDL may replace the window while it starts, so it is looked up each time.
with_window() { xdotool search --onlyvisible --name '^Mervo$' "$@" 2>/dev/null; }

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

photograph() {
  local geometry WINDOW X Y WIDTH HEIGHT SCREEN
  geometry=$(with_window getwindowgeometry --shell) || return
  eval "$geometry"
  import -silent -window root -crop "${WIDTH}x$HEIGHT+$X+$Y" +repage "$scratch/$1.png"
}

# A blank window has one colour, and the card between scenes few.
shows_a_scene() { photograph now && (($(identify -format %k "$scratch/now.png") > 2000)); }

# Whether more than a percentage of the pixels differ from an earlier photograph.
differs_from() {
  photograph now
  local changed
  changed=$(convert "$scratch/$1.png" "$scratch/now.png" -compose difference -composite -separate -evaluate-sequence max \
    -threshold 6% -format '%[fx:round(100*mean)]' info:)
  ((changed > $2))
}

resembles() { ! differs_from "$@"; }

shows_another_scene() { differs_from "$1" "$2" && shows_a_scene; }

has_sounded() { od -An -v -f -w4 "$SDL_AUDIO_DISK_OUTPUT_FILE" | awk '$1 > 0.02 { loud++ } END { exit loud < 1000 }'; }

# At a point of the world: 40 pixels to a unit, from the centre, y up.
click() {
  local x y
  read -r x y < <(awk -v x="$1" -v y="$2" 'BEGIN { printf "%d %d\n", 320 + 40 * x, 480 - 40 * y }')
  with_window mousemove --window %1 "$x" "$y" mousedown 1 sleep 0.1 mouseup 1
}

start() {
  env "$@" "$game" >"$scratch/log" 2>&1 &
  pid=$!
  await "the menu" shows_a_scene
  with_window windowfocus
  sleep 1
}

# Each press goes back one screen, and the last leaves the game.
press_escape() {
  xdotool key Escape sleep 0.5
  has_ended
}

quit() {
  await "the game to quit on Escape" press_escape
  wait "$pid" || fail "the game ended with status $?"
  pid=
  ! grep -q Exception "$scratch/log" || fail "the game logged a fault"
}

check_no_display() {
  ! env -u DISPLAY timeout "$patience" "$game" >"$scratch/log" 2>&1 || fail "without a display the game reported success"
  [[ $(wc -l <"$scratch/log") == 1 && $(<"$scratch/log") == *"needs a display"* ]] || fail "no display takes one clear line"
}

check_play() {
  start SDL_AUDIO_DRIVER=disk
  photograph title
  click "${play_button[@]}"
  await "the characters" shows_another_scene title 25
  sleep 1
  photograph characters
  click "${first_character[@]}"
  await "the rooms" shows_another_scene characters 25
  await "sound" has_sounded
  quit
}

check_without_opengl_or_sound() {
  start SDL_OPENGL_LIBRARY=none SDL_EGL_LIBRARY=none SDL_AUDIO_DRIVER=none
  await "the same menu without OpenGL" resembles title 20
  quit
}

check_no_display
check_play
check_without_opengl_or_sound
echo "window check passed"
