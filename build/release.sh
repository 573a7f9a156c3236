#!/usr/bin/env bash
# Builds a release a player can unpack and start with no .NET installed:
#
#     build/release.sh RID OUTDIR        (RID: linux-x64, win-x64, osx-arm64, ...)
#
# writes OUTDIR/BurgerShop-<version>-<RID>.tar.gz (.zip for Windows): the game's executable, the native
# raylib and SQLite libraries beside it, a README for players, the licence texts of all that is bundled
# and, for Linux, the desktop entry and the icons. A system for which the archive would lack a native
# library the game loads (raylib, SQLite) is refused with a message, and so is macOS anywhere but on a Mac.
# The executable is compiled ahead of time to native code where this machine can (its own system, with
# clang); for any other system it is one self-contained ReadyToRun file, because native compilation cannot
# cross operating systems. Any trimming, AOT or single-file warning fails the build.
set -euo pipefail

if [ $# -ne 2 ]; then
  echo "usage: build/release.sh RID OUTDIR   (RID: linux-x64, win-x64, osx-arm64, ...)" >&2
  exit 2
fi
rid=$1
root=$(cd "$(dirname "$0")/.." && pwd)
mkdir -p "$2"
out=$(cd "$2" && pwd)
project="$root/src/BurgerShop/BurgerShop.csproj"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# An archive for macOS is built on a Mac only, where it can be started before anyone is given it. Built here,
# nothing could start it: the .NET SDK signs it ad hoc (enough for Apple Silicon to run it), but macOS opens
# a program downloaded from the internet only once it is signed with a Developer ID and notarised, both
# Apple's tools on a Mac, and whether the game's window, saves and folders work there is unknown until run.
case "$rid" in
  osx-*)
    if [ "$(uname -s)" != Darwin ]; then
      echo "release: an archive for $rid is built on a Mac only: built on $(uname -s) it could not be started or checked before a player gets it, and macOS opens a downloaded program only once it is signed and notarised, which needs Apple's tools. On a Mac, run build/release.sh $rid OUTDIR there, start the archive, and sign it for handing out; none is built here" >&2
      exit 1
    fi
    ;;
esac

case "$(uname -s)-$(uname -m)" in
  Linux-x86_64) host_rid=linux-x64 ;;
  Linux-aarch64) host_rid=linux-arm64 ;;
  *) host_rid=unknown ;;
esac

version=$(dotnet msbuild "$project" -nologo -getProperty:Version)
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: *//')

# The raylib binding brings raylib itself for a few systems only: for any other the archive could not
# draw, so it is refused before the build rather than found out by a player.
raylib_version=$(sed -n 's/.*Include="Raylib-cs" Version="\([^"]*\)".*/\1/p' "$project")
raylib_runtimes="${packages%/}/raylib-cs/$raylib_version/runtimes"
if [ -d "$raylib_runtimes" ] && [ ! -d "$raylib_runtimes/$rid/native" ]; then
  echo "release: Raylib-cs $raylib_version has no raylib library for $rid (only for $(cd "$raylib_runtimes" && echo *)); an archive for $rid could not open its window, so none is built" >&2
  exit 1
fi
name="BurgerShop-$version-$rid"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
publish="$work/publish"
stage="$work/$name"
mkdir -p "$stage/licences"

# What runs here draws the icons and the help text for the archive: the release itself when it is for
# this machine, the developer's build otherwise.
if [ "$rid" = "$host_rid" ]; then
  command -v clang >/dev/null 2>&1 || { echo "release: native compilation needs clang (apt-get install clang)" >&2; exit 1; }
  mode="native (ahead of time)"
  publish_args=(-p:PublishAot=true)
else
  # Trimmed as the native build is: the same analysis, which finds nothing to warn about.
  mode="single file, ReadyToRun, trimmed"
  publish_args=(--self-contained -p:PublishSingleFile=true -p:PublishReadyToRun=true -p:PublishTrimmed=true)
fi

echo "release: $name, $mode"
host_game=()
if [ "$rid" != "$host_rid" ]; then
  dotnet build "$project" -c Release -nologo -v q >"$work/host-build.log" 2>&1 || { cat "$work/host-build.log"; exit 1; }
  host_game=(dotnet "$root/src/BurgerShop/bin/Release/net10.0/BurgerShop.dll")
  "${host_game[@]}" --dev-release-files "$work/files"
  case "$rid" in
    # A game opens no console window beside its own; --help still prints where its output is piped.
    # Compressed, the bundle's assemblies are unpacked into memory and loaded by copying; uncompressed,
    # the runtime maps them into reserved "placeholder" memory, which Windows has had since 10 (1803) but
    # Wine 8 refuses, so the game would not start under Wine at all. It also makes the download half the size.
    win-*) publish_args+=("-p:ApplicationIcon=$work/files/org.burgershop.BurgerShop.ico" -p:OutputType=WinExe -p:EnableCompressionInSingleFile=true) ;;
  esac
fi

# A clean intermediate folder per RID, so a release never picks up a developer's leftovers.
if ! dotnet publish "$project" -c Release -r "$rid" -nologo -o "$publish" \
  "${publish_args[@]}" -p:DebugType=none -p:StripSymbols=true -p:IntermediateOutputPath="$work/obj/" \
  >"$work/publish.log" 2>&1; then
  cat "$work/publish.log"
  exit 1
fi
if grep -E 'warning (IL|NETSDK|CS)[0-9]+' "$work/publish.log" >/dev/null; then
  grep -E 'warning (IL|NETSDK|CS)[0-9]+' "$work/publish.log" | sort -u >&2
  echo "release: the build has warnings" >&2
  exit 1
fi

if [ "$rid" = "$host_rid" ]; then
  host_game=("$publish/BurgerShop")
  "${host_game[@]}" --dev-release-files "$work/files"
fi

# The executable and the native libraries; debug symbols stay behind.
for f in "$publish"/*; do
  case "$f" in
    *.dbg|*.pdb|*.dSYM) ;;
    *) cp -R "$f" "$stage/" ;;
  esac
done

# Every native library the game loads must be in the archive, or the game fails on its first frame or save.
case "$rid" in
  win-*) native=(raylib.dll e_sqlite3.dll) ;;
  osx-*) native=(libraylib.dylib libe_sqlite3.dylib) ;;
  *) native=(libraylib.so libe_sqlite3.so) ;;
esac
for lib in "${native[@]}"; do
  test -s "$stage/$lib" || { echo "release: the $rid archive would lack $lib, which the game loads; not built" >&2; exit 1; }
done

cp "$root"/build/licences/*.txt "$stage/licences/"
# The .NET runtime's own licence and notices, from the very runtime pack the build bundled.
runtime_version=$(dotnet msbuild "$project" -nologo -getProperty:BundledNETCoreAppPackageVersion)
if [ "$rid" = "$host_rid" ]; then pack="microsoft.netcore.app.runtime.nativeaot.$rid"; else pack="microsoft.netcore.app.runtime.$rid"; fi
runtime_pack="${packages%/}/$pack/$runtime_version"
test -s "$runtime_pack/LICENSE.TXT" || { echo "release: no .NET runtime pack at $runtime_pack to take the licence from" >&2; exit 1; }
cp "$runtime_pack/LICENSE.TXT" "$stage/licences/dotnet.txt"
cp "$runtime_pack/THIRD-PARTY-NOTICES.TXT" "$stage/licences/dotnet-third-party-notices.txt"

case "$rid" in
  win-*) exe=BurgerShop.exe; start="Double-click BurgerShop.exe. Windows may ask once whether to run a program from the internet: choose \"More info\", then \"Run anyway\". The options below are given in a command prompt; to see what the game prints, pipe it, e.g. BurgerShop.exe --help | more" ;;
  osx-*) exe=BurgerShop; start="Open a terminal in this folder and run ./BurgerShop. The game is not signed by Apple: if macOS refuses to open it, run  xattr -dr com.apple.quarantine .  in this folder once." ;;
  *) exe=BurgerShop; start="Run ./BurgerShop in this folder (or double-click it, where your file manager starts programs). To have the game in your application menu with its icon, run ./BurgerShop --install-desktop-entry once; ./BurgerShop --remove-desktop-entry takes it out again. The game needs a desktop with OpenGL 3.3 and the ICU library (libicu), which nearly every Linux desktop has." ;;
esac

case "$rid" in
  linux-*)
    cp "$work/files/org.burgershop.BurgerShop.desktop" "$work/files/org.burgershop.BurgerShop.metainfo.xml" \
      "$work/files/org.burgershop.BurgerShop.png" "$work/files/org.burgershop.BurgerShop.svg" "$stage/"
    cp -R "$work/files/icons" "$stage/"
    ;;
esac

title="BurgerShop $version ($rid)"
{
  cat <<EOF
$title
$(printf '%*s' "${#title}" '' | tr ' ' '=')

A first-person burger-shop game. You run a small shop day by day: customers come to the counter and
speak an order; you build it in a 3D kitchen with the mouse, wrap it and put it on the tray. Rent is
due every day, and cash below the limit ends the game.

Start
-----
$(echo "$start" | fold -s -w 100 | sed 's/ *$//')

Nothing needs to be installed: the game carries everything it needs in this folder. Keep the files
together; the folder can live anywhere.

In the window the mouse is your hand. Closing the window quits cleanly; F11 or Alt+Enter toggle
fullscreen.

Saves
-----
The save is prefs.db (with prefs.db-wal and prefs.db-shm beside it while the game runs) in the data folder;
the settings (window, edge smoothing, reminders on or off), the glyph cache and the game's notes (the
reminders it scheduled, a crash report) each have a folder of their own:

- Linux: \$XDG_DATA_HOME/burgershop/ (by default ~/.local/share/burgershop/) for the save,
  ~/.config/burgershop/ for the settings, ~/.cache/burgershop/ and ~/.local/state/burgershop/
- Windows: %LOCALAPPDATA%\\BurgerShop\\ for the save, %APPDATA%\\BurgerShop\\ for the settings,
  the cache and the notes in Cache\\ and State\\ inside the save's folder
- macOS: ~/Library/Application Support/BurgerShop/ for the save, ~/Library/Preferences/BurgerShop/,
  ~/Library/Caches/BurgerShop/ and ~/Library/Logs/BurgerShop/

Every change is written the moment it happens. To start over, quit the game and delete prefs.db,
prefs.db-wal and prefs.db-shm; the settings stay. A newer release reads the same saves (and moves an older
release's settings to their folders once): unpack it anywhere and start it.

Options
-------
EOF
  "${host_game[@]}" --help | sed -n '/^Options:/,$p' | sed 1d
  printf '\nIn the archive\n--------------\n'
  printf '%-22s %s\n' "$exe" "the game" "raylib, e_sqlite3" "the native libraries it draws and saves with" \
    "licences/" "the licence texts of everything bundled (.NET, raylib, SQLite, the fonts, ...)"
  case "$rid" in
    linux-*) printf '%-22s %s\n' "org.burgershop.*" "the desktop entry, the AppStream metainfo and the icon (512 px, SVG)," "icons/" "the icon at every size, for packagers; --install-desktop-entry installs them" ;;
  esac
} > "$stage/README.txt"

case "$rid" in
  win-*)
    archive="$out/$name.zip"
    rm -f "$archive"
    (cd "$work" && python3 -m zipfile -c "$archive" "$name")
    ;;
  *)
    archive="$out/$name.tar.gz"
    tar -C "$work" -czf "$archive" "$name"
    ;;
esac
echo "release: $archive ($(du -h "$archive" | cut -f1))"
