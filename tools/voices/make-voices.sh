#!/usr/bin/env bash
# Makes the game's spoken clips from the lines table, src/Content/Voices/lines.tsv.
#
# Each row names a clip, its kind (bump line, death cry, scream, gangster's cry, the intro film's
# narration), its language, and the speech synthesiser's voice variant, speed (words a minute) and
# pitch (0-99). The variants, speeds and pitches differ per line so a crowd does not speak with one
# voice; the film has one narrator per language.
#
# Needs espeak-ng and sox (on Debian: apt-get install -y espeak-ng sox libsox-fmt-base).
# The game does not: it loads the WAV files this writes, 16-bit 22,050 Hz mono, the synthesiser's
# own rate. The clips are kept as plain PCM so headless runs decode them with no codec.
#
# Run from anywhere: bash tools/voices/make-voices.sh [clip...]
# With clip names (en-9 hi-9) only those rows are made: the synthesiser's output differs from run to run
# in its bytes, so making the whole table again would rewrite every committed clip.
set -euo pipefail
cd "$(dirname "$0")/../.."

folder=src/Content/Voices
table="$folder/lines.tsv"
scratch="$(mktemp -d)"
trap 'rm -rf "$scratch"' EXIT

while IFS=$'\t' read -r clip kind language voice speed pitch text; do
    [[ -z "$clip" || "$clip" == \#* ]] && continue
    [[ $# -gt 0 && " $* " != *" $clip "* ]] && continue
    raw="$scratch/$clip.wav"
    espeak-ng -v "$voice" -s "$speed" -p "$pitch" -w "$raw" "$text"
    # Trim the silence at both ends, leave 40 ms of air after the line, normalise to -3 dB.
    sox "$raw" -r 22050 -c 1 -b 16 "$folder/$clip.wav" \
        silence 1 0.01 0.5% reverse silence 1 0.01 0.5% reverse pad 0 0.04 gain -n -3
    printf '%-10s %-7s %-8s %s\n' "$clip" "$kind" "$language" "$(soxi -D "$folder/$clip.wav")s"
done < "$table"
