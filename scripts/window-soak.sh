#!/usr/bin/env bash
# Plays the published game in a real window on a virtual display for a while, clicking, dragging, scrolling,
# pressing keys and resizing the window at random through the X server, and writes the game's resident
# memory once a minute.
#   scripts/window-soak.sh MINUTES OUT.tsv [SEED] [DATA-FOLDER]
# A copy of DATA-FOLDER, if given, is the player's files to start from; otherwise a new player starts.
# The columns of OUT.tsv: minute, VmRSS in MB, VmHWM in MB, and VmRSS in MB a few seconds after the window was given
# back its first size: the window's own pixels and the pictures drawn for it follow its size, so that only samples
# taken at one size compare like with like. A screenshot of every fifth minute goes beside it.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
minutes=${1:?minutes}
out=$(realpath -m "${2:?output file}")
RANDOM=${3:-1}
start_data=${4:+$(realpath "$4")}

# The game as players get it: published, its code compiled ahead of time.
dotnet publish "$root/src/Starhaul.Desktop" -c release -v q -nologo --tl:off >&2
game="$root/artifacts/publish/Starhaul.Desktop/release/Starhaul.dll"
scratch=$(mktemp -d -t starhaul-window-soak-XXXXXX)
shots="${out%.*}-shots"
mkdir -p "$shots"

exec 3< <(Xvfb -displayfd 1 -screen 0 1920x1080x24 -fbdir "$scratch" -nolisten tcp -noreset 2>/dev/null)
read -r number <&3
export DISPLAY=":$number" LC_ALL=C.UTF-8
xvfb=$(pgrep -n -x Xvfb -P $$ || true)

[ -z "$start_data" ] || cp -r "$start_data" "$scratch/data"
SDL_AUDIO_DRIVER=dummy dotnet "$game" --data-dir "$scratch/data" 2>"$scratch/errors.txt" &
pid=$!
cleanup() {
  kill "$pid" 2>/dev/null || true
  [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null || true
  wait 2>/dev/null || true
}
trap cleanup EXIT

window=""
for _ in $(seq 100); do
  window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null | head -1 || true)
  [ -n "$window" ] && break
  sleep 0.3
done
[ -n "$window" ] || { echo "The window did not show." >&2; cat "$scratch/errors.txt" >&2; exit 1; }

# The canvas, letterboxed into the window: 1440 by 3040 units.
read_geometry() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  scale=$(awk -v w="$WIDTH" -v h="$HEIGHT" 'BEGIN { s = w / 1440; if (h / 3040 < s) s = h / 3040; print s }')
  left=$(awk -v w="$WIDTH" -v s="$scale" 'BEGIN { printf "%d", (w - 1440 * s) / 2 }')
  top=$(awk -v h="$HEIGHT" -v s="$scale" 'BEGIN { printf "%d", (h - 3040 * s) / 2 }')
}

# A point of the canvas in window pixels; the bars at the top and bottom, where the buttons gather, are met more often.
point() {
  local x=$((RANDOM % 1440)) y
  case $((RANDOM % 4)) in
    0) y=$((RANDOM % 500)) ;;
    1) y=$((2540 + RANDOM % 500)) ;;
    *) y=$((RANDOM % 3040)) ;;
  esac
  awk -v x="$x" -v y="$y" -v s="$scale" -v l="$left" -v t="$top" 'BEGIN { printf "%d %d", l + x * s, t + y * s }'
}

act() {
  local roll=$((RANDOM % 100)) x y
  read -r x y <<<"$(point)"
  if ((roll < 70)); then
    xdotool mousemove --window "$window" "$x" "$y" click 1
  elif ((roll < 80)); then
    local to_x to_y
    read -r to_x to_y <<<"$(point)"
    xdotool mousemove --window "$window" "$x" "$y" mousedown 1 sleep 0.1 \
      mousemove --window "$window" $(((x + to_x) / 2)) $(((y + to_y) / 2)) sleep 0.1 \
      mousemove --window "$window" "$to_x" "$to_y" sleep 0.1 mouseup 1
  elif ((roll < 86)); then
    xdotool mousemove --window "$window" "$x" "$y" click --repeat $((1 + RANDOM % 6)) $((4 + RANDOM % 2))
  elif ((roll < 89)); then
    xdotool key --window "$window" Escape
  elif ((roll < 91)); then
    xdotool mousemove --window "$window" "$x" "$y" click --repeat 2 --delay 80 1
  elif ((roll < 92)); then
    # A new size makes the game draw every picture at new pixel sizes.
    xdotool windowsize --sync "$window" $((360 + RANDOM % 1500)) $((400 + RANDOM % 660)) 2>/dev/null || true
    read_geometry
  else
    sleep $((1 + RANDOM % 3))
  fi
}

read_geometry
# Into the game first, through the simulated account's button, so that the hour is spent playing rather than at the
# login screen's forms; a player whose account is remembered is already past it, and the spot is empty there.
for _ in 1 2; do
  sleep 3
  read -r x y <<<"$(awk -v s="$scale" -v l="$left" -v t="$top" 'BEGIN { printf "%d %d", l + 720 * s, t + 2571 * s }')"
  xdotool mousemove --window "$window" "$x" "$y" click 1
done
first_width=$WIDTH first_height=$HEIGHT
printf 'minute\trss_mb\thwm_mb\tat_first_size_mb\n' >"$out"
sample() {
  local status
  status=$(cat "/proc/$pid/status")
  xdotool windowsize --sync "$window" "$first_width" "$first_height" 2>/dev/null || true
  read_geometry
  sleep 5
  awk -v m="$1" '/^VmRSS/ { rss = $2 } /^VmHWM/ { hwm = $2 } /^Settled/ { settled = $2 }
      END { printf "%d\t%.1f\t%.1f\t%.1f\n", m, rss / 1024, hwm / 1024, settled / 1024 }' \
    <(echo "$status"; sed -n 's/^VmRSS:/Settled:/p' "/proc/$pid/status") >>"$out"
}

start=$SECONDS
sample 0
for minute in $(seq "$minutes"); do
  while ((SECONDS - start < minute * 60)); do
    kill -0 "$pid" 2>/dev/null || { echo "The game ended at minute $minute." >&2; cat "$scratch/errors.txt" >&2; exit 1; }
    act
    sleep 0.$((2 + RANDOM % 5))
  done
  sample "$minute"
  tail -1 "$out"
  ((minute % 5)) || cp "$scratch/Xvfb_screen0" "$shots/minute-$(printf %02d "$minute").xwd"
done
grep -h " Error " "$scratch/data/starhaul.log" >&2 || true
rm -rf "$scratch"
# Growth over the last half is given twice: from the one sample to the other, and along the straight line that fits
# all its samples, which a passing burst at either end moves less.
for column in 2 4; do
  awk -v half=$((minutes / 2)) -v c="$column" 'NR > 1 {
      if ($c > most) most = $c
      if ($1 == half) middle = $c
      last = $c; end = $1; peak = $3
      if ($1 >= half) { n++; sx += $1; sy += $c; sxx += $1 * $1; sxy += $1 * $c }
    }
    END {
      slope = (n * sxy - sx * sy) / (n * sxx - sx * sx)
      from = (sy - slope * sx) / n + slope * half
      printf "%s: most resident %.1f MB, peak %.1f MB; from minute %d to the end it grew by %.1f%%, along the fitted line by %.1f%%.\n",
        c == 2 ? "As played" : "At the first size", most, peak, half, 100 * (last - middle) / middle, 100 * slope * (end - half) / from
    }' "$out"
done
