# Sourced by ./run, ./test and ./measure.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-noto-core)
virtual_display_packages=(xvfb xauth)

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH."

# Installs those of the given Debian packages that are missing. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local advice="System packages are missing. Install them with: sudo apt-get update && sudo apt-get install -y ${missing[*]}"
  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || fail "$advice"
    as_root=(sudo)
  fi
  echo "Installing missing system packages: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "$advice"
}

# Builds a project or the solution in Release; says nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || fail "$output"
}

# Prints the path of a built program.
program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}

on_virtual_display() {
  xvfb-run -a -s "-screen 0 1280x720x24" "$@"
}
