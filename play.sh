#!/usr/bin/env bash
# Builds the game in Release and starts it.
set -euo pipefail
cd "$(dirname "$0")"
scripts/ensure-packages.sh libgl1 libgl1-mesa-dri libfontconfig1 fonts-quicksand fonts-noto-cjk
exec dotnet run -c Release --project src/App
