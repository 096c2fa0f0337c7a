#!/usr/bin/env bash
# Runs the game in a window. Extra arguments go to the game (see README).
set -euo pipefail
cd "$(dirname "$0")"
source ./tools.sh
dotnet run --project src/Desktop/Desktop.csproj -c Release -- "$@"
