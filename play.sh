#!/usr/bin/env bash
# Builds the game and opens it. Arguments go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

# Sound goes out through the desktop's sound server where there is one, and straight to the sound card where there is not.
need_window_packages libasound2
dotnet publish "$root/src/Pellit.Desktop" -c Release -v quiet --nologo -clp:NoSummary
exec dotnet "$root/artifacts/publish/Pellit.Desktop/release/Pellit.Desktop.dll" "$@"
