/*
 * Builds the win and lose panels from a common frame: a coin purse and a card with the menu and
 * retry buttons. Each method creates its panel behaviour first and passes it to Frame, which
 * attaches it, fills the shared fields and returns the card with the space left above the buttons.
 * The method then fills that space with its own content. Both panels receive the stage node as
 * underModelUI.
 */
using Brimola.Content.Panels;
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>Builds the two panels at a level's end: a card on the right, which leaves the left to the <see cref="Stage"/>.</summary>
static class ResultPanels
{
    public static GameClearPanel AddClear(Node canvas, Node stage)
    {
        var panel = new GameClearPanel { thisType = PanelType.GameClearPanel, underModelUI = stage };
        var (card, body) = Frame(canvas, panel, "挑战成功 You win!", Icon.Trophy, Theme.Green);
        // Takes a strip for the doubling offer off the bottom of the body, directly above the two
        // buttons; the prize gets the rest.
        var (offer, prize) = body.CutBottom(62);
        card.AddPlate("Well", Theme.Well).In(prize);
        // Centres a block of 260 by 96 and gives its left 96 to the coin, which makes the coin's
        // cell square. The amount is left empty for the panel to fill in.
        var (coin, amount) = prize.Middle(260, 96).CutLeft(96);
        card.AddRoundFace("Coin", Icon.Coin, Theme.Yellow).In(coin);
        panel.rewardNumText = card.AddText("Reward", "", 64).In(amount).Require<Label>();
        panel.doubleRewardBtn = card.AddButton("Double", "双倍奖励 Double it", Theme.Orange, Icon.Video, 24).In(offer).Require<Button>();
        return panel;
    }

    public static GameOverPanel AddGameOver(Node canvas, Node stage)
    {
        var panel = new GameOverPanel { thisType = PanelType.GameOverPanel, underModelUI = stage };
        var (card, body) = Frame(canvas, panel, "挑战失败 Too slow!", Icon.Clock, Theme.Red);
        // The lower 90 hold the two lines of text, and the clock gets the remainder.
        var (below, above) = body.CutBottom(90);
        card.AddIcon("Clock", Icon.Clock, Theme.Grey).In(above.Inset(6));
        card.AddText("Text", "就差一点点，再试一次吧！\nSo close! Have another go.", 24).In(below);
        return panel;
    }

    static (Node Card, Cell Body) Frame(Node canvas, ResultPanel panel, string title, Icon icon, Color color)
    {
        // Names the node after thisType, so the panel must have it set before it comes here.
        Node node = canvas.AddGroup(panel.thisType.ToString()).Hidden().With(panel);
        (panel.coinText, panel.addCoinBtn) = MenuPanel.AddPurse(node);

        // The size of 0 by 0 is replaced at once by At. A card 520 wide, centred 270 right of the
        // middle, spans from 10 to 530, so the left half stays open; the veil is off so that the
        // stage is not dimmed.
        Node card = node.AddDialog("Result", title, icon, 0, 0, color, veil: false).At(Anchor.Center, 270, 0, 520, 420);
        var (footer, body) = Ui.DialogBody.CutBottom(62);
        Cell[] ways = footer.Columns(2);
        // Escape leaves and Enter plays again, in both panels.
        panel.backToMenuBtn = card.AddButton("Menu", "主菜单 Menu", Theme.Blue, Icon.Grid, 20).In(ways[0])
            .WithShortcut(Key.Escape).Require<Button>();
        panel.tryAgainBtn = card.AddButton("Again", "再来 Again", Theme.Green, Icon.Refresh, 20).In(ways[1])
            .WithShortcut(Key.Enter).Require<Button>();
        return (card, body);
    }
}
