#!/usr/bin/env bash
# Quick clicks and key taps under a virtual display, as xdotool makes them: a press and release 0 to
# 5 ms apart fall between two frames, and each must still count. Clicks go to the main menu's sound
# switch (its caption flips on each click); taps of F11 toggle full screen (the window's size flips);
# three wheel notches 1 ms apart over the studio's wardrobe must scroll it three steps.
# Prints how many counted at each gap and fails unless all did.
set -uo pipefail
cd "$(dirname "$0")/../.."

for tool in xvfb-run xdotool import; do
  command -v "$tool" >/dev/null || { echo "quick-input-window: $tool is missing" >&2; exit 1; }
done
source tests/scripts/game-command.sh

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
# The main menu's sound switch: with no store or more-games address (a fresh data folder) its row holds
# only the sound switch and Privacy, either side of the middle.
caption() { # what the sound switch's caption looks like now
  read -r lx ly lw lh < <(at -130 -384)
  import -window root -crop "${lw}x${lh}+$((lx - lw / 2))+$((ly - lh / 2))" rgb:- | md5sum
}
gap() { [ "$1" -eq 0 ] && echo "" || echo "sleep 0.00$1"; }

status=0
read -r bx by _ _ < <(at -130 -275)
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

# Into the studio with unhurried clicks, past its advert, to the wardrobe list.
waitlog() { for _ in $(seq 600); do grep -q "$1" "$work/data/vantrelle.log" 2>/dev/null && return 0; sleep 0.1; done; return 1; }
press() { read -r px py _ _ < <(at "$1" "$2"); xdotool mousemove "$px" "$py" mousedown 1 sleep 0.1 mouseup 1; }
list() { # the wardrobe list's pixels now (the list only: the colour tray under it stays put), and its size
  read -r x0 y0 _ _ < <(at 500 280); read -r x1 y1 _ _ < <(at 910 -175)
  import -window root -crop "$((x1 - x0))x$((y1 - y0))+$x0+$y0" -depth 8 "rgb:$1"
  echo "$((x1 - x0)) $((y1 - y0))" >"$1.size"
}
press 0 30
waitlog "scene 'MainSelection' loaded" && sleep 2 && press -330 -20
if waitlog "scene 'Divirorozadid Uridizedi' loaded"; then
  sleep 5
  press 560 305
  sleep 1.5
  read -r lx ly _ _ < <(at 705 -5)
  xdotool mousemove "$lx" "$ly"
  sleep 0.3
  list "$work/before.rgb"
  xdotool click --repeat 3 --delay 1 5
  sleep 0.5
  list "$work/after.rgb"
  eval "$(xdotool getwindowgeometry --shell "$window")"
  shift=$(python3 - "$work/before.rgb" "$work/after.rgb" <<'PY'
import sys
w, h = map(int, open(sys.argv[1] + ".size").read().split())
a, b = open(sys.argv[1], "rb").read(), open(sys.argv[2], "rb").read()
row, best = w * 3, None
for d in range(h * 3 // 4):
    diff = n = 0
    for y in range(0, h - d, 3):
        ra, rb = a[(y + d) * row:(y + d + 1) * row:6], b[y * row:(y + 1) * row:6]
        diff += sum(abs(p - q) for p, q in zip(ra, rb)); n += len(ra)
    if best is None or diff / n < best[0]:
        best = (diff / n, d)
print(best[1])
PY
)
  wanted=$(python3 -c "import sys; w,h=map(float,sys.argv[1:]); print(round(3*90*min(w/1920,h/1080)))" "$WIDTH" "$HEIGHT")
  echo "wheel 3 notches 1 ms apart: scrolled ${shift} px of ${wanted}"
  [ "$shift" -ge "$((wanted - 2))" ] && [ "$shift" -le "$((wanted + 2))" ] || status=1
else
  echo "wheel: the studio did not open"
  status=1
fi

kill "$pid" 2>/dev/null
wait "$pid" 2>/dev/null
exit "$status"
PLAY

timeout 600 xvfb-run -a -s "-screen 0 1920x1080x24" bash "$work/play.sh" "$work" "$tries" "${game[@]}"
status=$?
[ "$status" -eq 0 ] && echo "quick-input-window: ok" || echo "quick-input-window: quick presses were lost" >&2
exit "$status"
