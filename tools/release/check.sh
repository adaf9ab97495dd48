#!/usr/bin/env bash
# Checks the release archives: each holds its executable, the window library, the fonts, icons, licences and the
# player's README. With --run, the linux-x64 one is unpacked and started with no .NET SDK on the path.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
cd "$root/artifacts/release"
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props" | head -1)
fail=0
need() { if ! grep -qx "$2" <<<"$1"; then echo "check: $3 lacks $2" >&2; fail=1; fi; }
for archive in quillon-"$version"-*; do
  case "$archive" in
    *.zip)
      if command -v unzip >/dev/null 2>&1; then list=$(unzip -Z1 "$archive")
      else list=$(python3 -c 'import sys, zipfile; print("\n".join(zipfile.ZipFile(sys.argv[1]).namelist()))' "$archive"); fi
      base=${archive%.zip} ;;
    *.tar.gz) list=$(tar -tzf "$archive" | sed 's:^\./::'); base=${archive%.tar.gz} ;;
    *) continue ;;
  esac
  case "$base" in
    *-win-*) exe=quillon.exe; lib=raylib.dll ;;
    *-osx-*) exe=quillon; lib=libraylib.dylib ;;
    *) exe=quillon; lib=libraylib.so ;;
  esac
  for f in "$exe" "$lib" quillon.dll Quillon.Game.dll Quillon.Engine.dll Assets/Fonts/DejaVuSans.ttf \
           Assets/Fonts/DejaVuSans-Bold.ttf icons/quillon-256.png licenses/LICENSE-DejaVu.txt licenses/LICENSE-raylib.txt README.md; do
    need "$list" "$base/$f" "$archive"
  done
  echo "check: $archive ($(wc -l <<<"$list") files)"
done
[ "$fail" -eq 0 ] || exit 1

if [ "${1:-}" = "--run" ]; then
  archive="quillon-$version-linux-x64.tar.gz"
  dir=$(mktemp -d)
  tar -C "$dir" -xzf "$archive"
  exe="$dir/quillon-$version-linux-x64/quillon"
  # No SDK, no dotnet on the path and no DOTNET_ROOT: the archive must carry its own runtime.
  got=$(env -i HOME="$dir" PATH=/nonexistent "$exe" --version)
  [ "$got" = "quillon $version" ] || { echo "check: --version said '$got'" >&2; exit 1; }
  env -i HOME="$dir" PATH=/nonexistent "$exe" scenes | head -3
  echo "check: the unpacked linux-x64 program runs without the SDK ($got)"
  rm -rf "$dir"
fi
