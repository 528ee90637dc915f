#!/usr/bin/env bash
# Plays the tour and keeps each shot that looks different from its reference, or has none, as its new reference. Then says
# which references changed, and where, which were added and, after a whole tour, which are gone because no test takes their shot
# any more. Each that changed leaves artifacts/screens/NAME-diff.png, its changes in magenta over the dimmed shot.
# Arguments go to the tour's test runner, e.g. -- --filter-class "*HudTour": a tour cut short removes no reference, and leaves
# out the program's window test.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

need_dotnet
need_packages "${window_packages[@]}" xvfb xdotool

dotnet build -c Release --nologo -v quiet
rm -rf artifacts/screens
status=0
VANTOREL_RENEW_REFERENCES=1 dotnet test -c Release --no-build --project tests/tour "$@" || status=$?
# The real program's own picture, which its window test holds against a reference as the tour does.
if (($# == 0)); then
  VANTOREL_RENEW_REFERENCES=1 dotnet test -c Release --no-build --project tests/desktop -- --filter-class "*ProgramWindowTests" \
    || status=$?
fi

references=tests/tour/references
renewed=artifacts/screens/renewed.txt
if ((status == 0 && $# == 0)); then
  for reference in "$references"/*.webp; do
    [[ -e $reference ]] || continue
    name=$(basename "$reference" .webp)
    if [[ ! -e artifacts/screens/$name.png ]]; then
      rm "$reference"
      echo "gone $name" >>"$renewed"
    fi
  done
fi

if [[ -s $renewed ]]; then
  sort "$renewed"
  echo "References renewed in $references: $(grep -c . "$renewed")."
  echo "Before you commit them, open artifacts/screens/NAME-diff.png of each that changed, NAME.png of each that was added."
else
  echo "Every shot looks as its reference does."
fi
((status == 0)) || echo "Some tests failed, and their shots were not kept: see above." >&2
exit "$status"
