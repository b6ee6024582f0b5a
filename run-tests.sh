#!/usr/bin/env bash
# Runs every test, then the smoke run: each registered scene is opened (in a window under Xvfb when it is
# installed, headless otherwise) and its screenshot written to screenshots/; a scene that logs an error fails.
# The last line counts both: "N passed, N failed", each smoke scene counted as one.
set -euo pipefail
cd "$(dirname "$0")"

dotnet build PetGame.slnx -c Release -nologo -v quiet

data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT

tests_ok=0
dotnet test PetGame.slnx -c Release --no-build -nologo -v quiet 2>&1 | tee "$data/test.log" || tests_ok=$?
# One "Passed!/Failed!  - Failed: N, Passed: N, ..." line per test assembly.
read -r passed failed < <(grep -E '^(Passed|Failed)! +- Failed: +[0-9]+, Passed: +[0-9]+' "$data/test.log" |
  sed -E 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\2 \1/' |
  awk '{ p += $1; f += $2 } END { print p + 0, f + 0 }')
if [ "$tests_ok" != 0 ] && [ "$failed" = 0 ]; then failed=1; fi # the runner failed without counting a test

app="src/App/bin/Release/net10.0/PetGame.dll"
out="screenshots"
rm -rf "$out" && mkdir -p "$out"

# The smoke run opens a few scenes at a time, each in its own process on its own data folder. Each of those slots
# has a virtual display of its own (on a number the server itself finds free, so runs side by side never share or
# race for one): windows on one display would take the keyboard focus from each other, and an unfocused game shows
# itself paused. -noreset keeps a server from resetting (and refusing) between two scenes.
slots=4
displays=()
xvfbs=()
if command -v Xvfb >/dev/null 2>&1 && [ "${SMOKE_HEADLESS:-0}" != 1 ]; then
  trap 'kill "${xvfbs[@]}" 2>/dev/null; rm -rf "$data"' EXIT
  for slot in $(seq 0 $((slots - 1))); do
    Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -noreset 3>"$data/display$slot" 2>"$data/xvfb$slot.log" &
    xvfbs+=($!)
  done
  for slot in $(seq 0 $((slots - 1))); do
    for _ in $(seq 100); do
      [ -s "$data/display$slot" ] && break
      kill -0 "${xvfbs[$slot]}" 2>/dev/null || break
      sleep 0.1
    done
    if [ -s "$data/display$slot" ]; then
      displays+=(":$(head -n1 "$data/display$slot")")
    else
      echo "smoke: Xvfb did not start, running headless; its log:" >&2
      cat "$data/xvfb$slot.log" >&2
      displays=()
      break
    fi
  done
fi

# Listing needs no window, and no display is exported here (each slot gets its own below).
mapfile -t scenes < <(dotnet "$app" --headless --list-scenes)
if [ "${#scenes[@]}" -eq 0 ]; then
  echo "smoke: the app listed no scenes" >&2
  failed=$((failed + 1))
fi
smoke() {
  local scene="$1" slot="$2" run
  if [ "${#displays[@]}" -gt 0 ]; then
    run=(env DISPLAY="${displays[$slot]}" dotnet "$app" --scene "$scene" --frames 45 --screenshot "$out/$scene.png")
  else
    run=(dotnet "$app" --headless --scene "$scene" --frames 45)
  fi
  "${run[@]}" --data-dir "$data/$scene" --fail-on-error >"$out/$scene.log" 2>&1
  echo $? >"$data/$scene.status"
}
# Scene k runs in slot k mod slots, after the scene before it in that slot has ended.
pids=()
k=0
for scene in "${scenes[@]}"; do
  slot=$((k % slots))
  if [ -n "${pids[$slot]:-}" ]; then wait "${pids[$slot]}" || true; fi
  smoke "$scene" "$slot" &
  pids[$slot]=$!
  k=$((k + 1))
done
for pid in "${pids[@]}"; do wait "$pid" || true; done
smoke_failed=0
for scene in "${scenes[@]}"; do
  if [ "$(cat "$data/$scene.status" 2>/dev/null)" = 0 ]; then
    passed=$((passed + 1))
  else
    echo "smoke: scene $scene failed; its log:" >&2
    cat "$out/$scene.log" >&2
    smoke_failed=$((smoke_failed + 1))
  fi
done
[ "$smoke_failed" = 0 ] && echo "smoke: ${#scenes[@]} scenes opened without errors (screenshots in $out/)"
failed=$((failed + smoke_failed))
echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
