#!/usr/bin/env bash
# Usage: ./bench.sh [--out FILE]
#   Measures speed and memory, prints a table and writes artifacts/bench.json (or FILE). Takes some minutes.
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en
cd "$(dirname "$0")"
case ${1:-} in
  "" | --out) ;;
  *) sed -n '2,3s/^# //p' "$0" >&2; exit 2 ;;
esac
logs=artifacts/bench-logs
mkdir -p "$logs"
dotnet build bench/Halvora.Bench --configuration Release -m:1 >"$logs/build" 2>&1 || { grep -E 'error' "$logs/build" | sort -u >&2; exit 1; }

# The window draws on a display of its own, as the tests' does, through the processor.
Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp -noreset 3>"$logs/display" 2>"$logs/xvfb" &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true' EXIT
until [[ -s $logs/display ]]; do
  kill -0 $xvfb 2>/dev/null || { cat "$logs/xvfb" >&2; exit 1; }
  sleep 0.1
done
DISPLAY=:$(<"$logs/display")
export DISPLAY
unset WAYLAND_DISPLAY
dotnet artifacts/bin/Halvora.Bench/release/Halvora.Bench.dll "$@"
