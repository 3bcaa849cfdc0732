#!/bin/sh
# What an editor would do: levels, sounds, pictures, measurements. See ./workbench.sh --help.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/scripts/common.sh"

build_if_needed tools/workbench workbench
workbench="$root/artifacts/bin/workbench/release/workbench.dll"

# Pictures and measurements need OpenGL but nobody watching, so a virtual display will do.
case "$(uname):${DISPLAY:-}${WAYLAND_DISPLAY:-}:${1:-}" in
  Linux::shot | Linux::bench)
    install_display_tools
    exec xvfb-run --auto-servernum --server-args="-screen 0 1280x1280x24" dotnet "$workbench" "$@"
    ;;
esac
exec dotnet "$workbench" "$@"
