/*
 * Assembles the in-level HUD as a hidden node with one ControllerPanel behaviour, whose fields are
 * filled with the widgets made here. AddTo attaches the behaviour first, because the four helpers
 * reach their parent node through hud.Node and store labels, buttons and joysticks back into hud.
 * The helpers only build and wire: a press either calls a method of hud directly, as jumping and
 * the speed test do, or goes through a Button handed to hud. The pop-ups from PopUps are added
 * after the helpers, so they are later siblings than the HUD's own widgets.
 */
using Brimola.Content.Panels;
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>Builds the HUD of the levels.</summary>
static class HudPanel
{
    const string KeyHelp = "WASD 移动 Move   ·   Space 跳跃 Jump   ·   Q E / 右键 视角 Look";

    /// <summary>
    /// Holds the group of loose beans handed to the panel as vedioPeas. The beans stand at the
    /// points Course.Ring yields around the group's own origin, so the group can be placed anywhere
    /// as one piece.
    /// </summary>
    static readonly Template VideoBeans = new("VideoBeans", group =>
    {
        foreach (Vector3 at in Course.Ring(Vector3.Zero, 1.2f, 5))
            Course.ShapeLooseBean(group.AddChild("Bean", at), BeanLooks.Medium);
    });

    public static ControllerPanel AddTo(Node canvas)
    {
        Node panel = canvas.AddGroup("ControllerPanel").Hidden();
        var hud = panel.Add(new ControllerPanel { thisType = PanelType.ControllerPanel, vedioPeas = VideoBeans, vedioPeaInsY = 3 });
        AddControls(hud);
        AddReadouts(hud);
        AddButtons(hud);
        AddSpeedTest(hud);

        hud.settingPanel = PopUps.AddSettings(panel, inLevel: true);
        // Finds the button by the name "Reset" that PopUps.AddSettings gives it; the two names
        // must change together. The button is active here only because inLevel is true.
        hud.resetBtnInSetting = hud.settingPanel.Node.RequireChild("Reset").Require<Button>();
        hud.LockHintPanel = PopUps.AddLock(panel);
        hud.hintPanel = PopUps.AddHint(panel);
        hud.deathHintPanel = PopUps.AddDeath(panel);
        return hud;
    }

    static void AddControls(ControllerPanel hud)
    {
        Node panel = hud.Node;
        Node stick = panel.AddTouchArea("MoveStick");
        // Ends the stick's touch area at 40 % of the width, which leaves the right of the screen
        // to looking and jumping.
        stick.Widget.AnchorMax = new(0.4f, 1);
        // The ring starts hidden and the knob is its child, so hiding or moving the ring takes the
        // knob along. The joystick receives both widgets, as background and handle.
        Node ring = stick.AddPicture("Ring", Skins.Ring, Color.White.WithAlpha(0.7f)).At(Anchor.BottomLeft, 0, 0, 160, 160).Hidden();
        Node knob = ring.AddPicture("Knob", Skins.RoundButton(Theme.Blue)).At(Anchor.Center, 0, 0, 76, 76);
        hud.moveJoystick = stick.Add(new FloatingJoystick { background = ring.Widget, handle = knob.Widget, deadZone = 0.1f });

        Node pad = panel.AddTouchArea("LookPad");
        // Both anchors and the pivot fall on the middle of the right edge. With the anchors in one
        // point the pad does not stretch with its parent but keeps its own size and reaches inward
        // from that edge.
        pad.Widget.AnchorMin = pad.Widget.AnchorMax = pad.Widget.Pivot = new(1, 0.5f);
        hud.rotJoystick = pad.Add<LookJoystick>();

        Node jump = panel.AddRoundFace("Jump", Icon.Jump, Theme.Green).At(Anchor.BottomRight, 40, 36, 124, 124);
        // Reacts to Down rather than to a finished click, so the jump starts when the finger lands
        // and not when it lifts. The badge shows whichever key Input binds to the pad's R button.
        jump.WithKeyBadge(Input.KeyFor(PadButton.R)).Add<PointerTrigger>().Down += _ => hud.JumpBtnDown();
        panel.AddCaption("KeyHelp", KeyHelp, 16, TextAlign.Left).At(Anchor.BottomLeft, Theme.Margin, 14, 700, 28);
    }

    static void AddReadouts(ControllerPanel hud)
    {
        Node panel = hud.Node;
        Node score = hud.peaScoreObjs = panel.AddPlate("Score", Theme.Smoke, Skins.Corner).At(Anchor.TopLeft, Theme.Margin, 22, 224, 60);
        // The mark starts 4 left of the plate and is 68 wide, so it ends at 64; the caption's left
        // inset of 66 clears it. The air-jump plate below repeats these numbers.
        score.AddRoundFace("Mark", Icon.Bean, Theme.Pink).At(Anchor.Left, -4, 0, 68, 68);
        hud.peaNowScoreText = score.AddCaption("Now", "", 32).In(Cell.All.Inset(66, 0, 14, 0)).Require<Label>();

        // The running score names the goal itself.
        hud.peaFullScoreText = score.AddCaption("Full", "").Hidden().Require<Label>();

        hud.countDownText = panel.AddPlate("CountDown", Theme.Smoke, Skins.Corner).At(Anchor.Top, 0, 22, 250, 56)
            .Add(new Label { Style = new TextStyle(28) });

        // The score plate ends at 22 + 60 = 82, so starting at 98 leaves a gap of 16 below it.
        Node wings = panel.AddPlate("InfiniteJump", Theme.Smoke, Skins.Corner).At(Anchor.TopLeft, Theme.Margin, 98, 180, 60);
        wings.AddRoundFace("Mark", Icon.Jump, Theme.Teal).At(Anchor.Left, -4, 0, 68, 68);
        hud.infinityJumpTimeText = wings.AddCaption("Time", "", 20).In(Cell.All.Inset(66, 2, 14, 2)).Require<Label>();
    }

    static void AddButtons(ControllerPanel hud)
    {
        Node panel = hud.Node;
        // Makes a button of the top row; x is the distance from the right edge. Each button can
        // also be reached by its key.
        Button Round(string name, Icon icon, float x, Key key) =>
            panel.AddRoundButton(name, icon).At(Anchor.TopRight, x, 20, 64, 64).WithShortcut(key).Require<Button>();
        // Makes an orange button that offers a reward for a video. These stack below the round
        // ones, which end at 20 + 64 = 84: the first offer starts at 104 and ends at 162, the
        // second starts at 174.
        Button Offer(string name, string text, float y, Key key) =>
            panel.AddButton(name, text, Theme.Orange, Icon.Video, 16).At(Anchor.TopRight, Theme.Margin, y, 176, 58)
                .WithShortcut(key).Require<Button>();

        hud.settingBtn = Round("Settings", Icon.Gear, Theme.Margin, Key.Escape);
        hud.resetBtn = Round("Reset", Icon.Home, 104, Key.H);
        hud.infiJumpBtn = Offer("VideoJump", "无限跳跃\nAir jumps", 104, Key.J);
        hud.getPeaBtn = Offer("VideoBeans", "更多糖豆\nMore beans", 174, Key.B);
    }

    static void AddSpeedTest(ControllerPanel hud)
    {
        // AsRow places the children in the order they are added, so the speed's caption must be
        // created between the two buttons. The caption starts empty and is handed to hud as
        // testText.
        Node test = hud.testObjs = hud.Node.AddGroup("SpeedTest").At(Anchor.Bottom, 0, 60, 300, 56).AsRow();
        test.AddRoundButton("Slower", Icon.Minus).OnClick(() => hud.ChangePlayerSpeed(-1));
        hud.testText = test.AddCaption("Speed", "").Require<Label>();
        test.AddRoundButton("Faster", Icon.Plus).OnClick(() => hud.ChangePlayerSpeed(1));
    }
}
