#!/bin/sh
# Builds Kerbside if needed, then becomes it. See ./run.sh --help.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/scripts/common.sh"

build_if_needed src/desktop kerbside
exec dotnet "$root/artifacts/bin/kerbside/release/kerbside.dll" "$@"
