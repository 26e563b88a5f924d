/*
 * Builds a menu page with level buttons, a gift button and a button to the school, along with the
 * small pages that the levels open. A click on the gift goes to RewardController, which is asked
 * for the pop-up by state and name. The pop-ups exist in a narrow and a wide version, and their
 * buttons report to the RewardCanvas that holds them. Page gives the menu and the levels the same
 * backdrop.
 */
using Brimola.Content.Launcher;
using Brimola.Content.Panels;
using Brimola.Game;
using Brimola.Game.Launcher;

namespace Brimola.Content.Demos;

/// <summary>Numbered level buttons, a gift that opens a reward pop-up, and the way to the school.</summary>
static class RewardDemo
{
    const int Levels = 3;
    const string PopUp = "Gift";

    public static void RegisterLevels()
    {
        // Each pass has its own level variable, so the scenes "1", "2" and "3" keep their own
        // numbers when they are built later.
        foreach (int level in Enumerable.Range(1, Levels))
            Scenes.Register(level.ToString(), () =>
            {
                Node canvas = Page($"Level {level}");
                var loader = canvas.Add<LoadSceneManager>();
                DemoSet.AddBackButton(canvas, () => loader.Load(nameof(RewardDemo)));
            });
    }

    public static void Build()
    {
        LauncherContent.AddBridge();
        Node canvas = Page("Choose a level, open the gift or go to school");
        foreach (int level in Enumerable.Range(1, Levels))
        {
            // The 2 is the middle of three levels and gives offsets of -170, 0 and 170. It has to
            // change along with Levels to keep the row centred.
            Node button = canvas.AddButton($"Level{level}", "").At(Anchor.Center, (level - 2) * 170, 0, 140, 140);
            button.AddText("Num", "", 56, color: Color.White);
            button.AddIcon("Lock", Icon.Lock).At(Anchor.TopRight, 8, 8, 36, 36);
            button.Add(new LevelSelectBtn { levelName = level });
        }
        // Instance is read at the click, so it doesn't matter that the controller may be added
        // further down.
        Node gift = canvas.AddRoundButton(PopUp, Icon.Coin, Theme.Orange).At(Anchor.TopRight, 30, 30, 90, 90)
            .OnClick(() => RewardController.Instance.ChangeThePanelState(HostState.Level, PopUp));
        canvas.Add(new GameReward { RewardProps = gift, btns = [gift.Require<Button>()] });
        Node school = canvas.AddButton("School", "To school", Theme.Orange).At(Anchor.Bottom, 0, 100, 300, 80);
        school.OnClick(school.Add<Startgame>().startgame);
        // The level pages load this scene again, so Build can run repeatedly; a controller that is
        // still there is kept.
        if (RewardController.Instance == null)
            AddController();
    }

    static Node Page(string hint)
    {
        // The order of -1 puts the picture behind the hint canvas, while the pop-ups use 1 to lie
        // in front.
        Ui.NewCanvas("Backdrop", order: -1).AddBackdrop("Picture", Backdrop.Picture, Backdrop.Focus);
        return DemoSet.Canvas(hint);
    }

    static void AddController()
    {
        var root = new Node(nameof(RewardController));
        // Both canvases hang under the root before the controller is added to it.
        AddPopUps(root, "RewardCanvas_Portrait", width: 420);
        AddPopUps(root, "RewardCanvas_Landscape", width: 620);
        root.Add(new RewardController { isPortrait = false });
    }

    static void AddPopUps(Node root, string name, float width)
    {
        Node canvas = Ui.NewCanvas(name, order: 1);
        canvas.SetParent(root, keepWorldPose: false);
        canvas.AddGroup("RewardPanel").AddVeil();
        // The dialog starts hidden. Its name and the panel's state below are the pair that the
        // gift button asks for.
        Node dialog = canvas.AddDialog(PopUp, "A gift", Icon.Coin, width, 260, veil: false).Hidden();
        // The click handlers capture this holder and panel, so each canvas deals with its own
        // dialog.
        var holder = canvas.Add(new RewardCanvas { rewardPanels = [dialog] });
        var panel = new RewardPanel { closeBtn = dialog.AddCloseButton("CloseBtn"), panelState = HostState.Level };
        panel.closeBtn.OnClick(() => holder.OnCloseBtnClick(panel));
        dialog.Add(panel);
        Cell[] cells = Ui.DialogBody.Columns(2);
        dialog.AddTile("Get", "Take it", Icon.Coin, Theme.Green).In(cells[0]).OnClick(() => holder.OnGetRewardBtnClick(panel));
        dialog.AddTile("Double", "Double it", Icon.Coin, Theme.Orange).In(cells[1]).OnClick(() => holder.OnDoubleRewardBtnClick(panel));
    }
}
