#!/bin/sh
# Short radio sounds of the running-action panel, one per action: a squelch chirp, a burst of
# band-limited static with a beep pattern of its own, and the closing squelch.
# Output: src/Vka/Content/Audio/Radio/<action>.ogg (mono Ogg Vorbis, 22.05 kHz). Needs sox with
# Ogg support (Debian: sox libsox-fmt-all), installed here when missing. Not run by the tests.
set -eu
out="${1:-$(dirname "$0")/../../src/Vka/Content/Audio/Radio}"
if ! command -v sox >/dev/null 2>&1 || ! sox -h 2>/dev/null | grep -q vorbis; then
    sudo apt-get install -y sox libsox-fmt-all
fi
mkdir -p "$out"
tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT
rate=22050

# sound NAME TONE1 TONE2 BEEPS: static with BEEPS short beeps alternating between the two tones.
sound() {
    name=$1; t1=$2; t2=$3; beeps=$4
    sox -n -r $rate -c 1 "$tmp/open.wav" synth 0.05 sine 2200 fade 0 0.05 0.02 gain -8
    sox -n -r $rate -c 1 "$tmp/static.wav" synth 0.9 pinknoise gain -22 highpass 400 lowpass 2800 tremolo 7 40 fade 0.05 0.9 0.15
    parts=""
    i=0
    while [ $i -lt "$beeps" ]; do
        if [ $((i % 2)) -eq 0 ]; then f=$t1; else f=$t2; fi
        sox -n -r $rate -c 1 "$tmp/beep$i.wav" synth 0.09 sine "$f" fade 0.005 0.09 0.02 gain -12
        sox -n -r $rate -c 1 "$tmp/gap$i.wav" trim 0 0.05
        parts="$parts $tmp/beep$i.wav $tmp/gap$i.wav"
        i=$((i + 1))
    done
    sox -n -r $rate -c 1 "$tmp/lead.wav" trim 0 0.12
    # shellcheck disable=SC2086
    sox "$tmp/lead.wav" $parts "$tmp/beeps.wav"
    sox -m "$tmp/static.wav" "$tmp/beeps.wav" "$tmp/body.wav"
    sox -n -r $rate -c 1 "$tmp/close.wav" synth 0.08 whitenoise gain -14 highpass 1200 fade 0 0.08 0.04
    sox "$tmp/open.wav" "$tmp/body.wav" "$tmp/close.wav" -C 3 "$out/$name.ogg" gain -6 highpass 300 lowpass 3400 norm -3
}

sound tap 1400 1400 2
sound arrest 1200 900 3
sound swat 1600 1100 4
sound drone 1900 1500 3
sound hacking 2100 1700 5
sound interrogate 1000 1000 1
for f in "$out"/*.ogg; do echo "$f $(soxi -D "$f") s"; done
