# Shared by run.sh, playtest.sh and test.sh: system packages, building and a virtual display.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names; "new|old" is a package renamed between releases. Text needs its packages even without a window, because
# it is laid out there too. Sound needs the sound library, which a desktop has and a bare system lacks.
text_packages=(libfontconfig1 fonts-noto-cjk)
window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
    "libasound2t64|libasound2")

fail() {
    echo "$*" >&2
    exit 1
}

# Installs those of the packages that are missing. Where there is no apt, the system is trusted to have them.
need_packages() {
    command -v apt-get >/dev/null || return 0
    local installed package name missing=() as_root=()
    installed=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' ${*//|/ } 2>/dev/null || true)
    for package in "$@"; do
        grep -qxE "installed (${package//+/\\+})" <<<"$installed" && continue
        # Of a renamed package, the name that this release offers.
        for name in ${package//|/ }; do
            [[ $name == "${package##*|}" ]] || [[ -n $(apt-cache policy "$name" 2>/dev/null | grep -v '(none)' | grep Candidate) ]] && break
        done
        missing+=("$name")
    done
    ((${#missing[@]} > 0)) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    local apt=(${as_root[@]+"${as_root[@]}"} env DEBIAN_FRONTEND=noninteractive apt-get -qq -y -o DPkg::Lock::Timeout=300)
    "${apt[@]}" update >&2 </dev/null || true
    "${apt[@]}" install --no-install-recommends "${missing[@]}" >&2 </dev/null ||
        fail "Could not install the packages. As root, run: apt-get install ${missing[*]}"
}

need_sdk() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
}

# The game is compiled ahead of time for this machine, which spares it most of the compiling at start-up and as the school
# loads. The tools run from the plain build.
game_project=Brimola.Desktop

# Where a project's program is built to.
program_of() {
    if [[ $1 == "$game_project" ]]; then
        echo "$root/artifacts/publish/$1/ready/$1.dll"
    else
        echo "$root/artifacts/bin/$1/debug/$1.dll"
    fi
}

# Builds the project in a folder, unless nothing has changed since this function last did. Even a build with nothing to do takes seconds.
build_if_changed() {
    local name=${1##*/} output
    local stamp=$root/artifacts/$name.built
    need_sdk
    if [[ -f $stamp && -f $(program_of "$name") ]] &&
        [[ -z $(find "$root"/{src,tools,Directory.*} -newer "$stamp" -print -quit) ]]; then
        return 0
    fi

    mkdir -p "$root/artifacts"
    touch "$stamp.$$"
    [[ ! -t 2 ]] || echo "Building $name..." >&2
    local build=(build "$root/$1")
    [[ $name != "$game_project" ]] ||
        build=(publish "$root/$1" --use-current-runtime --self-contained false -p:PublishReadyToRun=true -o "$(dirname "$(program_of "$name")")")
    if ! output=$(dotnet "${build[@]}" --verbosity quiet 2>&1 </dev/null); then
        rm -f "$stamp.$$"
        grep -E 'error' <<<"$output" | sort -u >&2 || echo "$output" >&2
        fail "The build failed."
    fi
    mv "$stamp.$$" "$stamp"
}

has_display() {
    [[ $(uname) != Linux || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]
}

# Starts an X server of the given size (WxH) on a free display, for this script alone. It ends with the script.
start_virtual_display() {
    local number
    need_packages xvfb
    exec 9< <(exec Xvfb -displayfd 1 -screen 0 "$1x24" -nolisten tcp -noreset 2>/dev/null </dev/null)
    display_process=$!
    trap 'kill "$display_process" 2>/dev/null' EXIT
    read -r -u 9 number || fail "Xvfb did not start."
    export DISPLAY=:$number
    unset WAYLAND_DISPLAY
}
