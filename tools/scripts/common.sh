# Shared by run.sh, test.sh and dev, which set $root to the checkout first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# The young generation's budget the game is played with (run.sh), and measured with (dev bench and memory). Left to
# itself the runtime sizes it by the processor's cache, and on a large one lets 50 MB and more of the menu's garbage
# pile up between collections, every page of it resident, and a collection promoting a part of it pauses 45 to 80 ms. At
# 16 MB the game stays about 40 MB smaller, and its young collections come three times as often but pause a frame for
# a third as long.
# The runtime reads it from the environment only; src/Ombrelis/Properties/launchSettings.json repeats it for dotnet run.
young_generation=0x1000000

# What a window needs on a bare Debian, and what the tests need to open one without a display.
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libgl1 libgl1-mesa-dri)
test_packages=(xvfb xauth xdotool)

# install_packages NAME...: installs those that are missing, where there is apt. Elsewhere it does nothing.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local name missing=() sudo=()
  for name in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$name" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$name")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq >&2 || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qqy --no-install-recommends "${missing[@]}" >/dev/null
}

# build_if_stale PROJECT debug|release [publish]: says nothing unless the build fails. With publish, the release build
# goes to artifacts/publish with its code compiled ahead of time, so that nothing stalls on the compiler in play.
build_if_stale() {
  local project=$1 configuration=$2 verb=${3:-build} log
  local stamp="$root/artifacts/$([[ $verb == publish ]] && echo publish || echo bin)/${project##*/}/$configuration/.built"
  # Folders count too: deleting a file touches nothing else.
  if [[ -f $stamp && -z $(find "$root"/{src,tools} "$root"/*.props -newer "$stamp" -print -quit) ]]; then
    return 0
  fi
  mkdir -p "${stamp%/*}"
  touch "$stamp.$$"
  if ! log=$(dotnet "$verb" "$root/$project" -c "$([[ $configuration == debug ]] && echo Debug || echo Release)" -v q 2>&1); then
    rm "$stamp.$$"
    { grep -E '\berror\b' <<<"$log" || echo "$log"; } | sed -E 's/ \[[^]]*proj\]$//' | awk '!seen[$0]++' >&2
    return 1
  fi
  mv "$stamp.$$" "$stamp"
}
