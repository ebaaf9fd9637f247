#!/usr/bin/env bash
# Installs Vantrelle for the current user under ~/.local (or $PREFIX): the game in bin, the launcher
# entry in share/applications, the icon in share/icons. Every file put in place, and every folder made
# for one, is listed in share/vantrelle/installed-files, which uninstall.sh reads to remove exactly
# those. Installing again first removes the files the previous install listed, then puts the new ones
# in place.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
prefix=${PREFIX:-$HOME/.local}
manifest="$prefix/share/vantrelle/installed-files"

for need in vantrelle vantrelle.desktop; do
  [ -f "$here/$need" ] || { echo "install: $here/$need is missing; run this from the unpacked archive" >&2; exit 1; }
done

made=()
if [ -f "$manifest" ]; then
  while IFS= read -r line; do
    case "$line" in
      dir:"$prefix"/*) made+=("${line#dir:}") ;;
      "$prefix"/*) rm -f -- "$line" ;;
    esac
  done <"$manifest"
fi

# Folders are listed before the files in them, so uninstall can remove them deepest first.
mkdirs() {
  local dir=$1
  [ -d "$dir" ] && return 0
  mkdirs "$(dirname "$dir")"
  mkdir -- "$dir"
  made+=("$dir")
}

installed=()
put() { # put SOURCE DEST MODE
  mkdirs "$(dirname "$2")"
  install -m "$3" "$1" "$2.new"
  mv -f "$2.new" "$2"
  installed+=("$2")
}

put "$here/vantrelle" "$prefix/bin/vantrelle" 755
for png in "$here"/icons/vantrelle-*.png; do
  size=${png##*/vantrelle-}; size=${size%.png}
  put "$png" "$prefix/share/icons/hicolor/${size}x${size}/apps/vantrelle.png" 644
done
entry=$(mktemp)
sed "s|^Exec=.*|Exec=$prefix/bin/vantrelle|" "$here/vantrelle.desktop" >"$entry"
put "$entry" "$prefix/share/applications/vantrelle.desktop" 644
rm -f "$entry"

mkdirs "$(dirname "$manifest")"
{
  printf 'dir:%s\n' "${made[@]}" | awk '$0 != "dir:" && !seen[$0]++'
  printf '%s\n' "${installed[@]}"
} >"$manifest.new"
mv -f "$manifest.new" "$manifest"

echo "Vantrelle $("$prefix/bin/vantrelle" --version | awk '{print $2}') is installed: $prefix/bin/vantrelle"

# Desktops look for launcher entries only under the XDG data folders; a PREFIX elsewhere puts it where none looks.
seen=no
IFS=: read -r -a looked <<<"${XDG_DATA_HOME:-$HOME/.local/share}:${XDG_DATA_DIRS:-/usr/local/share:/usr/share}"
for dir in "${looked[@]}"; do
  [ "${dir%/}" = "$prefix/share" ] && seen=yes
done
on_path=no
case ":$PATH:" in *":$prefix/bin:"*) on_path=yes ;; esac
if [ "$seen" = no ]; then
  echo "(desktops do not look for launcher entries in $prefix/share/applications, so the game will not be in your menu;"
  echo " start it as $prefix/bin/vantrelle, or add $prefix/share to XDG_DATA_DIRS)"
elif [ "$on_path" = no ]; then
  echo "($prefix/bin is not on your PATH; the launcher entry works all the same)"
fi
