# Shared by run.sh, test.sh and dev, which set $root to the checkout first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# The collector's budgets the game is played with (run.sh), and measured with (dev bench and memory). A collection's
# pause grows with what it keeps, and behind the menu the warm-up builds what the game keeps.
# The young generation's: left to itself the runtime sizes it by the processor's cache, and on a large one lets 50 MB
# and more of the menu's garbage pile up between collections, every page of it resident, and a collection promoting a
# part of it pauses 45 to 80 ms. At 8 MB a young collection behind the menu pauses 1 to 5 ms, against 3 to 10 ms at 16;
# at 6 MB, with the warm-up collecting it at the start of a frame once it is nearly spent, the longest pause behind
# the menu is 7 to 11 ms, against 9 to 11 ms at 8.
# The middle generation's: left to itself it gathers 7 to 8 MB of what the young ones kept before it is collected, and
# that collection pauses a frame for 13 to 18 ms, the longer the less is allocated around it. At 1 MB it is collected
# about every other young collection, holding 3 to 6 MB, and pauses 8 to 14 ms.
# The runtime reads both from the environment only; src/Ombrelis/Properties/launchSettings.json repeats them for dotnet
# run.
young_generation=0x600000
middle_generation=0x100000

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
