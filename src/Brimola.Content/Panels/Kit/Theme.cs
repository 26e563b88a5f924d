namespace Brimola.Content.Panels;

/// <summary>The colours and sizes that all panels share. Sizes are canvas units: pixels of a 1280 × 720 window.</summary>
public static class Theme
{
    public const float TitleSize = 30;
    public const float TextSize = 22;
    public const float SmallSize = 17;

    public const float Gap = 12;
    public const float Margin = 24;
    public const float Radius = 16;
    public const float ButtonHeight = 56;
    public const float TitleBarHeight = 68;

    public static readonly Color Ink = Color.Hex(0x2B3A72);
    public static readonly Color SoftInk = Color.Hex(0x66729C);
    public static readonly Color Paper = Color.Hex(0xFFFCF4);

    /// <summary>A sunken area on paper: behind a list, a value or a group of controls.</summary>
    public static readonly Color Well = Color.Hex(0xEFEBE0);

    /// <summary>Behind white text that floats over the game.</summary>
    public static readonly Color Smoke = Color.Hex(0x1C2650, 0.62f);

    /// <summary>Between a dialog and what it interrupts.</summary>
    public static readonly Color Veil = Color.Hex(0x1C2650, 0.5f);

    /// <summary>The ordinary button.</summary>
    public static readonly Color Blue = Color.Hex(0x3FA4F2);

    /// <summary>Play, confirm, on.</summary>
    public static readonly Color Green = Color.Hex(0x4FC55A);

    /// <summary>Close, delete, danger.</summary>
    public static readonly Color Red = Color.Hex(0xF5625F);

    /// <summary>Rewards and videos.</summary>
    public static readonly Color Orange = Color.Hex(0xFF9B33);

    public static readonly Color Yellow = Color.Hex(0xFFC72E);
    public static readonly Color Pink = Color.Hex(0xFF7AA5);
    public static readonly Color Purple = Color.Hex(0x9C7BF0);
    public static readonly Color Teal = Color.Hex(0x2CC2B8);

    /// <summary>Off, cancel.</summary>
    public static readonly Color Grey = Color.Hex(0x97A3C2);

    /// <summary>A quiet button with dark text, for long rows of choices.</summary>
    public static readonly Color Plain = Color.White;

    /// <summary>A colour's edge and shadow: deeper and a little bluer, where mere darkening would look muddy.</summary>
    public static Color Shade(Color color, float amount = 0.25f) =>
        IsPale(color) ? Color.Lerp(color, Color.Hex(0x3A55A8), amount) : Color.Lerp(color, color * color * color * 0.45f, amount * 1.5f);

    /// <summary>The colour of text and icons on a face of this colour.</summary>
    public static Color InkOn(Color face) => IsPale(face) ? Ink : Color.White;

    static bool IsPale(Color color) => MathF.Min(color.R, MathF.Min(color.G, color.B)) > 0.75f;
}
