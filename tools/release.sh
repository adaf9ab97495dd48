#!/usr/bin/env bash
# Builds one archive per platform under artifacts/release/, named with the version: the quillon program published
# self-contained (no .NET install needed), its assets, the licences, a player's README and the icons.
#   tools/release.sh                 every platform
#   tools/release.sh linux-x64 ...   only those
# Trimming is off: the game binds its controls and devices to methods by name, which a trimmer cannot see.
set -euo pipefail
cd "$(dirname "$0")/.."

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
[ -n "$version" ] || { echo "release: no <Version> in Directory.Build.props" >&2; exit 1; }
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64 osx-x64)
out=artifacts/release
stage=$out/stage
mkdir -p "$out"

# The icons are drawn by the program itself, built once for this machine.
dotnet build src/Quillon.Desktop -c Release -v q -nologo
icons=$(mktemp -d)
dotnet run --project src/Quillon.Desktop -c Release --no-build -- icon --export "$icons" >/dev/null

for rid in "${rids[@]}"; do
  name=quillon-$version-$rid
  dir=$stage/$name
  rm -rf "$dir"
  dotnet publish src/Quillon.Desktop -c Release -r "$rid" --self-contained true -p:PublishTrimmed=false -v q -nologo -o "$dir"
  # Only this platform's native library is needed beside the program.
  case "$rid" in
    win-*) exe=quillon.exe ;;
    *) exe=quillon ;;
  esac
  [ -f "$dir/$exe" ] || { echo "release: $rid has no $exe" >&2; exit 1; }
  [ -f "$dir/Assets/Fonts/DejaVuSans.ttf" ] || { echo "release: $rid has no assets" >&2; exit 1; }
  mkdir -p "$dir/icons"
  cp "$icons"/*.png "$dir/icons/"
  cp src/Quillon.Desktop/Assets/Fonts/LICENSE-DejaVu.txt tools/release/LICENSE-raylib.txt "$dir/"
  sed "s/VERSION/$version/" tools/release/README-player.md > "$dir/README.md"
  rm -f "$out/$name".tar.gz "$out/$name".zip
  case "$rid" in
    win-*) (cd "$stage" && zip -qr "../$name.zip" "$name") ; echo "$out/$name.zip" ;;
    *) tar -C "$stage" -czf "$out/$name.tar.gz" "$name" ; echo "$out/$name.tar.gz" ;;
  esac
done
rm -rf "$icons"
