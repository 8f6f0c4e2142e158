# shellcheck shell=bash
# Sourced by the scripts in the repository's root.

# Makes sure that these Debian packages are there. Other Linux systems are told what to look for; the rest need nothing.
need_packages() {
  [ "$(uname -s)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    echo "If this fails, install what your system has for Debian's: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null || { echo "Run this as root, or install these first: ${missing[*]}" >&2; return 1; }
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive DEBCONF_NOWARNINGS=yes \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# What the window loads at run time. SDL opens these by name, so nothing else brings them in.
# Sound needs none: SDL plays through the desktop's own sound server, and the tests record it to a file. Nor do glyphs: the
# typeface is built in.
need_window_packages() {
  local window=(
    libgl1 libgl1-mesa-dri        # OpenGL 3.3, drawn in software where there is no graphics driver
    libx11-6 libxext6             # X11
    libxi6 libxfixes3 libxcursor1 # the mouse: raw motion, holding it in the window, and its pointer
    libxrandr2                    # the screen's size, for full screen
  )
  need_packages "${window[@]}" "$@"
}
