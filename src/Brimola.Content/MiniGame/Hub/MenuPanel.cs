/*
 * Extends the launcher's existing menu with a row of level tiles, a settings button and a coin
 * purse, then attaches a MainMenuPanel that holds them. It looks up the launcher's nodes by path,
 * so those paths must exist before AddTo runs. AddPurse is shared with the result panels, while
 * AddLevel serves only this menu.
 */
using Brimola.Content.Launcher;
using Brimola.Content.Panels;
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>Adds the levels, the coins and the settings to the launcher's menu.</summary>
static class MenuPanel
{
    public static MainMenuPanel AddTo(LauncherParts launcher)
    {
        Node panel = launcher.MenuPanel;
        Node games = panel.RequireChild("Menu/Games");
        // The row takes its width from the launcher's School tile, so the levels line up with it.
        Node levels = games.AddGroup("Levels").Sized(launcher.School.Widget.Size.X, 150).AsRow();

        Node toolbar = panel.RequireChild("Menu/Toolbar");
        Node settings = toolbar.AddRoundButton("Settings", Icon.Gear).Sized(64);
        // New children are appended, so this moves the button to second place in the toolbar.
        settings.SetSiblingIndex(1);
        // Placed lower than the purse's default height, which the result panels use.
        var (coins, addCoins) = AddPurse(panel.RequireChild("Menu"), y: 98);

        return panel.Add(new MainMenuPanel
        {
            thisType = PanelType.MainMenuPanel,
            startPeaBtn = AddLevel(levels, SceneName.PeaMap, Icon.Bean, Theme.Green, Key.Digit1),
            startPea2Btn = AddLevel(levels, SceneName.PeaMap2, Icon.Star, Theme.Pink, Key.Digit2),
            randonmGameBtn = AddLevel(levels, SceneName.RaceMap, Icon.Flag, Theme.Purple, Key.Digit3),
            brimolaBtn = launcher.School.Require<Button>(),
            Leave = launcher.Leave,
            settingBtn = settings.Require<Button>(),
            addCoinBtn = addCoins,
            coinText = coins,
            settingPanel = PopUps.AddSettings(panel, inLevel: false),
        });
    }

    /// <summary>The coin count in the top right corner, with the button that adds to it for a video.</summary>
    public static (Label Count, Button Add) AddPurse(Node panel, float y = Theme.Margin)
    {
        Node purse = panel.AddPlate("Coins", Theme.Smoke, Skins.Corner).At(Anchor.TopRight, Theme.Margin, y, 290, 56);
        purse.AddIcon("Icon", Icon.Coin, Theme.Yellow).At(Anchor.Left, 8, 0, 42, 42);
        Node count = purse.AddCaption("Count", "0", 26).At(Anchor.Left, 52, 0, 104, 44);
        // The label takes its amount from GameManager.VideoCoins, so the promise follows that
        // constant. The button begins at 290 - 10 - 120 = 160, just right of the count, which ends
        // at 52 + 104 = 156; a wider count would run under it.
        Node add = purse.AddButton("Add", $"+{GameManager.VideoCoins}", Theme.Orange, Icon.Video, 20).At(Anchor.Right, 10, 0, 120, 44);
        return (count.Require<Label>(), add.Require<Button>());
    }

    static Button AddLevel(Node row, SceneName scene, Icon icon, Color color, Key key)
    {
        // The scene's name serves as both node name and localization key, so renaming a SceneName
        // member also changes which text is looked up. The tile's own text stays empty until
        // Localized fills it.
        Node tile = row.AddTile(scene.ToString(), "", icon, color, size: 21).WithShortcut(key);
        tile.RequireChild("Text").Localized(scene.ToString());
        // Moves the key's badge into the tile's top left corner, so it must come after the step
        // that creates the badge.
        tile.RequireChild("KeyBadge").At(Anchor.TopLeft, 8, 8, 24, 24);
        return tile.Require<Button>();
    }
}
