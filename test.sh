#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests, tours every scene, checks where lamps shine and works the real window.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

# A screen in memory for the window, the cookie that xvfb-run hands to it, and a person's keys and mouse from outside.
need_window_packages xvfb xauth xdotool
playtest=(dotnet artifacts/bin/Pellit.Playtest/release/Pellit.Playtest.dll)
on_virtual_screen=(xvfb-run --auto-servernum --server-args "-screen 0 1280x720x24")

dotnet restore -v quiet
dotnet format --no-restore --verify-no-changes whitespace
dotnet build --no-restore -c Release -v quiet
dotnet publish src/Pellit.Desktop -c Release -v quiet
dotnet test --no-build -c Release
"${playtest[@]}" tour
"${on_virtual_screen[@]}" "${playtest[@]}" tour --shots artifacts/shots Map_v1
"${on_virtual_screen[@]}" "${playtest[@]}" trial Lighting --shots artifacts/shots
"${on_virtual_screen[@]}" scripts/check-window.sh
