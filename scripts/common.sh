# Shared by run.sh, test.sh and workbench.sh. Source it with $root set to the repository's folder.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null 2>&1 || fail "Install the .NET 10 SDK, then run this again."

# build_if_needed PROJECT_FOLDER NAME: builds quietly, unless no source is newer than the last build.
build_if_needed() {
  stamp="$root/artifacts/$2.built"
  if [ -f "$stamp" ] && [ -f "$root/artifacts/bin/$2/release/$2.dll" ] &&
    [ -z "$(find "$root/src" "$root/$1" "$root"/*.props -newer "$stamp" | head -n 1)" ]; then
    return
  fi
  echo "Building $2..." >&2
  log=$(mark_built "$2" dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || fail "$log"
}

# mark_built "NAME..." COMMAND...: runs a build; if it succeeds, each named build is up to date as of its start, so
# that a source changed meanwhile builds again.
mark_built() {
  names=$1
  shift
  mkdir -p "$root/artifacts"
  for name in $names; do touch "$root/artifacts/$name.built.new"; done
  "$@" || return
  for name in $names; do mv "$root/artifacts/$name.built.new" "$root/artifacts/$name.built"; done
}

# Installs a virtual display with software OpenGL and the tools that click it, on Debian and its kin.
install_display_tools() {
  command -v dpkg-query >/dev/null 2>&1 || return 0
  missing=
  for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxfixes3 libxi6 libxrandr2 \
    libxss1 libxtst6 libfontconfig1 fonts-dejavu-core; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing="$missing $package"
  done
  [ -n "$missing" ] || return 0

  if [ "$(id -u)" = 0 ]; then
    as_root=
  elif sudo -n true 2>/dev/null; then
    as_root=sudo
  else
    echo "Whatever needs a virtual display will not run until you: sudo apt-get install$missing" >&2
    return 0
  fi
  echo "Installing$missing..." >&2

  # One unreachable source fails the update, though the others may have all that we need.
  $as_root apt-get update -qq >&2 || true
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing >/dev/null
}
