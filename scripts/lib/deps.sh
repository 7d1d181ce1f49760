# Shared by scripts/play, scripts/test and scripts/smoke: installs the Debian packages the game needs
# when they are missing, or says how to, and goes on.

# ensure_packages PKG...: installs what dpkg does not report as installed. As root or with passwordless
# sudo it runs apt-get; anywhere else it prints the one line to run and carries on, so a machine that is
# set up by hand still works.
ensure_packages() {
  local missing=()
  local pkg
  for pkg in "$@"; do
    if ! dpkg -s "$pkg" >/dev/null 2>&1; then
      missing+=("$pkg")
    fi
  done
  if [ ${#missing[@]} -eq 0 ]; then
    return 0
  fi
  if ! command -v apt-get >/dev/null 2>&1; then
    echo "note: install these packages with your system's package manager: ${missing[*]}" >&2
    return 0
  fi
  local sudo=""
  if [ "$(id -u)" -ne 0 ]; then
    if command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then
      sudo="sudo"
    else
      echo "note: missing packages; install them with:" >&2
      echo "  sudo apt-get install -y ${missing[*]}" >&2
      return 0
    fi
  fi
  echo "installing ${missing[*]}" >&2
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get update -qq >&2 || true
  if ! $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2; then
    echo "note: the install failed; install these packages by hand: ${missing[*]}" >&2
  fi
}

# Fonts: a CJK fallback for coverage, a Kai face for pieces and titles, a Latin face for ASCII.
GAME_PACKAGES=(fonts-droid-fallback fonts-arphic-gkai00mp fonts-dejavu-core fontconfig)
# The smoke run and the frame benchmark draw into a real window on a virtual display.
TEST_PACKAGES=(xvfb xauth libgl1-mesa-dri)

require_dotnet() {
  if ! command -v dotnet >/dev/null 2>&1; then
    echo "error: the .NET 10 SDK is needed (dotnet was not found on PATH)" >&2
    exit 1
  fi
}

# with_display CMD...: runs CMD on the current display, or on a virtual one when there is none.
with_display() {
  if [ -n "${DISPLAY:-}" ] || ! command -v xvfb-run >/dev/null 2>&1; then
    "$@"
  else
    xvfb-run -a -s "-screen 0 1280x1024x24" "$@"
  fi
}

# publish_game: builds the game as it is played, compiled ahead of time, into out/game (xiangqi.dll).
GAME_DIR=out/game
publish_game() {
  dotnet publish src/Desktop -c Release --use-current-runtime -v quiet -nologo -o "$GAME_DIR" >&2
}
