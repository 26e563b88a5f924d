/*
 * Shows a race's countdown, the player's place and the podium places left, on a canvas of its own
 * ordered below the HUD. Build creates the nodes and attaches the behaviour; from then on
 * OnLateUpdate polls the RaceMarshal and rewrites the labels only when one of its three values has
 * changed. The labels are found by path, so the names given in Build and the paths passed to Write
 * must agree.
 */
using Brimola.Content.Panels;
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>Shows the race's count to the start and the player's place, under the HUD.</summary>
sealed class RaceBoard(RaceMarshal marshal, Node board) : Behaviour
{
    const float GoSeconds = 1;

    (int Count, int Place, int Home) shown = (-1, 0, 0);

    public static void Build(RaceMarshal marshal)
    {
        Node canvas = Ui.NewCanvas("RaceCanvas", order: -1);
        Node board = canvas.AddGroup("Board").Hidden();
        Node plate = board.AddPlate("Place", Theme.Smoke, Skins.Corner).At(Anchor.TopLeft, Theme.Margin, 22, 224, 60);
        plate.AddRoundFace("Mark", Icon.Trophy, Theme.Yellow).At(Anchor.Left, -4, 0, 68, 68);
        plate.AddCaption("Text", "", 32).In(Cell.All.Inset(66, 0, 14, 0));
        board.AddPlate("Goal", Theme.Smoke, Skins.Corner).At(Anchor.Top, 0, 26, 460, 48).AddCaption("Text", "", 21);
        board.AddCaption("Count", "", 130).At(Anchor.Center, 0, 110, 600, 190);
        // The behaviour sits on the canvas and not on the board, because it switches the board on
        // and off and must keep running while the board is hidden.
        canvas.Add(new RaceBoard(marshal, board));
    }

    protected override void OnLateUpdate()
    {
        // The board is visible only while the HUD is the open panel, so it gives way to the
        // loading and result panels.
        board.Active = PanelManager.instance.nowOpenPanel == PanelType.ControllerPanel;
        var now = (marshal.Count, marshal.Place, marshal.RivalsHome);
        // The remembered count starts at -1, which no countdown value matches, so the first pass
        // writes all labels.
        if (now == shown)
            return;
        // Catches the one step from a positive count to 0, so "GO!" is hidden once, a second
        // later. It must run before shown is overwritten, or the step could not be seen.
        if (marshal.Count == 0 && shown.Count > 0)
            CallAfter(GoSeconds, () => board.RequireChild("Count").Active = false);
        shown = now;

        // Each rival who is home takes one podium place. Until the first arrives the goal is
        // worded as a rank to reach, afterwards as places left.
        int free = RaceMarshal.PodiumPlaces - marshal.RivalsHome;
        Write("Count", marshal.Count > 0 ? $"{marshal.Count}" : "GO!");
        // The rivals do not include the player, hence the + 1: with 5 rivals a leader reads "1 /
        // 6".
        Write("Place/Text", $"{marshal.Place} / {marshal.rivals.Count + 1}");
        Write("Goal/Text", marshal.RivalsHome == 0 ? $"跑进前 {free} 名 Finish in the top {free}" : $"还剩 {free} 个名额 Places left: {free}");
    }

    void Write(string path, string text) => board.RequireChild(path).Require<Label>().Text = text;
}
