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

# build_if_stale FOLDER COMMAND...: runs the command that fills the folder, unless no source has changed since it last did.
build_if_stale() {
    local stamp="$1/.built" report
    shift
    command -v dotnet >/dev/null || { echo "Downspire needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }
    [[ -e $stamp && -z $(find "$root/src" "$root/tools" "$root"/*.props -newer "$stamp" -print -quit) ]] && return

    echo "Building..." >&2
    mkdir -p "${stamp%/*}" && touch "$stamp.next"
    report=$("$@" 2>&1) || { echo "$report" >&2; exit 1; }
    mv "$stamp.next" "$stamp"
}

# Where ./play keeps the game it runs.
played="$root/artifacts/play"

# Code that is compiled ahead starts sooner. The compiler for that is a download, so the game also does without it.
publish_game() {
    local command=(dotnet publish "$root/src/Downspire.Desktop" -c Release -v quiet -o "$played")
    "${command[@]}" --use-current-runtime --no-self-contained -p:PublishReadyToRun=true >/dev/null || "${command[@]}"
}
