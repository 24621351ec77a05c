#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test and scenario. The last line counts them all.
set -u
source "$(dirname "$0")/tools/scripts/prepare.sh"
cd "$home"

need "${game_packages[@]}" "${test_packages[@]}"
if ! build Brevantor.slnx; then
  echo "0 passed, 1 failed"
  exit 1
fi

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
passed=0
failed=0

# Runs one stage and adds up its counts. A stage that reports none counts as one check.
stage() {
  local title=$1 status good bad
  shift
  echo "== $title"
  "$@" 2>&1 </dev/null | tee "$scratch/output"
  status=${PIPESTATUS[0]}
  read -r good bad < <(sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+),.*/\2 \1/p
    s/^([0-9]+) passed, ([0-9]+) failed$/\1 \2/p' "$scratch/output" | awk '{ g += $1; b += $2 } END { print g + 0, b + 0 }')
  if [ "$status" != 0 ] && [ "$bad" = 0 ]; then
    bad=1
  elif [ $((good + bad)) = 0 ]; then
    good=1
  fi
  passed=$((passed + good))
  failed=$((failed + bad))
}

playtest() { dotnet "$(program Brevantor.Playtest)" "$@"; }

# The build has already enforced the code style; this is the layout.
stage Formatting dotnet format whitespace --folder --exclude artifacts --verify-no-changes
stage Tests env DOTNET_CLI_UI_LANGUAGE=en dotnet test -c Release --no-build
stage Scenarios playtest run --shots "$scratch/shots"
stage Monkey playtest monkey --minutes 10

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
