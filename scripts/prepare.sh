# Shared by ./run, ./test and ./bench: system packages and builds.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

base_packages=(libfontconfig1)
window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  fonts-inter fonts-dejavu-core)
screenless_packages=(xvfb xauth xdotool)

fail() {
  echo "solvane: $*" >&2
  exit 1
}

# Installs the missing ones on Debian and its relatives; elsewhere it names them once and lets the program try.
need_packages() {
  if ! command -v dpkg-query >/dev/null; then
    [ -d "$root/artifacts" ] || echo "solvane: this needs your system's equivalents of these Debian packages: $*" >&2
    return
  fi

  local installed missing=() package as_root=()
  installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "could not install ${missing[*]}; install them and try again."
}

# Builds a project or the solution in Release, unless no source has changed since it was last built.
build() {
  local stamp output
  stamp=$root/artifacts/built/$(basename "$1")
  command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed; install it and try again."
  mkdir -p "$root/artifacts/built"
  if [ -e "$stamp" ] && [ -z "$(cd "$root" && find src tests benchmarks ./*.props ./*.targets -newer "$stamp" -print -quit)" ]; then
    return
  fi

  [ ! -t 2 ] || echo "Building..." >&2
  touch "$stamp.begun"
  # The projects form a chain, so more build processes would only cost their start-up.
  output=$(DOTNET_TieredPGO=0 dotnet build "$root/$1" --configuration Release --verbosity quiet -maxcpucount:1 2>&1) || {
    echo "$output" >&2
    fail "the build failed."
  }
  mv "$stamp.begun" "$stamp"
}

# Runs a command on a display of its own, so that no window appears and no key of the user's gets in.
offscreen() {
  xvfb-run --auto-servernum --server-args='-screen 0 2560x1440x24' env -u WAYLAND_DISPLAY "$@"
}
