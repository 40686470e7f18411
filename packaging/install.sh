#!/usr/bin/env bash
# Installs Billiard Bar Escape for the current user on Linux x64: a self-contained build (no .NET
# needed to run it, a .NET 10 SDK to build it), a command, a menu entry, the game's icon at every
# size of the icon theme and the AppStream metainfo that software centres read.
#
#   packaging/install.sh              build and install under ~/.local
#   PREFIX=/opt/bbe packaging/install.sh
#   packaging/install.sh --uninstall  remove what the install put there (the save is kept)
#
# The install keeps a list of the folders it had to make; --uninstall removes those again once they
# are empty, and leaves every folder that was there before.
set -euo pipefail
cd "$(dirname "$0")/.."

id=com.tolvane.BilliardBarEscape
prefix="${PREFIX:-$HOME/.local}"
app="$prefix/lib/billiard-bar-escape"
bin="$prefix/bin/billiard-bar-escape"
entry="$prefix/share/applications/$id.desktop"
metainfo="$prefix/share/metainfo/$id.metainfo.xml"
icons="$prefix/share/icons/hicolor"
made="$app/install-folders"   # the folders this install made, one a line, outermost first
sizes=(16 24 32 48 64 128 256)
# An entry of an install from before the menu entry took the game's id.
old_entry="$prefix/share/applications/billiard-bar-escape.desktop"

refresh_menus() {
  if command -v update-desktop-database >/dev/null 2>&1 && [ -d "$prefix/share/applications" ]; then
    update-desktop-database -q "$prefix/share/applications" || true
  fi
  if command -v gtk-update-icon-cache >/dev/null 2>&1 && [ -d "$icons" ]; then
    gtk-update-icon-cache -q -t "$icons" || true
  fi
}

# Where the game keeps its save (it reads XDG_DATA_HOME only when it is an absolute path).
save_folder() {
  case "${XDG_DATA_HOME:-}" in
    /*) echo "$XDG_DATA_HOME/BilliardBarEscape" ;;
    *) echo "$HOME/.local/share/BilliardBarEscape" ;;
  esac
}

# mkdir -p that notes each folder it makes, so that --uninstall can take it away again.
make_folder() {
  local dir="$1" missing=()
  while [ ! -d "$dir" ]; do
    missing=("$dir" "${missing[@]}")
    dir="$(dirname "$dir")"
  done
  for dir in "${missing[@]}"; do
    mkdir -- "$dir"
    printf '%s\n' "$dir" >> "$pending"
  done
}

if [ "${1:-}" = "--uninstall" ]; then
  folders=()
  [ -f "$made" ] && mapfile -t folders < "$made"
  rm -rf -- "$app"
  rm -f -- "$bin" "$entry" "$old_entry" "$metainfo"
  for size in "${sizes[@]}"; do
    rm -f -- "$icons/${size}x${size}/apps/billiard-bar-escape.png"
  done
  # Deepest first; a folder that holds anything else stays. The menu and icon caches in a folder
  # the install made go with it.
  for ((i = ${#folders[@]} - 1; i >= 0; i--)); do
    dir="${folders[i]}"
    [ -d "$dir" ] || continue
    left="$(find "$dir" -mindepth 1 -maxdepth 1 ! -name mimeinfo.cache ! -name icon-theme.cache -print -quit)"
    if [ -z "$left" ]; then
      rm -f -- "$dir/mimeinfo.cache" "$dir/icon-theme.cache"
      rmdir -- "$dir"
    fi
  done
  refresh_menus
  echo "removed Billiard Bar Escape from $prefix (the save in $(save_folder) is kept)"
  exit 0
fi

# The entry names the program by its full path; a path with a double quote or backslash cannot be quoted there.
case "$app" in
  *'"'* | *'\'* | *'`'* | *'$'* | *'%'*) echo "cannot write a menu entry for a path with \" \\ \` \$ or %: $app" >&2; exit 1 ;;
esac

# A reinstall keeps the list of the first install and adds what it makes itself.
pending="$(mktemp)"
painted="$(mktemp -d)"
trap 'rm -rf -- "$pending" "$painted"' EXIT
[ -f "$made" ] && cp -- "$made" "$pending"
make_folder "$app"
dotnet publish src/Desktop -c Release -r linux-x64 --self-contained true -o "$app"
make_folder "$(dirname "$bin")"
make_folder "$(dirname "$entry")"
make_folder "$(dirname "$metainfo")"
ln -sf -- "$app/BilliardBarEscape" "$bin"

"$app/BilliardBarEscape" --write-icons "$painted" >/dev/null
for size in "${sizes[@]}"; do
  make_folder "$icons/${size}x${size}/apps"
  cp -- "$painted/hicolor/${size}x${size}/apps/billiard-bar-escape.png" "$icons/${size}x${size}/apps/"
done

exec_path="$app/BilliardBarEscape"
sed "s|@EXEC@|${exec_path//|/\\|}|" "packaging/$id.desktop" > "$entry"
rm -f -- "$old_entry"
cp -- "packaging/$id.metainfo.xml" "$metainfo"
awk '!seen[$0]++' "$pending" > "$made"
refresh_menus
echo "installed: $bin, menu entry $entry, metainfo $metainfo"
