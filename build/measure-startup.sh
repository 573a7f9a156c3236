#!/usr/bin/env bash
# Start-up and memory of the release against the framework-dependent build:
#
#     build/measure-startup.sh ARCHIVE [RUNS]      (ARCHIVE: a linux-x64 .tar.gz from build/release.sh)
#
# Each run starts the game in a fresh data folder in a window under Xvfb and stops it after 3 s of game
# time. "First title frame" is the wall clock from just before the start to the first frame on the
# screen (the game prints it with the hidden --dev-first-frame); "peak memory" is the largest resident
# set over the run (GNU time). The builds take turns, so a slow moment of a shared machine falls on
# each alike. `dotnet run` is timed too, as a developer starts the game (its build check included,
# nothing to rebuild); its memory would be the SDK's, so it is not given.
set -euo pipefail
archive=$(readlink -f "${1:?usage: build/measure-startup.sh ARCHIVE [RUNS]}")
runs=${2:-7}
root=$(cd "$(dirname "$0")/.." && pwd)
work=$(mktemp -d)
xvfb=
cleanup() { [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null; rm -rf "$work"; }
trap cleanup EXIT
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

tar -C "$work" -xzf "$archive"
release=$(echo "$work"/BurgerShop-*/BurgerShop)
dotnet build "$root/src/BurgerShop" -c Release -nologo -v q >/dev/null
framework="$root/src/BurgerShop/bin/Release/net10.0/BurgerShop"

mkdir "$work/home"
printf 'pcm.!default { type null }\nctl.!default { type hw card 0 }\n' > "$work/home/.asoundrc"
Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
xvfb=$!
for _ in $(seq 50); do test -s "$work/display" && break; sleep 0.1; done
export DISPLAY=":$(cat "$work/display")" HOME="$work/home"

# One run: prints "milliseconds-to-first-frame peak-KiB".
measure() {
  local data="$work/data-$RANDOM$RANDOM" out="$work/out" mem="$work/mem" start
  start=$(date +%s%6N)
  /usr/bin/time -f %M -o "$mem" "$@" --data-dir "$data" --exit-after 3 --dev-first-frame >"$out" 2>/dev/null
  local shown
  shown=$(sed -n 's/^first frame at \([0-9]*\) us$/\1/p' "$out")
  echo "$(( (shown - start) / 1000 )) $(tail -1 "$mem")"
}

: >"$work/release" ; : >"$work/framework" ; : >"$work/dotnet-run"
# A first start of each, not counted: the file cache then holds all three alike, and dotnet run has
# made its build check cheap.
measure "$release" >/dev/null; measure "$framework" >/dev/null; measure dotnet run --project "$root/src/BurgerShop" -c Release -- >/dev/null
for i in $(seq "$runs"); do
  measure "$release" >>"$work/release"
  measure "$framework" >>"$work/framework"
  measure dotnet run --project "$root/src/BurgerShop" -c Release -- >>"$work/dotnet-run"
  echo "run $i: release $(tail -1 "$work/release"), framework-dependent $(tail -1 "$work/framework"), dotnet run $(tail -1 "$work/dotnet-run" | cut -d' ' -f1)" >&2
done

summary() {
  python3 - "$1" "$2" "$3" <<'PY'
import sys, statistics
name, path, with_memory = sys.argv[1], sys.argv[2], sys.argv[3] == "1"
rows = [tuple(int(v) for v in line.split()) for line in open(path) if line.strip()]
ms = [r[0] for r in rows]
line = f"{name:22} first title frame: median {statistics.median(ms):.0f} ms (min {min(ms)}, max {max(ms)})"
if with_memory:
    mib = [r[1] / 1024 for r in rows]
    line += f"; peak memory: median {statistics.median(mib):.0f} MiB (min {min(mib):.0f}, max {max(mib):.0f})"
print(line)
PY
}
echo "$runs runs each, interleaved:"
summary "release (native AOT)" "$work/release" 1
summary "framework-dependent" "$work/framework" 1
summary "dotnet run" "$work/dotnet-run" 0
