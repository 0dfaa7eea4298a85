#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test; the window tests run under a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
scripts/ensure-packages.sh libgl1 libgl1-mesa-dri libfontconfig1 fonts-quicksand fonts-noto-cjk xvfb xauth xdotool

dotnet format SunnyPlatter.slnx --verify-no-changes
dotnet build SunnyPlatter.slnx -c Release
xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' \
  dotnet test SunnyPlatter.slnx -c Release --no-build

# The bot plays the first store through as a player would; it exits non-zero when it is stuck or an error is logged.
dotnet run -c Release --no-build --project tools/Playtest -- play --stores 1 --seed 1
