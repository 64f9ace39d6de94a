# What run.sh, test.sh and bench.sh need of the system.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxi6 libxcursor1 libxfixes3 libxrandr2)
test_packages=(xvfb openbox xdotool x11-utils xclip fonts-noto-core dbus gnome-keyring libsecret-1-0)

require_dotnet() {
  # The SDK cannot list itself without ICU, whose package is named after its version.
  if [[ "$(uname)" == Linux && "$(PATH="$PATH:/sbin" ldconfig -p 2>/dev/null)" != *libicuuc* ]]; then
    require_packages libicu-dev
  fi
  if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "Hearthold needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
}

# Installs what is missing on Debian and Ubuntu, and names what is needed on any other Linux.
require_packages() {
  [[ "$(uname)" == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "If this fails, install your system's counterparts of these Debian packages: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ "$(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null)" == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >&2; then
    echo "Please install these packages and try again: ${missing[*]}" >&2
    exit 1
  fi
}
