#!/usr/bin/env bash
# Builds Halvora and opens its window. Arguments go to the program; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1

command -v dotnet >/dev/null || { echo "Halvora needs the .NET 10 SDK." >&2; exit 1; }
if ! log=$(cd "$root" && dotnet build src/Halvora.Desktop --configuration Release -m:1 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Halvora.Desktop/release/Halvora.Desktop.dll" "$@"
