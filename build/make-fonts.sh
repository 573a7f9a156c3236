#!/usr/bin/env bash
# Makes the font faces the game carries, from Debian's font packages:
#
#     build/make-fonts.sh
#
# writes src/BurgerShop/platform/raylib/fonts/faces/: DejaVu Sans for Latin (Turkish included), Cyrillic
# and the shared symbols, and Noto Sans CJK SC, JP and KR, each cut down to the characters of every text
# of its language plus a broad common set of its script, so that a new text rarely needs these faces made
# again (the font-coverage test says when one does). Outlines only: the game draws glyph by glyph, so
# hinting and the layout tables go. The licences travel in build/licences/ (dejavu-fonts.txt,
# noto-cjk.txt), copied from the same packages.
#
# Needs apt-get (only to download the two packages, no install) and Python's fontTools
# (apt-get install python3-fonttools). The output is the same for the same packages and texts.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
faces="$root/src/BurgerShop/platform/raylib/fonts/faces"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Debian's python3-fonttools installs for the system's Python, which may not be the first on the PATH.
python=
for p in /usr/bin/python3 python3; do
  if "$p" -c 'import fontTools.subset' >/dev/null 2>&1; then python=$p; break; fi
done
[ -n "$python" ] || { echo "make-fonts: needs Python's fontTools (apt-get install python3-fonttools)" >&2; exit 1; }

(cd "$work" && apt-get download fonts-dejavu-core fonts-noto-cjk >/dev/null 2>&1) \
  || { echo "make-fonts: could not download fonts-dejavu-core and fonts-noto-cjk with apt-get (run apt-get update?)" >&2; exit 1; }
for deb in "$work"/*.deb; do dpkg-deb -x "$deb" "$work/x"; done
dejavu="$work/x/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"
cjk="$work/x/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"
test -s "$dejavu" && test -s "$cjk" || { echo "make-fonts: the packages no longer hold $dejavu and $cjk" >&2; exit 1; }

mkdir -p "$faces"
"$python" "$root/build/font-subsets.py" "$root/src/BurgerShop" "$dejavu" "$cjk" "$faces"

# The licence texts, as the packages state them.
{
  echo "DejaVu Sans (subset), from Debian's fonts-dejavu-core $(dpkg-deb -f "$work"/fonts-dejavu-core_*.deb Version)"
  echo
  cat "$work/x/usr/share/doc/fonts-dejavu-core/copyright"
} >"$root/build/licences/dejavu-fonts.txt"
{
  echo "Noto Sans CJK SC, JP and KR (subsets), from Debian's fonts-noto-cjk $(dpkg-deb -f "$work"/fonts-noto-cjk_*.deb Version)"
  echo
  cat "$work/x/usr/share/doc/fonts-noto-cjk/copyright"
} >"$root/build/licences/noto-cjk.txt"
ls -l "$faces"
