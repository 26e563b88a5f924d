# What is set in the settings window is still there when the game is started again.
set -euo pipefail
source "$(dirname "$0")/helpers.sh"

main=/Canvas/SetupMenu/SetupPanel/MainPanel
options=$main/OrnamentPanel

play() { playtest --scene Brimola --data "$data" "$@" -; }

# Whatever they were, the switches are turned once each, and stay turned.
switches=(Main.env1.autoTalk Main.env1.autoCam Main.env1.outline Main.isCat Main.BloodOk Main.env1.BloodOK2 Main.env1.Fps)
mapfile -t flipped < <(play <<END
wait 3.1
key E
key Escape
click $options/Music/Buttons/Left
click $options/Sound/Buttons/Left
click $options/Shadow/Buttons/Right
click $options/Quality/Buttons/Right
click $options/Cat/Buttons/Right
click $options/Outline/Buttons/Right
click "$main/Automatic Crosstell/Buttons/Right"
click "$main/Automatic Identification/Buttons/Right"
click $main/ZombieSpeed/Buttons/Right
click $main/CamerRotate/Buttons/Right
click /Canvas/SetupMenu/Button49
click /Canvas/SetupMenu/Button50
click /Canvas/SetupMenu/Button51
click /Canvas/SetupMenu/Button13
click /Canvas/SetupMenu/Button37
click /Canvas/SetupMenu/Button38
click /Canvas/SetupMenu/Button25
click /Canvas/SetupMenu/Button6
click /Canvas/SetupMenu/UserName
type Aoi
click /Canvas/SetupMenu/LoverName
type Ren
$(printf 'get %s\n' "${switches[@]}")
click /Canvas/SetupMenu/Button18
END
)
((${#flipped[@]} == ${#switches[@]})) || fail "The first game did not tell its switches."

play <<END
wait 3.1
key E
expect Main.audioSource.Volume == 0.7
expect Main.sun.CastsShadows == true
expect Screen.RenderScale == 1
expect Main.polCount == 3
expect @"/Canvas/Game/Button8".active == true
expect Main.env1.vol2 == 0.7
expect Main.env1.ghostMax == 6
expect Main.env1.cameraSpeed == 1.1
expect Main.ZombieSpawn == 2
expect Main.axis == 1
expect Main.Player.cosNo == 2
$(for i in "${!switches[@]}"; do echo "expect ${switches[i]} == ${flipped[i]}"; done)
key Escape
expect @"/Canvas/SetupMenu/UserName".text == "Aoi"
expect @"/Canvas/SetupMenu/LoverName".text == "Ren"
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
