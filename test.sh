#!/usr/bin/env bash
# Installs the system packages that are missing, builds everything including the content, and runs every test.
# Arguments go to `dotnet test`, for example: ./test.sh --filter Undo
set -euo pipefail
cd "$(dirname "$0")"

packages=(
  libgl1 libegl1 libgl1-mesa-dri libglx-mesa0          # software OpenGL
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
  libfontconfig1 fonts-inter
  xvfb xdotool                                         # the tests in a real window
)
command -v npm >/dev/null || packages+=(npm)           # the glTF validator

if command -v dpkg-query >/dev/null; then
  missing=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  fi
fi

dotnet build -c Release --nologo
dotnet test -c Release --no-build --nologo "$@"
