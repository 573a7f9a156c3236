#!/usr/bin/env bash
# Installs what build/packages.tsv lists and this machine lacks. As root it runs apt-get; otherwise it prints
# the one install line to run and fails, so a developer is never left with a half-working suite.
#   build/setup.sh           install what is missing (or say how)
#   build/setup.sh --check   only say what is missing; exit 1 when anything is
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
list="$here/packages.tsv"
check_only=0
case "${1:-}" in
  --check) check_only=1 ;;
  "") ;;
  *) echo "usage: build/setup.sh [--check]" >&2; exit 2 ;;
esac

present() {
  local package=$1 probe=$2
  case "$probe" in
    cmd:*) command -v "${probe#cmd:}" >/dev/null 2>&1 ;;
    dpkg) dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep 'install ok installed' >/dev/null ;;
    dpkg:*) dpkg-query -W -f='${Status}\n' "${probe#dpkg:}" 2>/dev/null | grep 'install ok installed' >/dev/null ;;
    font:*) command -v fc-list >/dev/null 2>&1 && fc-list 2>/dev/null | grep -iF "${probe#font:}" >/dev/null ;;
    *) echo "build/packages.tsv: unknown probe '$probe' for $package" >&2; exit 2 ;;
  esac
}

missing=()
while IFS=$'\t' read -r package probe _; do
  case "$package" in ''|'#'*) continue ;; esac
  present "$package" "$probe" || missing+=("$package")
done < "$list"

[ ${#missing[@]} -eq 0 ] && exit 0
if [ "$check_only" -eq 1 ]; then
  echo "setup: missing ${missing[*]}" >&2
  exit 1
fi
if [ "$(id -u)" -ne 0 ]; then
  echo "setup: this machine lacks ${missing[*]}; install them with" >&2
  echo "  sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
  echo "then run the command again." >&2
  exit 1
fi
echo "setup: installing ${missing[*]}"
export DEBIAN_FRONTEND=noninteractive
apt-get update -q
apt-get install -y -q "${missing[@]}"
# A package whose probe still fails is a wrong line in the list, not something to find out in a test.
for package in "${missing[@]}"; do
  probe=$(awk -F'\t' -v p="$package" '$1 == p { print $2 }' "$list")
  present "$package" "$probe" || { echo "setup: $package installed but '$probe' still not found" >&2; exit 1; }
done
