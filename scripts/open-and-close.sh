#!/usr/bin/env bash
# Starts the game through ./run on an empty data folder, waits for its window and ends it. Needs a display.
set -euo pipefail
source "$(dirname "$0")/common.sh"

data=$(mktemp -d)
"$root/run" --data-dir "$data" &
game=$!
trap 'kill "$game" 2>/dev/null || true; rm -rf "$data"' EXIT

timeout 60 xdotool search --sync --onlyvisible --name '^Marbolette$' >/dev/null || die "The game opened no window."
kill "$game"
wait "$game" || die "The game exited with $?."
if grep ' Error ' "$data/logs/game.log"; then
  die "The game logged errors."
fi
echo "The game opened its window and ended cleanly."
