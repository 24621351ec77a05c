#!/usr/bin/env bash
# Plays the game with bots, on a virtual clock. Try --help.
set -eu
source "$(dirname "$0")/tools/scripts/prepare.sh"

need "${game_packages[@]}" "${test_packages[@]}"
build tools/Brevantor.Playtest
exec dotnet "$(program Brevantor.Playtest)" "$@"
