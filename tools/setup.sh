# Sourced by ./play, ./test and ./dev: installs what the machine lacks, and builds and runs the programs.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# Each need is "kind:what to look for:the Debian package that brings it".
drawing_needs=(font:LXGWWenKai:fonts-lxgw-wenkai library:libfontconfig.so.1:libfontconfig1)
# libgl1 brings Mesa and the X libraries a window cannot do without; libxrandr2 tells one monitor from the next.
window_needs=(library:libGL.so.1:libgl1 library:libXrandr.so.2:libxrandr2)
virtual_display_needs=(program:Xvfb:xvfb)
window_test_needs=(program:xdotool:xdotool program:openbox:openbox)

has_program() { command -v "$1" >/dev/null; }

# Other systems bring their own window and font libraries.
has_library() { [[ $OSTYPE != linux* || $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1 "* ]]; }

has_font() {
  local folders=(/usr/share/fonts /usr/local/share/fonts ~/.local/share/fonts ~/.fonts ~/Library/Fonts /Library/Fonts)
  [[ -n $(find -L "${folders[@]}" -iname "$1*" -print -quit 2>/dev/null) ]]
}

# require NEED...: the package manager is called only when one of them is missing.
require() {
  if ! has_program dotnet; then
    echo "Please install the .NET 10 SDK first." >&2
    exit 1
  fi

  local need kind name package missing=()
  for need in "$@"; do
    IFS=: read -r kind name package <<<"$need"
    "has_$kind" "$name" || missing+=("$package")
  done
  if ((${#missing[@]} > 0)); then install_packages "${missing[@]}"; fi
}

install_packages() {
  if ! has_program apt-get || { ((EUID != 0)) && ! has_program sudo; }; then
    echo "Please install these packages (named as on Debian); trying without them for now: $*" >&2
    return
  fi

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  if ((EUID != 0)); then apt=(sudo "${apt[@]}"); fi
  echo "Installing $*" >&2
  # One unreachable source fails the update, though the others may well hold what is needed.
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "$@" >&2
}

# build PATH: builds a project or the solution, and says nothing unless that fails.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet -tl:off -clp:NoSummary 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}

# program NAME: the path of a built program, for "dotnet" to run.
program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

has_display() { [[ $OSTYPE != linux* || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; }

# Starts a private X server that ends with this shell, and points DISPLAY at it.
start_virtual_display() {
  local number
  coproc virtual_display { exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null; }
  trap "kill $virtual_display_PID" EXIT
  if ! read -r number <&"${virtual_display[0]}"; then
    echo "There is no display, and Xvfb did not start." >&2
    exit 1
  fi
  # A machine with no screen seldom has a sound card, and looking for one prints a page of complaints.
  export DISPLAY=:$number SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}
}
