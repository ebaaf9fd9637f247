#!/usr/bin/env bash
# Checks the Debian package: lintian finds no error, the metainfo and the launcher entry validate,
# and the package installs into a scratch root of its own (a dpkg database made there), where the
# game starts and plays the free-mode script, then removes exactly its files and leaves the data.
#   tests/release/deb-roundtrip.sh release/out/vantrelle_<version>_amd64.deb
set -euo pipefail
deb=$(realpath "$1")
repo=$(cd "$(dirname "$0")/../.." && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
fail() { echo "deb-roundtrip: $*" >&2; exit 1; }

if command -v lintian >/dev/null; then
  lintian --fail-on error "$deb" 2>&1 | grep -v "running with root privileges" >"$work/lintian.txt" || true
  lintian --fail-on error "$deb" >/dev/null 2>&1 || fail "lintian: $(cat "$work/lintian.txt")"
else
  fail "lintian is not installed"
fi
dpkg-deb -x "$deb" "$work/unpacked"
appstreamcli validate --no-net "$work"/unpacked/usr/share/metainfo/*.metainfo.xml >"$work/appstream.txt" 2>&1 \
  || fail "appstream: $(cat "$work/appstream.txt")"
desktop-file-validate "$work/unpacked/usr/share/applications/vantrelle.desktop" || fail "the launcher entry does not validate"

root="$work/root"
mkdir -p "$root/var/lib/dpkg/info" "$root/var/lib/dpkg/updates"
touch "$root/var/lib/dpkg/status"
# The scratch root has none of the system's packages, so dependencies are the host's to meet.
dpkg --root="$root" --force-depends --force-not-root --force-script-chrootless -i "$deb" >/dev/null 2>"$work/dpkg.txt" \
  || fail "dpkg -i: $(cat "$work/dpkg.txt")"
game="$root/usr/games/vantrelle"
[ -x "$game" ] || fail "no game at /usr/games/vantrelle"
for f in usr/share/applications/vantrelle.desktop usr/share/icons/hicolor/512x512/apps/vantrelle.png \
  usr/share/metainfo/com.vantrelle.Vantrelle.metainfo.xml usr/share/man/man6/vantrelle.6.gz \
  usr/share/doc/vantrelle/copyright usr/share/doc/vantrelle/licences/Quicksand-OFL.txt; do
  [ -f "$root/$f" ] || fail "the package installed no /$f"
done
"$game" --version | grep -Eq '^vantrelle [0-9]+\.[0-9]+\.[0-9]+$' || fail "--version printed: $("$game" --version)"
data="$work/data"
"$game" --headless --seed 7 --data-dir "$data" --script "$repo/tests/scripts/studio-free-bride.script" \
  || fail "the installed game failed the free-mode script"

dpkg --root="$root" --force-not-root --force-script-chrootless -r vantrelle >/dev/null 2>"$work/dpkg.txt" \
  || fail "dpkg -r: $(cat "$work/dpkg.txt")"
left=$(find "$root/usr" -type f 2>/dev/null || true)
[ -z "$left" ] || fail "removing the package left behind: $left"
[ -f "$data/save.db" ] || fail "removing the package touched the saved data"
echo "deb-roundtrip: ok"
