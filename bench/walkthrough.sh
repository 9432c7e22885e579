#!/usr/bin/env bash
# Plays both cases to the accusation in the real window, as the walkthrough test plays them headless, and keeps a
# screenshot of every new screen in docs/walkthrough/<case>/, and checks that each case's save ends with the murderer
# named. The test writes each run's input as a window script
# (first half from a fresh data folder, second half after a restart on the same folder); this plays them in order.
# Usage: bench/walkthrough.sh [OUTDIR]   (default docs/walkthrough; needs xvfb-run; about 20 minutes)
set -euo pipefail
cd "$(dirname "$0")/.."
out="$(realpath -m "${1:-docs/walkthrough}")"
scripts="$(mktemp -d)"
data="$(mktemp -d)"
trap 'rm -rf "$scripts" "$data"' EXIT

dotnet build src/Pellorium -v q -nologo >/dev/null
PELLORIUM_WALK_SCRIPTS="$scripts" dotnet test tests/Scenes.Tests -v q -nologo --filter "FullyQualifiedName~WalkthroughTests" >/dev/null
game="$PWD/src/Pellorium/bin/Debug/net10.0/Pellorium"
for case in varden harwen; do
  mkdir -p "$out/$case/riddles" "$data/$case"
  for half in 1 2; do
    # The headless runs use seed 7 and fixed frame times; the window must too for the taps to meet their targets.
    (cd "$out" && xvfb-run -a -s "-screen 0 1280x720x24" "$game" --data-dir "$data/$case" --fixed-time --seed 7 \
      --window 960x540 --script "$scripts/$case-$half.script" 2>&1 | grep -E "ERROR|frames drawn" || true)
  done
  echo "$case: $(ls "$out/$case" | wc -l) screenshots in $out/$case"
  # The window run must have named the murderer as the headless one did.
  if grep -q "clue.common.criminal.found" "$data/$case/prefs.kv" 2>/dev/null; then
    echo "$case: the save holds clue.common.criminal.found"
  else
    echo "$case: the save lacks clue.common.criminal.found" >&2
    solved=1
  fi
done
exit "${solved:-0}"
