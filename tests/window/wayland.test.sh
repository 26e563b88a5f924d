# The game under a real Wayland compositor, with no X display: it opens its window and draws the title, takes a key from
# the compositor, saves, and ends in order when the compositor closes its window.
set -euo pipefail
window_system=wayland
source "$(dirname "$0")/helpers.sh"
# A compositor that draws without a graphics card or a screen, a client of its virtual keyboard, and one of its screenshots.
need_packages sway wtype grim imagemagick openssl libwayland-client0 libwayland-egl1 libwayland-cursor0 libxkbcommon0 libegl1 libegl-mesa0

unset DISPLAY WAYLAND_DISPLAY
export XDG_RUNTIME_DIR=$scratch/runtime
mkdir -m 700 "$XDG_RUNTIME_DIR"
printf 'output * resolution 1280x720\nxwayland disable\n' >"$XDG_RUNTIME_DIR/sway.conf"
compositor=(env HOME="$XDG_RUNTIME_DIR" WLR_BACKENDS=headless WLR_RENDERER=pixman WLR_LIBINPUT_NO_DEVICES=1
    sway --config "$XDG_RUNTIME_DIR/sway.conf")
# It refuses to run as root; as another user, it keeps the runtime folder, which root's clients still reach.
if ((EUID == 0)); then
    chmod o+x "$scratch"
    chown nobody "$XDG_RUNTIME_DIR"
    compositor=(setpriv --reuid=nobody --regid=nogroup --clear-groups "${compositor[@]}")
fi
"${compositor[@]}" >"$scratch/compositor" 2>&1 &
display_process=$!
compositor_socket() { compgen -G "$XDG_RUNTIME_DIR/wayland-*[0-9]"; }
eventually "the compositor" compositor_socket
socket=$(compositor_socket | head -n 1)
export WAYLAND_DISPLAY=${socket##*/}
eventually "the compositor's commands" compgen -G "$XDG_RUNTIME_DIR/sway-ipc.*.sock"
SWAYSOCK=$(compgen -G "$XDG_RUNTIME_DIR/sway-ipc.*.sock")
export SWAYSOCK

key=0123456789abcdef
vector=fedcba9876543210
printf '{ "cipherKey": "%s", "cipherIV": "%s" }' $key $vector >"$scratch/settings.json"
hex() { printf %s "$1" | od -An -tx1 | tr -d ' \n'; }
holds() { openssl enc -d -aes-128-cbc -nopad -K "$(hex $key)" -iv "$(hex $vector)" -in "$data"/*.savedata.json | grep -aqF "$1"; }

"${game[@]}" --scene Brimola --settings "$scratch/settings.json" 2>"$scratch/errors" &
game_process=$!
eventually "the title" grep -qF "Everybody is in the school." "$data/brimola.log"
eventually "the first save" holds '\"playCount\":1,'

# The compositor's own pictures of its screen, which the game's window fills. The title is up once its lower middle, where
# the loading screen turns its wheel, stays still.
mkdir -p "$root/artifacts/screenshots"
picture() { grim "$1" || fail "The compositor took no picture: $(cat "$scratch/compositor")"; }
# changed AREA BEFORE AFTER: how many pixels of the area differ between the pictures by more than a fifth.
changed() { /usr/bin/compare -metric AE -fuzz 20% -extract "$1" "$2" "$3" null: 2>&1 || true; }
wheel=80x80+600+570
logo=360x100+40+80
title_is_up() {
    picture "$scratch/before.png" && sleep 1 && picture "$scratch/title.png"
    (($(changed $wheel "$scratch/before.png" "$scratch/title.png") < 64))
}
eventually "the title to be drawn" title_is_up
colours=$(/usr/bin/identify -format %k "$scratch/title.png")
((colours > 100)) || fail "The title is not drawn: the compositor's picture has $colours colours."
cp "$scratch/title.png" "$root/artifacts/screenshots/wayland-title.png"

# C on the title starts a new game at home, in place of the title's name. The compositor hands the window each keyboard
# that a client makes, and takes it back as the client ends: a key let go just before that goes unseen, so the keyboard
# stays a while.
at_home() { picture "$scratch/home.png" && (($(changed $logo "$scratch/title.png" "$scratch/home.png") > 18000)); }
starts_a_game() { at_home || { wtype -s 1000 -P c -s 300 -p c -s 1000 && sleep 2 && at_home; }; }
eventually "the key to start a new game" starts_a_game
rm "$data"/*.savedata.json
swaymsg kill >/dev/null
expect_clean_exit
holds '\"playCount\":1,' || fail "Closing the window did not save."
