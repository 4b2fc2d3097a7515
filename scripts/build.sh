#!/usr/bin/env bash
# Builds the given projects in Release, quietly; a failing build prints its output and its exit status.
set -uo pipefail
for project in "$@"; do
  log=$(mktemp)
  if ! dotnet build "$project" -c Release -v quiet -nologo >"$log" 2>&1; then
    cat "$log" >&2
    rm -f "$log"
    echo "build of $project failed" >&2
    exit 1
  fi
  rm -f "$log"
done
