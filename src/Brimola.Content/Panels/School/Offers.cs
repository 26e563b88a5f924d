using Brimola.Game;
using static Brimola.Content.Panels.MenuParts;

namespace Brimola.Content.Panels;

/// <summary>Where the world's rewards are offered: a card for each zone, and a row of buttons in the Move window.</summary>
static class Offers
{
    public const string GroupName = "Offers";
    public const string YesButton = "Yes";

    /// <summary>A card that asks whether to watch a video. It does not stop the game.</summary>
    public static Node AddCard(string name, Icon icon, Line question, Action? accept = null)
    {
        Node card = Node.Require($"/Canvas/{GroupName}").AddDialog(name, "", Icon.Gift, 500, 300, Theme.Orange, veil: false).Hidden()
            .Titled(new("ごほうび", "奖励 Reward", "Premio"));
        var (footer, body) = Ui.DialogBody.CutBottom(Theme.ButtonHeight);
        var (picture, words) = body.CutLeft(84, gap: 16);
        card.AddIcon("Picture", icon, Theme.Orange).In(picture);
        card.AddText("Text", "", 20, TextAlign.Left).In(words).Worded(question);

        Cell[] answers = footer.Columns(2);
        Node yes = card.AddButton(YesButton, Unwritten, Theme.Green, Icon.Video).In(answers[0]).Saying(new("見る", "观看 Watch", "Ver vídeo"));
        if (accept != null)
            yes.OnClick(accept);
        card.AddButton("No", Unwritten, Theme.Grey, Icon.Close).In(answers[1]).Saying(new("あとで", "以后 Later", "Ahora no"))
            .WithShortcut(Key.Escape, badge: false).OnClick(Click).OnClick(() => card.Active = false);
        return card;
    }

    /// <summary>A button of the Move window. It closes the window first, so that the reward is seen to arrive.</summary>
    public static Node AddButton(string name, Line reward, Action request) =>
        Node.Require($"/Canvas/Move/{GroupName}").AddButton(name, Unwritten, Theme.Orange, Icon.Video, Theme.SmallSize).Saying(reward)
            .OnClick(Press(Panel.Move, MoveButton.Close)).OnClick(request);
}
