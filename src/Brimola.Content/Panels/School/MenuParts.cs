using Brimola.Game;

namespace Brimola.Content.Panels;

/// <summary>What the school's panels have in common beyond the panel kit.</summary>
static class MenuParts
{
    /// <summary>The text of a button that is worded later. It keeps the icon aside, where an empty text would centre it.</summary>
    public const string Unwritten = " ";

    /// <summary>Windows hang below the HUD's buttons, which stay in reach to close them.</summary>
    const float BelowToolbar = -38;

    /// <summary>The name by which the rules find and wire a button.</summary>
    public static string NameOf(Enum button) => $"Button{button:D}";

    /// <summary>The click of a button that the rules do not wire themselves.</summary>
    public static Action Press(Panel panel, Enum button, int offset = 0) =>
        () => Main.Instance.OnClick(Main.CodeOf(panel, Convert.ToInt32(button) + offset));

    public static void Click() => Main.Instance.PlayClick();

    extension(Node node)
    {
        /// <summary>Words this label in the language modes.</summary>
        public Node Worded(Line line) => node.With(new ModeText(line));

        /// <summary>Words the label of this button.</summary>
        public Node Saying(Line line) => node.RequireChild("Text").Worded(line).Parent!;

        /// <summary>Words the title bar of this dialog.</summary>
        public Node Titled(Line line) => node.RequireChild("Title").Worded(line).Parent!;

        public Node AddWindow(string name, Line title, Icon icon, float width, float height, Color color) =>
            node.AddDialog(name, "", icon, width, height, color, veil: false)
                .At(Anchor.Center, 0, BelowToolbar, width, height).Titled(title);

        /// <summary>Draws a sunken area with a heading, and returns the room under the heading.</summary>
        public Cell AddSection(Cell cell, string name, Line heading, Icon icon, Color color)
        {
            node.AddPlate("Well", Theme.Well).In(cell);
            var (top, body) = cell.Inset(10, 8).CutTop(28, gap: 6);
            var (mark, words) = top.CutLeft(26, gap: 8);
            node.AddIcon("Mark", icon, color).In(mark);
            node.AddText(name, "", 19, TextAlign.Left, Theme.Shade(color, 0.4f)).In(words).Worded(heading);
            return body;
        }

        /// <summary>Writes a caption at the left of a row, and returns the room for its control.</summary>
        public Cell AddRowCaption(Cell row, Line caption, float width)
        {
            var (left, control) = row.CutLeft(width, gap: 4);
            node.AddText("Caption", "", 15, TextAlign.Left).In(left).Worded(caption);
            return control;
        }
    }
}
