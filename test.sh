#!/usr/bin/env bash
# Builds everything and runs every test. Tests that need a window start a virtual display of their own.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_dotnet
need_packages "${window_packages[@]}" xvfb xdotool

dotnet build -c Release --nologo -v quiet
dotnet test -c Release --no-build "$@"
