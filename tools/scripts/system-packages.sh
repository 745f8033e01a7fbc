# Sourced by ./run and ./test: makes sure that the system has what the program needs.

has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null; }
has_font() { [ -n "$(fc-list "$1" family 2>/dev/null)" ]; }
has_command() {
  local name
  for name; do command -v "$name" >/dev/null && return; done
  return 1
}

# Whether the system has what a Debian package provides, from whichever package it came.
is_provided() {
  case $1 in
    fontconfig) has_command fc-list ;;
    fonts-noto-cjk) has_font "Noto Sans CJK KR" ;;
    fonts-noto-color-emoji) has_font "Noto Color Emoji" ;;
    libx11-6) has_library libX11.so.6 ;;
    libxext6) has_library libXext.so.6 ;;
    chromium) has_command chromium chromium-browser google-chrome google-chrome-stable microsoft-edge brave-browser ;;
    xvfb) has_command Xvfb ;;
    *) has_command "$1" ;;
  esac
}

RUN_PACKAGES=(fontconfig fonts-noto-cjk fonts-noto-color-emoji libx11-6 libxext6 chromium)
TEST_PACKAGES=("${RUN_PACKAGES[@]}" xvfb xdotool strace)

# Installs the missing ones of the given packages on Debian; elsewhere it names them and goes on.
ensure_packages() {
  if ! has_command dotnet; then
    echo "The .NET 10 SDK is missing: install it, then try again." >&2
    exit 1
  fi
  # Windows and macOS bring their own fonts and window system.
  [ "$(uname -s)" = Linux ] || return 0

  local package missing=() as_root=()
  for package; do is_provided "$package" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if has_command apt-get && has_command "${as_root[0]:-env}"; then
    echo "Installing missing system packages: ${missing[*]}" >&2
    ${as_root[@]+"${as_root[@]}"} sh -c 'apt-get update -qq &&
      DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@"' sh "${missing[@]}" >&2 &&
      return
  fi
  echo "Missing system packages (by their Debian names): ${missing[*]}" >&2
}
