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
# It is published, because only that compiles it to machine code ahead of time, which shortens every start. The game then
# plays its first fight once, for the note of the code that the fight compiles.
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
    case $name in
        TovrelGame.Desktop) note_first_fight by_keys ;;
        TovrelGame.Playtest) note_first_fight by_pad ;;
    esac
    mv "$stamp.next" "$stamp"
}

# A first start has no last run's note of the code that it compiled, for the runtime to compile that code ahead of need. So the
# program just published plays its first fight in a data folder of its own, on a virtual screen, and what the runtime noted goes
# beside it, for a new data folder to start from. The note names the very modules that it was made with, and a module that the
# program never loads holds back all that follows it, so each program plays for its own. Without a virtual screen there is no
# note, and a first start compiles as it goes.
note_first_fight() {
    local folder note
    note="$(dirname "$program")/compiled.profile"
    rm -f "$note"
    if ! is_linux || ! command -v xvfb-run > /dev/null || { [ "$1" = by_keys ] && ! command -v xdotool > /dev/null; }; then
        echo "Left the first fight unplayed, for want of xvfb-run or xdotool: a first start compiles its code as it goes." >&2
        return 0
    fi

    echo "Playing the first fight once" >&2
    folder=$(mktemp -d)
    env -u WAYLAND_DISPLAY xvfb-run -a -s '-screen 0 1280x720x24' "$root/tools/play-first-fight" "$1" "$program" "$folder" \
        > /dev/null 2>&1 || true
    if [ -s "$folder/compiled.profile" ]; then
        mv "$folder/compiled.profile" "$note"
    else
        echo "The first fight left no note: a first start compiles its code as it goes." >&2
    fi
    rm -rf "$folder"
}

on_virtual_screen() {
    if is_linux; then
        env -u WAYLAND_DISPLAY xvfb-run -a -s '-screen 0 1920x1080x24 -noreset' "$@"
    else
        "$@"
    fi
}
