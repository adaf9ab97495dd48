#!/usr/bin/env bash
# Builds the player's archives: the quillon program published self-contained (no .NET install needed) for each
# platform, with its assets, icons, licences and a player's README, one archive per platform in artifacts/release.
#   tools/release/release.sh [RID ...]      (default: linux-x64 win-x64 osx-arm64 osx-x64)
# Not trimmed: the game binds its behaviours and the script tools' targets by name at run time, which trimming
# would silently break.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
cd "$root"

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64 osx-x64)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -1)
[ -n "$version" ] || { echo "release: no <Version> in Directory.Build.props" >&2; exit 1; }
out="$root/artifacts/release"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"

# The icons are drawn by the program itself, once, with the build machine's own copy.
dotnet build src/Quillon.Desktop -c Release -v q -nologo >/dev/null
dotnet run --project src/Quillon.Desktop -c Release --no-build -- icons --out "$work/icons" >/dev/null

for rid in "${rids[@]}"; do
  name="quillon-$version-$rid"
  stage="$work/$name"
  echo "release: $name"
  # Compiled ahead (ReadyToRun): the game's own code then starts without waiting for the JIT, which took about a
  # sixth of the time to the first frame.
  dotnet publish src/Quillon.Desktop -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true \
    -p:DebugType=none -p:DebugSymbols=false -v q -nologo -o "$stage" >/dev/null
  cp -r "$work/icons" "$stage/icons"
  mkdir -p "$stage/licenses"
  cp src/Quillon.Desktop/Assets/Fonts/LICENSE-DejaVu.txt "$stage/licenses/"
  cp tools/release/LICENSE-raylib.txt "$stage/licenses/"
  sed "s/@VERSION@/$version/g" tools/release/README-player.md > "$stage/README.md"
  rm -f "$out/$name.tar.gz" "$out/$name.zip"
  case "$rid" in
    win-*)
      if command -v zip >/dev/null 2>&1; then (cd "$work" && zip -qr "$out/$name.zip" "$name")
      elif command -v python3 >/dev/null 2>&1; then (cd "$work" && python3 -m zipfile -c "$out/$name.zip" "$name")
      else echo "release: no zip or python3 to pack $name" >&2; exit 1; fi ;;
    *) tar -C "$work" -czf "$out/$name.tar.gz" "$name" ;;
  esac
done
ls -la "$out"
