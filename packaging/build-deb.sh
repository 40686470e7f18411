#!/usr/bin/env bash
# Builds the Debian package of Billiard Bar Escape for amd64 from the self-contained Linux build:
#
#   packaging/build-deb.sh [OUT]      writes OUT/billiard-bar-escape_<version>_amd64.deb (default out/)
#
# It installs the game into /usr/lib/billiard-bar-escape, the command /usr/bin/billiard-bar-escape,
# the menu entry, the icon at every size of the icon theme and the AppStream metainfo. Needs a .NET 10
# SDK, dpkg-deb and dpkg-shlibdeps (dpkg-dev); runs lintian on the result when it is installed.
#   sudo apt install ./out/billiard-bar-escape_<version>_amd64.deb
#   sudo apt purge billiard-bar-escape
set -euo pipefail
cd "$(dirname "$0")/.."
repo="$(pwd)"

id=com.tolvane.BilliardBarEscape
package=billiard-bar-escape
out="$(mkdir -p "${1:-out}" && cd "${1:-out}" && pwd)"
maintainer="${DEB_MAINTAINER:-Billiard Bar Escape developers <games@tolvane.example>}"

# One version for the program, the package and the software centre's release list.
version="$(dotnet msbuild src/Desktop -getProperty:Version -nologo | tr -d '[:space:]')"
released="$(sed -n 's/.*<release version="\([^"]*\)".*/\1/p' "packaging/$id.metainfo.xml" | head -n1)"
if [ "$version" != "$released" ]; then
  echo "the program is version $version but the newest release in packaging/$id.metainfo.xml is $released:" \
    "add a <release> for $version there" >&2
  exit 1
fi

work="$(mktemp -d)"
trap 'rm -rf -- "$work"' EXIT
root="$work/root"
lib="$root/usr/lib/$package"
doc="$root/usr/share/doc/$package"

dotnet publish src/Desktop -c Release -r linux-x64 --self-contained true -o "$lib" -nologo -v q

mkdir -p "$root/usr/bin" "$root/usr/share/applications" "$root/usr/share/metainfo" "$doc"
ln -s "../lib/$package/BilliardBarEscape" "$root/usr/bin/$package"
sed "s|@EXEC@|/usr/bin/$package|" "packaging/$id.desktop" > "$root/usr/share/applications/$id.desktop"
cp "packaging/$id.metainfo.xml" "$root/usr/share/metainfo/"
mkdir -p "$root/usr/share/lintian/overrides"
cp packaging/lintian-overrides "$root/usr/share/lintian/overrides/$package"
"$lib/BilliardBarEscape" --write-icons "$work/icons" >/dev/null
mkdir -p "$root/usr/share/icons"
cp -r "$work/icons/hicolor" "$root/usr/share/icons/"

# The licences live in the package's doc folder; the copies in the program's folder go.
rm -f "$lib/LICENSE" "$lib/THIRD-PARTY-NOTICES.txt"
{
  echo "Format: https://www.debian.org/doc/packaging-manuals/copyright-format/1.0/"
  echo "Upstream-Name: Billiard Bar Escape"
  echo
  echo "Files: *"
  echo "Copyright: 2026 Billiard Bar Escape developers"
  echo "License: Expat"
  sed -n '3,21p' LICENSE | sed 's/^$/./; s/^/ /'
  echo
  echo "Files: usr/lib/$package/assets/fonts/*"
  echo "Copyright: see usr/lib/$package/assets/fonts/VL-Gothic-LICENSE.txt"
  echo "License: M+Font and SazanamiFont and BSD-3-Clause"
  echo " The full text is in /usr/lib/$package/assets/fonts/VL-Gothic-LICENSE.txt."
  echo
  echo "Files: usr/lib/$package/*.so* usr/lib/$package/*.dll usr/lib/$package/createdump"
  echo "Copyright: their authors, as listed below"
  echo "License: various"
  sed 's/^$/./; s/^/ /' packaging/THIRD-PARTY-NOTICES.txt
} > "$doc/copyright"
printf '%s (%s) unstable; urgency=medium\n\n  * Release %s; see the metainfo for what it brings.\n\n -- %s  %s\n' \
  "$package" "$version" "$version" "$maintainer" "$(date -R -u -d "@${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct)}")" \
  | gzip -9n > "$doc/changelog.gz"

# Modes as Debian wants them: programs 755, everything else 644 (shared libraries included).
find "$root" -type d -exec chmod 755 {} +
find "$root" -type f -exec chmod 644 {} +
chmod 755 "$lib/BilliardBarEscape" "$lib/createdump"
# The runtime's LTTng trace provider needs liblttng-ust, which a player's machine rarely has and the
# game never uses: the runtime starts without it.
rm -f "$lib/libcoreclrtraceptprovider.so"
# The native libraries as the NuGet packages ship them carry symbols; a player needs none.
find "$lib" -name '*.so*' -type f -exec strip --strip-unneeded {} +

# The libraries the native parts link against, as Debian names them. ICU is loaded by name at run
# time (the game reads the system language through it), so dpkg-shlibdeps cannot see it.
mkdir -p "$work/shlibs/debian"
printf 'Source: %s\n\nPackage: %s\nArchitecture: amd64\n' "$package" "$package" > "$work/shlibs/debian/control"
mapfile -t natives < <(find "$lib" -name '*.so*' -type f)
shlibs="$(cd "$work/shlibs" && dpkg-shlibdeps -O -l"$lib" "${natives[@]/#/-e}" -e"$lib/BilliardBarEscape" 2>"$work/shlibs/log" \
  | sed -n 's/^shlibs:Depends=//p')" || { cat "$work/shlibs/log" >&2; exit 1; }
icu="libicu72 | libicu74 | libicu76 | libicu71 | libicu70 | libicu73 | libicu75 | libicu77"

mkdir -p "$root/DEBIAN"
cat > "$root/DEBIAN/control" <<EOF
Package: $package
Version: $version
Architecture: amd64
Maintainer: $maintainer
Installed-Size: $(du -sk --exclude=DEBIAN "$root" | cut -f1)
Depends: ${shlibs:+$shlibs, }$icu
Section: games
Priority: optional
Homepage: https://tolvane.example/billiard-bar-escape
Description: room-escape puzzle game in a bar with billiard tables
 You wake up locked in a bar with billiard tables. Look around, find the
 items, open the locks, dials and keypads, set the balls in the rack, win the
 shooting game, play the billiard shots and walk out.
 .
 Japanese and English; the game is saved at every step and resumes where you
 left it. Play with the mouse, a touch screen or the keyboard.
EOF

deb="$out/${package}_${version}_amd64.deb"
dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >/dev/null
echo "built $deb ($(du -h "$deb" | cut -f1), $(du -sh --exclude=DEBIAN "$root" | cut -f1) installed)"
if command -v lintian >/dev/null 2>&1; then
  lintian --no-tag-display-limit "$deb" || true
fi
cd "$repo"
