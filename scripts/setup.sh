# shellcheck shell=bash
# Sourced by run.sh and test.sh: checks for the SDK and installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

if ! dotnet --list-sdks 2>/dev/null | grep '^10\.' >/dev/null; then
  echo "Velmora needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# What the window loads at run time, as "library or command = Debian package".
WINDOW_NEEDS=(
  libX11.so.6=libx11-6 libXext.so.6=libxext6 libXcursor.so.1=libxcursor1 libXi.so.6=libxi6 libXfixes.so.3=libxfixes3
  libXrandr.so.2=libxrandr2 libXss.so.1=libxss1 libGL.so.1=libgl1
)

is_present() {
  case $1 in
    lib*.so*) PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null | grep -F "$1 " >/dev/null ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

# Installs the packages of the needs that are not met. Where it cannot, it names them and fails.
provide() {
  [ "$(uname)" = Linux ] || return 0
  local need missing=() as_root=()
  for need in "$@"; do
    is_present "${need%=*}" || missing+=("${need#*=}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if command -v apt-get >/dev/null; then
    echo "Installing missing system packages: ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 && return 0
  fi

  echo "Please install these system packages (as Debian names them): ${missing[*]}" >&2
  return 1
}

# Runs the command on a virtual screen of its own, at 1280 x 1024. Xvfb chooses a free display itself and names it only
# once it takes connections. (Two runs of `xvfb-run -a` started together can be given the same display; the one that
# ends first then takes the screen away from the other.)
on_virtual_screen() {
  local dir server display="" status=0
  dir=$(mktemp -d)
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$dir/display" 2>"$dir/server.log" &
  server=$!
  for _ in $(seq 600); do
    display=$(head -n 1 "$dir/display")
    [ -n "$display" ] || ! kill -0 "$server" 2>/dev/null && break
    sleep 0.1
  done
  if [ -z "$display" ]; then
    echo "The virtual screen did not start: $(tail -n 3 "$dir/server.log")" >&2
    kill "$server" 2>/dev/null || true
    rm -rf "$dir"
    return 1
  fi

  env -u WAYLAND_DISPLAY DISPLAY=":$display" "$@" || status=$?
  kill "$server" 2>/dev/null || true
  wait "$server" 2>/dev/null || true
  rm -rf "$dir"
  return "$status"
}

# Builds the autoplayer and copies it to a folder of its own, named in $copy and removed on exit, so that building again
# while a long run goes on changes nothing under it.
copy_autoplayer() {
  (cd "$root" && dotnet build tests/autoplay -c Release -v:quiet --disable-build-servers >/dev/null)
  copy=$(mktemp -d)
  trap 'rm -rf "$copy"' EXIT
  cp -r "$root/artifacts/bin/Velmora.Autoplay/release/." "$copy"
}
