#!/bin/sh
# Checks the formatting, builds everything and runs every test. Arguments go to the test runner.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/scripts/common.sh"
cd "$root"

install_display_tools
dotnet restore --verbosity quiet
dotnet format --no-restore --verify-no-changes
# The solution holds the game and the workbench, so ./run.sh and ./workbench.sh need not build them again.
mark_built "kerbside workbench" dotnet build --no-restore --configuration Release --verbosity quiet
dotnet test --no-build --configuration Release "$@"
