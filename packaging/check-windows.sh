#!/usr/bin/env bash
# Checks the Windows build on Linux, under Wine: publishes win-x64, installs Wine (and Xvfb) when
# they are missing, and in a fresh Wine prefix
#   1. looks at the program: a windowed one (PE subsystem 2) with the icon built in, no .pdb files;
#   2. plays tests/plays/first-start.play headless;
#   3. times the window's start-up; opens the window (on a display of its own, Xvfb), sees the title,
#      clicks Agree and Start with xdotool, reaches place 0 and closes the window, with screenshots
#      of the title and place 0; and that the save went to %LOCALAPPDATA%, not beside the program.
# It prints what it saw and the time each step took, and exits 1 when something is wrong.
#
#   packaging/check-windows.sh [OUT]     the build goes to OUT (default out/win-x64)
#
# Too heavy for every CI run (a Wine prefix, a Windows build): .ci/run calls it when
# BBE_CHECK_WINDOWS=1. The screenshots are kept in OUT-check/ for a person to look at.
# Installs, when missing: wine64 (Debian's Wine), xvfb, xdotool.
set -euo pipefail
cd "$(dirname "$0")/.."
repo="$(pwd)"
now() { date +%s.%N; }
started=$(now)

out="${1:-out/win-x64}"
mkdir -p "$out"
out="$(cd "$out" && pwd)"
shots="$out-check"
rm -rf -- "$shots"
mkdir -p "$shots"
failed=0

say() { printf '%-26s %s\n' "$1" "$2"; }
bad() { say "$1" "FAILED: $2"; failed=1; }
clock() { awk -v a="$1" -v b="$(now)" 'BEGIN { printf "%.1f s", b - a }'; }

need=()
command -v wine >/dev/null 2>&1 || command -v wine64 >/dev/null 2>&1 || need+=(wine64 wine)
command -v xvfb-run >/dev/null 2>&1 || need+=(xvfb xauth)
command -v xdotool >/dev/null 2>&1 || need+=(xdotool)
if [ ${#need[@]} -gt 0 ]; then
  echo "installing: ${need[*]}"
  if [ "$(id -u)" = 0 ]; then sudo=""; else sudo="sudo"; fi
  $sudo apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${need[@]}" >/dev/null
fi
wine="$(command -v wine || command -v wine64)"

t=$(now)
rm -rf -- "$out"/*
dotnet publish src/Desktop -c Release -r win-x64 --self-contained true -o "$out" -nologo -v q >/dev/null
say "published win-x64" "$out, $(du -sh "$out" | cut -f1) in $(find "$out" -type f | wc -l) files ($(clock $t))"

# 1. The program itself.
exe="$out/BilliardBarEscape.exe"
read -r subsystem icons < <(python3 - "$exe" <<'EOF'
import struct, sys
data = open(sys.argv[1], 'rb').read()
pe = struct.unpack_from('<I', data, 0x3c)[0]
subsystem = struct.unpack_from('<H', data, pe + 24 + 68)[0]
# Count the icon images in the resource section (resource type 3 = RT_ICON).
sections = struct.unpack_from('<H', data, pe + 6)[0]
optional = struct.unpack_from('<H', data, pe + 20)[0]
table = pe + 24 + optional
rsrc_rva = struct.unpack_from('<I', data, pe + 24 + (112 if struct.unpack_from('<H', data, pe + 24)[0] == 0x20b else 96) + 2 * 8)[0]
base = None
for i in range(sections):
    name, vsize, va, rsize, raw = struct.unpack_from('<8sIIII', data, table + 40 * i)
    if va <= rsrc_rva < va + max(vsize, rsize):
        base = raw + (rsrc_rva - va)
icons = 0
if base is not None:
    named, ids = struct.unpack_from('<HH', data, base + 12)
    for e in range(named + ids):
        kind, offset = struct.unpack_from('<II', data, base + 16 + 8 * e)
        if kind == 3 and offset & 0x80000000:
            sub = base + (offset & 0x7fffffff)
            n, m = struct.unpack_from('<HH', data, sub + 12)
            icons = n + m
print(subsystem, icons)
EOF
)
[ "$subsystem" = 2 ] && say "windowed program" "yes (PE subsystem 2)" || bad "windowed program" "PE subsystem $subsystem (2 is windowed, 3 a console program)"
[ "$icons" -ge 7 ] && say "icon" "$icons sizes built in" || bad "icon" "$icons icon images in the program"
pdbs="$(find "$out" -name '*.pdb' | wc -l)"
[ "$pdbs" = 0 ] && say "debug symbols" "none" || bad "debug symbols" "$pdbs .pdb files in the folder"
[ -f "$out/appsettings.json" ] && [ -f "$out/assets/fonts/VL-PGothic-Regular.ttf" ] \
  && say "settings and assets" "beside the program" || bad "settings and assets" "appsettings.json or the font is missing"

# A fresh Wine prefix, as a new player's. A crash must end the run, not wait in Wine's debugger.
work="$(mktemp -d)"
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES="winedbg.exe=d"
# Wine's session (wineserver and its desktop) outlives a program for a few seconds and keeps the
# display it was started with: each step ends it, so the window never lands in a session without one.
wine_stop() { wineserver -k 2>/dev/null || true; }
cleanup() {
  wine_stop
  rm -rf -- "$work"
}
trap cleanup EXIT
# Always a display of its own, so that the clicks land in the game and nowhere on a desktop.
# -noreset: Xvfb must not reset (and signal xvfb-run again) when the game, its last client, leaves.
wrap=(xvfb-run -a -s "-screen 0 1280x1024x24 -noreset")
t=$(now)
# Wine's own Mono and Gecko are not wanted (nor reachable): the prefix is made without them.
WINEDLLOVERRIDES="mscoree=;mshtml=;winedbg.exe=d" timeout 300 "${wrap[@]}" "$wine" wineboot --init >"$work/wineboot.log" 2>&1 || true
wine_stop
say "Wine prefix" "$("$wine" --version 2>/dev/null), made in $(clock $t)"
win() { "$wine" winepath -w "$1" 2>/dev/null; }

# 2. The first-start play without a window.
t=$(now)
if timeout 300 "$wine" "$exe" --headless --play "$(win "$repo/tests/plays/first-start.play")" --data-dir "$(win "$work/headless-save")" \
  >"$work/headless.log" 2>&1 && grep -q '^PASS' "$work/headless.log"; then
  say "headless first-start play" "PASS ($(clock $t))"
else
  bad "headless first-start play" "$(grep -v '^ALSA' "$work/headless.log" | tail -n 5 | tr '\n' ' ')"
fi

# 3. The window, with the save where a Windows program keeps it: no --data-dir, and an
# XDG_DATA_HOME that a Windows build must not follow.
# The clicks are real ones, into the window through X and Wine, at the centres of Agree and Start
# in a 540x960 window (as the title lays them out now; the window tests find theirs from the layout).
# The play only waits, looks and takes the screenshots; the title's is the sign to click.
play="$work/window.play"
cat > "$play" <<EOF
wait 0.5
expect screen title
expect shown BtnPPAgree
screenshot $(win "$shots/title.png")
wait 4
expect screen gameScene
expect place 0
expect pref privacyPolicy 1
screenshot $(win "$shots/place0.png")
wait 0.2
EOF
cat > "$work/window.sh" <<'EOF'
"$wine" "$exe" --play "$play" --size 540x960 >"$work/window.log" 2>&1 &
game=$!
for _ in $(seq 600); do [ -s "$shots/title.png" ] && break; sleep 0.1; done
w="$(xdotool search --onlyvisible --name "Billiard Bar Escape" | head -n1)"
[ -n "$w" ] && xdotool mousemove --window "$w" 160 610 click 1 sleep 0.6 mousemove --window "$w" 270 650 click 1
wait "$game"
EOF
mkdir -p "$work/xdg"
play="$(win "$play")"

# Start-up: from starting the program to the title drawn, its first 0.1 s played and the window
# closed again, in a Wine session of its own (as a player's double-click starts one).
printf 'wait 0.1\nexpect screen title\n' > "$work/start.play"
start_play="$(win "$work/start.play")"
start_save="$(win "$work/start-save")"
wine_stop
t=$(now)
if timeout 300 "${wrap[@]}" "$wine" "$exe" --play "$start_play" --data-dir "$start_save" --size 540x960 >"$work/start.log" 2>&1 \
  && grep -q '^PASS' "$work/start.log"; then
  say "window start-up" "$(clock $t) from start to the title and closed again"
else
  bad "window start-up" "$(grep -v '^ALSA' "$work/start.log" | tail -n 5 | tr '\n' ' ')"
fi
wine_stop
t=$(now)
set +e
wine="$wine" exe="$exe" play="$play" work="$work" shots="$shots" XDG_DATA_HOME="$work/xdg" \
  timeout 300 "${wrap[@]}" bash "$work/window.sh"
code=$?
set -e
if [ "$code" = 0 ] && grep -q '^PASS' "$work/window.log"; then
  say "window" "title, clicked Agree and Start, place 0, closed with exit 0 ($(clock $t) from start to close)"
else
  bad "window" "exit $code: $(grep -v '^ALSA' "$work/window.log" | tail -n 6 | tr '\n' ' ')"
fi
for shot in title place0; do
  if [ -s "$shots/$shot.png" ]; then
    say "screenshot" "$shots/$shot.png"
  else
    bad "screenshot" "no $shot.png"
  fi
done
save="$(find "$WINEPREFIX/drive_c/users" -path '*/AppData/Local/BilliardBarEscape/prefs.json' 2>/dev/null | head -n1)"
# (Wine itself writes menu entries into XDG_DATA_HOME; the game must not.)
if [ -n "$save" ] && [ ! -e "$work/xdg/BilliardBarEscape" ] && [ ! -e "$out/prefs.json" ]; then
  say "save" "C:${save#"$WINEPREFIX/drive_c"}"
else
  bad "save" "not in %LOCALAPPDATA%\\BilliardBarEscape (found: ${save:-none}$([ -e "$work/xdg/BilliardBarEscape" ] && echo ", and one in XDG_DATA_HOME"))"
fi

say "check took" "$(clock $started)"
exit $failed
