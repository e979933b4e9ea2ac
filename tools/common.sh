# Shared by the commands at the root of the repository, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
virtual_screen_packages=(xvfb xauth)

sdk_needed="The .NET 10 SDK is needed, any release of 10.0 (global.json lets none other build)"
if ! command -v dotnet > /dev/null; then
    echo "$sdk_needed, and 'dotnet' is not on the PATH." >&2
    exit 1
fi

# Without it the SDK's own page of advice would stand in for this sentence, at the first build.
if ! dotnet --list-sdks 2> /dev/null | grep '^10\.0\.[0-9]* ' > /dev/null; then
    sdks=$(dotnet --list-sdks 2> /dev/null | cut -d ' ' -f 1 | paste -sd ' ')
    echo "$sdk_needed, and this 'dotnet' has ${sdks:-no SDK}." >&2
    exit 1
fi

is_linux() { [ "$(uname)" = Linux ]; }

# Installs the missing ones of some Debian packages. Where it can't, it names them and lets the command try anyway.
need_packages() {
    is_linux || return 0
    if ! command -v dpkg-query > /dev/null; then
        echo "This needs your system's equivalent of the Debian packages: $*" >&2
        return 0
    fi

    local package known missing=() as_root=()
    known=$(dpkg-query -W -f '[${Package} ${db:Status-Status}]' "$@" 2> /dev/null) || true
    for package in "$@"; do
        [[ $known == *"[$package installed]"* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" > /dev/null ||
        echo "Could not install them. Run as root: apt-get install ${missing[*]}" >&2
}

# Builds a project in Release if any source is newer than its last build, and sets $program to the result.
# It is published, because only that compiles it to machine code ahead of time, which shortens every start.
build_when_stale() {
    local name output
    name=$(basename "$1")
    program="$root/artifacts/ready/$name/$name.dll"
    local stamp="$root/artifacts/$name.built"
    if [ -f "$program" ] && [ -f "$stamp" ] &&
        [ -z "$(find "$root/src" "$root/$1" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
        return 0
    fi

    echo "Building $name" >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.next"
    if ! output=$(dotnet publish "$root/$1" -c Release -v quiet -o "$(dirname "$program")" 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    mv "$stamp.next" "$stamp"
}

on_virtual_screen() {
    if is_linux; then
        env -u WAYLAND_DISPLAY xvfb-run -a -s '-screen 0 1920x1080x24 -noreset' "$@"
    else
        "$@"
    fi
}
