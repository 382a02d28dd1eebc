#!/usr/bin/env bash
# Length, peak and RMS level and clipped samples of every recording, as a table.
set -euo pipefail
content="$(cd "$(dirname "$0")/../../src/Vka/Content" && pwd)"
printf '%-28s %8s %8s %8s %6s %8s %6s\n' file seconds "pk dB" "rms dB" rate kbytes clip
total=0
for f in "$content"/Audio/operator.ogg "$content"/Audio/VoicePacks/*.ogg "$content"/Calls/*.ogg; do
    stats="$(sox "$f" -n stats 2>&1)"
    pk="$(awk '/^Pk lev dB/ {print $4}' <<<"$stats")"
    rms="$(awk '/^RMS lev dB/ {print $4}' <<<"$stats")"
    # A peak at full scale after decoding counts as clipping.
    full="$(awk -v p="$pk" 'BEGIN {print (p >= -0.01) ? "yes" : "no"}')"
    kb=$(( $(stat -c %s "$f") / 1024 ))
    total=$(( total + kb ))
    printf '%-28s %8s %8s %8s %6s %8s %6s\n' "${f#"$content"/}" "$(soxi -D "$f" | xargs printf '%.2f')" "$pk" "$rms" "$(soxi -r "$f")" "$kb" "$full"
done
echo "total: $total KiB"
