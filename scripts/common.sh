# What the commands in the repository's root share. It is sourced, not run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what the window and the text need, and for a window on a machine with no screen, framed and
# focused by a light desktop's window manager as a player's is.
game_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libfontconfig1
  fonts-inter fonts-wqy-microhei)
virtual_screen_packages=(xvfb xauth xdotool libgl1-mesa-dri openbox wmctrl)

die() {
  echo "$*" >&2
  exit 1
}

require_sdk() {
  [[ $'\n'$(dotnet --list-sdks 2>/dev/null) == *$'\n'10.* ]] ||
    die "Marbolette needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
}

# Installs those of the named Debian packages that are missing. Where it cannot, it names them and carries on.
ensure_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=()
  installed=$(dpkg-query --show --showformat '${db:Status-Status}:${Package} ' "$@" 2>/dev/null || true)
  for package; do
    [[ " $installed" == *" installed:$package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID == 0)); then
    echo "Installing ${missing[*]}..." >&2
    apt-get update -qq >/dev/null || true
    DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some packages are missing; to add them: sudo apt-get install ${missing[*]}" >&2
}

# Runs "build" or "publish" on a project or the solution. It shows how the bake is getting on, and the rest of the output
# only if the build fails.
compile() {
  local log output status=0
  log=$(mktemp)
  (cd "$root" && dotnet "$1" "$2" --configuration Release --verbosity minimal 2>&1) | tee "$log" | show_bake || status=$?
  output=$(<"$log")
  rm -f "$log"
  ((status == 0)) || die "$output"
}

# Passes on the bake's lines. On a terminal each step overwrites the last; elsewhere only the finished sections are told.
show_bake() {
  local line tty=0
  [[ -t 2 ]] && tty=1
  while IFS= read -r line; do
    if [[ $line =~ (Baked .*) ]]; then
      ((tty)) && printf '\r\e[K' >&2
      printf '%s\n' "${BASH_REMATCH[1]}" >&2
    elif ((tty)) && [[ $line =~ (Baking .*) ]]; then
      printf '\r\e[K%s' "${BASH_REMATCH[1]}" >&2
    fi
  done
}
