#!/usr/bin/env bash
# Builds everything and runs all tests. Arguments go to `dotnet test`, as in: ./test.sh --filter Journeys
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"
source scripts/packages.sh

install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release -v quiet --nologo
dotnet test tests -c Release --no-build --results-directory artifacts --logger 'trx;LogFileName=tests.trx' "$@"
