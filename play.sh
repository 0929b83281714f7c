#!/usr/bin/env bash
# Builds the game into artifacts/game/ and starts it. Options go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/setup.sh"

ensure_packages "${game_packages[@]}" libpulse0
echo "Building Tarnhollow; the first time takes a while, as the art is baked." >&2
dotnet publish "$root/src/desktop" --output "$root/artifacts/game" --tl:off >&2
exec "$root/artifacts/game/Tarnhollow" "$@"
