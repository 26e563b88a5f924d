namespace Brimola.Content.Panels;

/// <summary>A value between two arrows.</summary>
readonly record struct Stepper(Node Left, Label Value, Node Right)
{
    const float ArrowSize = 38;

    /// <summary>The usual shape: a group "Buttons" holding "Left", the value and "Right".</summary>
    public static Stepper AddTo(Node row, Cell cell, string valueName, Color color, string value = "") =>
        AddLoose(row.AddGroup("Buttons").In(cell), Cell.All, ("Left", valueName, "Right"), color, value);

    /// <summary>The three parts as direct children of a panel.</summary>
    public static Stepper AddLoose(Node panel, Cell cell, (string Left, string Value, string Right) names, Color color, string value = "")
    {
        panel.AddPlate("Track", Color.White, Skins.Corner).In(cell.Inset(4, 0).MiddleBand(ArrowSize - 2));
        return new Stepper(
            panel.AddRoundButton(names.Left, Icon.Left, color).In(cell.CutLeft(ArrowSize).Strip),
            panel.AddText(names.Value, value, 18).In(cell.Inset(ArrowSize, 0).MiddleBand(ArrowSize - 2)).Require<Label>(),
            panel.AddRoundButton(names.Right, Icon.Right, color).In(cell.CutRight(ArrowSize).Strip));
    }

    public Stepper OnSteps(Action left, Action right)
    {
        Left.OnClick(left);
        Right.OnClick(right);
        return this;
    }
}
