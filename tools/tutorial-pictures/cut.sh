#!/bin/sh
# Cuts the tutorial's hint pictures from screenshots of the game's own tutorial preview scenes.
# Needs xvfb-run. Usage, from the repository root:
#     tools/tutorial-pictures/cut.sh
# writes src/Vka/Content/Tutorial/<name>.png; the output is committed.
set -eu
out=src/Vka/Content/Tutorial
tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT
dotnet build src/Vka -v q -nologo >/dev/null
dotnet build tools/tutorial-pictures -v q -nologo >/dev/null

# name, preview shot, crop in 1920x1080 units: x y width height
while read -r name shot x y w h; do
    case "$name" in ""|"#"*) continue ;; esac
    xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run --project src/Vka --no-build -- \
        --new-game --data-dir "$tmp/data-$name" --scene "Preview/Tutorial/Shot/$shot" \
        --screenshot "$tmp/$name.png" --frames 400 >/dev/null 2>&1
    dotnet run --project tools/tutorial-pictures --no-build -- "$tmp/$name.png" "$out/$name.png" "$x" "$y" "$w" "$h"
    echo "$out/$name.png"
done <<'LIST'
map          map          0    110 1400 574
topbar       map          0    0   1100 451
event        event        1250 36  660  600
upgrades     upgrades     110  120 1700 697
log          log          0    670 1000 410
casefile     casefile     290  20  1340 549
conversation conversation 300  20  1320 541
LIST
