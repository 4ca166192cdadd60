#!/usr/bin/env bash
# Every check: format, a strict build, the content, the tests and the journeys. The last line counts them.
set -o pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/common.sh"
cd "$root" || exit 1

logs=artifacts/checks
dev=artifacts/bin/Ombrelis.Dev/strict/dev.dll
# Optimised, because journeys simulate hours, and in folders of its own, so that everyday builds stay warm.
strict=(-c Release -p:Strict=true -p:ArtifactsPivots=strict)
passed=0
failed=0

# record NAME COMMAND...: runs a check, keeping what it printed and, if it failed, a mark beside that.
record() {
  local name=$1 began=$SECONDS
  shift
  if "$@" >"$logs/$name.log" 2>&1; then
    echo "ok      $name ($((SECONDS - began)) s)"
  else
    echo "FAILED  $name"
    touch "$logs/$name.failed"
    return 1
  fi
}

# spawn NAME COMMAND...: records a check in the background, as soon as a core is free.
spawn() {
  while (($(jobs -pr | wc -l) >= $(getconf _NPROCESSORS_ONLN))); do sleep 0.1; done
  record "$@" &
}

# counted LOG OUTCOME: the number of tests with that outcome in a test run's summary line.
counted() {
  sed -nE "s/^(Passed|Failed)!.* $2: +([0-9]+),.*/\2/p" "$1" | awk '{ sum += $1 } END { print sum + 0 }'
}

# A test project counts as its tests, any other check as one. A project that fails with no failed test has crashed.
finish() {
  wait
  local log failures
  for log in "$logs"/*.log; do
    [[ $log == *.Tests.log ]] && passed=$((passed + $(counted "$log" Passed)))
    if [[ -f ${log%.log}.failed ]]; then
      failures=$(counted "$log" Failed)
      failed=$((failed + (failures > 0 ? failures : 1)))
      printf '\n--- %s\n' "$log"
      awk '!/: (error|warning) / || !seen[$0]++' "$log" | tail -n 150
    elif [[ $log != *.Tests.log ]]; then
      passed=$((passed + 1))
    fi
  done
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

set_up() {
  install_packages "${window_packages[@]}" "${test_packages[@]}" && dotnet tool restore
}

rm -rf "$logs" artifacts/journeys artifacts/shots
mkdir -p "$logs"
record setup set_up || finish
spawn format dotnet csharpier check .
record build dotnet build "${strict[@]}" -v q || finish

for project in tests/*.Tests; do
  spawn "${project##*/}" dotnet test "$project" --no-build "${strict[@]}" --blame-hang-timeout 5m --blame-hang-dump-type none \
    --results-directory "$logs/results"
done
# The game as ./run.sh builds it, compiled ahead of time.
spawn publish dotnet publish src/Ombrelis -c Release -v q
spawn lint dotnet "$dev" lint
# Every screen's sample, in three parts side by side: none may log an error, throw, show a raw key or a value left
# unfilled, or spill a text out of its box. The pictures are kept in artifacts/shots.
for part in 1 2 3; do
  spawn "shots-$part" dotnet "$dev" shot --all artifacts/shots --part "$part/3"
done
for journey in tests/Journeys/*.txt; do
  spawn "journey-$(basename "$journey" .txt)" dotnet "$dev" play "$journey"
done
# Twenty battles through the real game, whose memory must settle.
spawn memory dotnet "$dev" memory --battles 20 --minutes 12
# A short run of random taps, from a new, an advanced and a veteran player.
for player in new advanced veteran; do
  spawn "monkey-$player" dotnet "$dev" monkey --seed 1 --taps 300 --player "$player"
done
# A new player's first visit, which must clear the first chapter.
spawn bot dotnet "$dev" bot --days 1 --visits 1 --until-stage 2-1
# A few kills of the game during play, each followed by a start that must lose nothing.
spawn crash dotnet "$dev" crash --kills 5 --seed 1 --one-offer
# The raid's floors against the teams meant to climb them: no logged error.
spawn floors dotnet "$dev" floors --mode raid --repeat 1
# Two days of the realm's residents on virtual time: no logged error.
spawn world dotnet "$dev" world --days 2
# Every server command from one player, mutated and out of order, harming no other.
spawn mutate dotnet "$dev" mutate --rounds 10 --seed 1
finish
