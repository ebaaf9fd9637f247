#!/usr/bin/env bash
# Windowed smoke test: opens the game in a real window on a virtual display, plays a few presses,
# takes screenshots through the game's own script runner and checks that they are not blank.
set -euo pipefail
cd "$(dirname "$0")/../.."

if ! command -v xvfb-run >/dev/null; then
  echo "smoke-window: xvfb-run is missing (Debian: apt-get install xvfb xauth)" >&2
  exit 1
fi

# VANTRELLE_GAME names a published executable to test; otherwise the most recent build, Release (as
# CI makes it) or Debug.
if [ -n "${VANTRELLE_GAME:-}" ]; then
  game=("$VANTRELLE_GAME")
else
  dll=$(ls -t src/Vantrelle.Desktop/bin/{Release,Debug}/net10.0/vantrelle.dll 2>/dev/null | head -n 1 || true)
  if [ -z "$dll" ]; then
    dotnet build src/Vantrelle.Desktop -nologo -v q
    dll="src/Vantrelle.Desktop/bin/Debug/net10.0/vantrelle.dll"
  fi
  game=(dotnet "$dll")
fi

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
import struct, sys, zlib

def pixels(path):
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise SystemExit(f"{path}: not a PNG")
    pos, idat = 8, b""
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            width, height, depth, colour = struct.unpack(">IIBB", body[:10])
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    channels = {2: 3, 6: 4}.get(colour)
    if depth != 8 or channels is None:
        raise SystemExit(f"{path}: unexpected PNG format (depth {depth}, colour type {colour})")
    raw, stride = zlib.decompress(idat), width * channels
    rows, prev, i = [], bytearray(stride), 0
    for _ in range(height):
        kind, line = raw[i], bytearray(raw[i + 1:i + 1 + stride])
        i += 1 + stride
        for x in range(stride):
            a = line[x - channels] if x >= channels else 0
            b, c = prev[x], prev[x - channels] if x >= channels else 0
            if kind == 1: line[x] = (line[x] + a) & 255
            elif kind == 2: line[x] = (line[x] + b) & 255
            elif kind == 3: line[x] = (line[x] + (a + b) // 2) & 255
            elif kind == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[x] = (line[x] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(bytes(line))
        prev = line
    return width, height, channels, rows

for path in sys.argv[1:]:
    width, height, channels, rows = pixels(path)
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
