/*
 * Lays out one screen with samples of the panel kit: a settings dialog on the left, a grid of
 * icons at the top right, and buttons, a bar and a caption at the bottom right. Register hands
 * Build to the scene list; Build makes the canvas and AddDialog fills the dialog by cutting its
 * body into cells. Nothing is saved or loaded, and only the dialog's close button and the rows'
 * delete buttons have a handler attached here.
 */
using Brimola.Content.Launcher;
using Brimola.Content.Panels;

namespace Brimola.Content.Galleries;

/// <summary>Every part of the panel kit and every icon on one screen.</summary>
public static class PanelGallery
{
    /// <summary>
    /// The number of entries also sets the number of tile columns in the dialog.
    /// </summary>
    static readonly (string Text, Icon Icon, Color Color)[] Choices =
    [
        ("晴天 Sun", Icon.Sun, Theme.Orange), ("あめ", Icon.Rain, Theme.Blue),
        ("Montaña", Icon.Snow, Theme.Teal), ("Night", Icon.Moon, Theme.Purple),
    ];

    static readonly string[] Rows =
    [
        "#1. 自分の席に座る [達成:報酬受取可] 報酬:500円 1GP",
        "#2. 称赞一位同学，然后去办公室找校长领取奖励。 [可领取] 奖励:$5 1GP",
        "#3. ¿Quién compró el último pan? ¡Pregúntale mañana a la enfermera!",
    ];

    public static void Register() => Scenes.Register("PanelGallery", Build);

    static void Build()
    {
        Node canvas = Ui.NewCanvas();
        canvas.AddBackdrop("Backdrop", Backdrop.Picture, Backdrop.Focus);
        AddDialog(canvas);

        // The chain ends at the inner grid, so icons is that grid and not the plate around it.
        Node icons = canvas.AddPlate("Icons", Theme.Smoke).At(Anchor.TopRight, 24, 24, 520, 460)
            .AddGroup("Grid").In(Cell.All.Inset(16)).AsGrid(columns: 9);
        // Enum values come sorted, so this leaves out the lowest one.
        foreach (Icon icon in Enum.GetValues<Icon>().Skip(1))
            icons.AddIcon(icon.ToString(), icon);

        Node actions = canvas.AddGroup("Actions").At(Anchor.BottomRight, 24, 30, 520, 76).AsRow(justify: 1);
        foreach (PadButton button in Enum.GetValues<PadButton>())
            actions.AddRoundButton(button.ToString(), Icon.Hand).WithKeyBadge(Input.KeyFor(button));
        // The three groups stack upwards from the corner: buttons from 30 to 106, bar from 136 to
        // 160, caption from 170 to 210.
        canvas.AddCaption("Status", "7:30 月曜日  体力 100  $12", 26).At(Anchor.BottomRight, 24, 170, 520, 40);
        canvas.AddBar("Bar", Theme.Green).At(Anchor.BottomRight, 134, 136, 300, 24).RequireChild("Fill").Require<Image>().Fill = 0.7f;
    }

    static void AddDialog(Node canvas)
    {
        Node dialog = canvas.AddDialog("Dialog", "设置 Settings", Icon.Gear, 680, 660, veil: false).At(Anchor.Left, 30, 0, 680, 660);
        // Only hides the dialog; its nodes stay.
        dialog.AddCloseButton("Close").OnClick(() => dialog.Active = false);

        // Each cut returns the piece and the rest, and the next cut works on that rest: tiles,
        // then the name row, then the footer. What remains in the middle goes to the list, so a
        // taller piece shortens it.
        var (tiles, belowTiles) = Ui.DialogBody.CutTop(96);
        foreach (var ((text, icon, color), cell) in Choices.Zip(tiles.Columns(Choices.Length)))
            dialog.AddTile(icon.ToString(), text, icon, color).In(cell);

        var (name, belowName) = belowTiles.CutTop(50);
        var (caption, box) = name.CutLeft(140);
        dialog.AddText("NameCaption", "名字 Name", align: TextAlign.Left).In(caption);
        dialog.AddField("NameField", "なまえ", maxLength: 60).In(box);

        var (footer, middle) = belowName.CutBottom(Theme.ButtonHeight);
        Node content = dialog.AddList().In(middle).RequireChild("Content");
        // Repeats the three texts to make twelve rows of 60, 720 in all, which is more than the
        // whole dialog's 660 and so overfills the list.
        for (int i = 0; i < 4 * Rows.Length; i++)
        {
            Node row = content.AddPlate($"Row{i}", Color.White, 12).Sized(height: 60);
            var (right, left) = Cell.All.Inset(14, 4, 8, 4).CutRight(52);
            row.AddText("Text", Rows[i % Rows.Length], 19, TextAlign.Left).In(left);
            // The variable row is new in each pass, so each button removes its own row.
            row.AddRoundButton("Delete", Icon.Trash, Theme.Pink).In(right).OnClick(() => row.Destroy());
        }

        Cell[] buttons = footer.Columns(4);
        dialog.AddButton("Save", "保存 Save", Theme.Green, Icon.Save).In(buttons[0]);
        dialog.AddButton("Plain", "Configuración avanzada", Theme.Plain).In(buttons[1]);
        dialog.AddButton("Coins", "+500", Theme.Yellow, Icon.Coin).In(buttons[2]);
        dialog.AddButton("Locked", "Locked", Theme.Grey, Icon.Lock).In(buttons[3]).Require<Button>().Interactable = false;
    }
}
