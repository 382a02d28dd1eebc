#!/bin/sh
# Synthesises the game's background music and the menu's hover sound with SoX.
# Usage: tools/music/make.sh src/Vka/Content
# Each track is a short loop (mono Ogg Vorbis, 22,050 Hz, 24 s or less) so that it can be held
# decoded in memory; the players cycle through them.
set -eu
OUT="$1/Audio/Music"
mkdir -p "$OUT"
TMP=$(mktemp -d)
trap 'rm -rf "$TMP"' EXIT
R=22050

# A chord of sine tones with a slow swell, LEN seconds; notes given as frequencies.
pad() { # name len freq...
  name=$1; len=$2; shift 2
  i=0
  for f in "$@"; do
    sox -n -r $R -c 1 "$TMP/$name-$i.wav" synth "$len" sine "$f" sine "$(echo "$f*2.003" | bc -l)" remix - \
      fade q 1.5 "$len" 1.5 vol 0.18
    i=$((i+1))
  done
  sox -m "$TMP/$name"-*.wav "$TMP/$name.wav"
  rm -f "$TMP/$name"-*.wav
}

# A low pulse: a short plucked tone repeated BEATS times at a tempo.
pulse() { # name freq beats seconds_per_beat
  sox -n -r $R -c 1 "$TMP/beat.wav" synth 0.35 pluck "$2" fade l 0 0.35 0.3 vol 0.5
  sox -n -r $R -c 1 "$TMP/rest.wav" trim 0 "$(echo "$4-0.35" | bc -l)"
  n=0
  files=""
  while [ $n -lt "$3" ]; do files="$files $TMP/beat.wav $TMP/rest.wav"; n=$((n+1)); done
  # shellcheck disable=SC2086
  sox $files "$TMP/$1.wav"
}

# Joins chords one after another into a loop and adds a pulse under it.
track() { # out chordfiles... (pulse file last)
  out=$1; shift
  n=$#
  pulsefile=$(eval echo "\${$n}")
  chords=""
  i=1
  for c in "$@"; do [ $i -lt $n ] && chords="$chords $c"; i=$((i+1)); done
  # shellcheck disable=SC2086
  sox $chords "$TMP/chords.wav"
  sox -m "$TMP/chords.wav" "$pulsefile" "$TMP/mix.wav" reverb 40 50 70 gain -n -4 trim 0 "$(soxi -D "$TMP/chords.wav")"
  sox "$TMP/mix.wav" -C 3 "$OUT/$out.ogg" fade t 0.02 0 0.3
}

# Menu: calm minor chords, A minor - F - C - G, 6 s each.
pad m1 6 220.00 261.63 329.63
pad m2 6 174.61 220.00 261.63
pad m3 6 261.63 329.63 392.00
pad m4 6 196.00 246.94 293.66
pulse mp 55 24 1.0
track menu "$TMP/m1.wav" "$TMP/m2.wav" "$TMP/m3.wav" "$TMP/m4.wav" "$TMP/mp.wav"

# Operations: tense minor seconds and a quicker pulse (D minor, E flat, B flat, A).
pad a1 6 146.83 174.61 220.00
pad a2 6 155.56 196.00 233.08
pad a3 6 116.54 146.83 174.61
pad a4 6 110.00 138.59 164.81
pulse ap 73.42 48 0.5
track operations "$TMP/a1.wav" "$TMP/a2.wav" "$TMP/a3.wav" "$TMP/a4.wav" "$TMP/ap.wav"

# Night watch: sparse fifths, E - C - D - B, slow pulse.
pad n1 6 164.81 246.94
pad n2 6 130.81 196.00
pad n3 6 146.83 220.00
pad n4 6 123.47 185.00
pulse np 41.2 12 2.0
track nightwatch "$TMP/n1.wav" "$TMP/n2.wav" "$TMP/n3.wav" "$TMP/n4.wav" "$TMP/np.wav"

# Briefing: a brighter progression, G - E minor - C - D, 5 s each.
pad b1 5 196.00 246.94 293.66
pad b2 5 164.81 196.00 246.94
pad b3 5 130.81 164.81 196.00
pad b4 5 146.83 185.00 220.00
pulse bp 49 30 0.6667
track briefing "$TMP/b1.wav" "$TMP/b2.wav" "$TMP/b3.wav" "$TMP/b4.wav" "$TMP/bp.wav"

# The menu's hover sound: a short soft tick.
sox -n -r $R -c 1 "$1/Audio/hover.wav" synth 0.06 sine 1800 fade l 0 0.06 0.05 vol 0.35
echo "wrote $OUT"
