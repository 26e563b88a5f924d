namespace Brimola.Content.People;

/// <summary>The colours of hair, each with the ribbons that suit it, and of eyes.</summary>
internal static class HairColors
{
    public static readonly Color Chestnut = Color.Hex(0xA8653F);
    public static readonly Color Raven = Color.Hex(0x3F4263);
    public static readonly Color Honey = Color.Hex(0xF0C368);
    public static readonly Color Cocoa = Color.Hex(0x66443C);
    public static readonly Color Ginger = Color.Hex(0xD9703F);
    public static readonly Color Rose = Color.Hex(0xF59AB6);
    public static readonly Color Azure = Color.Hex(0x5E90D6);
    public static readonly Color Lilac = Color.Hex(0x9A7FCB);
    public static readonly Color Jade = Color.Hex(0x62BFA0);
    public static readonly Color Silver = Color.Hex(0xDDE0EE);

    /// <summary>By hair colour number. Boys have the first five.</summary>
    public static readonly (Color Hair, Color Ribbon)[] Numbered =
    [
        (Chestnut, Palette.Red), (Raven, Palette.Pink), (Honey, Palette.Blue), (Cocoa, Palette.Yellow), (Ginger, Palette.Mint),
        (Rose, Palette.White), (Azure, Palette.Yellow), (Lilac, Palette.Cream), (Jade, Palette.Coral), (Silver, Palette.Purple),
    ];

    /// <summary>By eye colour number.</summary>
    public static readonly Color[] Eyes =
    [
        Color.Hex(0xB8702E), Color.Hex(0x3F8FE6), Color.Hex(0x3DB372), Color.Hex(0x9663DB), Color.Hex(0xDB4F68), Color.Hex(0x27B4BE),
        Color.Hex(0xE8AE26),
    ];

    public static Material Material(Color hair, Color ribbon)
    {
        // Only the strip's colours from left to right matter, so it may fill the whole of a low texture.
        var strip = FaceSheet.Hair with { Corner = Vector2.Zero, Size = Vector2.One };
        var texture = new Texture(256, 4, canvas => Brush.Paint(canvas, strip, brush => PaintStrip(brush, hair, ribbon)));
        return new Material { Name = "Hair", Texture = texture };
    }

    /// <summary>From the crown to the tips, with a ring of shine on the way.</summary>
    public static void PaintStrip(Brush brush, Color hair, Color ribbon)
    {
        var shine = Color.Lerp(hair * 1.25f, Color.White, 0.28f);
        brush.Blend(
            Vector2.Zero, new Vector2(100, 0),
            (0, hair.Darker(0.08f)), (0.24f, hair * 1.05f), (0.262f, shine), (0.295f, shine), (0.31f, hair), (0.6f, hair.Darker(0.05f)),
            (1, hair.Lighter(0.12f)));
        brush.Stripe(120, 22, ribbon);
    }
}
