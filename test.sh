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
  "$@" >"$logs/$name.log" 2>&1
  local status=$?
  if ((status == 0)); then
    echo "$((SECONDS - began)) $name" >>"$logs/times"
    echo "ok      $name ($((SECONDS - began)) s)"
  else
    # A check killed from outside prints nothing of its own: its exit status says by what (137 is a kill).
    echo "exited with status $status after $((SECONDS - began)) s" >>"$logs/$name.log"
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
    [[ $log == */Ombrelis.*.Tests*.log ]] && passed=$((passed + $(counted "$log" Passed)))
    if [[ -f ${log%.log}.failed ]]; then
      failures=$(counted "$log" Failed)
      failed=$((failed + (failures > 0 ? failures : 1)))
      printf '\n--- %s\n' "$log"
      if [[ $log == */Ombrelis.*.Tests*.log ]] && ((failures > 0)); then
        # Each failed test's name and message, without its stack, so that every failure fits in what is printed.
        grep -E '^\s+Failed |^\s+Error Message:|^\s+Assert|^(Expected|Actual|\s+at Ombrelis)' "$log" | head -n 80
        grep -E '^(Failed|Passed)!' "$log"
      else
        awk '!/: (error|warning) / || !seen[$0]++' "$log" | tail -n 100
      fi
    elif [[ $log != */Ombrelis.*.Tests*.log ]]; then
      passed=$((passed + 1))
    fi
  done
  sort -rn "$logs/times" 2>/dev/null | head -n 20 >"$logs/slowest.txt"
  printf '\nThe slowest twenty, in seconds:\n' && cat "$logs/slowest.txt"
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

# test PROJECT [NAME FILTER]: runs a test project's tests, or those its filter picks, as a check of that name.
test_project() {
  local project=$1 name=${2:-${1##*/}} filter=()
  [[ -n ${3:-} ]] && filter=(--filter "$3")
  spawn "$name" dotnet test "$project" --no-build "${strict[@]}" --blame-hang-timeout 5m --blame-hang-dump-type none \
    --results-directory "$logs/results" "${filter[@]}"
}

# sharded PROJECT GROUP...: a project's tests take turns within their process, since the world, the tables and the clock
# are process-wide, so the longest run as several processes side by side. Each group of letters takes the test classes
# whose names (after the project's namespace) begin with one of them, and one more part takes every other letter, so
# that each test runs exactly once however classes come and go.
sharded() {
  local project=$1 namespace=${1##*/} group letter part=0 all=() some
  shift
  for group in "$@"; do
    some=()
    for ((letter = 0; letter < ${#group}; letter++)); do
      some+=("FullyQualifiedName~$namespace.${group:letter:1}")
      all+=("FullyQualifiedName!~$namespace.${group:letter:1}")
    done
    part=$((part + 1))
    test_project "$project" "$namespace.part$part" "$(IFS='|' && echo "${some[*]}")"
  done
  test_project "$project" "$namespace.part$((part + 1))" "$(IFS='&' && echo "${all[*]}")"
}

# The groups are balanced by the time each letter's classes took.
sharded tests/Ombrelis.Roster.Tests IOS LVW ABPT CGJM EFN
sharded tests/Ombrelis.Client.Tests B EFHIKNSUW
for project in tests/*.Tests; do
  [[ $project == */Ombrelis.Roster.Tests || $project == */Ombrelis.Client.Tests ]] || test_project "$project"
done
# The longest checks are spawned first, so that none of them is left to run alone at the end.
# Every screen's sample, in six parts side by side: none may log an error, throw, show a raw key or a value left
# unfilled, or spill a text out of its box. The pictures are kept in artifacts/shots.
for part in 1 2 3 4 5 6; do
  spawn "shots-$part" dotnet "$dev" shot --all artifacts/shots --part "$part/6"
done
# Every server command from one player, mutated and out of order, harming no other.
spawn mutate dotnet "$dev" mutate --rounds 10 --seed 1
# The game as ./run.sh builds it, compiled ahead of time.
spawn publish dotnet publish src/Ombrelis -c Release -v q
# A few kills of the game during play, each followed by a start that must lose nothing.
spawn crash dotnet "$dev" crash --kills 5 --seed 1 --one-offer
# Twenty battles through the real game, whose memory must settle.
spawn memory dotnet "$dev" memory --battles 20 --minutes 12
# A short run of random taps, from a new, an advanced and a veteran player.
for player in new advanced veteran; do
  spawn "monkey-$player" dotnet "$dev" monkey --seed 1 --taps 300 --player "$player"
done
# A new player's first visit, which must clear the first chapter.
spawn bot dotnet "$dev" bot --days 1 --visits 1 --until-stage 2-1
# Begins of every mode fought drawn as the client and undrawn as the judge: the same fight both ways.
spawn sync dotnet "$dev" sync --begins 60 --seed 1
# The raid's floors against the teams meant to climb them: no logged error.
spawn floors dotnet "$dev" floors --mode raid --repeat 1
# Two days of the realm's residents on virtual time: no logged error.
spawn world dotnet "$dev" world --days 2
spawn lint dotnet "$dev" lint
# The journeys, the longest (by their length on disk) first.
while read -r journey; do
  spawn "journey-$(basename "$journey" .txt)" dotnet "$dev" play "$journey"
done < <(ls -S tests/Journeys/*.txt)
finish
