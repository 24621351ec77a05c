#!/usr/bin/env bash
# Builds and starts the game. Options go to the game: try --help.
set -eu
source "$(dirname "$0")/tools/scripts/prepare.sh"

need "${game_packages[@]}"
echo "Building Brevantor PD..." >&2
build src/Brevantor.Desktop
exec dotnet "$(program Brevantor.Desktop)" "$@"
