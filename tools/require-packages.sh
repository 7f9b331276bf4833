#!/usr/bin/env bash
# usage: require-packages.sh play|test
# Installs the Debian or Ubuntu packages that are missing if it can do so without asking, and otherwise prints the command.
# Other systems are left alone.
set -euo pipefail

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2; exit 1; }
command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || exit 0

packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxi6 libxfixes3 libxrandr2 libxcursor1 libfontconfig1
    fonts-inter fonts-wqy-microhei)
[[ $1 == test ]] && packages+=(xvfb xdotool)

missing=()
for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
done
((${#missing[@]})) || exit 0

as_root() { if ((EUID == 0)); then "$@"; else sudo -n "$@"; fi; }

if as_root true 2>/dev/null; then
    echo "Installing ${missing[*]}"
    as_root apt-get update -qq || true
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && exit 0
fi

echo "Some system packages are missing. Install them with:" >&2
echo "    sudo apt-get install ${missing[*]}" >&2

# The game may well run without them: the system can have other fonts, or another graphics driver.
[[ $1 == play ]]
