# Sourced by play.sh and test.sh: makes sure that the machine has what they need.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2)

if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
  echo "error: The .NET SDK, version 10 or later, was not found; install it and run this again." >&2
  exit 1
fi

# Installs those of the Debian packages that are missing, or else names them. Other systems are left alone.
ensure_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  if ((EUID != 0)); then
    if [[ -t 0 ]]; then apt=(sudo "${apt[@]}"); else apt=(sudo -n "${apt[@]}"); fi
  fi

  echo "Installing ${missing[*]}" >&2
  "${apt[@]}" update >/dev/null 2>&1 || true
  if ! "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null; then
    echo "warning: Some packages are missing; install them with: sudo apt-get install ${missing[*]}" >&2
  fi
}
