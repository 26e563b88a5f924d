/*
 * Builds the layer of texts, controls and tools over the running game. AddTo fixes what covers
 * what: sticks, sights, texts and action buttons are added before the pause veil and the toolbar
 * after it, so the veil dims the former and leaves the tools on top. Texts start empty, each tied
 * to a plate by AddLine. The toolbar comes from Tools, and NameOf gives a button the same node
 * name when it is made and when it is looked up again.
 */
using Brimola.Game;
using static Brimola.Content.Panels.MenuParts;

namespace Brimola.Content.Panels;

/// <summary>"/Canvas/Game": the texts over the game, its controls and the toolbar.</summary>
static class Hud
{
    const float ToolSize = 52, ToolPitch = 74;

    /// <summary>Between the captions of neighbouring tools, which a small window makes as wide as they may be.</summary>
    const float CaptionGap = 6;

    /// <summary>From the right. Those that can be hidden come last, where they leave no gap.</summary>
    static readonly (HudButton Button, Icon Icon, Color Color, Line Caption)[] Tools =
    [
        (HudButton.Settings, Icon.Gear, Theme.Blue, new("設定", "设置 Setup", "Ajustes")),
        (HudButton.Move, Icon.Pin, Theme.Teal, new("移動", "移动 Move", "Mover")),
        (HudButton.Phone, Icon.Phone, Theme.Pink, new("スマホ", "手机 Phone", "Móvil")),
        (HudButton.Wash, Icon.Drop, Theme.Blue, new("洗う", "清洗 Wash", "Lavar")),
        (HudButton.Missions, Icon.Trophy, Theme.Orange, new("ミッション", "任务 Tasks", "Misiones")),
        (HudButton.Help, Icon.Help, Theme.Green, new("HELP", "帮助 Help", "Ayuda")),
        (HudButton.BackToTop, Icon.Home, Theme.Red, new("タイトル", "标题 Title", "Título")),
        (HudButton.Ghost, Icon.Ghost, Theme.Purple, new("幽霊", "幽灵 Ghost", "Fantasmas")),
        (HudButton.Chat, Icon.Chat, Theme.Purple, new("チャット", "聊天 Chat", "Chat")),
    ];

    static readonly Sprite Sight = Sketch.Picture(64, 64, sketch =>
    {
        // The dark pass draws the whole sight before the white one. If the shapes were the outer
        // loop, the dark bars, which cross the ring 18 units from the middle, would cut through
        // its white. The white is 3 units thinner, so a dark rim of 1.5 is left on either side.
        foreach (var (width, color) in ((float, Color)[])[(5.5f, Theme.Smoke), (2.5f, Color.White)])
        {
            sketch.Disc(32, 32, 18, new Ink(color) { Stroke = width });
            sketch.Line("M32 5V21M32 43V59M5 32H21M43 32H59", width, color);
        }
    });

    public static void AddTo(Node canvas, Main main)
    {
        Node hud = canvas.AddGroup("Game");
        TouchControls.AddSticks(hud, main);
        hud.AddPicture("crosshair", Sight, Theme.Red).At(Anchor.Center, 0, 0, 56, 56);
        hud.AddPicture("crosshair2", Sight).At(Anchor.Center, 0, 0, 40, 40);
        AddStatus(hud);
        AddPrompts(hud);
        TouchControls.AddActionButtons(hud, main);
        hud.AddGroup("Pause").With(new PauseVeil()).AddVeil();
        AddToolbar(hud);
        // Must follow AddToolbar, which makes the button that RequireChild looks for.
        hud.RequireChild(NameOf(HudButton.Move)).OnClick(main.GetTimeToText);
    }

    static void AddStatus(Node hud)
    {
        AddLine(hud, "StatusText", 19, TextAlign.TopLeft).At(Anchor.TopLeft, 28, 20, 520, 52);
        AddLine(hud, "StatusText2", 18, TextAlign.TopLeft).At(Anchor.TopLeft, 28, 89, 320, 24);
        AddLine(hud, "Timer", 16, TextAlign.BottomLeft, Theme.Shade(Theme.Green)).At(Anchor.BottomLeft, 28, 20, 260, 24);
        AddLine(hud, "Text", 17, TextAlign.TopLeft, Theme.Smoke.WithAlpha(0.82f)).At(Anchor.TopLeft, 28, 134, 316, 450);
        // Starts below the toolbar, whose captions end 77 units from the top: 7 + 52 for the
        // button and 18 for the caption.
        AddLine(hud, "Message", 20, TextAlign.TopRight, Theme.Paper).At(Anchor.TopRight, 34, 102, 470, 160);
    }

    static void AddPrompts(Node hud)
    {
        AddLine(hud, "ActionStatic", 15, TextAlign.BottomRight, Theme.Smoke.WithAlpha(0.4f)).At(Anchor.BottomRight, 34, 290, 260, 120);
        AddLine(hud, "ActionText", 24, TextAlign.Center).At(Anchor.Center, 0, -50, 520, 70);
        AddLine(hud, "ActionText (2)", 20, TextAlign.Bottom).At(Anchor.Bottom, 0, 22, 600, 52);

        // The rules switch this plate on while the main prompt is a window's menu.
        var window = hud.AddPlate("Panel", Theme.Shade(Theme.Blue, 0.4f), 20).Add(new TextBacking { Padding = new Vector2(20, 13) });
        // The panel was added before this line, so it lies behind both the text and the text's own
        // backing.
        window.Label = AddLine(hud, "ActionText (1)", 22, TextAlign.Bottom).At(Anchor.Bottom, 0, 92, 560, 180).Require<Label>();
    }

    /// <summary>A label on a plate that is as large as its text.</summary>
    static Node AddLine(Node hud, string name, float size, TextAlign align, Color? plate = null)
    {
        Color color = plate ?? Theme.Smoke;
        // Added before the text so as to lie behind it. The two are siblings: callers place only
        // the returned text, and the plate is tied to it through Label.
        TextBacking backing = hud.AddPlate("Backing", color, 14).Add<TextBacking>();
        // The plate decides the text colour: white on Smoke, dark on Paper, whose lowest channel,
        // about 0.96, counts as pale.
        Node line = hud.AddText(name, "", size, align, Theme.InkOn(color));
        backing.Label = line.Require<Label>();
        return line;
    }

    static void AddToolbar(Node hud)
    {
        foreach (var (place, (button, icon, color, caption)) in Tools.Index())
        {
            // Place 0 is 20 units from the right edge and place 8 is 612, so nine tools reach 664
            // units in.
            Node tool = hud.AddRoundButton(NameOf(button), icon, color).At(Anchor.TopRight, 20 + place * ToolPitch, 7, ToolSize, ToolSize);
            tool.AddCaption("Text", "", 13).At(Anchor.Bottom, 0, -18, ToolPitch - CaptionGap, 18).Worded(caption);
        }
        hud.RequireChild(NameOf(HudButton.Settings)).WithShortcut(Key.Escape, badge: false);
    }

    /// <summary>Dims the game and covers its controls while it stands still.</summary>
    sealed class PauseVeil : Behaviour
    {
        /// <summary>
        /// Only the first child is switched. The group with this behaviour stays active, so it can
        /// bring the veil back; the veil must remain its first child.
        /// </summary>
        protected override void OnLateUpdate() => Node.Children[0].Active = Main.pause;
    }
}
