#!/usr/bin/env bash
# Saved looks across a restart, in a real window on a virtual display (so each look is saved with its
# picture): the first run dresses the bride and the groom and saves each look into slot 1, the second run
# on the same data folder opens the lookbook, wears both looks again and must show every figure layer
# with the same picture and every judged flag as when they were saved.
set -euo pipefail
cd "$(dirname "$0")/../.."

if ! command -v xvfb-run >/dev/null; then
  echo "lookbook-restart-window: xvfb-run is missing (Debian: apt-get install xvfb xauth)" >&2
  exit 1
fi

source tests/scripts/game-command.sh

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
bride='BrideFlags { DressTrue = True, Toptrue = False, Skirttrue = False, ShoesCheck = False, NeclaceCheck = False, EaringCheck = False, BracletCheck = True, BagCheck = False, CrownCheck = False, SkinCheck = False, BlushCheck = False, LipsCheck = True, EyeShadecheck = True, Wigcheck = True, MinimumOutfit = True, HasJewel = True, HasMakeUp = True, WinsOutright = True }'
groom='GroomFlags { GShirtcheck = True, GPentCheck = True, GCoatCheck = False, GShoesCheck = False, GHairCheck = False, GBeardCheck = False, GEyeCheck = False, GLipCheck = False, GGlassescheck = False, MinimumOutfit = True, WinsOutright = False }'

# The way into the bride-and-groom studio, the same in both runs.
studio='set pref ZirnABTest1 1
set pref NewValue 1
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
to_groom='press OkBtnClickCameraOn
until SemiFinalGrid active 5
press GroomSceneIsOn
until "GroomShirtChange:1" active 5
wait 0.5'

cat >"$work/first.script" <<SCRIPT
$studio
press "DressChange:5"
press "ColourChange:3"
press "MainSelectionButton:3"
press "VeilsChange:2"
press "MainSelectionButton:14"
press "BracletChange:1"
press SwitchMaingrid
until "SkinToneChange:1" active 5
wait 0.5
press "MainSelectionButton:9"
press "EyeChange:2"
press "MainSelectionButton:10"
press "LipsStickChange:4"
press "MainSelectionButton:11"
press "HairChange:3"
wait 1
expect field DressUp.BrideLook "$bride"
press OpenLookbook
expect text LookbookTitle "The bride's looks"
press SaveLook
expect text LookNameField "Look 1"
press ConfirmLookName
# The look is saved once its picture, read over the next few frames, has come.
until LookNamePanel inactive 5
expect text "LookNames[0]" "Look 1"
dump tree "$work/first-bride.json"
press CloseLookbook
$to_groom
press "GroomShirtChange:2"
press "ColourChange:4"
press "MainSelectionGroom:22"
press "GroomPentChange:3"
press "MainSelectionGroom:24"
press "GroomTieChange:1"
wait 1
expect field DressUp.GroomLook "$groom"
press OpenLookbook
expect text LookbookTitle "The groom's looks"
press SaveLook
press ConfirmLookName
# The look is saved once its picture, read over the next few frames, has come.
until LookNamePanel inactive 5
expect text "LookNames[0]" "Look 1"
dump tree "$work/first-groom.json"
press CloseLookbook
SCRIPT

# The second run starts from a fresh studio: nothing worn until the looks are loaded.
cat >"$work/second.script" <<SCRIPT
$studio
expect inactive Dress
press OpenLookbook
expect text "LookNames[0]" "Look 1"
expect text "LookNames[1]" "Empty"
wait 1
screenshot "$work/lookbook.png"
press "PickLookSlot:1"
press LoadLook
expect inactive Lookbook
wait 1
expect sprite Dress "bride/dress/5~3"
expect field DressUp.BrideLook "$bride"
dump tree "$work/second-bride.json"
# Wearing a look is one step: undo takes all of it back.
press UndoLook
expect inactive Dress
press RedoLook
expect field DressUp.BrideLook "$bride"
$to_groom
expect inactive GShirt
press OpenLookbook
expect text LookbookTitle "The groom's looks"
press "PickLookSlot:1"
press LoadLook
wait 1
expect field DressUp.GroomLook "$groom"
dump tree "$work/second-groom.json"
SCRIPT

run() { # run NAME: one game process on the shared data folder
  local status=0
  timeout 300 xvfb-run -a -s "-screen 0 1920x1080x24" \
    "${game[@]}" --data-dir "$work/data" --seed 7 --window 1600x900 --script "$work/$1.script" || status=$?
  if [ "$status" -ne 0 ]; then
    echo "lookbook-restart-window: the $1 run exited $status" >&2
    tail -n 30 "$work/data/vantrelle.log" >&2 || true
    exit 1
  fi
}
run first
run second

python3 - "$work" <<'PY'
import json, os, sqlite3, sys, zlib, struct
work = sys.argv[1]

def layers(file, figure):
    """Every layer under the figure: whether it shows and, when it does, its picture (a hidden layer's
    picture is not seen: the closed eyes wait hidden with whichever picture the skin last gave them)."""
    tree = json.load(open(os.path.join(work, file)))
    found = {}
    def walk(node, path, inside):
        path = path + "/" + node["name"]
        inside = inside or node["name"] == figure
        # A blink is the figure's life, not part of its look.
        if inside and node["name"] != "Blink":
            sprite = next((c.get("sprite") for c in node.get("components", []) if c["type"] == "Image"), None)
            found[path] = (node["active"], sprite if node["active"] else None)
        for child in node.get("children", []):
            walk(child, path, inside)
    for root in tree["objects"]:
        walk(root, "", False)
    if not found:
        sys.exit(f"lookbook-restart-window: no {figure} in {file}")
    return found

failed = False
for figure, first, second in [("MyChar", "first-bride.json", "second-bride.json"), ("GroomFigure", "first-groom.json", "second-groom.json")]:
    a, b = layers(first, figure), layers(second, figure)
    for path in sorted(set(a) | set(b)):
        if a.get(path) != b.get(path):
            print(f"lookbook-restart-window: {path}: saved {a.get(path)}, loaded {b.get(path)}", file=sys.stderr)
            failed = True

# Both looks were saved with their picture.
db = sqlite3.connect(os.path.join(work, "data", "save.db"))
rows = db.execute("SELECT figure, slot, name, length(thumbnail) FROM looks ORDER BY figure").fetchall()
if [(f, s, n) for f, s, n, _ in rows] != [("bride", 1, "Look 1"), ("groom", 1, "Look 1")] or any(not size for *_, size in rows):
    print(f"lookbook-restart-window: looks table holds {rows}", file=sys.stderr)
    failed = True
sys.exit(1 if failed else 0)
PY
echo "lookbook-restart-window: both looks came back whole after a restart"
