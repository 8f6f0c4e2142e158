#!/usr/bin/env bash
# Builds the game and opens it. Arguments go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

need_window_packages
dotnet build "$root/src/Pellit.Desktop" -c Release -v quiet --nologo -clp:NoSummary
exec dotnet "$root/artifacts/bin/Pellit.Desktop/release/Pellit.Desktop.dll" "$@"
