#!/usr/bin/env bash
# Unpacks the Linux release archive, installs it into a scratch home twice (the second replaces the
# first), checks the launcher entry, the icons and a headless free-mode play from a read-only install
# folder, then uninstalls and checks that exactly the installed files are gone and the data stays.
#   tests/release/install-roundtrip.sh release/out/vantrelle-<version>-linux-x64.tar.gz
set -euo pipefail
archive=$(realpath "$1")
repo=$(cd "$(dirname "$0")/../.." && pwd)
work=$(mktemp -d)
trap 'chmod -R u+w "$work" 2>/dev/null; rm -rf "$work"' EXIT
fail() { echo "install-roundtrip: $*" >&2; exit 1; }

export HOME="$work/home" XDG_DATA_HOME="$work/home/.local/share"
mkdir -p "$HOME"
tar -C "$work" -xzf "$archive"
unpacked=$(echo "$work"/vantrelle-*-linux-x64)
"$unpacked/install.sh" >/dev/null
"$unpacked/install.sh" >"$work/second.txt"
grep -q "is installed" "$work/second.txt" || fail "the second install said: $(cat "$work/second.txt")"

bin="$HOME/.local/bin/vantrelle"
entry="$HOME/.local/share/applications/vantrelle.desktop"
[ -x "$bin" ] || fail "no executable at $bin"
grep -qx "Exec=$bin" "$entry" || fail "the launcher entry does not start $bin"
grep -qx "Icon=vantrelle" "$entry" || fail "the launcher entry names no icon"
for size in 16 24 32 48 64 128 256 512; do
  icon="$HOME/.local/share/icons/hicolor/${size}x${size}/apps/vantrelle.png"
  [ -f "$icon" ] || fail "missing icon $icon"
  head -c 8 "$icon" | od -An -tx1 | grep -q "89 50 4e 47" || fail "$icon is not a PNG"
done
"$bin" --version | grep -Eq '^vantrelle [0-9]+\.[0-9]+\.[0-9]+$' || fail "--version printed: $("$bin" --version)"

# A read-only install folder is never written to: the game keeps everything in its data folder.
chmod -R a-w "$HOME/.local/bin"
"$bin" --headless --seed 7 --script "$repo/tests/scripts/studio-free-bride.script" || fail "the installed game failed the free-mode script"
[ -f "$XDG_DATA_HOME/Vantrelle/save.db" ] || fail "the installed game kept no save in its data folder"
chmod -R u+w "$HOME/.local/bin"
# The sprite cache is rebuilt data: it goes to the cache folder, not beside the saves.
[ -d "$HOME/.cache/Vantrelle/art-cache" ] || fail "the installed game kept no art cache in $HOME/.cache/Vantrelle"
[ ! -e "$XDG_DATA_HOME/Vantrelle/art-cache" ] || fail "the installed game kept its art cache in the data folder"

# A PREFIX where desktops do not look is told so, not that the launcher entry works.
PREFIX="$work/opt" "$unpacked/install.sh" >"$work/prefix.txt"
grep -q "desktops do not look for launcher entries in $work/opt/share/applications" "$work/prefix.txt" \
  || fail "an install under a PREFIX desktops do not read said: $(cat "$work/prefix.txt")"
! grep -q "works all the same" "$work/prefix.txt" || fail "an install under an unread PREFIX promised a working launcher entry"
PREFIX="$work/opt" "$unpacked/uninstall.sh" >/dev/null

"$unpacked/uninstall.sh" >"$work/uninstall.txt"
grep -q "$XDG_DATA_HOME/Vantrelle" "$work/uninstall.txt" || fail "uninstall did not say where the saved data is"
[ -f "$XDG_DATA_HOME/Vantrelle/save.db" ] || fail "uninstall removed the saved progress"
[ ! -e "$HOME/.cache/Vantrelle" ] || fail "uninstall left the art cache in $HOME/.cache/Vantrelle"
left=$(find "$HOME/.local" -path "$XDG_DATA_HOME/Vantrelle" -prune -o -print | grep -v -x -e "$HOME/.local" -e "$HOME/.local/share" -e "$XDG_DATA_HOME/Vantrelle" || true)
[ -z "$left" ] || fail "uninstall left behind: $left"
echo "install-roundtrip: ok"
