#!/usr/bin/env bash
# Writes one download for each system into artifacts/packages: a self-contained build that a player unpacks anywhere and
# starts by a double-click. Name systems to write only those: scripts/package.sh linux-x64 win-x64
set -euo pipefail
source "$(dirname "$0")/common.sh"

all_systems=(win-x64 win-arm64 linux-x64 linux-arm64 osx-arm64 osx-x64)
systems=("$@")
((${#systems[@]} > 0)) || systems=("${all_systems[@]}")

version=$(sed -n 's|.*<Version>\(.*\)</Version>.*|\1|p' "$root/Directory.Build.props")
[[ -n $version ]] || fail "Directory.Build.props names no <Version>."
packages=$root/artifacts/packages
# Each system builds in folders of its own, so that neither another system's build nor the everyday one in artifacts/bin
# and artifacts/obj is disturbed, even when they run at the same time.
work=$root/artifacts/packaging
fonts=/usr/share/fonts/opentype/noto
font_files=(NotoSansCJK-Regular.ttc NotoSansCJK-Bold.ttc)
font_licence=/usr/share/doc/fonts-noto-cjk/copyright
nuget_packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')

need_sdk
need_packages fonts-noto-cjk zip python3
for system in "${systems[@]}"; do
    [[ " ${all_systems[*]} " == *" $system "* ]] || fail "Unknown system '$system': use ${all_systems[*]}."
done

# publish PROJECT SYSTEM OUT [MSBUILD OPTION...]
publish() {
    local project=$1 system=$2 out=$3
    shift 3
    rm -rf "$out"
    mkdir -p "$out"
    dotnet publish "$root/src/$project" -c Release -r "$system" --self-contained -p:ArtifactsPath="$work/$system/build" \
        -o "$out" --verbosity quiet "$@" </dev/null >"$out.log" 2>&1 || { cat "$out.log" >&2; fail "Publishing $project for $system failed."; }
}

# Draws the icons once for all systems, with a build of its own.
draw_icons() {
    local icons=$work/icons
    dotnet build "$root/tools/Brimola.Icons" -c Release -p:ArtifactsPath="$work/tools" --verbosity quiet </dev/null >"$work/icons.log" 2>&1 ||
        { cat "$work/icons.log" >&2; fail "Building the icon tool failed."; }
    dotnet "$work/tools/bin/Brimola.Icons/release/Brimola.Icons.dll" "$icons"
}

# Lays the relay's files beside the game's. Both carry the same runtime, so a file of both names must be the same file.
add_relay() {
    local relay=$1 game=$2 file
    while IFS= read -r -d '' file; do
        if [[ -e $game/$file ]]; then
            cmp -s "$relay/$file" "$game/$file" || fail "The game and the relay ship different files named $file."
        else
            mkdir -p "$(dirname "$game/$file")"
            cp -p "$relay/$file" "$game/$file"
        fi
    done < <(cd "$relay" && find . -type f -print0)
}

# What every system's download carries beside the program: the read-me and the licences, of the libraries and the font.
add_documents() {
    local folder=$1 program=$2
    sed "s/@VERSION@/$version/" "$root/scripts/package/README.txt" >"$folder/README.txt"
    python3 "$root/scripts/package/licences.py" "$nuget_packages" "$folder/licences" "$program"/*.deps.json
    cp "$root/scripts/package/licences/"*.txt "$folder/licences/"
    cp "$font_licence" "$folder/licences/NotoSansCJK.txt"
}

add_fonts() {
    mkdir -p "$1/fonts"
    local file
    for file in "${font_files[@]}"; do
        [[ -f $fonts/$file ]] || fail "The font $fonts/$file is missing: apt-get install fonts-noto-cjk."
        cp "$fonts/$file" "$1/fonts/"
    done
}

# Marks as programs the programs and native libraries alone: the package cache holds the framework's libraries as programs too.
mark_programs() {
    local file
    find "$1" -type d -exec chmod 755 {} +
    while IFS= read -r -d '' file; do
        case $(od -An -tx1 -N4 "$file" | tr -d ' \n') in
        7f454c46 | cffaedfe | cefaedfe | cafebabe) chmod 755 "$file" ;;
        *) chmod 644 "$file" ;;
        esac
    done < <(find "$1" -type f -print0)
}

package() {
    local system=$1 name=Brimola-$version-$1
    local stage=$work/$system/stage program
    echo "Packaging $name..." >&2

    publish Brimola.Desktop "$system" "$work/$system/game" -p:PublishReadyToRun=true -p:GameIcon="$work/icons/Brimola.ico"
    publish Brimola.Relay "$system" "$work/$system/relay" -p:IsTransformWebConfigDisabled=true
    add_relay "$work/$system/relay" "$work/$system/game"
    # The native libraries' symbols are ten times the game; its own give the log's stack traces their lines.
    find "$work/$system/game" -name '*.pdb' ! -name 'Brimola.*' -delete
    add_fonts "$work/$system/game"

    rm -rf "$stage"
    mkdir -p "$stage/$name"
    case $system in
    win-*)
        program=$stage/$name
        cp -a "$work/$system/game/." "$program/"
        mv "$program/Brimola.Desktop.exe" "$program/Brimola.exe"
        ;;
    osx-*)
        program=$stage/$name/Brimola.app/Contents/MacOS
        mkdir -p "$program" "$stage/$name/Brimola.app/Contents/Resources"
        cp -a "$work/$system/game/." "$program/"
        mv "$program/Brimola.Desktop" "$program/Brimola"
        sed "s/@VERSION@/$version/" "$root/scripts/package/Info.plist" >"$stage/$name/Brimola.app/Contents/Info.plist"
        cp "$work/icons/Brimola.icns" "$stage/$name/Brimola.app/Contents/Resources/"
        ;;
    linux-*)
        program=$stage/$name
        cp -a "$work/$system/game/." "$program/"
        mv "$program/Brimola.Desktop" "$program/Brimola"
        cp "$work/icons/Brimola.png" "$program/"
        ;;
    esac
    add_documents "$stage/$name" "$program"
    mark_programs "$stage/$name"

    mkdir -p "$packages"
    if [[ $system == win-* ]]; then
        rm -f "$packages/$name.zip"
        (cd "$stage" && zip -q -r -9 "$packages/$name.zip" "$name")
    else
        tar -C "$stage" -czf "$packages/$name.tar.gz" "$name"
    fi
}

mkdir -p "$work"
draw_icons
for system in "${systems[@]}"; do
    package "$system"
done
ls -l "$packages" >&2
