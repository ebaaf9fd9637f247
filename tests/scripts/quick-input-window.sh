#!/usr/bin/env bash
# Quick clicks and key taps under a virtual display, as xdotool makes them: a press and release 0 to
# 5 ms apart fall between two frames, and each must still count. Clicks go to the main menu's sound
# switch (its caption flips on each click); taps of F11 toggle full screen (the window's size flips).
# Prints how many counted at each gap and fails unless all did.
set -uo pipefail
cd "$(dirname "$0")/../.."

for tool in xvfb-run xdotool import; do
  command -v "$tool" >/dev/null || { echo "quick-input-window: $tool is missing" >&2; exit 1; }
done
if [ -n "${VANTRELLE_GAME:-}" ]; then
  game=("$VANTRELLE_GAME")
else
  dll=$(ls -t src/Vantrelle.Desktop/bin/{Release,Debug}/net10.0/vantrelle.dll 2>/dev/null | head -n 1 || true)
  [ -n "$dll" ] || { echo "quick-input-window: build the game first" >&2; exit 1; }
  game=(dotnet "$dll")
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
tries=${QUICK_INPUT_TRIES:-5}

cat >"$work/play.sh" <<'PLAY'
set -uo pipefail
work=$1 tries=$2; shift 2
"$@" --data-dir "$work/data" --window 1280x720 >/dev/null 2>&1 &
pid=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Vantrelle$' | head -n 1)
for _ in $(seq 600); do
  grep -q "scene 'MainMenu' loaded" "$work/data/vantrelle.log" 2>/dev/null && break
  sleep 0.1
done
sleep 2

geometry() { xdotool getwindowgeometry --shell "$window" | tr '\n' ' '; }
# A canvas point (origin at the centre, y up) in screen pixels, through the window's letterbox.
at() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  python3 -c "import sys; x,y,w,h,cx,cy=map(float,sys.argv[1:]); s=min(w/1920,h/1080); print(int(x+w/2+cx*s), int(y+h/2-cy*s), max(1,int(s*170)), max(1,int(s*40)))" "$X" "$Y" "$WIDTH" "$HEIGHT" "$1" "$2"
}
caption() { # what the sound switch's caption looks like now
  read -r lx ly lw lh < <(at -390 -384)
  import -window root -crop "${lw}x${lh}+$((lx - lw / 2))+$((ly - lh / 2))" rgb:- | md5sum
}
gap() { [ "$1" -eq 0 ] && echo "" || echo "sleep 0.00$1"; }

status=0
read -r bx by _ _ < <(at -390 -275)
for ms in 0 1 2 3 4 5; do
  counted=0
  for _ in $(seq "$tries"); do
    before=$(caption)
    xdotool mousemove "$bx" "$by" mousedown 1 $(gap "$ms") mouseup 1
    sleep 0.3
    [ "$(caption)" != "$before" ] && counted=$((counted + 1))
  done
  echo "clicks ${ms} ms: ${counted}/${tries}"
  [ "$counted" -eq "$tries" ] || status=1
done

for ms in 0 1 2 3 4 5; do
  counted=0
  for _ in $(seq "$tries"); do
    before=$(geometry)
    xdotool keydown F11 $(gap "$ms") keyup F11
    sleep 0.5
    [ "$(geometry)" != "$before" ] && counted=$((counted + 1))
  done
  echo "F11 taps ${ms} ms: ${counted}/${tries}"
  [ "$counted" -eq "$tries" ] || status=1
done

kill "$pid" 2>/dev/null
wait "$pid" 2>/dev/null
exit "$status"
PLAY

timeout 600 xvfb-run -a -s "-screen 0 1920x1080x24" bash "$work/play.sh" "$work" "$tries" "${game[@]}"
status=$?
[ "$status" -eq 0 ] && echo "quick-input-window: ok" || echo "quick-input-window: quick presses were lost" >&2
exit "$status"
