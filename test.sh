#!/usr/bin/env bash
# Checks the whole project. Needs the .NET 10 SDK; on Debian it installs whatever else is missing.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

packages=(
  libfontconfig1 fonts-comfortaa fonts-dejavu-core
  libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2 libxss1
  xvfb xauth xdotool imagemagick
)

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

count() {
  grep -ho '<Counters [^>]*' TestResults/*.trx | grep -o " $1=\"[0-9]*" | awk -F'"' '{ sum += $2 } END { print sum + 0 }'
}

run_tests() {
  local status=0
  rm -rf TestResults
  dotnet test -c Release --no-build --logger trx --results-directory TestResults || status=$?
  echo "$(count passed) passed, $(count failed) failed"
  return "$status"
}

install_missing_packages
dotnet build -c Release -warnaserror
dotnet format whitespace --folder --verify-no-changes
run_tests
tests/window-check.sh
