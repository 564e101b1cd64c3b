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
dotnet build "$root/tools/Starhaul.Harness" -c "$configuration" -v q -nologo -clp:NoSummary </dev/null >&2
exec dotnet "$root/artifacts/bin/Starhaul.Harness/$configuration/Starhaul.Harness.dll" "$@"
