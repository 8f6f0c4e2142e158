#!/usr/bin/env bash
# Runs a room server: ./serve.sh [--port N] [--bind ADDRESS] [--clients-per-address N]
set -euo pipefail
cd "$(dirname "$0")"

build_log=$(dotnet build src/Pellit.Server --configuration Release --verbosity quiet) || { echo "$build_log" >&2; exit 1; }
exec dotnet artifacts/bin/Pellit.Server/release/Pellit.Server.dll "$@"
