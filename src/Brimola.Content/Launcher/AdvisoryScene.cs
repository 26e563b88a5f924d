/*
 * Builds the health notice that precedes the launcher: a patterned canvas with a dialog, and in it
 * one row for each piece of advice. The dialog is created hidden and handed to the Health
 * component, together with the name of the scene that follows.
 */
using Brimola.Content.Panels;
using Brimola.Game.Launcher;

namespace Brimola.Content.Launcher;

/// <summary>The health advisory. It comes before a language has been chosen, so it speaks both.</summary>
static class AdvisoryScene
{
    static readonly (Icon Icon, Color Color, string Chinese, string English)[] Advice =
    [
        (Icon.Clock, Theme.Blue, "合理安排时间，适度游戏", "Plan your time and play in moderation."),
        (Icon.Eye, Theme.Teal, "常常休息，保护视力", "Take breaks and rest your eyes."),
        (Icon.Shield, Theme.Orange, "注意自我保护，谨防受骗", "Look after yourself and beware of scams."),
        (Icon.Heart, Theme.Pink, "游戏纯属虚构，请勿模仿", "This is make-believe: never copy it in real life."),
    ];

    public static void Build()
    {
        LauncherContent.AddBridge();
        Node canvas = Ui.NewCanvas();
        canvas.AddBackdrop("Backdrop", Backdrop.Pattern);

        Node notice = canvas.AddDialog("Notice", "健康游戏忠告  Play healthily", Icon.Info, 660, 470, Theme.Green, veil: false).Hidden();
        Node lines = notice.AddGroup("Advice").In(Ui.DialogBody.Inset(20, 10)).AsColumn();
        foreach (var (icon, color, chinese, english) in Advice)
        {
            Node line = lines.AddGroup(icon.ToString());
            // Takes 70 off the left for the icon and leaves a gap of 20; the text gets the rest.
            var (left, text) = Cell.All.CutLeft(70, gap: 20);
            line.AddRoundFace("Mark", icon, color).In(left);
            // Both languages share one cell: this line keeps clear of the lowest 28, the next of
            // the topmost 42.
            line.AddText("Chinese", chinese, 28, TextAlign.Left).In(text.Inset(bottom: 28));
            line.AddText("English", english, 20, TextAlign.Left, Theme.SoftInk).In(text.Inset(top: 42));
        }

        new Node("Health").Add(new Health { health = notice, NextScene = LauncherScene.Name });
    }
}
