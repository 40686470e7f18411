#!/usr/bin/env bash
# Installs Billiard Bar Escape for the current user on Linux x64: a self-contained build (no .NET
# needed to run it), a command, a menu entry and the game's icon.
#
#   packaging/install.sh              build and install under ~/.local
#   PREFIX=/opt/bbe packaging/install.sh
#   packaging/install.sh --uninstall  remove what the install put there (the save is kept)
set -euo pipefail
cd "$(dirname "$0")/.."

prefix="${PREFIX:-$HOME/.local}"
app="$prefix/lib/billiard-bar-escape"
bin="$prefix/bin/billiard-bar-escape"
entry="$prefix/share/applications/billiard-bar-escape.desktop"
icon="$prefix/share/icons/hicolor/256x256/apps/billiard-bar-escape.png"

refresh_menus() {
  command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$prefix/share/applications" || true
  command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$prefix/share/icons/hicolor" || true
}

if [ "${1:-}" = "--uninstall" ]; then
  rm -rf -- "$app"
  rm -f -- "$bin" "$entry" "$icon"
  refresh_menus
  echo "removed Billiard Bar Escape from $prefix (the save in \${XDG_DATA_HOME:-~/.local/share}/BilliardBarEscape is kept)"
  exit 0
fi

dotnet publish src/Desktop -c Release -r linux-x64 --self-contained true -p:DebugType=none -o "$app"
mkdir -p -- "$(dirname "$bin")" "$(dirname "$entry")" "$(dirname "$icon")"
ln -sf -- "$app/BilliardBarEscape" "$bin"
"$app/BilliardBarEscape" --write-icon "$icon"
# The entry names the program by its full path; a path with a double quote or backslash cannot be quoted there.
case "$app" in
  *'"'* | *'\'* | *'`'* | *'$'*) echo "cannot write a menu entry for a path with \" \\ \` or \$: $app" >&2; exit 1 ;;
esac
exec_path="$app/BilliardBarEscape"
sed "s|@EXEC@|${exec_path//|/\\|}|" packaging/billiard-bar-escape.desktop > "$entry"
refresh_menus
echo "installed: $bin, menu entry $entry"
