# Shared by ./play, ./test and ./playtest.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What is needed, as "file or command:Debian package".
window_needs=(
  libGL.so.1:libgl1 libGLX_mesa.so.0:libglx-mesa0 libX11.so.6:libx11-6 libXext.so.6:libxext6
  libXcursor.so.1:libxcursor1 libXfixes.so.3:libxfixes3 libXi.so.6:libxi6 libXrandr.so.2:libxrandr2
)
virtual_display_needs=(Xvfb:xvfb xauth:xauth xdotool:xdotool)

# Installs the packages that are missing, saying so first; where it cannot, it names them and carries on.
install_missing() {
  [[ $(uname) == Linux ]] || return 0
  local libraries need missing=() as_root=()
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
  for need in "$@"; do
    [[ $libraries == *"${need%:*} "* ]] || command -v "${need%:*}" >/dev/null || missing+=("${need#*:}")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  if command -v apt-get >/dev/null; then
    echo "Installing system packages: ${missing[*]}" >&2
    ${as_root[@]+"${as_root[@]}"} apt-get update -qq >&2 &&
      ${as_root[@]+"${as_root[@]}"} env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2 &&
      return 0
  fi
  echo "Please install these packages, or your system's equivalents: ${missing[*]}" >&2
}

# Builds a project or the solution in Release, silently unless it fails.
build() {
  command -v dotnet >/dev/null || { echo "Cedar needs the .NET 10 SDK, and \"dotnet\" was not found." >&2; exit 1; }
  local output
  [[ -d $root/artifacts ]] || echo "Building for the first time; this takes a minute." >&2
  output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" | awk '!seen[$0]++' >&2; exit 1; }
}
