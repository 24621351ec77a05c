# Shared by run.sh, test.sh and playtest.sh: system packages, and a quiet build.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
home=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
  libxss1 libfontconfig1 fonts-noto-core fonts-noto-cjk)
test_packages=(xvfb xdotool)

if ! command -v dotnet >/dev/null; then
  echo "Brevantor PD needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the given Debian packages that are missing. Other systems are told what to look for.
need() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    name_what_is_missing "$@"
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } </dev/null >&2; then
    echo "That failed. Install them as root, then try again." >&2
    exit 1
  fi
}

name_what_is_missing() {
  local library libraries
  libraries=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null)
  for library in libGL.so.1 libX11.so.6 libXext.so.6 libfontconfig.so.1; do
    [[ $libraries == *$library* ]] || echo "Missing: the library $library" >&2
  done
  [[ $(fc-list 2>/dev/null) == *"Noto Sans"* ]] || echo "Missing: the Noto Sans fonts, with CJK" >&2
  if [[ " $* " == *" xvfb "* ]]; then
    command -v Xvfb >/dev/null || echo "Missing: Xvfb" >&2
    command -v xdotool >/dev/null || echo "Missing: xdotool" >&2
  fi
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  local output
  if ! output=$(dotnet build "$home/$1" -c Release -v quiet </dev/null 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

# The path of a built program.
program() { echo "$home"/artifacts/bin/"$1"/release/"$1".dll; }
