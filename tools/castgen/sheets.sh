#!/usr/bin/env bash
# Shoots the cast's look sheets with the desktop program's screenshot mode: the game's content plus the sheet
# scenes, in a scratch folder. Usage: tools/castgen/sheets.sh OUTDIR [FRAMES]
set -euo pipefail
out=$(realpath -m "${1:?usage: sheets.sh OUTDIR [FRAMES]}")
frames=${2:-20}
root=$(cd "$(dirname "$0")/../.." && pwd)
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
mkdir -p "$out"
cp -r "$root/content" "$scratch/content"
cp "$root/tests/Game.Tests/Fixtures/cast/scenes/"*.json "$scratch/content/scenes/"
dotnet build "$root/src/Desktop" -c Release -v q >/dev/null
for scene in $(python3 -c "import json,sys; print(' '.join(json.load(open(sys.argv[1]))))" "$root/tests/Game.Tests/Fixtures/cast/scenes/buildlist.json"); do
  xvfb-run -a dotnet run --no-build --project "$root/src/Desktop" -c Release -- \
    --content "$scratch/content" --data "$scratch/data" --scene "$scene" --frames "$frames" --screenshot "$out/$scene.png"
done
echo "sheets in $out"
