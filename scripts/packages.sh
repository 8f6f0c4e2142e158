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

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# What the window loads at run time: OpenGL, and X11 with its pointer and screen extensions.
need_window_packages() {
  need_packages libgl1 libgl1-mesa-dri libx11-6 libxext6 libxi6 libxcursor1 libxfixes3 libxrandr2 "$@"
}
