#!/usr/bin/env bash
# Takes the software centre's screenshots (packaging/screenshots/*.png, named in the metainfo) from
# the game itself: a new game played in a real 720x1280 window (under Xvfb when there is no display),
# in English, to the title, the bar, the happy-hour board behind the counter and the cabinet's dial.
#
#   packaging/take-screenshots.sh
#
# Run it when those places' pictures change, look at the results, and commit them.
set -euo pipefail
cd "$(dirname "$0")/.."
shots="$(pwd)/packaging/screenshots"
work="$(mktemp -d)"
trap 'rm -rf -- "$work"' EXIT

cat > "$work/screenshots.play" <<PLAY
pref privacyPolicy int 1
pref firstBoot int 1
wait 1
screenshot $shots/title.png
tap BtnNewGame
tap BtnNGYes
wait 1.1
tap BtnTutClose
wait 0.5
expect place 0
screenshot $shots/bar.png
# Plug in the neon over the counter (place 65), so that the cabinet's neon is lit later.
tap tapArea3
tap MoveBtnLeft
tap tapArea0
tap tapArea0
expect flag 0 1
tap MoveBtnCenter
tap MoveBtnRight
tap MoveBtnCenter
expect place 0
tap tapArea1
tap tapArea0
expect place 21
wait 0.5
screenshot $shots/happy-hours.png
tap MoveBtnCenter
tap MoveBtnCenter
tap tapArea3
tap tapArea0
expect place 44
wait 0.5
screenshot $shots/dial.png
PLAY

dotnet build src/Desktop -c Release -v q -nologo >/dev/null
wrap=()
[ -n "${DISPLAY:-}" ] || wrap=(xvfb-run -a -s "-screen 0 1280x1400x24 -noreset")
"${wrap[@]}" dotnet src/Desktop/bin/Release/net10.0/BilliardBarEscape.dll \
  --play "$work/screenshots.play" --data-dir "$work/save" --size 720x1280 --lang en
ls -l "$shots"
