#!/usr/bin/env bash
# A look travels in its photo, in real windows on a virtual display: the first game dresses the bride
# before another venue and takes a photo; a second game on another data folder gets that photo dropped
# on its window (the script's drop is the window's file-drop path) and must dress its bride as the photo
# shows: the same pictures on every layer, and a screenshot of its studio that matches the photo where
# the figure stands (and did not before the drop).
set -euo pipefail
cd "$(dirname "$0")/../.."

if ! command -v xvfb-run >/dev/null; then
  echo "look-drop-window: xvfb-run is missing (Debian: apt-get install xvfb xauth)" >&2
  exit 1
fi

source tests/scripts/game-command.sh

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

studio='set pref NewValue 0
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
wait 0.5'
# From the wardrobe to the photo bar, where the figure stands alone before its venue.
to_photo='press OkBtnClickCameraOn
until SemiFinalGrid active 5
wait 4
press GoForSS
wait 1'

cat >"$work/first.script" <<SCRIPT
$studio
press "DressChange:6"
press "ColourChange:4"
press "MainSelectionButton:3"
press "VeilsChange:3"
press BgChanger
press BgChanger
press BgChanger
wait 1
dump tree "$work/first.json"
$to_photo
press ShowPanel
press CaptureScreenshot
until PanelForImage active 10
SCRIPT

cat >"$work/second.script" <<SCRIPT
$studio
expect inactive Dress
$to_photo
screenshot "$work/before.png"
press CrossPicTakingPanel
until SemiFinalGrid active 5
press BackBtnClicked
until MainGrid active 5
wait 0.5
drop "$work/photo.png"
until Dress active 5
wait 1
expect sprite Dress "bride/dress/6~4"
dump tree "$work/second.json"
$to_photo
screenshot "$work/after.png"
SCRIPT

run() { # run NAME: one game process on its own data folder
  local status=0
  timeout 300 xvfb-run -a -s "-screen 0 1920x1080x24" \
    "${game[@]}" --data-dir "$work/$1" --pictures-dir "$work/$1-pictures" --seed 7 --window 1600x900 --script "$work/$1.script" || status=$?
  if [ "$status" -ne 0 ]; then
    echo "look-drop-window: the $1 run exited $status" >&2
    tail -n 30 "$work/$1/vantrelle.log" >&2 || true
    exit 1
  fi
}
run first
cp "$work/first-pictures/Vantrelle Captures/"*.png "$work/photo.png"
run second

python3 - "$work" <<'PY'
import json, os, sys
sys.path.insert(0, os.path.join("tests", "scripts"))
import png_pixels
work = sys.argv[1]

def layers(file):
    """Every layer of the bride and the backdrop: whether it shows and its picture."""
    tree = json.load(open(os.path.join(work, file)))
    found = {}
    def walk(node, path, inside):
        path = path + "/" + node["name"]
        inside = inside or node["name"] in ("MyChar", "Bg")
        if inside:
            sprite = next((c.get("sprite") for c in node.get("components", []) if c["type"] == "Image"), None)
            # A hidden layer's picture is not part of the look (a blink waits with its own).
            found[path] = (node["active"], sprite if node["active"] else None)
        for child in node.get("children", []):
            walk(child, path, inside)
    for root in tree["objects"]:
        walk(root, "", False)
    return found

first, second = layers("first.json"), layers("second.json")
apart = [p for p in sorted(set(first) | set(second)) if first.get(p) != second.get(p)]
for path in apart:
    print(f"look-drop-window: {path}: photographed {first.get(path)}, worn {second.get(path)}", file=sys.stderr)

photo = png_pixels.read(os.path.join(work, "photo.png"))
before, after = (png_pixels.read(os.path.join(work, f)) for f in ("before.png", "after.png"))
figure = (0.30, 0.06, 0.66, 0.80)
same, was = png_pixels.region_difference(photo, after, figure), png_pixels.region_difference(photo, before, figure)
print(f"look-drop-window: where the figure stands the studio is {same:.1f} from the photo after the drop, {was:.1f} before it")
if apart or same > 8 or was < 20:
    sys.exit(1)
PY
echo "look-drop-window: the photo's look was worn by the other game"
