namespace Brimola.Engine;

/// <summary>A text in the world: a name plate, a balloon's line, a sign.</summary>
public sealed class WorldText : FlatRenderer
{
    /// <summary>Glyphs are painted at the first of these sizes that is about as large as they show.</summary>
    static readonly float[] PixelSizes = [7, 10, 14, 20, 28, 40, 64, 100];

    readonly TextLayout layout = new();

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of a letter in local metres.</summary>
    public float Size { get; set; } = 0.1f;

    /// <summary>A box centred on the node, in which the text wraps and shrinks to fit. Without one it is aligned about the node.</summary>
    public Vector2 Box { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <inheritdoc cref="TextStyle.Markup"/>
    public bool Markup { get; set; }

    /// <summary>The width of a line around the letters, as a share of their height; 0.1 reads well on any background.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width and height that the text takes up, in local metres.</summary>
    public Vector2 Extent => Arranged.Extent * Size;

    private protected override Rect Area => Text.Length == 0 ? default : Rect.Between(-Vector2.Max(Extent, Box), Vector2.Max(Extent, Box));

    /// <summary>Laid out in units of <see cref="Size"/>.</summary>
    TextLayout Arranged
    {
        get
        {
            bool isBoxed = Box != Vector2.Zero;
            layout.Arrange(Text, new TextStyle(1) { Align = Align, Markup = Markup, Wrap = isBoxed, Shrink = isBoxed }, Box / Size);
            return layout;
        }
    }

    public override void AddQuads(QuadBatch batch, in View view)
    {
        (Vector3 right, Vector3 up) = AxesIn(view);
        Vector3 origin = Node.Position - right * (Box.X / 2) - up * (Box.Y / 2);
        float pixelSize = PixelSizeFor(Arranged.FontSize * Size * up.Length() * view.PixelsPerMetreAt(Node.Position));
        if (Outline > 0)
            AddGlyphs(batch, origin, right * Size, up * Size, pixelSize, Outline);
        AddGlyphs(batch, origin, right * Size, up * Size, pixelSize, outline: 0);
    }

    static float PixelSizeFor(float shown)
    {
        foreach (float size in PixelSizes)
        {
            if (size >= shown)
                return size;
        }
        return PixelSizes[^1];
    }

    void AddGlyphs(QuadBatch batch, Vector3 origin, Vector3 right, Vector3 up, float pixelSize, float outline)
    {
        float perPixel = layout.FontSize / pixelSize;
        foreach (ref readonly PlacedGlyph glyph in layout.Glyphs)
        {
            GlyphImage image = GlyphAtlas.Get(glyph, pixelSize, outline * pixelSize);
            if (image.Min == image.Max)
                continue;
            Color color = outline > 0 ? OutlineColor : glyph.Color ?? Color.WithAlpha(1);
            Vector2 center = glyph.Position + (image.Min + image.Max) / 2 * perPixel;
            Vector2 reach = (image.Max - image.Min) / 2 * perPixel;
            Vector3 place = origin + right * center.X + up * center.Y;
            uint ink = Pack(color.WithAlpha(color.A * Color.A), batch);
            batch.Add(image.Page, Rect.Between(image.UvMin, image.UvMax), place, right * reach.X, up * -reach.Y, ink);
        }
    }
}
