#!/usr/bin/env bash
# Builds the game if need be and plays it. Arguments go to the game: ./run.sh --help
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/common.sh"

install_packages "${window_packages[@]}" || echo "Some system libraries could not be installed; trying without." >&2
[[ -d $root/artifacts/publish/Ombrelis/release ]] || echo "Building Ombrelis for the first time..." >&2
build_if_stale src/Ombrelis release publish
# The young generation's budget. Left to itself the runtime sizes it by the processor's cache, and on a large one lets
# 50 MB and more of the menu's garbage pile up between collections, every page of it resident. At 16 MB the game
# stays about 40 MB smaller, and its young collections come three times as often but pause a frame for a third as
# long. The runtime reads it from the environment only.
export DOTNET_GCgen0size=${DOTNET_GCgen0size:-0x1000000}
exec dotnet "$root/artifacts/publish/Ombrelis/release/ombrelis.dll" "$@"
