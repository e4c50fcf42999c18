# Shared by ./run, ./test and ./dev: installs what is missing and builds what is stale.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1 fonts-nanum)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libgl1)
# Mesa draws the OpenGL of a display without a graphics card, as Xvfb is.
test_packages=(xvfb xauth xdotool libgl1-mesa-dri)

# Installs the named Debian packages that are absent. Other systems are left to their owner.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() sudo=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

# is_stale STAMP PATH...: whether anything under the paths changed since the stamp was written.
is_stale() {
  local stamp=$1
  shift
  [[ ! -e $stamp || -n $(find "$@" -newer "$stamp" -print -quit) ]]
}

# with_stamp STAMP COMMAND...: the stamp bears the start time, so an edit made during the command is not missed.
with_stamp() {
  local stamp=$1
  shift
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.new"
  "$@"
  mv "$stamp.new" "$stamp"
}

# build PROJECT SOURCE...: builds the project when its sources changed.
build() {
  local project=$1 stamp
  stamp=$root/artifacts/stamps/$(basename "$project")
  shift
  is_stale "$stamp" "$@" "$root"/Directory.*.props || return 0
  command -v dotnet >/dev/null || {
    echo "Quillmoor needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  }
  echo "Building $(basename "$project" .csproj)" >&2
  with_stamp "$stamp" dotnet msbuild "$root/$project" -restore -maxCpuCount -v:quiet -tl:off >&2
}

build_tools() { build src/tools/Quillmoor.Tools.csproj "$root/src"; }

build_desktop() { build src/desktop/Quillmoor.Desktop.csproj "$root/src"; }

build_tests() { build tests/Quillmoor.Tests.csproj "$root/src" "$root/tests"; }

tools() { dotnet "$root/artifacts/bin/Quillmoor.Tools/release/Quillmoor.Tools.dll" "$@"; }

# Needs the tools to be built.
build_content() {
  local stamp=$root/artifacts/content/stamp
  is_stale "$stamp" "$root/content" "$root/src" || return 0
  with_stamp "$stamp" tools content >&2
}
