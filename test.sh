#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test; the window tests run under a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
scripts/ensure-packages.sh libgl1 libgl1-mesa-dri libfontconfig1 fonts-quicksand fonts-noto-cjk xvfb xauth xdotool x11-apps

dotnet format SunnyPlatter.slnx --verify-no-changes
dotnet build SunnyPlatter.slnx -c Release
xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' \
  dotnet test SunnyPlatter.slnx -c Release --no-build

# The bot plays the first store through as a player would; it exits non-zero when it is stuck or an error is logged.
dotnet run -c Release --no-build --project tools/Playtest -- play --stores 1 --seed 1

# Then a new game through all five stores by way of the map, and the whole head office.
dotnet run -c Release --no-build --project tools/Playtest -- play --stores 5 --seed 1

# The bot through chaos (random input, odd frames, minimising, clock jumps, refusing services, quits and crashes): it
# exits non-zero, naming the seed and the moment, on an error, money without cause, or anything built twice.
dotnet run -c Release --no-build --project tools/Playtest -- chaos --seed 1 --seeds 3 --minutes 8

# The real game in a window on a new data folder: walked to its first purchase by pictures, pointer and keys, closed
# with Escape and OK, started again and seen to keep it. A failing run names the folder with its pictures.
xvfb-run --auto-servernum --server-args='-screen 0 1280x800x24' \
  dotnet run -c Release --no-build --project tools/Playtest -- window
