#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/packages.sh"

install_missing "${GAME_PACKAGES[@]}"
dotnet build "$root/src/Desktop" -c Release -v quiet --nologo >&2
exec dotnet "$root/src/Desktop/bin/Release/net10.0/tripeaks.dll" "$@"
