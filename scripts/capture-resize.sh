#!/usr/bin/env bash
# Resizes the game's running window and keeps every picture that it shows for a few seconds after, as the X server has it, so
# that each frame after a resize can be looked at: an empty or misplaced portrait, a frame of the old size.
#
#   scripts/capture-resize.sh WxH [SECONDS] [FOLDER]
#
# The window, titled Vantorel, must be on $DISPLAY, which should have room for the new size: the window is moved to the top
# left corner. The screen there is grabbed 40 times a second, from 0.4 s before the resize, and each picture that differs from
# the one before is kept as FOLDER/NNN_+MS.png, MS counted from the resize (by default for 4 s, into artifacts/resizes/WxH).
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

size=${1:?"Give the new size, such as 2560x1440."}
seconds=${2:-4}
folder=${3:-artifacts/resizes/$size}
[[ $size =~ ^([0-9]+)x([0-9]+)$ ]] || { echo "The size is WxH, such as 2560x1440, not '$size'." >&2; exit 1; }
width=${BASH_REMATCH[1]} height=${BASH_REMATCH[2]}
need_packages xdotool ffmpeg

window=$(xdotool search --name '^Vantorel$' | head -1)
[[ -n $window ]] || { echo "No window of Vantorel is open on ${DISPLAY:-no display}." >&2; exit 1; }
xdotool windowmove "$window" 0 0
eval "$(xdotool getwindowgeometry --shell "$window")"
grabbed="$((WIDTH > width ? WIDTH : width))x$((HEIGHT > height ? HEIGHT : height))"

rm -rf "$folder"
mkdir -p "$folder"
grab=$(mktemp --suffix=.nut)
trap 'rm -f "$grab"' EXIT

# Raw pictures, so that grabbing keeps up; they are written out as PNG once the time is up.
ffmpeg -nostdin -loglevel info -f x11grab -framerate 40 -video_size "$grabbed" -i "$DISPLAY+0,0" -t "$seconds.4" \
  -c:v rawvideo -f nut -y "$grab" 2>"$folder/grab.log" &
grabber=$!
sleep 0.4
resized=$(date +%s.%N)
xdotool windowsize "$window" "$width" "$height"
wait "$grabber"

started=$(grep -o 'start: [0-9.]*' "$folder/grab.log" | head -1 | cut -d' ' -f2)
ffmpeg -nostdin -loglevel error -i "$grab" -fps_mode passthrough "$folder/grab-%04d.png"
mapfile -t times < <(ffprobe -v error -show_entries frame=pts_time -of csv=p=0 "$grab")
kept=0 last=""
for index in "${!times[@]}"; do
  picture=$(printf '%s/grab-%04d.png' "$folder" $((index + 1)))
  [[ -f $picture ]] || continue
  digest=$(md5sum <"$picture")
  if [[ $digest == "$last" ]]; then
    rm "$picture"
    continue
  fi
  last=$digest
  after=$(awk -v at="$started" -v pts="${times[index]}" -v resized="$resized" 'BEGIN { printf "%+d", (at + pts - resized) * 1000 }')
  mv "$picture" "$(printf '%s/%03d_%s.png' "$folder" "$kept" "$after")"
  kept=$((kept + 1))
done
rm -f "$folder/grab.log"
echo "$kept different pictures in ${#times[@]} grabs, in $folder"
