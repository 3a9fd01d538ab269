#!/usr/bin/env bash
# Starts the game in a window under Xvfb again and again and counts the runs that do not end.
# Usage: tools/window-exit-loop.sh [RUNS] [SECONDS_PER_RUN]   (defaults: 100 runs, 40 s each)
# A run that has not ended after its seconds is killed (with its Xvfb) and counted as hung; its
# output is kept in the printed folder. Needs xvfb-run and a Release build of src/App.
set -uo pipefail
cd "$(dirname "$0")/.."
runs="${1:-100}"; limit="${2:-40}"
dll="src/App/bin/Release/net10.0/Skirmora.dll"
[ -f "$dll" ] || dotnet build src/App -c Release -v q -nologo >/dev/null || exit 2
logs="$(mktemp -d)"
hung=0; failed=0
for i in $(seq 1 "$runs"); do
  data="$(mktemp -d)"
  # timeout puts the run in a process group of its own, so a hung run goes with its Xvfb.
  timeout -s KILL "$limit" xvfb-run -a -s "-screen 0 640x360x24" \
    dotnet "$dll" --frames 20 --fixed-step --data-dir "$data" >"$logs/run-$i.log" 2>&1
  rc=$?
  if [ "$rc" = 137 ]; then hung=$((hung + 1)); echo "run $i: hung"
  elif [ "$rc" != 0 ]; then failed=$((failed + 1)); echo "run $i: exit code $rc"; fi
  rm -rf "$data"
done
echo "$runs runs: $hung hung, $failed failed (output of each run in $logs)"
[ "$hung" = 0 ] && [ "$failed" = 0 ]
