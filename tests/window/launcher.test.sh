# From the advisory to the launcher, as a player runs it: music reaches the speaker, the sound switch answers a real mouse in a
# resized window and survives a restart, and the game ends in order by its button and by a signal.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

toolbar=/Canvas/MainMenuPanel/Menu/Toolbar
speaker=$scratch/speaker.raw
export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$speaker SDL_LOGGING='*=quiet'

music_is() { grep -q "\"music\": $1" "$data/preferences.json"; }
has_sounded() { [[ $(tr -d '\0' <"$speaker" | head -c 1000 | wc -c) == 1000 ]]; }
has_played_five_seconds() { (($(stat -c %s "$speaker") > 5 * 44100 * 8)); }

start_game
eventually "the launcher" music_is 1
eventually "the launcher's music" has_sounded
xdotool windowsize --sync "$window" 1024 576
click GameScene $toolbar/SoundOn
eventually "the sound to be switched off" music_is 0
click GameScene $toolbar/Exit
expect_clean_exit

rm "$speaker"
start_game --scene GameScene
eventually "the speaker" has_played_five_seconds
! has_sounded || fail "The sound came back after a restart."
kill -TERM "$game_process"
expect_clean_exit

# No audio device is no reason to stop or to complain.
unset SDL_LOGGING
SDL_AUDIO_DRIVER=alsa SDL_AUDIO_ALSA_DEFAULT_DEVICE=absent start_game --scene GameScene
click GameScene $toolbar/Exit
expect_clean_exit

# Nor is a display or a sound server that is plainly not there: a player at a terminal sees no complaint of its library.
need_packages libwayland-client0 "libpipewire-0.3-0t64|libpipewire-0.3-0"
unset SDL_AUDIO_DRIVER SDL_AUDIO_ALSA_DEFAULT_DEVICE XDG_RUNTIME_DIR WAYLAND_DISPLAY PULSE_SERVER
start_game --scene GameScene
eventually "the platformer" grep -qF "The first picture came" "$data/brimola.log"
click GameScene $toolbar/Exit
expect_clean_exit
[[ ! -s $scratch/errors ]] || fail "Standard error told a player: $(cat "$scratch/errors")"
