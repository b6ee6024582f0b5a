#!/usr/bin/env bash
# Runs every test, then the smoke run: each registered scene is opened (in a window under Xvfb when it is
# installed, headless otherwise) and its screenshot written to screenshots/; a scene that logs an error fails.
set -euo pipefail
cd "$(dirname "$0")"

dotnet build PetGame.slnx -c Release -nologo -v quiet
dotnet test PetGame.slnx -c Release --no-build -nologo -v quiet

app="src/App/bin/Release/net10.0/PetGame.dll"
out="screenshots"
rm -rf "$out" && mkdir -p "$out"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT

mapfile -t scenes < <(dotnet "$app" --list-scenes)
failed=0
for scene in "${scenes[@]}"; do
  if command -v xvfb-run >/dev/null 2>&1 && [ "${SMOKE_HEADLESS:-0}" != 1 ]; then
    run=(xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$app" --scene "$scene" --frames 45 --screenshot "$out/$scene.png")
  else
    run=(dotnet "$app" --headless --scene "$scene" --frames 45)
  fi
  if ! "${run[@]}" --data-dir "$data/$scene" --fail-on-error >"$out/$scene.log" 2>&1; then
    echo "smoke: scene $scene failed; its log:" >&2
    cat "$out/$scene.log" >&2
    failed=1
  fi
done
[ "$failed" = 0 ] && echo "smoke: ${#scenes[@]} scenes opened without errors (screenshots in $out/)"
exit "$failed"
