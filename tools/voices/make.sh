#!/usr/bin/env bash
# Makes the operator voice, the recorded calls and the voice packs under src/Vka/Content,
# and the subtitle translations. Installs espeak-ng and sox from Debian's packages when missing.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
need=()
command -v espeak-ng >/dev/null || need+=(espeak-ng)
command -v sox >/dev/null || need+=(sox)
dpkg -s libsox-fmt-all >/dev/null 2>&1 || need+=(libsox-fmt-all)
if [ ${#need[@]} -gt 0 ]; then
    apt-get update
    DEBIAN_FRONTEND=noninteractive apt-get install -y "${need[@]}"
fi
python3 "$here/voices.py" "$here/../../src/Vka/Content"
