#!/usr/bin/env bash
# Removes exactly the files and folders install.sh listed, the libraries the game unpacked for itself
# on its first start and its sprite cache; saved progress, settings and photos stay where they are.
set -euo pipefail
prefix=${PREFIX:-$HOME/.local}
manifest="$prefix/share/vantrelle/installed-files"
if [ ! -f "$manifest" ]; then
  echo "uninstall: Vantrelle is not installed under $prefix (no $manifest)" >&2
  exit 1
fi

dirs=()
while IFS= read -r line; do
  case "$line" in
    dir:"$prefix"/*) dirs+=("${line#dir:}") ;;
    "$prefix"/*) rm -f -- "$line" ;;
  esac
done <"$manifest"
rm -f -- "$manifest"
# Deepest first; a folder that holds something else now is left alone.
for ((i = ${#dirs[@]} - 1; i >= 0; i--)); do
  rmdir -- "${dirs[i]}" 2>/dev/null || true
done

# The single-file executable unpacks its native libraries here on its first start.
rm -rf -- "${DOTNET_BUNDLE_EXTRACT_BASE_DIR:-$HOME/.net}/vantrelle"

# The sprite cache is drawn again by a later install; the XDG rules ignore a relative XDG_CACHE_HOME.
cache=${XDG_CACHE_HOME:-}
case "$cache" in /*) ;; *) cache=$HOME/.cache ;; esac
rm -rf -- "$cache/Vantrelle"

data=${XDG_DATA_HOME:-$HOME/.local/share}/Vantrelle
echo "Vantrelle is uninstalled. Your saved progress and settings are still in $data (delete that folder to remove them too); photos you saved stay in your pictures folder."
