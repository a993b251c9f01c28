# Shared by ./play, ./playtest and ./check, which set $root to the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window needs to open, draw and sound.
game_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    "${apt[@]}" update >&2 && "${apt[@]}" install --no-install-recommends "${missing[@]}" >&2 ||
        echo "They could not be installed; going on without them." >&2
}

# Builds a project in Release, unless no source has changed since the last time, and becomes its program.
run_project() {
    local project=$1 assembly=$2
    shift 2
    command -v dotnet >/dev/null || { echo "Downspire needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }

    local output="$root/artifacts/bin/${project##*/}/release" report
    local stamp="$output/.built"
    if [[ ! -e $stamp || -n $(find "$root/src" "$root/tools" "$root"/*.props -newer "$stamp" -print -quit) ]]; then
        echo "Building ${project##*/}..." >&2
        mkdir -p "$output" && touch "$stamp.next"
        report=$(dotnet build "$root/$project" -c Release -v quiet 2>&1) || { echo "$report" >&2; exit 1; }
        mv "$stamp.next" "$stamp"
    fi
    exec dotnet "$output/$assembly.dll" "$@"
}
