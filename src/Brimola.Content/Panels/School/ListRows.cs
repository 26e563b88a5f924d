/*
 * Registers the row templates Main.PlainRow and Main.ContactRow through one shared Fill: they
 * differ in height and in the buttons handed to it.
 */
using Brimola.Game;

namespace Brimola.Content.Panels;

/// <summary>The templates of the rows that the rules put into the phone and the mission list.</summary>
static class ListRows
{
    const float ButtonSize = 48;

    static readonly (string Name, Icon Icon, Color Color)[] ContactButtons =
        [("Call", Icon.Phone, Theme.Green), ("Timeline", Icon.Chat, Theme.Teal), ("Delete", Icon.Trash, Theme.Red)];

    public static void Register()
    {
        Resources.RegisterTemplate(Main.PlainRow, row => Fill(row, height: 54, []));
        Resources.RegisterTemplate(Main.ContactRow, row => Fill(row, height: 64, ContactButtons));
    }

    static void Fill(Node row, float height, (string Name, Icon Icon, Color Color)[] buttons)
    {
        row.AsPlate(Color.White, 12).Sized(height: height);
        // The right part is sized by the buttons: three take 3 × 48 = 144 units, and a plain row
        // cuts off none.
        var (right, left) = Cell.All.Inset(16, 3, 8, 3).CutRight(buttons.Length * ButtonSize, gap: 6);
        row.AddText("Text", "", 19, TextAlign.Left).In(left);
        // The button at place 2 starts 2 × 48 = 96 units into that part.
        foreach (var (place, (name, icon, color)) in buttons.Index())
            row.AddRoundButton(name, icon, color).In(right.Inset(left: place * ButtonSize).CutLeft(ButtonSize).Strip);
    }
}
