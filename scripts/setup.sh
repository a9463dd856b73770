# Sourced by the other scripts: goes to the root of the repository and installs what is missing.

cd "$(dirname "${BASH_SOURCE[0]}")/.." || exit 1
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_CLI_WORKLOAD_UPDATE_NOTIFY_DISABLE=1

command -v dotnet >/dev/null || { echo "Tillbrook needs the .NET 10 SDK." >&2; exit 1; }

GAME_PACKAGES=(libfontconfig1 libgl1 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxrandr2)
WINDOW_CHECK_PACKAGES=(xvfb xauth xdotool openbox wmctrl x11-apps)

# Installs those of the Debian packages that are missing. Other systems are left as they are.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and speaks only when there is something to say.
build() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity minimal -clp:NoSummary 2>&1) || { echo "$output" >&2; exit 1; }
  grep 'fonts could not be restored' <<<"$output" >&2 || true
}
