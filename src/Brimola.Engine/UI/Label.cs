namespace Brimola.Engine;

/// <summary>A text that wraps in its rectangle and shrinks until it fits.</summary>
public sealed class Label : Graphic
{
    const float Unbounded = 100_000;

    readonly TextLayout layout = new();
    TextLayout? measured;

    public string Text { get; set => field = value ?? ""; } = "";

    public TextStyle Style { get; set; } = new(24);

    /// <summary>The width of the line around the letters, in canvas units.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In a column the label is as high as its text needs.</summary>
    public bool Grows { get; set; }

    /// <summary>The style as the window's size allows it to be read; a box too small for it still shrinks the text.</summary>
    TextStyle LegibleStyle => Style with { Size = Canvas.Legible(Style.Size) };

    /// <summary>The text as it stands in the rectangle now.</summary>
    public TextLayout Arranged => ArrangeIn(Widget.Bounds);

    internal float HeightFor(float width)
    {
        measured ??= new TextLayout();
        measured.Arrange(Text, LegibleStyle, new Vector2(width, Unbounded));
        return measured.Extent.Y;
    }

    internal override void Draw(CanvasDrawList list, Rect area)
    {
        ArrangeIn(area);
        if (Outline > 0)
            list.AddText(layout, area.Min, OutlineColor.WithAlpha(OutlineColor.A * Color.A), Outline);
        list.AddText(layout, area.Min, Color);
    }

    TextLayout ArrangeIn(Rect area)
    {
        layout.Arrange(Text, LegibleStyle, area.Size);
        return layout;
    }
}
