#!/usr/bin/env bash
# Shared set-up for run.sh and test.sh: the system packages the game needs on a fresh Debian machine.
set -euo pipefail

need_pkgs=()
command -v fc-match >/dev/null 2>&1 || need_pkgs+=(fontconfig)
fc-list 2>/dev/null | grep -qi 'dejavu' || need_pkgs+=(fonts-dejavu-core)
ldconfig -p 2>/dev/null | grep -q 'libGL.so.1' || need_pkgs+=(libgl1 libglx-mesa0 libgl1-mesa-dri)
if [ "${NEED_PYTHON:-0}" = 1 ]; then
  command -v python3 >/dev/null 2>&1 || need_pkgs+=(python3)
fi
if [ "${NEED_XVFB:-0}" = 1 ]; then
  command -v Xvfb >/dev/null 2>&1 || need_pkgs+=(xvfb xauth)
  command -v xdotool >/dev/null 2>&1 || need_pkgs+=(xdotool)
fi

if [ ${#need_pkgs[@]} -gt 0 ]; then
  if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
    echo "Installing: ${need_pkgs[*]}"
    apt-get update -qq >/dev/null
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${need_pkgs[@]}" >/dev/null
  else
    echo "Missing system packages (install them with your package manager): ${need_pkgs[*]}" >&2
  fi
fi

if ! command -v dotnet >/dev/null 2>&1; then
  echo "The .NET 10 SDK is needed (dotnet on PATH)." >&2
  exit 1
fi
