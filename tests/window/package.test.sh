# The downloads. The Linux one, unpacked into an empty folder, runs without the SDK and without any system font: it reaches
# the school and a level, draws Chinese and Japanese, saves, quits in order, and its relay answers. The Windows and macOS
# ones hold a windowed program and the natives of their system, and nothing of another's.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"
need_packages unzip python3 openssl

systems=(linux-x64 win-x64 osx-arm64)
# A long run checks every system's download, Arm and Intel alike.
[[ -z ${BRIMOLA_LONG_TESTS:-} ]] || systems=(linux-x64 linux-arm64 win-x64 win-arm64 osx-arm64 osx-x64)
"$root/scripts/package.sh" "${systems[@]}" 2>"$scratch/packaging" || fail "Packaging failed: $(cat "$scratch/packaging")"
version=$(sed -n 's|.*<Version>\(.*\)</Version>.*|\1|p' "$root/Directory.Build.props")
downloads=$root/artifacts/packages

unpacked=$scratch/unpacked
mkdir "$unpacked"
for system in "${systems[@]}"; do
    name=Brimola-$version-$system
    if [[ $system == win-* ]]; then
        unzip -q "$downloads/$name.zip" -d "$unpacked"
    else
        tar -C "$unpacked" -xzf "$downloads/$name.tar.gz"
    fi
    python3 "$(dirname "$0")/package/inspect.py" "$unpacked/$name" "$system" || fail "The download for $system is wrong."
done
folder=$unpacked/Brimola-$version-linux-x64

# A fontconfig that knows no folder, and empty folders over the SDK's and the system's fonts, in a mount namespace of
# the game's own; as another user, unshare maps that user to root in it.
printf '<?xml version="1.0"?>\n<fontconfig></fontconfig>\n' >"$scratch/fonts.conf"
sdk=$(dirname "$(readlink -f "$(command -v dotnet)")")
# Each step execs the next, so that the game is the process that was started, and a signal reaches it.
bare=(unshare --mount)
((EUID == 0)) || bare+=(--map-root-user)
bare+=(-- sh -c 'mount -t tmpfs none "$1" && mount -t tmpfs none /usr/share/fonts && shift &&
    cd "$0" && exec env -u DOTNET_ROOT PATH=/usr/bin:/bin FONTCONFIG_FILE="$FONTS" "$@"' "$folder" "$sdk")
export FONTS=$scratch/fonts.conf
! "${bare[@]}" sh -c 'command -v dotnet || fc-list | grep .' >/dev/null || fail "The SDK or a system font can be seen."
game=("${bare[@]}" ./Brimola)
logged() { grep -qF "$1" "$data/brimola.log"; }

# A game that cannot start says why in its log as well, since on Windows it has no console to say it on.
! env -u DISPLAY "${bare[@]}" ./Brimola --data "$data" 2>/dev/null || fail "The game started without a display."
logged "no display" || fail "The log does not say why the game did not start."
# Skia's natives need fontconfig's library, which a bare system may lack: a file that is no library stands in for it.
fontconfig=$(/sbin/ldconfig -p | awk '/libfontconfig\.so\.1 / && !found { print $NF; found = 1 }')
[[ -n $fontconfig ]] || fail "This machine has no libfontconfig.so.1 to hide."
refused "libfontconfig.so.1" "${bare[@]}" sh -c 'mount --bind /dev/null "$0" && exec ./Brimola --data "$1"' "$fontconfig" "$data"

key=0123456789abcdef
vector=fedcba9876543210
printf '{ "cipherKey": "%s", "cipherIV": "%s" }' $key $vector >"$scratch/settings.json"
hex() { printf %s "$1" | od -An -tx1 | tr -d ' \n'; }
holds() { openssl enc -d -aes-128-cbc -nopad -K "$(hex $key)" -iv "$(hex $vector)" -in "$data"/*.savedata.json | grep -aqF "$1"; }

# The school in Japanese. A character that no font draws would be reported on standard error, which fails the quit.
start_game --scene Brimola --lang ja --settings "$scratch/settings.json"
eventually "a full school" logged "Everybody is in the school."
eventually "the first save" holds '\"playCount\":1,'
xdotool mousemove --window "$window" 640 100 keydown c sleep 0.2 keyup c
rm "$data"/*.savedata.json
kill -TERM "$game_process"
expect_clean_exit
holds '\"playCount\":1,' || fail "Quitting did not save."

# The launcher file starts the game wherever the download lies, from a launcher that tells it nothing of where the
# file is, as GLib's does, once the game has run there.
need_packages libglib2.0-bin
(cd / && gio launch "$folder/Brimola.desktop") 2>"$scratch/launched"
eventually "the game from its launcher file" xdotool search --onlyvisible --name '^Brimola$'
[[ ! -s $scratch/launched ]] || fail "The launcher file failed: $(cat "$scratch/launched")"
launched=$(xdotool search --onlyvisible --name '^Brimola$' getwindowpid)
[[ $(readlink -f "/proc/$launched/exe") == "$(readlink -f "$folder/Brimola")" ]] || fail "The launcher file started another program."
kill -TERM "$launched"
eventually "the launched game to end" eval '! kill -0 "$launched"'

# A bean level, whose panels speak Chinese and English.
start_game --scene GameScene
eventually "the platformer" logged "The first picture came"
xdotool key --window "$window" 1
eventually "a level" logged "changeState2"
xdotool key --window "$window" Return
sleep 2
kill -TERM "$game_process"
expect_clean_exit

# The relay of the download.
"${bare[@]}" ./Brimola.Relay --urls http://127.0.0.1:0 >"$scratch/relay" 2>&1 &
game_process=$!
eventually "the relay" grep -q 'listening on' "$scratch/relay"
port=$(grep -oE 'http://127.0.0.1:[0-9]+' "$scratch/relay" | head -n 1 | cut -d: -f3)
exec 3<>"/dev/tcp/127.0.0.1/$port"
printf 'GET /share.cgi HTTP/1.0\r\n\r\n' >&3
head -n 1 <&3 | grep -q '^HTTP/1.[01] [2-4]' || fail "The relay did not answer."
kill -TERM "$game_process"
wait "$game_process" || true
game_process=

# The Windows download under Wine, which gives it no console: a refused start says why in a box, as a player sees it,
# and in the log; one refused because another game runs on the folder leaves that game's log alone.
need_packages wine wine64 x11-utils x11-apps imagemagick
export WINEPREFIX=$scratch/wine WINEDEBUG=-all
windows=$unpacked/Brimola-$version-win-x64/Brimola.exe
windows_data=$scratch/windows-data
wine_data=$(winepath -w "$windows_data")
# A box of the refused game: a window of the game's name beside the running game's.
wine_box() {
    box=$(xwininfo -root -tree | awk -v running="${running_window:-}" '/"Brimola": \("brimola.exe"/ && $1 != running && !found { print $1; found = 1 }')
    [[ -n $box ]]
}
# refused_on_windows WORDS LOG OPTION...: the game, refused, shows the words in a box until it is closed, and logs them.
refused_on_windows() {
    local words=$1 log=$2 status=0
    shift 2
    wine "$windows" --data "$wine_data" "$@" >"$scratch/windows-refusal" 2>&1 &
    local process=$!
    eventually "the box that says '$words'" wine_box
    mkdir -p "$root/artifacts/screenshots"
    xwd -root -silent | /usr/bin/convert xwd:- "$root/artifacts/screenshots/refused-on-windows.png"
    xdotool key --window "$box" Return
    wait "$process" || status=$?
    ((status == 1)) || fail "Under Wine the refused game ended with status $status."
    grep -qF "$words" "$windows_data/$log" || fail "Under Wine, $log does not say '$words'."
}
refused_on_windows 'Unknown language "xx"' brimola.log --lang xx
wine "$windows" --data "$wine_data" --scene GameScene >/dev/null 2>&1 &
game_process=$!
eventually "the game under Wine" grep -qF "The first picture came" "$windows_data/brimola.log"
running_window=$(xwininfo -root -tree | awk '/"Brimola": \("brimola.exe"/ && !found { print $1; found = 1 }')
running_log=$(head -n 1 "$windows_data/brimola.log")
refused_on_windows "in use by another Brimola" brimola.refused.log
[[ $(head -n 1 "$windows_data/brimola.log") == "$running_log" ]] || fail "Under Wine, the refused game wrote over the running game's log."
kill -TERM "$game_process"
wait "$game_process" || true
game_process=
wineserver -k 2>/dev/null || true
