#!/usr/bin/env bash
# Remakes the device's spoken announcements from lines.tsv (name <TAB> text).
# Needs espeak-ng and sox at authoring time only; the game reads the committed files.
# Each line: a low, slightly slow en-us voice, trimmed and levelled, band-limited like a small speaker,
# given a ring-modulated metallic tint and a short can-like echo, crushed to 8 bits for a digital edge,
# normalized to -1 dBFS and stored as 4-bit IMA-ADPCM at 22.05 kHz (about 11 kB a second).
# Usage: tools/speech/make-speech.sh [NAME...]   (no names: every line)
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
out="$here/../../src/Quillon.Game/audio/Speech"
mkdir -p "$out"
tmp="$(mktemp -d)"
trap 'rm -rf "$tmp"' EXIT

# wanted NAME [CHOSEN...]: true when NAME is among the chosen names.
wanted() {
  local n
  for n in "${@:2}"; do [ "$n" = "$1" ] && return 0; done
  return 1
}

while IFS=$'\t' read -r name text; do
  [ -z "$name" ] && continue
  case "$name" in *[!A-Za-z0-9]*) echo "bad name: $name" >&2; exit 1 ;; esac
  if [ "$#" -gt 0 ] && ! wanted "$name" "$@"; then continue; fi
  espeak-ng -v en-us -p 25 -s 145 -g 2 -w "$tmp/raw.wav" -- "$text"
  sox "$tmp/raw.wav" -r 22050 -c 1 "$tmp/tint.wav" \
    silence 1 0.01 0.3% reverse silence 1 0.01 0.3% reverse \
    compand 0.002,0.15 6:-60,-60,-40,-22,-20,-12,0,-6 0 -60 0.002 \
    highpass 220 lowpass 3800 \
    synth sine amod 70 60 \
    echo 0.8 0.8 7 0.35 \
    pad 0.01 0.03 norm -1
  sox "$tmp/tint.wav" -D -b 8 "$tmp/crushed.wav"
  sox "$tmp/crushed.wav" -e ima-adpcm "$out/$name.wav" norm -1
  printf '%s\t%s\n' "$name" "$(soxi -D "$out/$name.wav")"
done < "$here/lines.tsv"
