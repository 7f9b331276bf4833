#!/usr/bin/env bash
# Builds the game and starts it. Its options are listed by ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

"$root/tools/require-packages.sh" play

[[ -d $root/src/desktop/bin/Release ]] || echo "Building the game for the first time..."
if ! output=$(cd "$root" && dotnet build src/desktop -c Release -v quiet -nodeReuse:false 2>&1); then
    echo "$output" >&2
    exit 1
fi

exec dotnet "$root/src/desktop/bin/Release/net10.0/Turnout.Desktop.dll" "$@"
