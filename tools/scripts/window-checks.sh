# The part of ./check that runs the real program under Xvfb and a window manager, with real key and mouse events.

# Retries a command for up to a minute, which only a very busy machine needs.
eventually() {
    local deadline=$((SECONDS + 60))
    until "$@"; do
        ((SECONDS < deadline)) || { echo "Waited in vain for: $*"; return 1; }
        sleep 0.2
    done
}

start_display() {
    Xvfb -displayfd 3 -screen 0 1280x1100x24 -noreset 3>"$scratch/display" >/dev/null 2>&1 &
    display_pid=$!
    eventually test -s "$scratch/display" || return
    # Without a runtime folder some desktops' libraries add a line of their own to what the game says.
    export DISPLAY=":$(<"$scratch/display")" SDL_AUDIO_DRIVER=dummy XDG_RUNTIME_DIR=${XDG_RUNTIME_DIR:-$scratch}
    unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER
}

# Every desktop has a window manager, and one that holds a click before it lets the window have it changes what the
# window is told: the game must count one click for each all the same.
start_window_manager() {
    openbox --startup "touch $scratch/managed" >"$scratch/openbox" 2>&1 &
    window_manager_pid=$!
    eventually test -e "$scratch/managed" || { cat "$scratch/openbox"; return 1; }
}

find_window() { window=$(xdotool search --onlyvisible --name '^Downspire$'); }

# start_game [DATA OPTIONS...]: starts the game on that data folder, by default the one of the first checks.
start_game() {
    ./play --data-dir "${1:-$scratch/data}" --opening boot --language en "${@:2}" 2>"$scratch/terminal" &
    game_pid=$!
    eventually find_window || { cat "$scratch/terminal"; return 1; }
}

# The line that the game logs when its start-up is over.
has_started() { grep -qF '运行游戏' "${1:-$scratch/data}/log.txt"; }

# A player who has finished the tutorial, in a window of the usual size, where the buttons below are. A second launch
# goes on with the first one's save.
start_player() {
    mkdir -p "$player" || return
    [[ -e $player/preferences.json ]] || echo '{"savegame": "{\"TutorialComplete\":\"1\"}"}' >"$player/preferences.json"
    start_game "$player" --size 720x960
}

# The clicks sent to the player's game, to hold against what it counted.
clicks_sent=0

# The face of the settings' Sounds switch: green while on, light grey while off.
sounds_switch_is() {
    local r g b
    read -r r g b < <(import -window "$window" -crop 1x1+440+425 -depth 8 txt:- | tail -1 |
        sed -E 's/.*srgb\(([0-9]+),([0-9]+),([0-9]+)\).*/\1 \2 \3/')
    if [[ $1 == on ]]; then ((g > r + 40 && g > b + 40)); else ((r > 150 && r - g < 30 && g - r < 30 && b >= g)); fi
}

# opens_settings [STATE]: the settings show the Sounds switch in that state, on by default.
opens_settings() {
    clicks_sent=$((clicks_sent + 1))
    xdotool mousemove --window "$window" 608 860 click 1 && sleep 1 && sounds_switch_is "${1:-on}"
}

# quick_click [long]: presses and releases the Sounds switch at once; "long" stops the game meanwhile, so that both
# land in one long frame, as on a busy machine.
quick_click() {
    xdotool mousemove --window "$window" 474 450 && sleep 0.2
    [[ $1 == long ]] && kill -STOP "$game_pid"
    clicks_sent=$((clicks_sent + 1))
    xdotool mousedown 1 mouseup 1 && sleep 0.3
    kill -CONT "$game_pid"
}

# flips_once STATE [long]: one quick click turns the switch to that state, and it stays so.
flips_once() { quick_click "$2" && eventually sounds_switch_is "$1" && sleep 1.5 && sounds_switch_is "$1"; }

# Click after click, as a player who tries a switch does.
flips_once_each_time() {
    local state
    for state in on off on off on off; do flips_once "$state" || return; done
}

# The window manager may take a moment to minimise the window, which is meanwhile still there to hear a release.
is_minimised() { ! xdotool search --onlyvisible --name '^Downspire$' >/dev/null; }

# A press on the Sounds switch while it is off, held while the window is minimised and released meanwhile, ends with no
# click when the window comes back; and the next quick click turns it on, though the window never heard that release.
held_while_minimised() {
    xdotool mousemove --window "$window" 474 450 && sleep 0.2
    clicks_sent=$((clicks_sent + 1))
    xdotool mousedown 1 && sleep 0.3 && xdotool windowminimize "$window" && eventually is_minimised &&
        xdotool mouseup 1 && sleep 0.3 && xdotool windowactivate "$window" && eventually find_window &&
        sleep 1.5 && sounds_switch_is off && flips_once on
}

has_lost_focus() { [[ $(xdotool getactivewindow) != "$window" ]]; }

# taps_space STATE: a tap of Space on the focused switch turns it to that state.
taps_space() { xdotool key space && eventually sounds_switch_is "$1"; }

# Space held on the Sounds switch, while it is off, as another window takes the focus, and released meanwhile, ends with
# no click when the window comes back; then each tap of Space flips it.
held_key_while_away() {
    local other lost
    xdotool windowactivate --sync "$window" && xdotool key --delay 300 Right Right Right && sleep 0.5 || return
    xdotool keydown space && sleep 0.3
    xmessage -center Elsewhere 2>/dev/null &
    other=$!
    eventually has_lost_focus
    lost=$?
    xdotool keyup space && sleep 0.3
    kill "$other" && wait "$other" 2>/dev/null
    ((lost == 0)) && xdotool windowactivate --sync "$window" && sleep 1.5 && sounds_switch_is off && taps_space on &&
        taps_space off
}

counted_every_click() {
    grep 'Downspire ends' "$player/log.txt" | tee /dev/stderr | tail -1 | grep -qF " and $clicks_sent clicks."
}

logged() { grep -cF "$1" "$player/log.txt"; }

# Two clicks on the lucky wheel's button in one long frame: the first asks for a video, and the second, meant for the
# start screen, must not ask for another once a quick click on the video's close button has ended it.
asks_for_one_video() {
    xdotool mousemove --window "$window" 360 680 click 1 && sleep 1.5
    xdotool mousemove --window "$window" 360 850 && sleep 0.2 && kill -STOP "$game_pid"
    xdotool mousedown 1 mouseup 1 mousedown 1 mouseup 1 && sleep 0.3
    kill -CONT "$game_pid"
    eventually grep -qF 'videoType:RewardAd' "$player/log.txt" && sleep 1 &&
        xdotool mousemove --window "$window" 648 72 mousedown 1 mouseup 1 &&
        eventually grep -qF 'videoType:BannerHide' "$player/log.txt" && sleep 1.5 &&
        (($(logged 'OnWheelButtonClick') == 1 && $(logged 'videoType:RewardAd') == 1))
}

# An empty window has no edges, and the sky alone only a few.
shows_a_scene() {
    local share
    share=$(import -window "$window" png:- | convert - -colorspace Gray -edge 1 -threshold 20% -format '%[fx:int(mean*1000)]' info:)
    echo "$share edge pixels in a thousand"
    ((share >= 12))
}

# Waits until the picture has changed that many times, which takes at least as many frames however slow they are.
picture_changes() {
    local left=$1 seen= now deadline=$((SECONDS + 120))
    while ((left > 0)); do
        ((SECONDS < deadline)) && now=$(import -silent -window "$window" -depth 8 rgb:- | cksum) || return
        [[ $now == "$seen" ]] || left=$((left - 1))
        seen=$now
    done
}

# X11 cannot tell a key that comes back within 2 ms from one that is held, so the taps keep a little apart.
send_quick_input() {
    xdotool windowfocus "$window" mousemove --window "$window" 8 480 click --repeat 20 --delay 0 1 &&
        xdotool key --repeat 10 --delay 6 Left Right
}

has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

ends_on_sigterm() {
    kill -TERM "$game_pid" && eventually has_ended && wait "$game_pid" && game_pid=
}

all_input_arrived() { grep 'Downspire ends' "$scratch/data/log.txt" | tee /dev/stderr | grep -q ' 20 presses and 20 clicks'; }

no_error_logged() { ! grep -A 8 -F '[error]' "$scratch/data/log.txt"; }

# refuses WORDS COMMAND...: the command fails with one line that holds the words.
refuses() {
    local words=$1 said
    shift
    said=$(timeout 60 "$@" 2>&1) && return 1
    echo "$said"
    [[ $said == *"$words"* && $said != *$'\n'* ]]
}

run_window_checks() {
    check "./play builds the program" ./play --version || return
    check "a virtual display starts" start_display || return
    check "a window manager runs in it" start_window_manager || return
    check "the window opens" start_game || return
    check "the game starts" eventually has_started
    check "it shows a scene" eventually shows_a_scene
    check "it takes quick keys and clicks" send_quick_input
    check "the picture moves while it works them off" picture_changes 70
    check "a second copy on the same folder is refused" refuses "in use" ./play --data-dir "$scratch/data"
    check "SIGTERM ends it with exit code 0" ends_on_sigterm
    check "20 quick clicks and 20 quick key taps all arrived" all_input_arrived
    check "the save holds the play time" grep '"savegame".*PlayTime' "$scratch/data/preferences.json"
    check "no error was logged" no_error_logged

    player="$scratch/player"
    check "a player's game starts" start_player && check "and is ready" eventually has_started "$player" &&
        check "its settings open" eventually opens_settings &&
        check "a quick click in a long frame flips the Sounds switch once" flips_once off long &&
        check "and again" flips_once on long &&
        check "a quick click in short frames flips it once" flips_once off &&
        check "six quick clicks flip it six times" flips_once_each_time &&
        check "a press held while the window is minimised flips it only at the next click" held_while_minimised &&
        check "and one more flips it back" flips_once off &&
        check "Space held while another window has the focus flips it only at the next tap" held_key_while_away &&
        check "SIGTERM ends it" ends_on_sigterm &&
        check "it counted as many clicks as were sent" counted_every_click &&
        check "the player's game starts again" start_player && check "and is ready" eventually has_started "$player" &&
        check "its settings open with the sounds off" eventually opens_settings off &&
        check "a double click on the wheel's button asks for one video" asks_for_one_video &&
        check "SIGTERM ends it" ends_on_sigterm &&
        check "the save holds the sounds off" grep -qF '\"SFX\":\"0\"' "$player/preferences.json"

    local other=(./play --data-dir "$scratch/other")
    check "an unknown option is refused" refuses "--loud" "${other[@]}" --loud
    check "a bad size is refused" refuses "not a size" "${other[@]}" --size 0x9
    check "a folder that cannot be written is refused" refuses "cannot be written" ./play --data-dir /dev/null/data
    check "a missing display is reported" refuses "no display" env -u DISPLAY XDG_RUNTIME_DIR="$scratch" "${other[@]}"
    check "an old OpenGL is reported" refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${other[@]}"
}

end_window_checks() {
    [[ $game_pid ]] && kill -KILL "$game_pid" 2>/dev/null
    [[ $window_manager_pid ]] && kill "$window_manager_pid" 2>/dev/null
    [[ $display_pid ]] && kill "$display_pid" 2>/dev/null
}
