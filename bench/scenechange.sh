#!/usr/bin/env bash
# Scene changes of the real game, headless, frame by frame of the fixed clock: launcher -> case one and back, several
# rounds. Prints per direction the longest frame (target <= 33 ms), the frame that activated the new scene and the
# time beyond the two curtain fades (target <= 150 ms), for the first change and the ones after it.
# Usage: bench/scenechange.sh [ROUNDS] [publish|build]   (default 6 rounds of a ReadyToRun publish, as a player runs)
set -euo pipefail
cd "$(dirname "$0")/.."
rounds="${1:-6}"
kind="${2:-publish}"
project=bench/Pellorium.Benchmarks
case "$kind" in
  publish)
    dotnet publish "$project" -c Release -r linux-x64 -p:PublishReadyToRun=true -p:SelfContained=false -v q -nologo >/dev/null
    exec "$project/bin/Release/net10.0/linux-x64/publish/Pellorium.Benchmarks" scene-change "$rounds" ;;
  build)
    dotnet build "$project" -c Release -v q -nologo >/dev/null
    exec dotnet "$project/bin/Release/net10.0/Pellorium.Benchmarks.dll" scene-change "$rounds" ;;
  *) echo "usage: bench/scenechange.sh [ROUNDS] [publish|build]" >&2; exit 2 ;;
esac
