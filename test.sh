#!/usr/bin/env bash
# Checks formatting, builds every project and runs every test. Needs the .NET 10 SDK; installs the rest.
set -euo pipefail
cd "$(dirname "$0")"

# The service judges names by the system's ICU, which .NET itself normally uses.
has_icu() { compgen -G '/usr/lib/*/libicuuc.so.*' >/dev/null || compgen -G '/usr/lib*/libicuuc.so.*' >/dev/null; }

# Names are drawn in the system's fonts: fontconfig must know one for each script that a name test draws (Han, Devanagari,
# Thai, Ethiopic, Cherokee and Tibetan stand for the rest).
has_name_fonts() {
  command -v fc-list >/dev/null || return 1
  local letter
  for letter in 6f22 0915 0e01 12a0 13a0 0f40; do
    [[ -n $(fc-list ":charset=$letter" file) ]] || return 1
  done
}

install_system_packages() {
  # A virtual display with software OpenGL for the window tests, and a JDK for the JNI bridge's.
  local wanted=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2)
  command -v javac >/dev/null || wanted+=(default-jdk-headless)
  # A C compiler, for the stand-in of the C library whose sync fails as a full disk's does.
  command -v cc >/dev/null || wanted+=(gcc libc6-dev)
  # Its -dev package depends on the library of the release's own version, whatever that is.
  has_icu || wanted+=(libicu-dev)
  # The system's fonts for players' names in every script, and fontconfig, through which the window finds them.
  wanted+=(fontconfig fonts-noto-core fonts-noto-cjk)

  if ! command -v dpkg-query >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && command -v javac >/dev/null && command -v cc >/dev/null \
      && has_icu && has_name_fonts && return
    echo "The tests need Xvfb, xdotool, Mesa's software OpenGL, a JDK, a C compiler, ICU, and fontconfig with fonts for" \
      "Chinese, Japanese, Korean and the Indic, South-East Asian, Ethiopic and Cherokee scripts (Noto's, for example)." \
      "Install them and run this again." >&2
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
  apt_when_free "${as_root[@]}" apt-get update -qq
  apt_when_free "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# A desktop that is updating itself holds the package manager for a while. apt's DPkg::Lock::Timeout waits for dpkg's
# lock but not for the package lists' lock of an update, so this waits for any of its locks, a few minutes at most.
lock_wait_seconds=300
lock_waited_since=

apt_when_free() {
  local errors status
  while true; do
    # Its errors are read here; what it prints goes on to the terminal.
    if { errors=$("$@" 2>&1 >&3 3>&-); } 3>&1; then status=0; else status=$?; fi
    if ((status == 0)) || ! grep -qE '/var/(lib/dpkg|lib/apt/lists|cache/apt/archives)/lock' <<<"$errors"; then
      [[ -z $errors ]] || printf '%s\n' "$errors" >&2
      return "$status"
    fi
    local holder=${errors%%$'\n'*}
    holder=${holder#E: }
    if [[ -z $lock_waited_since ]]; then
      lock_waited_since=$SECONDS
      echo "The package manager is busy ($holder). Waiting for it, $((lock_wait_seconds / 60)) minutes at most." >&2
    elif ((SECONDS - lock_waited_since >= lock_wait_seconds)); then
      echo "The package manager is still busy after $((lock_wait_seconds / 60)) minutes ($holder)." >&2
      echo "Run this again once it is free." >&2
      exit 1
    fi
    sleep 5
  done
}

install_system_packages

# The SDK's own commands leave empty folders in the temporary folder at every run, and a suite must leave nothing in its
# own: all of them go into one folder of this run's, removed when it ends.
TMPDIR=$(mktemp -d)
export TMPDIR
trap 'rm -rf "$TMPDIR"' EXIT

# Restore and build say nothing when they pass, so that the tests' results stand alone; a step that fails shows all that
# it said, which is kept in artifacts/ either way.
quietly() {
  local log=artifacts/$1.log status=0
  shift
  mkdir -p artifacts
  "$@" >"$log" 2>&1 || status=$?
  if ((status != 0)); then
    cat "$log"
    echo "$* failed with exit code $status. All that it printed is in $log." >&2
  fi
  return "$status"
}

# The build enforces the style and analyser rules of .editorconfig; this covers the layout.
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
quietly restore dotnet restore --locked-mode
quietly build dotnet build -c Release --no-restore

# Each suite runs in a process of its own, its output kept apart and shown whole once it ends, so that the lines of
# suites running side by side never run into one another. A suite that passes shows its result line; one that fails
# shows all it said but what every suite says on every run, the hang guard's news that nothing hung included.
logs=artifacts/test-logs
rm -rf "$logs" && mkdir -p "$logs"
run_suite() {
  local project=$1 logs=$2 name log status=0 own_tmp left
  name=$(basename "$project" .csproj)
  log=$logs/$name.log
  # The suite's tests, and all that they start, have a temporary folder of their own, which must be empty at the end.
  own_tmp=$TMPDIR/$name
  mkdir "$own_tmp"
  DOTNET_CLI_UI_LANGUAGE=en dotnet test "$project" -c Release --no-build --results-directory artifacts/test-results \
    --blame-hang-timeout 5m --blame-hang-dump-type none -- "RunConfiguration.EnvironmentVariables.TMPDIR=$own_tmp" \
    >"$log" 2>&1 || status=$?
  left=$(ls -A "$own_tmp")
  if [[ -n $left ]]; then
    echo "Left in its temporary folder: ${left//$'\n'/ }" >>"$log"
    status=1
  fi
  {
    if ((status == 0)); then
      grep -E '^(Passed|Failed)! +- Failed:' "$log"
    else
      grep -vE "^(Test run for |A total of [0-9]+ test files? matched the specified pattern\.|$)|^Data collector 'Blame' message: All tests finished running, Sequence file will not be generated\.$" "$log"
      echo "All that it printed is in $log."
    fi
  } | flock "$logs" cat
  return "$status"
}
export -f run_suite
status=0
find tests -name '*.Tests.csproj' | sort | xargs -P "$(nproc)" -I{} bash -c 'run_suite "$1" "$2"' _ {} "$logs" |
  tee artifacts/test.log || status=$?
# The hang guard makes a folder for each suite, which stays empty unless a test hung.
[[ ! -d artifacts/test-results ]] || find artifacts/test-results -mindepth 1 -type d -empty -delete
# A suite that could not start, or was cut off, has no result line: it counts as one failed test, as does one that left
# anything behind.
awk '/^(Passed|Failed)! +- Failed:/ { failed += $4; passed += $6; finished[FILENAME] = 1 }
  /^Left in its temporary folder:/ { failed++ }
  END { for (i = 1; i < ARGC; i++) if (!(ARGV[i] in finished)) failed++; print passed + 0 " passed, " failed + 0 " failed" }' \
  "$logs"/*.log
# xargs says 123 when any suite failed; a failure of any kind is 1 here.
((status == 0)) || exit 1
