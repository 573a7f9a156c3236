#!/usr/bin/env bash
# The developer's test command: installs what the suite needs when it is missing, then runs the whole suite.
# Extra arguments go to dotnet test (e.g. --filter Market).
set -euo pipefail
cd "$(dirname "$0")/.."
build/setup.sh
exec dotnet test --nologo "$@"
