#!/usr/bin/env bash
# Start-up cost of the game against a bare MonoGame window: both open a 1280x720 window under Xvfb, draw one
# frame and quit. Prints each median wall time and the ratio (target: at most 1.3).
# Usage: bench/startup.sh [RUNS] [publish|build]   (default 21 runs of the published build; needs xvfb-run)
# "publish" times the build a player runs (the README's ReadyToRun publish); "build" times `dotnet build`'s output,
# what `dotnet run` starts.
# The two programs run alternately, so a machine that gets busier half-way slows both alike; hyperfine runs one
# command's series after the other and showed swings of 20% on a shared machine, so it is not used here.
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-21}"
kind="${2:-publish}"
rid="linux-x64"
case "$kind" in
  publish) game_exe="src/Pellorium/bin/Release/net10.0/$rid/publish/Pellorium" ;;
  build) game_exe="src/Pellorium/bin/Release/net10.0/Pellorium" ;;
  *) echo "usage: bench/startup.sh [RUNS] [publish|build]" >&2; exit 2 ;;
esac

if [[ "${PELLORIUM_BENCH_INNER:-}" != "1" ]]; then
  if [[ "$kind" == publish ]]; then
    dotnet publish src/Pellorium -c Release -r "$rid" -v q -nologo >/dev/null
  else
    dotnet build src/Pellorium -c Release -v q -nologo >/dev/null
  fi
  dotnet build bench/BareWindow -c Release -v q -nologo >/dev/null
  # One X server for every run, so its own start-up is not part of either figure.
  PELLORIUM_BENCH_INNER=1 exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$runs" "$kind"
fi

data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
game=("$game_exe" --frames 1 --data-dir "$data")
bare=(bench/BareWindow/bin/Release/net10.0/BareWindow)

elapsed_ms() {
  local start end
  start=$(date +%s%N)
  "$@" >/dev/null 2>&1
  end=$(date +%s%N)
  echo $(((end - start) / 1000000))
}

median() {
  sort -n | awk '{ a[NR] = $1 } END { print (NR % 2) ? a[(NR + 1) / 2] : (a[NR / 2] + a[NR / 2 + 1]) / 2 }'
}

# Warm-up: the file cache, and the game's first run records its start-up profile (see StartupProfile).
for _ in 1 2; do
  elapsed_ms "${game[@]}" >/dev/null
  elapsed_ms "${bare[@]}" >/dev/null
done

game_times=()
bare_times=()
for ((i = 0; i < runs; i++)); do
  game_times+=("$(elapsed_ms "${game[@]}")")
  bare_times+=("$(elapsed_ms "${bare[@]}")")
done

game_ms=$(printf '%s\n' "${game_times[@]}" | median)
bare_ms=$(printf '%s\n' "${bare_times[@]}" | median)
echo "Pellorium ($kind) --frames 1: median ${game_ms} ms over ${runs} runs"
echo "BareWindow:           median ${bare_ms} ms over ${runs} runs"
awk -v g="$game_ms" -v b="$bare_ms" 'BEGIN { printf "ratio: %.2f (target <= 1.30)\n", g / b }'
