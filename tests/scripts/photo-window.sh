#!/usr/bin/env bash
# Photos in a real window on a virtual display: a photo of the free-mode look is taken by pressing the
# camera, and the file in the album is checked: named by the format, a PNG, RGB, the window's size,
# upright, and without the grids that a screenshot taken just before shows. Then the photo studio's
# large photo (3840x2160 RGB) and cut-out (RGBA, clear around the figure, solid on it).
set -euo pipefail
cd "$(dirname "$0")/../.."

if ! command -v xvfb-run >/dev/null; then
  echo "photo-window: xvfb-run is missing (Debian: apt-get install xvfb xauth)" >&2
  exit 1
fi

source tests/scripts/game-command.sh

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
cat >"$work/photo.script" <<SCRIPT
set pref ZirnABTest1 1
set pref NewValue 0
until scene MainMenu 120
until Play active 30
press Play
until scene MainSelection 30
until "SceneSelection:1" active 10
press "SceneSelection:1"
until scene "Divirorozadid Uridizedi" 60
until "DressChange:1" active 10
until CloseAd active 5
press CloseAd
wait 0.5
press "DressChange:3"
press OkBtnClickCameraOn
until SemiFinalGrid active 5
# The confetti of the celebration has settled before the two pictures are compared.
wait 4
screenshot "$work/grid.png"
press GoForSS
press ShowPanel
expect active PhotoTakingPermissionPanel
press CaptureScreenshot
expect inactive PanelForImage
until PanelForImage active 10
expect pref isConfirmedPermession == 1
expect pref PermisionGet == 1
press "CaptureAs:1"
expect inactive PanelForImage
until PanelForImage active 15
press "CaptureAs:2"
until PanelForImage active 15
# The album on the mode selection shows the three, newest first, and one of them large.
press CrossPicTakingPanel
# Straight home, without the advert break the grid's home button runs first.
call DressUp.MainSelectionGo
until scene MainSelection 30
press OpenAlbum
until "ViewPhoto:2" active 10
expect inactive "ViewPhoto:3"
wait 2
press "ViewPhoto:2"
wait 1.5
screenshot "$work/album.png"
SCRIPT

status=0
timeout 300 xvfb-run -a -s "-screen 0 1920x1080x24" \
  "${game[@]}" --data-dir "$work/data" --pictures-dir "$work/pictures" --seed 7 --window 1600x900 \
  --script "$work/photo.script" || status=$?
if [ "$status" -ne 0 ]; then
  echo "photo-window: the scripted run exited $status" >&2
  tail -n 30 "$work/data/vantrelle.log" >&2 || true
  exit 1
fi

python3 - "$work/pictures/Vantrelle Captures" "$work/grid.png" "$work/album.png" <<'PY'
import os, re, sys
sys.path.insert(0, os.path.join("tests", "scripts"))
import png_pixels

album, screenshot, album_view = sys.argv[1], sys.argv[2], sys.argv[3]
files = sorted(os.listdir(album), key=lambda f: os.path.getmtime(os.path.join(album, f)))
pattern = r"Vantrelle_Capture\d+_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.png"
if len(files) != 3 or not all(re.fullmatch(pattern, f) for f in files) or not files[0].startswith("Vantrelle_Capture1_"):
    raise SystemExit(f"photo-window: the album holds {files}, not three photos named by the format")
photo = png_pixels.read(os.path.join(album, files[0]))
shown = png_pixels.read(screenshot)
if photo[2] != 3 or photo[:2] != (1600, 900):
    raise SystemExit(f"photo-window: the photo is {photo[0]}x{photo[1]} with {photo[2]} channels, not 1600x900 RGB")
# Left of the grid the photo is the screen as it was (and the same way up); where the grid stood it is not.
same = png_pixels.region_difference(photo, shown, (0.02, 0.05, 0.40, 0.85))
gone = png_pixels.region_difference(photo, shown, (0.76, 0.25, 0.94, 0.85))
print(f"photo-window: {files[0]}: 1600x900 RGB; beside the grid {same:.1f} apart, where it stood {gone:.1f}")
if same > 8:
    raise SystemExit("photo-window: the photo does not match the screen beside the grid (upside down?)")
if gone < 20:
    raise SystemExit("photo-window: the grid is still in the photo")

large = png_pixels.read(os.path.join(album, files[1]))
if large[:3] != (3840, 2160, 3):
    raise SystemExit(f"photo-window: the large photo is {large[0]}x{large[1]} with {large[2]} channels, not 3840x2160 RGB")
# The large photo is the same scene drawn at twice the size: it matches the window photo scaled down.
w, h = photo[0], photo[1]
apart = sum(abs(large[3][y * 2160 // h][(x * 3840 // w) * 3 + c] - photo[3][y][x * 3 + c])
            for y in range(40, h - 200, 37) for x in range(40, w - 40, 41) for c in range(3)) / (3 * len(range(40, h - 200, 37)) * len(range(40, w - 40, 41)))
cut = png_pixels.read(os.path.join(album, files[2]))
cw, ch, cc, rows = cut
if cc != 4:
    raise SystemExit("photo-window: the cut-out has no alpha channel")
corners = [rows[y][x * 4 + 3] for y in (0, ch - 1) for x in (0, cw - 1)]
middle = rows[ch // 2][(cw // 2) * 4 + 3]
clear = sum(1 for y in range(0, ch, 9) for x in range(0, cw, 9) if rows[y][x * 4 + 3] == 0)
print(f"photo-window: large {files[1]} 3840x2160 RGB, {apart:.1f} from the window photo; cut-out {files[2]} {cw}x{ch} RGBA, corners {corners}, middle {middle}")
if apart > 12:
    raise SystemExit("photo-window: the large photo does not show what the window showed")
if any(corners) or middle != 255 or clear == 0:
    raise SystemExit("photo-window: the cut-out is not the figure on a clear ground")
if cw >= 3840 or ch > 2160:
    raise SystemExit("photo-window: the cut-out is not cropped to the figure")

# The album's large view (1120x630 canvas units at 0,95 in a 1600x900 window) shows the oldest photo.
view = png_pixels.read(album_view)
scale = 1600 / 1920
left, top, vw, vh = 800 - 560 * scale, 450 - (95 + 315) * scale, 1120 * scale, 630 * scale
points = [(u / 10, v / 10) for u in range(1, 10) for v in range(1, 10)]
shown = sum(abs(view[3][int(top + v * vh)][int(left + u * vw) * view[2] + c] - photo[3][int(v * h)][int(u * w) * 3 + c])
            for u, v in points for c in range(3)) / (3 * len(points))
print(f"photo-window: the album's large view is {shown:.1f} from the photo")
if shown > 25:
    raise SystemExit("photo-window: the album does not show the photo large")
PY
echo "photo-window: ok"
