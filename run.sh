#!/usr/bin/env bash
# Builds Hearthold and starts it. Arguments go to the game: try ./run.sh --help.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
source "$root/scripts/prerequisites.sh"

require_dotnet
require_packages "${game_packages[@]}"

[[ -d "$root/artifacts/bin/Hearthold.Desktop/release" ]] || echo "Building Hearthold. The first time takes a minute." >&2
if ! build_log="$(dotnet build "$root/src/Hearthold.Desktop" --configuration Release --verbosity quiet 2>&1)"; then
  echo "$build_log" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Hearthold.Desktop/release/Hearthold.Desktop.dll" "$@"
