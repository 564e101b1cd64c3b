#!/usr/bin/env bash
# Developer commands. Run it without arguments for the list.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

# Commands that measure or play for long use the optimised build.
case "${1:-}" in
  bench | balance | crash | soak) configuration=release ;;
  *) configuration=debug ;;
esac

# The build keeps off standard input and output, which belong to the command.
if ! log=$(dotnet build "$root/tools/Starhaul.Harness" -c "$configuration" -v q -nologo </dev/null 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Starhaul.Harness/$configuration/Starhaul.Harness.dll" "$@"
