#!/usr/bin/env bash
# Exits 0 when a stand-in content server answers on the address the built-in settings name.
port=$(grep -o '127.0.0.1:[0-9]*' "$(dirname "$0")/../content/builtin/Text/StaticInfo.json" 2>/dev/null | head -1 | cut -d: -f2)
[[ -n "$port" ]] || exit 1
{ exec 3<>"/dev/tcp/127.0.0.1/$port"; } 2>/dev/null || exit 1
exec 3>&-
