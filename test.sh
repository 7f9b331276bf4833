#!/usr/bin/env bash
# Checks the format, builds, and runs every test. Options go to the test runner: ./test.sh -namespace Turnout.Tests.World
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

tools/require-packages.sh test
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin' '**/obj'
dotnet build -c Release -v quiet -nodeReuse:false

results=$(mktemp)
trap 'rm -f "$results"' EXIT

# The tests that need a window start an X server of their own, so nothing appears on the desktop.
status=0
dotnet tests/bin/Release/net10.0/Turnout.Tests.dll -noLogo -result-xml "$results" "$@" || status=$?

count() { grep -o "<assembly [^>]*>" "$results" | grep -o " $1=\"[0-9]*\"" | tr -cd 0-9 || echo 0; }
failed=$(($(count failed) + $(count errors)))

# A runner that crashed has reported nothing.
((status == 0 || failed > 0)) || failed=1
echo "$(count passed) passed, $failed failed"
exit "$status"
