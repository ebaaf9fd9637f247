#!/usr/bin/env bash
# What a player meets when the game cannot start: with no reachable display the game exits 4 with a
# message (never a crash); with a display, a data-folder error is also shown in a small window that
# the player closes with Enter, and the game exits 3.
set -uo pipefail
cd "$(dirname "$0")/../.."

game=$(ls -t src/Vantrelle.Desktop/bin/{Release,Debug}/net10.0/vantrelle.dll 2>/dev/null | head -n 1 || true)
[ -n "$game" ] || { echo "fatal-message-window: build the game first" >&2; exit 1; }
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
failed=0

expect_exit() { # name, expected code, actual code, stderr file, text the message must hold
  if [ "$3" -ne "$2" ] || ! grep -qF -- "$5" "$4"; then
    echo "fatal-message-window: $1: exit $3 (wanted $2), said: $(cat "$4")" >&2
    failed=1
  fi
}

DISPLAY=:999 timeout 60 dotnet "$game" --data-dir "$work/a" 2>"$work/err"
expect_exit "unreachable X display" 4 $? "$work/err" 'the display ":999" cannot be opened'

env -u DISPLAY WAYLAND_DISPLAY=wayland-vantrelle-none timeout 60 dotnet "$game" --data-dir "$work/b" 2>"$work/err"
expect_exit "Wayland name with no X display" 4 $? "$work/err" "DISPLAY is not set"

# A data folder under a plain file cannot be made.
touch "$work/plain"
cat >"$work/window.sh" <<SH
dotnet "$game" --data-dir "$work/plain/data" 2>"$work/err" & pid=\$!
if ! timeout 60 xdotool search --sync --onlyvisible --name "^Vantrelle\$" >/dev/null; then
  echo "no message window appeared" >"$work/why"; kill \$pid
fi
sleep 1
xdotool key Return
wait \$pid
echo \$? >"$work/code"
SH
# The game's own exit code, written by the inner script: xvfb-run's would also carry its clean-up troubles.
timeout 120 xvfb-run -a -s "-screen 0 1280x720x24" bash "$work/window.sh"
code=$(cat "$work/code" 2>/dev/null || echo 124)
[ -f "$work/why" ] && { echo "fatal-message-window: $(cat "$work/why")" >&2; failed=1; }
expect_exit "data folder error in a window" 3 $code "$work/err" "$work/plain/data"

[ "$failed" -eq 0 ] && echo "fatal-message-window: ok"
exit "$failed"
