#!/usr/bin/env bash
# Builds the game and opens it. Arguments go to the game: see ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1

source "$root/scripts/system-packages.sh"
need_game_packages
# The game can do without sound and GL, and says so itself when it lacks something vital.
install_missing || true

game="$root/artifacts/publish/Starhaul.Desktop/release"
[ -d "$game" ] || echo "Building Starhaul. The first time takes a minute." >&2
dotnet publish "$root/src/Starhaul.Desktop" -c release -v q --tl:off >&2
exec dotnet "$game/Starhaul.dll" "$@"
