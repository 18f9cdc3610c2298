#!/usr/bin/env bash
# Frame rate of the desktop window on a virtual 1280x720 display (Mesa's software renderer),
# frame rate cap off. Usage: bench/fps.sh [frames] [scene]   (defaults: 900 frames, Kestrovaline)
# Prints the game's own summary line: mean and 95th-percentile frame time after a 30-frame warm-up.
set -euo pipefail

frames="${1:-900}"
scene="${2:-Kestrovaline}"
root="$(cd "$(dirname "$0")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

if ! dotnet build "$root/src/Spa.Desktop" -c Release --artifacts-path "$work/art" -nologo > "$work/build.log" 2>&1; then
    grep -E 'error' "$work/build.log" | sort -u >&2
    exit 1
fi
printf 'pcm.!default { type null }\n' > "$work/asound.conf"

echo "scene $scene, $frames frames, $(nproc) cores, $(date -u +%Y-%m-%d)"
ALSA_CONFIG_PATH="$work/asound.conf" xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet "$work/art/bin/Spa.Desktop/release/Spa.Desktop.dll" \
    --uncapped --frames "$frames" --scene "$scene" --prefs "$work/prefs" --seed 1 \
    | grep '^frames:'
