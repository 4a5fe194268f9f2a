# Shared by play, lab and test, which set $root: installs what the system lacks, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# SDL and Skia load these by name, so nothing else pulls them in.
packages_to_play="
  libgl1 libglx-mesa0 libgl1-mesa-dri libegl1
  libx11-6 libx11-xcb1 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libpulse0 libasound2 libudev1 libdbus-1-3
  libfontconfig1 fonts-noto-cjk"
packages_to_draw_unseen="xvfb"
packages_to_test="xdotool xclip openbox x11-utils"

fail() {
  echo "$1" >&2
  exit 1
}

is_installed() {
  # Newer releases have renamed some libraries with the ending t64.
  dpkg-query --show --showformat='${db:Status-Status}\n' "$1" "$1t64" 2>/dev/null | grep -qx installed
}

install_with_apt() {
  local package missing="" as_root=""
  for package in "$@"; do is_installed "$package" || missing="$missing $package"; done
  [ -n "$missing" ] || return 0

  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null || fail "Ask an administrator to install these packages:$missing"
    as_root=sudo
  fi
  echo "Installing$missing" >&2
  $as_root apt-get update -qq >&2 || echo "The package lists could not be refreshed; trying with those at hand." >&2
  for package in $missing; do
    if apt-cache show "${package}t64" >/dev/null 2>&1; then missing="${missing/ $package/ ${package}t64}"; fi
  done
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing >&2 ||
    fail "These packages could not be installed:$missing"
}

# Takes Debian's names of packages.
set_up() {
  command -v dotnet >/dev/null || fail "Quellmarsh needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
  if command -v apt-get >/dev/null && command -v dpkg-query >/dev/null; then
    install_with_apt "$@"
  elif [ "$(uname)" = Linux ]; then
    echo "If something is missing, install this system's equivalents of Debian's packages: $*" >&2
  fi
}

# Builds a project and replaces the shell with its program.
build_and_run() {
  local project="$root/$1" program
  shift
  program=$(dotnet build "$project" -c Release -v quiet -t:Build -getProperty:TargetPath) || fail "The build failed."
  exec dotnet "$program" "$@"
}
