#!/usr/bin/env bash
# Photos in a real window on a virtual display: a photo of the free-mode look is taken by pressing the
# camera, and the file in the album is checked: named by the format, a PNG, RGB, the window's size,
# upright, and without the grids that a screenshot taken just before shows.
set -euo pipefail
cd "$(dirname "$0")/../.."

if ! command -v xvfb-run >/dev/null; then
  echo "photo-window: xvfb-run is missing (Debian: apt-get install xvfb xauth)" >&2
  exit 1
fi

game=$(ls -t src/Vantrelle.Desktop/bin/{Release,Debug}/net10.0/vantrelle.dll 2>/dev/null | head -n 1 || true)
if [ -z "$game" ]; then
  dotnet build src/Vantrelle.Desktop -nologo -v q
  game="src/Vantrelle.Desktop/bin/Debug/net10.0/vantrelle.dll"
fi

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
SCRIPT

status=0
timeout 300 xvfb-run -a -s "-screen 0 1920x1080x24" \
  dotnet "$game" --data-dir "$work/data" --pictures-dir "$work/pictures" --seed 7 --window 1600x900 \
  --script "$work/photo.script" || status=$?
if [ "$status" -ne 0 ]; then
  echo "photo-window: the scripted run exited $status" >&2
  tail -n 30 "$work/data/vantrelle.log" >&2 || true
  exit 1
fi

python3 - "$work/pictures/Vantrelle Captures" "$work/grid.png" <<'PY'
import os, re, sys
sys.path.insert(0, os.path.join("tests", "scripts"))
import png_pixels

album, screenshot = sys.argv[1], sys.argv[2]
files = sorted(os.listdir(album))
if len(files) != 1 or not re.fullmatch(r"Vantrelle_Capture1_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.png", files[0]):
    raise SystemExit(f"photo-window: the album holds {files}, not one photo named by the format")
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
PY
echo "photo-window: ok"
