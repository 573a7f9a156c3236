#!/usr/bin/env bash
# The developer's play command: installs what the game needs when it is missing, then runs it from the
# clone. Extra arguments go to the game (e.g. --lang ja). On a machine without a display the game says so;
# run it as `xvfb-run -a build/play.sh` there.
set -euo pipefail
cd "$(dirname "$0")/.."
build/setup.sh
exec dotnet run --project src/BurgerShop -- "$@"
