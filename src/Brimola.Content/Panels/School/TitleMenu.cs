/*
 * Builds the title menu. AddStart makes the card with play, mode, crowd size and saved games,
 * AddWardrobe the panel that dresses the figure, and AddTo the arrows that turn it and the way
 * back. GameModeManager, characterchange and OrnamentManager are added to the cards and handed the
 * labels and buttons they work with; other clicks go through Press or are left to be found by
 * name. The menu node is returned so that the caller can reach its children by path.
 */
using Brimola.Content.Launcher;
using Brimola.Game;
using static Brimola.Content.Panels.MenuParts;

namespace Brimola.Content.Panels;

/// <summary>"/Canvas/TopMenu": the start on the left, the wardrobe on the right, and the player's figure in view between them.</summary>
static class TitleMenu
{
    public const string LeaveButton = "Leave";
    /// <summary>
    /// A path from the menu node: it has to follow the names of the nested nodes in AddWardrobe.
    /// </summary>
    public const string MoreButton = "RightPanel/MainPanel/More";

    const float CardWidth = 350;
    const float CaptionWidth = 104;

    /// <summary>The title's camera sees the player this far from the middle.</summary>
    const float FigureX = -110;

    public static Node AddTo(Node canvas)
    {
        Node menu = canvas.AddGroup("TopMenu");
        menu.AddPicture("Logo", Logo.Picture).At(Anchor.TopLeft, 14, 30, Logo.Width * 0.66f, Logo.Height * 0.66f);
        AddStart(menu);
        AddWardrobe(menu);
        // The arrows stand 92 units to either side of the figure, at -202 and -18. The left one
        // bears the name of TurnRight, the right one that of TurnLeft.
        menu.AddRoundButton(NameOf(TopButton.TurnRight), Icon.Left, Theme.Teal).At(Anchor.Bottom, FigureX - 92, 10, 50, 50);
        menu.AddRoundButton(NameOf(TopButton.TurnLeft), Icon.Right, Theme.Teal).At(Anchor.Bottom, FigureX + 92, 10, 50, 50);
        menu.AddCaption("Turn", "", 20).At(Anchor.Bottom, FigureX, 19, 130, 34).Worded(new("まわす", "旋转 Turn", "Girar"));
        menu.AddButton(LeaveButton, Unwritten, Theme.Grey, Icon.Left, Theme.SmallSize).At(Anchor.BottomLeft, 36, 24, 190, 48)
            .Saying(new("ゲーム選択", "返回 Back", "Volver"));
        return menu;
    }

    static void AddStart(Node menu)
    {
        Node card = menu.AddCard("LeftPanel").At(Anchor.BottomLeft, 36, 96, CardWidth, 356);
        var (play, belowPlay) = Cell.All.Inset(18).CutTop(84, gap: 4);
        var (keys, belowKeys) = belowPlay.CutTop(26, gap: 8);
        var (loads, choices) = belowKeys.CutBottom(62);
        card.AddPlate("Well", Theme.Well).In(choices);
        Cell[] rows = choices.Inset(12, 8).Rows(2, gap: 4);

        GameModeManager modes = card.Add<GameModeManager>();
        // The manager is handed the button itself, and no click is added here.
        modes.PlayButton = card.AddButton("Play", Unwritten, Theme.Green, Icon.Play, 34).In(play)
            .Saying(new("はじめる", "开始 Play", "Jugar")).Require<Button>();
        card.AddText("Keys", "", 14, color: Theme.SoftInk).In(keys).Worded(StartKeys());
        // Both arrows call ChangeMode, so left and right do the same. The click sound is a handler
        // of its own, added first.
        modes.ModeNameText = AddRow(card, "Mode", rows[0], new("モード", "模式 Mode", "Modo"), Theme.Green, GameModeManager.StandardName)
            .OnSteps(Click, Click).OnSteps(modes.ChangeMode, modes.ChangeMode).Value;

        var (left, value, right) = AddRow(card, "Crowd", rows[1], new("人数", "人数 People", "Personas"), Theme.Green);
        // This component gets the arrows themselves along with the label, in place of an OnSteps.
        card.Add(new characterchange { text = value, LeftButton = left.Require<Button>(), RightButton = right.Require<Button>() });

        // LoadGameButton is the group around both slots, not a single button.
        Node slots = modes.LoadGameButton = card.AddGroup("Load").In(loads).AsRow();
        // The cast gives the bare list a type, which foreach needs. Slots count from 1, in the
        // names as in the wording.
        foreach (var (slot, button) in ((int, TopButton)[])[(1, TopButton.Load1), (2, TopButton.Load2)])
        {
            // Named by slot and not by NameOf, so the click is wired with Press.
            slots.AddButton($"Slot{slot}", Unwritten, Theme.Blue, Icon.Folder, 18).OnClick(Press(Panel.TopMenu, button))
                .Saying(new($"ロード {slot}", $"读取 Load {slot}", $"Cargar {slot}"));
        }
    }

    static Line StartKeys()
    {
        // The keys are looked up once, when the menu is built, and become fixed parts of the three
        // wordings.
        var (a, b) = (Input.KeyFor(PadButton.A), Input.KeyFor(PadButton.B));
        return new Line($"[{a}] 標準　　[{b}] ゾンビなし", $"[{a}] 标准 Standard    [{b}] 无僵尸 No zombies", $"[{a}] Normal    [{b}] Sin zombis");
    }

    static void AddWardrobe(Node menu)
    {
        Node side = menu.AddDialog("RightPanel", "", Icon.Shirt, 0, 0, Theme.Pink, veil: false).At(Anchor.Right, 36, 0, CardWidth, 600)
            .Titled(new("きせかえ", "换装 Style", "Vestuario"));
        Node panel = side.AddGroup("MainPanel").In(Ui.DialogBody.Inset(-6, -2));
        var (footer, list) = Cell.All.CutBottom(62);
        panel.AddPlate("Well", Theme.Well).In(list);
        Cell[] rows = list.Inset(12, 8).Rows(7, gap: 4);

        // Not made by AddRow, which would name the value after its group: "Role ChoicesName"
        // instead of "RoleName".
        Node role = panel.AddGroup("Role Choices").In(rows[0]);
        Stepper.AddTo(role, role.AddRowCaption(Cell.All, new("キャラ", "角色 Body", "Personaje"), CaptionWidth), "RoleName", Theme.Purple)
            .OnSteps(Press(Panel.TopMenu, TopButton.PreviousBody), Press(Panel.TopMenu, TopButton.NextBody));

        OrnamentManager looks = panel.Add<OrnamentManager>();
        looks.ClothingText = AddLook("Clothing", rows[1], "服装", new("服装", "服装 Outfit", "Ropa"));
        looks.CapText = AddLook("Cap", rows[2], "帽子", new("帽子", "帽子 Hat", "Gorro"));
        looks.HairStyleText = AddLook("HairStyle", rows[3], "发型", new("髪型", "发型 Hair", "Peinado"));
        looks.ColorOfHairText = AddLook("ColorOfHair", rows[4], "发色", new("髪色", "发色 Colour", "Color de pelo"));
        looks.PupilColorText = AddLook("PupilColor", rows[5], "瞳色", new("瞳色", "瞳色 Eyes", "Ojos"));
        looks.GlassesText = AddLook("Glasses", rows[6], "眼镜", new("メガネ", "眼镜 Glasses", "Gafas"));

        Cell[] buttons = footer.Columns(2);
        panel.AddButton("AllBodies", Unwritten, Theme.Purple, Icon.People, Theme.SmallSize).In(buttons[0])
            .Saying(new("全キャラ", "更多角色\nAll bodies", "Más\npersonajes")).OnClick(Press(Panel.TopMenu, TopButton.NextOfAllBodies));
        // MoreButton is the path to this one, which gets no handler here.
        panel.AddButton("More", Unwritten, Theme.Orange, Icon.Gift, Theme.SmallSize).In(buttons[1])
            .Saying(new("アイテム", "更多服饰\nMore items", "Más\nobjetos"));

        // The name does three jobs: it names the row, with "Name" added it names the value, and it
        // tells the OrnamentManager which look to change. The first text stands until the label is
        // written again.
        Label AddLook(string name, Cell cell, string first, Line caption) => AddRow(panel, name, cell, caption, Theme.Pink, first)
            .OnSteps(() => looks.ChangeOrnamentLeft(name), () => looks.ChangeOrnamentRight(name)).Value;
    }

    static Stepper AddRow(Node panel, string name, Cell cell, Line caption, Color color, string value = "")
    {
        // A group "Mode" gets the value "ModeName". The caption takes 104 units at the left, the
        // stepper what remains.
        Node row = panel.AddGroup(name).In(cell);
        return Stepper.AddTo(row, row.AddRowCaption(Cell.All, caption, CaptionWidth), $"{name}Name", color, value);
    }
}
