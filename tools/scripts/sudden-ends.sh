#!/usr/bin/env bash
# Ends the real program with SIGKILL at random moments, half of them a few milliseconds after a change of focus,
# which saves, and checks after every kill that the next launch starts with the progress saved last:
# - the preferences are whole, nothing was set aside as unreadable, and no error was logged;
# - the save on disk is the last one the program logged, or the one before when the kill came while it was stored;
# - the next launch loads exactly that save (start-up logs it as "Game....LoadGame:").
# It takes some ten minutes, so ./check leaves it out. It needs Xvfb, xdotool and jq. Run it from anywhere:
#   tools/scripts/sudden-ends.sh [KILLS [SEED]]        (100 kills by default; the seed repeats a run's plan)
set -uo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
cd "$root" || exit
source tools/scripts/common.sh

kills=${1:-100}
RANDOM=${2:-$$}
scratch=$(mktemp -d)
data=$scratch/data
trap 'end_all; rm -rf "$scratch"' EXIT
trap 'exit 130' INT TERM
game_pid= display_pid=

end_all() {
    [[ $game_pid ]] && kill -KILL "$game_pid" 2>/dev/null
    [[ $display_pid ]] && kill "$display_pid" 2>/dev/null
}

start_display() {
    Xvfb -displayfd 3 -screen 0 1280x1100x24 -noreset 3>"$scratch/display" >/dev/null 2>&1 &
    display_pid=$!
    for _ in {1..100}; do
        [[ -s $scratch/display ]] && break
        sleep 0.1
    done
    export DISPLAY=":$(<"$scratch/display")" SDL_AUDIO_DRIVER=dummy
    unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER
}

# The save's text as the program stored it; before the first save the game starts from an empty one.
stored_save() {
    if [[ -e $data/preferences.json ]]; then jq -r '.savegame // "{}"' "$data/preferences.json"; else echo "{}"; fi
}

# Milliseconds, as a random number of at least $1 and less than $2.
between() { echo $(($1 + RANDOM * ($2 - $1) / 32768)); }

pause_ms() { sleep "$(printf '0.%03d' "$1")"; }

now_ms() { echo $((${EPOCHREALTIME/./} / 1000)); }

# Clicks, keys and changes of focus, the last of which pause or resume the game and so save it.
drive_until() {
    local deadline=$1 window desktop
    desktop=$(xdotool search --maxdepth 0 --name '' 2>/dev/null | head -n 1)
    while (($(now_ms) < deadline)); do
        window=$(xdotool search --onlyvisible --name '^Downspire$' 2>/dev/null | head -n 1)
        if [[ $window ]]; then
            case $((RANDOM % 4)) in
                0) xdotool windowfocus "$window" 2>/dev/null ;;
                1) xdotool windowfocus "$desktop" 2>/dev/null ;;
                2) xdotool key --window "$window" Down 2>/dev/null ;;
                3) xdotool key --window "$window" "$( ((RANDOM % 2)) && echo Left || echo Right)" 2>/dev/null ;;
            esac
        fi
        pause_ms "$(between 20 300)"
    done
}

# Kills one launch, either anywhere in its first nine seconds or just after it was made to save.
kill_one_launch() {
    ./play --data-dir "$data" --opening boot --language en 2>>"$scratch/terminal" &
    game_pid=$!
    drive_until $(($(now_ms) + $(between 200 9000)))
    local window
    window=$(xdotool search --onlyvisible --name '^Downspire$' 2>/dev/null | head -n 1)
    if ((RANDOM % 2)) && [[ $window ]]; then
        xdotool windowfocus "$window" 2>/dev/null
        pause_ms "$(between 0 30)"
        xdotool windowfocus "$(xdotool search --maxdepth 0 --name '' | head -n 1)" 2>/dev/null
        pause_ms "$(between 0 30)"
    fi
    if kill -KILL "$game_pid" 2>/dev/null; then
        wait "$game_pid" 2>/dev/null
    else
        wait "$game_pid"
        echo "launch $round ended by itself, with exit code $?, before the kill"
        ended_alone=$((ended_alone + 1))
        cp "$data/log.txt" "$root/artifacts/sudden-end-$round.log" 2>/dev/null
    fi
    game_pid=
}

# Compares what the launch logged with what it left. Prints a complaint and fails when the two disagree.
judge_launch() {
    local before=$1 log=$data/log.txt after loaded
    local -a saves=("$before")
    after=$(stored_save) || { echo "preferences.json is not whole: $(head -c 300 "$data/preferences.json")"; return 1; }
    [[ -e $log ]] && mapfile -t -O 1 saves < <(grep -a -o 'save\.\.\.:.*' "$log" | cut -c 9-)
    loaded=$(grep -a -m 1 -o 'Game\.\.\.\.LoadGame:.*' "$log" 2>/dev/null | cut -c 18-)

    if compgen -G "$data/*unreadable*" >/dev/null; then
        echo "something was set aside: $(ls "$data")"
        return 1
    fi
    if grep -a -q -e '\[error\]' -e 'last good copy' "$log" 2>/dev/null; then
        echo "the log complains: $(grep -a -m 3 -e '\[error\]' -e 'last good copy' "$log")"
        return 1
    fi
    if [[ $loaded ]]; then
        started=$((started + 1))
        [[ $loaded == "$before" ]] || { echo "it started with $loaded in place of $before"; return 1; }
    fi

    local count=${#saves[@]}
    if [[ $after == "${saves[count - 1]}" ]]; then
        return 0
    elif ((count >= 2)) && [[ $after == "${saves[count - 2]}" ]]; then
        mid_store=$((mid_store + 1))
        return 0
    fi
    echo "it left $after, but the last saves were: ${saves[*]: -2}"
    return 1
}

need_packages "${game_packages[@]}" xvfb xdotool jq
./play --version >/dev/null || exit
start_display
started=0 mid_store=0 side_files=0 faults=0 saves_seen=0 ended_alone=0
for ((round = 1; round <= kills; round++)); do
    before=$(stored_save)
    rm -f "$data/log.txt"
    kill_one_launch
    [[ -e $data/preferences.json.new ]] && side_files=$((side_files + 1))
    logged=$(grep -a -c 'save\.\.\.:' "$data/log.txt" 2>/dev/null)
    saves_seen=$((saves_seen + ${logged:-0}))
    if ! judge_launch "$before" >"$scratch/complaint"; then
        faults=$((faults + 1))
        echo "kill $round: $(<"$scratch/complaint")"
        cp "$data/log.txt" "$root/artifacts/sudden-end-$round.log" 2>/dev/null
    fi
    ((round % 10)) || echo "$round kills, $faults faults"
done

echo "$kills kills; $ended_alone launches ended by themselves first"
echo "$started launches got as far as loading the save; $saves_seen saves logged"
echo "$mid_store kills fell between logging a save and storing it; $side_files left a half-written side file"
echo "final save: $(stored_save)"
echo "$((kills - faults)) passed, $faults failed"
((faults == 0))
