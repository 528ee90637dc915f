#!/usr/bin/env bash
# Builds the game and starts it. Options are the game's own: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

need_dotnet
need_packages "${window_packages[@]}"

# The build speaks only when it fails.
output=$(cd "$root" && dotnet publish desktop -c Release --nologo -v quiet) || { echo "$output" >&2; exit 1; }
exec dotnet "$root"/artifacts/publish/Vantorel.Desktop/release*/Vantorel.dll "$@"
