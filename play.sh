#!/usr/bin/env bash
# Builds the game if its sources have changed since its last build, and starts it. Options are the game's own: see --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

need_dotnet
need_packages "${window_packages[@]}"

published=$root/artifacts/publish/Vantorel.Desktop
# Every file but those that the game is surely not built from: tests, figures, tools, documents, scripts and what builds leave. A
# new folder of sources therefore counts from the start.
not_sources=(.git artifacts tests benchmarks tools docs scripts .ci TestResults BenchmarkDotNet.Artifacts .vs .idea .vscode
  README.md play.sh test.sh .gitignore .gitattributes)

# One line for each file of the sources: its content's digest and its path, in an order that no locale changes. Content rather
# than time, so that a file put back as it was, or copied in with an old time, is seen for what it is.
sources() {
  local hash=(sha256sum) skip=() name
  command -v sha256sum >/dev/null || hash=(shasum -a 256)
  for name in "${not_sources[@]}"; do skip+=(-path "./$name" -prune -o); done
  (cd "$root" && find . "${skip[@]}" -type f -print0 | LC_ALL=C sort -z | xargs -0 "${hash[@]}")
}

# Whether the published game was built from the sources as they stand; its list of them is written only once a build has worked.
is_up_to_date() {
  local game list
  for game in "$published"/release*/Vantorel.dll; do
    list=$(dirname "$game")/sources
    [[ -f $game && -f $list && $(sources) == "$(<"$list")" ]] && return
  done
  return 1
}

build() {
  if compgen -G "$published/release*/Vantorel.dll" >/dev/null; then
    echo "Sources changed: building Vantorel..."
  else
    echo "Building Vantorel (the first start takes about half a minute)..."
  fi

  # A build that fails halfway leaves no list behind, so the next start builds again whatever the sources are then.
  rm -f "$published"/release*/sources
  local list output game
  list=$(sources)
  output=$(cd "$root" && dotnet publish desktop -c Release --nologo -v quiet) || { echo "$output" >&2; exit 1; }
  for game in "$published"/release*/Vantorel.dll; do printf '%s\n' "$list" >"$(dirname "$game")/sources"; done
}

if ! is_up_to_date; then
  # Two copies started at once build one after the other, and the second finds the game built. The game holds no lock.
  mkdir -p "$root/artifacts"
  exec 9>"$root/artifacts/play.lock"
  if command -v flock >/dev/null; then flock 9; fi
  is_up_to_date || build
  exec 9>&-
fi

exec dotnet "$published"/release*/Vantorel.dll "$@"
