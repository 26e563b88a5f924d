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

# The Windows download under Wine goes into the school at once, on a display of its own, and stays there while the rest
# is checked: the end of this script sees that it stayed five minutes.
need_packages wine wine64 x11-utils x11-apps imagemagick
export WINEPREFIX=$scratch/wine WINEDEBUG=-all
windows=$unpacked/Brimola-$version-win-x64/Brimola.exe
exec 8< <(exec Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset 2>/dev/null </dev/null)
school_display_process=$!
read -r -u 8 number || fail "Xvfb did not start."
school_data=$scratch/school-data
mkdir "$school_data"
# Wine's processes of one prefix share their windows' services, which live on one display.
school_wine=(env WINEPREFIX="$scratch/school-wine" DISPLAY=:$number)
"${school_wine[@]}" wine "$windows" --data "$("${school_wine[@]}" winepath -w "$school_data")" --scene Brimola >"$scratch/school" 2>&1 &
school_process=$!
trap 'kill $game_process $school_process "$school_display_process" "$display_process" 2>/dev/null || true
    wineserver -k 2>/dev/null || true; "${school_wine[@]}" wineserver -k 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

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

# The download ships no launcher file, which could not know where it lies: each start puts the game in the desktop's menu,
# naming the folder that it runs from. The menu's entry is started as GLib's launcher does, which tells it nothing of
# where the file is.
need_packages libglib2.0-bin
menu_entry=$XDG_DATA_HOME/applications/Brimola.desktop
launch_from_menu() { (cd / && gio launch "$menu_entry") 2>"$scratch/launched"; }
# from_menu FOLDER: the menu's entry starts the game in that folder.
from_menu() {
    launch_from_menu || fail "The menu's entry failed: $(cat "$scratch/launched")"
    eventually "the game from the menu" xdotool search --onlyvisible --name '^Brimola$'
    local launched
    launched=$(xdotool search --onlyvisible --name '^Brimola$' getwindowpid)
    [[ $(readlink -f "/proc/$launched/exe") == "$(readlink -f "$1/Brimola")" ]] ||
        fail "The menu's entry started $(readlink -f "/proc/$launched/exe"), not the game in $1."
    kill -TERM "$launched"
    eventually "the launched game to end" eval "! kill -0 $launched"
}
# start_briefly FOLDER: starts the game in that folder, and ends it once its window is there.
start_briefly() {
    local usual=("${game[@]}")
    game=("$1/Brimola")
    start_game --scene GameScene
    game=("${usual[@]}")
    eventually "the platformer" logged "The first picture came"
    kill -TERM "$game_process"
    expect_clean_exit
}
[[ ! -e $folder/Brimola.desktop ]] || fail "The download ships a launcher file, which cannot know where it lies."
from_menu "$folder"
# Moved, the download leaves the menu without the game rather than with one that fails, until it starts from its new place.
moved=$scratch/moved
mv "$folder" "$moved"
! launch_from_menu || fail "The menu's entry still offers the game from the folder that it was moved from."
start_briefly "$moved"
from_menu "$moved"
# A copy that has been started is the one that the menu starts, in a folder of whatever name.
copy="$scratch/copy of 100% \"Brimola\" \$HOME"
cp -a "$moved" "$copy"
start_briefly "$copy"
from_menu "$copy"
rm -rf "$copy"
mv "$moved" "$folder"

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

# seconds_in_school: how long ago the game under Wine logged that everybody was in the school, if it has. Its lines end
# as Windows' do.
seconds_in_school() {
    local entered
    entered=$(sed -n 's/^\([0-9:]*\)\.[0-9]* Info: Everybody is in the school\.\r\?$/\1/p' "$school_data/brimola.log" 2>/dev/null | head -n 1)
    [[ -n $entered ]] && echo $((($(date +%s) - $(date -d "$entered" +%s) + 86400) % 86400))
}
deadline=$((SECONDS + patience))
until in_school=$(seconds_in_school) && ((in_school >= 300)); do
    kill -0 "$school_process" 2>/dev/null ||
        fail "Under Wine the game ended ${in_school:+after $in_school s }in the school: $(grep -v ALSA "$scratch/school" | tail -n 5)"
    [[ -n $in_school ]] || ((SECONDS < deadline)) || fail "Under Wine the game did not reach the school."
    sleep 1
done
kill -TERM "$school_process"
wait "$school_process" || true
school_process=
! grep -E '^[0-9:.]+ (Warning|Error): ' "$school_data/brimola.log" || fail "Under Wine the game complained in the school."
