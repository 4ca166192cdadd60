#!/usr/bin/env bash
# Builds the game if need be and plays it. Arguments go to the game: ./run.sh --help
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/common.sh"

install_packages "${window_packages[@]}" || echo "Some system libraries could not be installed; trying without." >&2
[[ -d $root/artifacts/publish/Ombrelis/release ]] || echo "Building Ombrelis for the first time..." >&2
build_if_stale src/Ombrelis release publish
# The collector's budgets: tools/scripts/common.sh says why.
export DOTNET_GCgen0size=${DOTNET_GCgen0size:-$young_generation}
export DOTNET_GCGen1MaxBudget=${DOTNET_GCGen1MaxBudget:-$middle_generation}
exec dotnet "$root/artifacts/publish/Ombrelis/release/ombrelis.dll" "$@"
