#!/usr/bin/env bash
# Checks formatting, builds every project and runs every test. Needs the .NET 10 SDK; installs the rest.
set -euo pipefail
cd "$(dirname "$0")"

install_system_packages() {
  # A virtual display with software OpenGL for the window tests, and a JDK for the JNI bridge's.
  local wanted=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)
  command -v javac >/dev/null || wanted+=(default-jdk-headless)

  if ! command -v dpkg-query >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && command -v javac >/dev/null && return
    echo "The tests need Xvfb, xdotool, Mesa's software OpenGL and a JDK. Install them and run this again." >&2
    exit 1
  fi

  local missing=() package
  for package in "${wanted[@]}"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local as_root=()
  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "The tests need some system packages: sudo apt-get install ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_system_packages

# The build enforces the style and analyser rules of .editorconfig; this covers the layout.
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet restore --locked-mode
dotnet build -c Release --no-restore

log=artifacts/test.log
status=0
DOTNET_CLI_UI_LANGUAGE=en dotnet test -c Release --no-build --results-directory artifacts/test-results \
  --blame-hang-timeout 5m --blame-hang-dump-type none 2>&1 | tee "$log" || status=$?
awk '/^(Passed|Failed)! +- Failed:/ { failed += $4; passed += $6 } END { print passed + 0 " passed, " failed + 0 " failed" }' "$log"
exit "$status"
