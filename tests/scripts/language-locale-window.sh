#!/usr/bin/env bash
# A free look played from a French system locale reads in French and keeps exactly what the English one
# keeps: the same saved values and the same analytics events, since no saved key or event name is translated.
set -euo pipefail
cd "$(dirname "$0")/../.."
source tests/scripts/game-command.sh

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

play() {
  local name=$1 locale=$2 heading=$3
  cat >"$work/$name.script" <<SCRIPT
set pref ZirnABTest1 1
set pref NewValue 0
until scene MainMenu 60
until Play active 30
press Play
until scene MainSelection 30
frames 1
expect text "Heading/Caption" "$heading"
press "SceneSelection:1"
until scene "Divirorozadid Uridizedi" 40
until "DressChange:1" active 10
until CloseAd active 5
press CloseAd
wait 0.5
press "DressChange:3"
press SwitchMaingrid
until "SkinToneChange:2" active 5
wait 0.5
press "MainSelectionButton:10"
press "LipsStickChange:4"
press SwitchMaingrid
until "DressChange:1" active 5
wait 0.5
press OkBtnClickCameraOn
until SemiFinalGrid active 5
press DoneBtn
until Congo active 10
dump prefs "$work/$name.prefs"
dump events "$work/$name.events"
SCRIPT
  env -u LANGUAGE -u LC_ALL -u LC_MESSAGES LANG="$locale" \
    timeout 300 "${game[@]}" --headless --data-dir "$work/$name-data" --pictures-dir "$work/$name-pictures" --seed 11 \
    --script "$work/$name.script" >"$work/$name.out" 2>&1 || { echo "language-locale: the $name run failed" >&2; cat "$work/$name.out" >&2; exit 1; }
}

play english C.UTF-8 "Choose a Mode"
play french fr_FR.UTF-8 "Choisis un mode"

for part in prefs events; do
  # Events carry the wall-clock time they were logged at; everything else must match.
  grep -v '"time":' "$work/english.$part" >"$work/english.$part.kept"
  grep -v '"time":' "$work/french.$part" >"$work/french.$part.kept"
  if ! diff -u "$work/english.$part.kept" "$work/french.$part.kept"; then
    echo "language-locale: the French run's $part differ from the English run's" >&2
    exit 1
  fi
done
echo "language-locale: the French look kept the English look's saved values and analytics"
