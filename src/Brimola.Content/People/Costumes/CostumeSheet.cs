namespace Brimola.Content.People;

/// <summary>The plain colours of a costume's sewn-on pieces.</summary>
internal enum Swatch
{
    Collar,
    Bow,
    Knot,
    Shoe,
    Sole,
    Lining,
}

/// <summary>Where each part of a costume lies on its texture.</summary>
internal static class CostumeSheet
{
    public const int Pixels = 512;

    private const float Split = 0.66f;
    private const float Rest = 1 - Split;

    /// <summary>The torso seen from the front: x and y on the figure.</summary>
    public static readonly SheetArea Front = new(new(0, 0), new(0.5f, Split), new(-0.165f, 1.21f), new(0.165f, 0.66f));
    public static readonly SheetArea Back = Front with { Corner = new(0.5f, 0) };

    /// <summary>Turns around the figure (0 in front), and the share of the way from the waist to the hem.</summary>
    public static readonly SheetArea Skirt = new(new(0, Split), new(0.55f, Rest), new(-0.5f, 0), new(0.5f, 1));

    /// <summary>Turns around the arm (0 on top), and the share of the way from the shoulder to the cuff.</summary>
    public static readonly SheetArea Sleeve = new(new(0.55f, Split), new(0.16f, Rest), new(-0.5f, 0), new(0.5f, 1));

    /// <summary>Turns around the leg (0 on the outside), and the height above the ground.</summary>
    public static readonly SheetArea Leg = new(new(0.71f, Split), new(0.16f, Rest), new(-0.5f, 0.8f), new(0.5f, 0.04f));

    public static SheetArea Of(Swatch swatch)
    {
        var size = new Vector2(0.065f, Rest / 3);
        var cell = new Vector2((int)swatch % 2, (int)swatch / 2);
        return new SheetArea(new Vector2(0.87f, Split) + cell * size, size, Vector2.Zero, Vector2.One);
    }
}
