#!/usr/bin/env bash
# Plays the inventory pictures in the real window, in English and Russian, and keeps them in docs/inventory/: a
# grouped badge, a selected item, an item description, a crafted result and a screen before and after its state
# changes. The headless test writes each run's starting save and its input script; this replays them.
# Usage: bench/inventory-pictures.sh [OUTDIR]   (default docs; needs xvfb-run; about two minutes)
set -euo pipefail
cd "$(dirname "$0")/.."
out="$(realpath -m "${1:-docs}")"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

dotnet build src/Pellorium -v q -nologo >/dev/null
PELLORIUM_DOC_SCRIPTS="$work" dotnet test tests/Scenes.Tests -v q -nologo --filter "FullyQualifiedName~InventoryPicturesTests" >/dev/null
game="$PWD/src/Pellorium/bin/Debug/net10.0/Pellorium"
mkdir -p "$out/inventory"
# English is language 10 and Russian 30; the saves are named by language and scene.
for run in en-varden:10-GameScene ru-varden:30-GameScene en-harwen:10-HarwenScene ru-harwen:30-HarwenScene; do
  name="${run%%:*}"
  data="$work/play-$name"
  cp -r "$work/data-${run#*:}" "$data"
  (cd "$out" && xvfb-run -a -s "-screen 0 1280x720x24" "$game" --data-dir "$data" --fixed-time --seed 7 \
    --window 960x540 --script "$work/$name.script" 2>&1 | grep -E "ERROR|frames drawn" || true)
done
ls "$out/inventory"
