namespace Brimola.Content.Panels;

/// <summary>Fits its plate around whatever a sibling label says, and shrinks it to nothing while the label is empty.</summary>
sealed class TextBacking : Behaviour
{
    string? fitted;

    public Label Label { get; set; } = null!;

    public Vector2 Padding { get; init; } = new(14, 7);

    protected override void OnLateUpdate()
    {
        if (ReferenceEquals(Label.Text, fitted))
            return;
        fitted = Label.Text;

        Widget plate = Node.Widget, box = Label.Widget;
        Vector2 extent = Label.Arranged.Extent;
        var (row, column) = Math.DivRem((int)Label.Style.Align, 3);
        (plate.AnchorMin, plate.AnchorMax) = (box.AnchorMin, box.AnchorMax);
        plate.Offset = box.Offset + (box.Size - extent) / 2 * new Vector2(column - 1, 1 - row);
        plate.Size = string.IsNullOrWhiteSpace(fitted) ? Vector2.Zero : extent + 2 * Padding;
    }
}
