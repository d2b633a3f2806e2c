#!/usr/bin/env bash
# Starts the game through ./run on an empty data folder with each renderer, waits for its window, resizes it and ends it,
# once by a signal and once by the window manager's close. Needs a display, which it gives a window manager.
set -euo pipefail
source "$(dirname "$0")/common.sh"

data=$(mktemp -d)
game=
trap '[[ -z $game ]] || kill "$game" 2>/dev/null || true; [[ -z ${manager_PID:-} ]] || kill "$manager_PID"; rm -rf "$data"' EXIT

# It runs its start-up command once it manages the screen.
coproc manager { exec openbox --startup 'echo managing' 2>/dev/null; }
while read -r -t 30 line <&"${manager[0]}"; do
  [[ $line == managing ]] && break
done
[[ ${line:-} == managing ]] || die "The window manager did not start."

window_size() {
  xdotool getwindowgeometry "$1" | awk '/Geometry:/ { print $2 }'
}

declare -A log_line=([cpu]="Drawing on the CPU" [gl]="Drawing with OpenGL")
for renderer in cpu gl; do
  rm -rf "${data:?}"/*
  "$root/run" --data-dir "$data" --renderer "$renderer" --size 960x540 &
  game=$!

  window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Marbolette$' | head -n 1) ||
    die "The game opened no window on the $renderer renderer."
  xdotool windowsize --sync "$window" 1280 720
  [[ $(window_size "$window") == 1280x720 ]] || die "The window on the $renderer renderer could not be resized."

  if [[ $renderer == cpu ]]; then
    kill "$game"
  else
    # As the close button on the window's frame does.
    wmctrl -i -c "$window"
  fi
  status=0
  wait "$game" || status=$?
  game=
  ((status == 0)) || die "The game on the $renderer renderer exited with $status."
  grep -q "${log_line[$renderer]}" "$data/logs/game.log" || die "The game did not draw with the $renderer renderer."
  if grep ' Error ' "$data/logs/game.log"; then
    die "The game on the $renderer renderer logged errors."
  fi
done
echo "The game opened its window on both renderers under a window manager, was resized and ended cleanly."
