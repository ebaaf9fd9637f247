#!/usr/bin/env bash
# Windowed smoke test: opens the game in a real window on a virtual display, plays a few presses,
# takes screenshots through the game's own script runner and checks that they are not blank.
set -euo pipefail
cd "$(dirname "$0")/../.."

if ! command -v xvfb-run >/dev/null; then
  echo "smoke-window: xvfb-run is missing (Debian: apt-get install xvfb xauth)" >&2
  exit 1
fi

source tests/scripts/game-command.sh

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
# A cold art cache is drawn while the splash shows, so the first scene change is given time.
cat >"$work/smoke.script" <<SCRIPT
until scene MainMenu 120
wait 1
screenshot "$work/menu.png"
monkey 4
wait 1
screenshot "$work/after.png"
SCRIPT

status=0
timeout 300 xvfb-run -a -s "-screen 0 1920x1080x24" \
  "${game[@]}" --data-dir "$work/data" --seed 7 --window 1600x900 --script "$work/smoke.script" || status=$?
if [ "$status" -ne 0 ]; then
  echo "smoke-window: the scripted run exited $status" >&2
  tail -n 30 "$work/data/vantrelle.log" >&2 || true
  exit 1
fi

python3 - "$work/menu.png" "$work/after.png" <<'PY'
import os, sys
sys.path.insert(0, os.path.join("tests", "scripts"))
import png_pixels

for path in sys.argv[1:]:
    width, height, channels, rows = png_pixels.read(path)
    seen, lum = set(), []
    for y in range(0, height, 7):
        row = rows[y]
        for x in range(0, width, 7):
            r, g, b = row[x * channels:x * channels + 3]
            seen.add((r, g, b))
            lum.append(0.2126 * r + 0.7152 * g + 0.0722 * b)
    mean = sum(lum) / len(lum)
    spread = (sum((v - mean) ** 2 for v in lum) / len(lum)) ** 0.5
    print(f"{path}: {width}x{height}, {len(seen)} colours, brightness {mean:.0f} +/- {spread:.1f}")
    if len(seen) < 32 or spread < 4 or mean < 8:
        raise SystemExit(f"{path}: the screenshot looks blank")
PY
echo "smoke-window: ok"
