#!/usr/bin/env bash
# Checks the formatting and runs every test. Arguments go to "dotnet test": ./test.sh --filter RealWindow.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prerequisites.sh

require_dotnet
require_packages "${game_packages[@]}" "${test_packages[@]}"

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet publish src/Hearthold.Desktop
export PUBLISHED_GAME="$PWD/artifacts/publish/Hearthold.Desktop/shipping"
dotnet build --configuration Release

run_tests=(dotnet test --configuration Release --no-build --blame-hang-timeout 10m --blame-hang-dump-type none
  --results-directory artifacts/test-results "$@")
if [[ "$(uname)" == Linux ]]; then
  tests/with-keyring.sh "${run_tests[@]}"
else
  "${run_tests[@]}"
fi
