#!/usr/bin/env bash
# Makes the background noises of the calls made up from the voice packs
# (src/Vka/Content/Audio/CallNoise/*.ogg): ten seconds each, looped by the player.
# Synthesised with SoX alone; installs sox and libsox-fmt-all from Debian's packages when missing.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
out="$here/../../src/Vka/Content/Audio/CallNoise"
need=()
command -v sox >/dev/null || need+=(sox)
dpkg -s libsox-fmt-all >/dev/null 2>&1 || need+=(libsox-fmt-all)
if [ ${#need[@]} -gt 0 ]; then
    apt-get update
    DEBIAN_FRONTEND=noninteractive apt-get install -y "${need[@]}"
fi
mkdir -p "$out"
rate=22050
len=10
# Line hiss: pink noise on the telephone band.
sox -n -r $rate -c 1 "$out/line.ogg" synth $len pinknoise sinc 300-3400 gain -n -30 fade q 0.05 $len 0.05
# Street: brown noise rumble with a faint traffic swell.
sox -n -r $rate -c 1 "$out/street.ogg" synth $len brownnoise synth $len sine amod 0.15 40 lowpass 900 gain -n -27 fade q 0.05 $len 0.05
# Room: mains hum and its harmonics under a little white hiss.
sox -n -r $rate -c 1 "$out/room.ogg" synth $len sine 50 sine 100 sine 150 whitenoise remix - lowpass 2500 gain -n -32 fade q 0.05 $len 0.05
