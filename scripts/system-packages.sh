# Sourced by play.sh and test.sh: finds what the system lacks, and installs it where apt is at hand.
# shellcheck shell=bash

missing=()

need_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$1" >/dev/null || missing+=("$2"); }
need_command() { command -v "$1" >/dev/null || missing+=("$2"); }

need_game_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "Starhaul needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    exit 1
  fi

  # Windows and macOS come with all the rest.
  [ "$(uname -s)" = Linux ] || return 0
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libfontconfig.so.1 libfontconfig1
  need_library libGL.so.1 "libgl1 libgl1-mesa-dri"
  need_library libasound.so.2 libasound2
  need_command fc-list fontconfig
  [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || missing+=(fonts-noto-cjk)
}

need_test_packages() {
  [ "$(uname -s)" = Linux ] || return 0
  need_command Xvfb xvfb
  need_command xdotool xdotool
}

as_root() {
  if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

install_missing() {
  [ ${#missing[@]} -gt 0 ] || return 0
  local names="${missing[*]}"
  if command -v apt-get >/dev/null; then
    echo "Installing the system packages that Starhaul lacks: $names" >&2
    as_root apt-get update -qq >&2 || true
    # Newer releases of Debian and Ubuntu have renamed the sound library.
    if apt-cache show libasound2t64 >/dev/null 2>&1; then names="${names/libasound2/libasound2t64}"; fi
    # shellcheck disable=SC2086
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends $names >&2 && return 0
  fi

  echo "Please install these system packages (the names are Debian's): $names" >&2
  return 1
}
