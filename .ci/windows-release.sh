#!/usr/bin/env bash
# CI: builds a Windows release (win-x64 or win-x86) and starts it under Wine, in a Wine prefix of its own and
# on an X server of its own, as a player on Windows would: the version, a day played by the built-in player with the save in
# %LOCALAPPDATA% in Japanese, the save listed (UTF-8 into a pipe), the window drawn over that save, and a
# second run that goes on from the day the first one reached.
#   .ci/windows-release.sh RID WORKDIR
set -euo pipefail
cd "$(dirname "$0")/.."
rid=$1
work=$2
mkdir -p "$work"

# Debian's Wine (8.0 on bookworm): wine64 runs the 64-bit game, wine32 (from the i386 architecture) the
# 32-bit one. Not in build/packages.tsv, as developers need none.
case "$rid" in
  win-x64) wine_package=wine64; loader=/usr/lib/wine/wine64 ;;
  win-x86) wine_package=wine32:i386; loader=/usr/lib/wine/wine ;;
  *) echo "usage: .ci/windows-release.sh win-x64|win-x86 WORKDIR" >&2; exit 2 ;;
esac
if [ ! -x "$loader" ] || ! command -v wine >/dev/null 2>&1; then
  [ "$(id -u)" -eq 0 ] || { echo "ci: Wine is missing (apt-get install wine $wine_package)"; exit 1; }
  echo "ci: installing Wine ($wine_package)"
  export DEBIAN_FRONTEND=noninteractive
  if [ "$rid" = win-x86 ] && ! dpkg --print-foreign-architectures | grep -qx i386; then
    dpkg --add-architecture i386
  fi
  apt-get update -q >/dev/null
  apt-get install -y -q wine "$wine_package" >"$work/apt.log" 2>&1 || { tail -20 "$work/apt.log"; exit 1; }
fi

build/release.sh "$rid" "$work/out"
version=$(dotnet msbuild src/BurgerShop/BurgerShop.csproj -nologo -getProperty:Version)
python3 -m zipfile -e "$work/out/BurgerShop-$version-$rid.zip" "$work/unpacked"
folder="$work/unpacked/BurgerShop-$version-$rid"

# No Mono or Gecko prompt for a prefix made with no one to answer it; no sound card, so no sound.
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml=" LANG=C.UTF-8
Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$work/display" 2>"$work/xvfb.log" &
xvfb=$!
trap 'wineserver -k 2>/dev/null || true; kill "$xvfb" 2>/dev/null || true' EXIT
for _ in $(seq 50); do test -s "$work/display" && break; sleep 0.1; done
test -s "$work/display" || { echo "ci: Xvfb did not start"; cat "$work/xvfb.log"; exit 1; }
export DISPLAY=":$(cat "$work/display")"
wineboot --init >"$work/wineboot.log" 2>&1 || { cat "$work/wineboot.log"; exit 1; }

cd "$folder"
game() { wine ./BurgerShop.exe "$@"; }
test "$(game --version | tr -d '\r')" = "$version" || { echo "ci: the $rid release's --version is not $version"; exit 1; }

# The save goes where the README's places table says for Windows: %LOCALAPPDATA%\BurgerShop.
game --headless --autoplay --days 1 --seed 7 --lang ja > "$work/first.txt"
local_app=$(echo "$WINEPREFIX"/drive_c/users/*/AppData/Local/BurgerShop)
test -s "$local_app/prefs.db" || { echo "ci: the $rid release saved nothing in %LOCALAPPDATA%\\BurgerShop"; ls -R "$WINEPREFIX/drive_c/users"; exit 1; }
test -s "$local_app/State/reminders.tsv" || { echo "ci: the $rid release's notes are not in %LOCALAPPDATA%\\BurgerShop\\State"; exit 1; }
day=$(sed -n 's/^day \([0-9]*\): .*/\1/p' "$work/first.txt" | tail -1)
[ -n "$day" ] || { echo "ci: the built-in player finished no day under Wine"; cat "$work/first.txt"; exit 1; }

# Into a pipe the listing is UTF-8, Turkish keys and Japanese texts and all, as on Linux.
game --prefs > "$work/prefs.txt"
python3 - "$work/prefs.txt" <<'PY' || { echo "ci: the $rid release's --prefs lost characters of the save"; head -5 "$work/prefs.txt"; exit 1; }
import sys
lines = open(sys.argv[1], encoding='utf-8').read().splitlines()
day = [l for l in lines if l.startswith('c_g\u00fcn\ttext\t')]
assert day and any('\u3040' <= c <= '\u9fff' for c in day[0]), day
PY

# The window over that save. Under Wine 8 the window's start crashed about once in forty starts here, with an
# access violation in native code under raylib's InitWindow (never seen on Linux); such a start is tried
# again once, and said.
for attempt in 1 2; do
  set +e
  game --exit-after 4 --screenshot "Z:${work//\//\\}\\s.png" > "$work/window.txt" 2>&1
  code=$?
  set -e
  [ "$code" -eq 0 ] && break
  if [ "$attempt" -eq 1 ] && grep -a 'at Raylib_cs.Raylib.InitWindow' "$work/window.txt" >/dev/null; then
    echo "ci: the window's start crashed inside Wine (InitWindow); trying once more"
    continue
  fi
  cat "$work/window.txt"; echo "ci: the $rid release's window run exited $code"; exit 1
done
cd - >/dev/null
python3 .ci/screenshot-check.py "$work/s.png"
roaming=$(echo "$WINEPREFIX"/drive_c/users/*/AppData/Roaming/BurgerShop)
test -s "$roaming/antialiasing.txt" || { echo "ci: the window's settings are not in %APPDATA%\\BurgerShop"; exit 1; }
test -s "$local_app/Cache/glyphs.cache" || { echo "ci: the glyph cache is not in %LOCALAPPDATA%\\BurgerShop\\Cache"; exit 1; }

# A restart goes on from the save: its first order is on the day after the last one finished.
cd "$folder"
game --headless --autoplay --days 1 --seed 7 > "$work/second.txt"
cd - >/dev/null
grep -a "^order day $((day + 1)) #1:" "$work/second.txt" >/dev/null || { echo "ci: the $rid release did not go on from its save (day $day)"; head -3 "$work/second.txt"; exit 1; }
echo "ci: the $rid release runs under Wine"
