#!/usr/bin/env bash
# Measures the game's speed and memory, built as a player gets it. It takes about five minutes: try ./bench.sh --help.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prerequisites.sh

require_dotnet
require_packages "${game_packages[@]}"
dotnet publish src/Hearthold.Tools --verbosity quiet

bench=(artifacts/publish/Hearthold.Tools/shipping/Hearthold.Tools bench "$@")
if [[ "$(uname)" == Linux && -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]]; then
  require_packages xvfb xauth
  exec xvfb-run --auto-servernum --server-args "-screen 0 1920x1080x24" "${bench[@]}"
fi
exec "${bench[@]}"
