# Shared by ./run, ./test and ./dev, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

has_library() {
  : "${libraries:=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p)}"
  [[ $libraries == *"$1 "* ]]
}

# Prints the Debian packages that are missing for the given needs: text, window, xvfb.
missing_packages() {
  local need pair
  for need in "$@"; do
    case $need in
      text)
        has_library libfontconfig.so.1 && command -v fc-list >/dev/null || echo fontconfig
        [[ -n $(fc-list :lang=zh-cn 2>/dev/null) ]] || echo fonts-noto-cjk
        [[ -n $(fc-list :charset=1f44d 2>/dev/null) ]] || echo fonts-noto-color-emoji
        ;;
      window)
        has_library libGL.so.1 || echo libgl1 libgl1-mesa-dri
        for pair in X11.so.6:x11-6 Xext.so.6:xext6 Xcursor.so.1:xcursor1 Xi.so.6:xi6 Xfixes.so.3:xfixes3 \
          Xrandr.so.2:xrandr2 Xss.so.1:xss1 Xtst.so.6:xtst6; do
          has_library "lib${pair%:*}" || echo "lib${pair#*:}"
        done
        ;;
      xvfb)
        command -v xvfb-run >/dev/null || echo xvfb libgl1-mesa-dri
        command -v xauth >/dev/null || echo xauth
        command -v xdotool >/dev/null || echo xdotool
        ;;
    esac
  done
}

# Installs what is missing on Debian and Ubuntu. Elsewhere the game itself says what it lacks.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local packages sudo=()
  packages=$(missing_packages "$@" | xargs)
  [[ -n $packages ]] || return 0

  local by_hand="sudo apt-get update && sudo apt-get install -y $packages"
  if ((EUID != 0)); then
    command -v sudo >/dev/null && { [[ -t 0 ]] || sudo -n true 2>/dev/null; } ||
      fail "System packages are missing. Install them with: $by_hand"
    sudo=(sudo)
  fi

  echo "Installing missing system packages: $packages" >&2
  "${sudo[@]}" apt-get update -qq >&2 || true
  # shellcheck disable=SC2086
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $packages >&2 ||
    fail "The packages could not be installed. Try: $by_hand"
}

# Whether a stamp file is newer than every source.
is_fresh() {
  [[ -e $1 && -d $root/artifacts/bin ]] &&
    [[ -z $(find "$root"/{src,data,tools,tests,global.json} "$root"/*.props -newer "$1" -print -quit) ]]
}

# Builds a project or the solution in Release, unless nothing has changed since its last build.
build() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
  local stamp="$root/artifacts/${1##*/}.built"
  ! is_fresh "$stamp" || return 0

  echo "Building..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.next"
  (cd "$root" && dotnet build "$1" -c Release -v quiet -nodeReuse:false >"$stamp.log" 2>&1) ||
    fail "$(grep -w error "$stamp.log" | sort -u | grep . || cat "$stamp.log")"
  mv "$stamp.next" "$stamp"
}

# Prints the path of a project's built program; the second argument is its name, where that differs.
program() {
  echo "$root/artifacts/bin/$1/release/${2:-$1}.dll"
}

# Builds a project and prints the path of its program compiled ahead of time, which starts sooner and does not stutter
# when a screen first opens. Where that compiler cannot be had, the plain build serves.
precompiled() {
  local project=${1##*/}
  local folder="$root/artifacts/ready/$project"
  build "$1"
  if ! is_fresh "$folder.built"; then
    rm -rf "$folder"
    mkdir -p "$folder"
    touch "$folder.built"
    (cd "$root" && dotnet publish "$1" -p:PublishReadyToRun=true -o "$folder" -v quiet -nodeReuse:false >"$folder.log" 2>&1) ||
      rm -rf "$folder"
  fi

  if [[ -e $folder/${2:-$project}.dll ]]; then echo "$folder/${2:-$project}.dll"; else program "$project" "${2:-}"; fi
}

has_display() {
  [[ $OSTYPE != linux* || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]
}

on_virtual_display() {
  env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args="-screen 0 1280x720x24 -noreset" "$@"
}
