# What is set in the settings window is still there when the game is started again.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

options=/Canvas/SetupMenu/SetupPanel/MainPanel/OrnamentPanel

play() { "$root/playtest.sh" --scene Brimola --data "$data" "$@" -; }

play <<END
wait 3.1
key E
key Escape
click $options/Music/Buttons/Left
click $options/Shadow/Buttons/Right
click $options/Quality/Buttons/Right
click /Canvas/SetupMenu/Button49
click /Canvas/SetupMenu/Button51
click /Canvas/SetupMenu/UserName
type Aoi
click /Canvas/SetupMenu/Button18
END

play <<END
wait 3.1
key E
expect Main.audioSource.Volume == 0.7
expect Main.sun.CastsShadows == true
expect Screen.RenderScale == 1
expect Main.polCount == 3
expect @"/Canvas/Game/Button8".active == true
key Escape
expect @"/Canvas/SetupMenu/UserName".text == "Aoi"
END

# So are the platformer's coins and switches.
play --scene GameScene <<END
wait 0.5
click /Canvas/MainMenuPanel/Menu/Coins/Add
wait 3.2
click /Canvas/MainMenuPanel/Menu/Toolbar/Settings
click /Canvas/MainMenuPanel/SettingPanel/Music
END

play --scene GameScene <<END
wait 0.5
expect MainMenuPanel.coinText.text == "500"
expect Audio.Playing == []
END
