#!/usr/bin/env bash
# Builds and runs the tests. Arguments go to `dotnet test`, as in: ./test.sh --filter Audio
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en

source scripts/system-packages.sh
need_game_packages
need_test_packages
install_missing

output=$(mktemp)
trap 'rm -f "$output"' EXIT
status=0
dotnet test Starhaul.slnx --tl:off "$@" 2>&1 | tee "$output" || status=$?

total() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$output" | awk '{ sum += $1 } END { print sum + 0 }'; }
passed=$(total Passed)
if [ "$passed" = 0 ] && [ "$status" = 0 ]; then
  echo "No test ran." >&2
  status=1
fi
echo "$passed passed, $(total Failed) failed"
exit "$status"
