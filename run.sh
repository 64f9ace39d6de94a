#!/usr/bin/env bash
# Builds Hearthold and starts it. Arguments go to the game: try ./run.sh --help.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
source "$root/scripts/prerequisites.sh"

require_dotnet
require_packages "${game_packages[@]}"

game="$root/artifacts/publish/Hearthold.Desktop/shipping/Hearthold.Desktop"
[[ -e "$game" ]] || echo "Building Hearthold. The first time takes a minute." >&2
if ! build_log="$(dotnet publish "$root/src/Hearthold.Desktop" --verbosity quiet 2>&1)"; then
  echo "$build_log" >&2
  exit 1
fi
exec "$game" "$@"
