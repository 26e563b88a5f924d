/*
 * Holds the shared colours from which the scenery mixes its shades. Some are blended in pairs,
 * such as Grass with Lime on lawns, so changing one shifts those mixtures as well.
 */
namespace Brimola.Content.Kit;

/// <summary>The toy town's colours. Shades come from <see cref="Color.Lighter"/> and <see cref="Color.Darker"/>.</summary>
public static class Palette
{
    /// <summary>
    /// A warm off-white, distinct from the Color.White that the fence weaves are drawn in.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFBFAF5);
    public static readonly Color Cream = Color.Hex(0xF7ECD4);
    public static readonly Color Sand = Color.Hex(0xEDD9A3);
    public static readonly Color Stone = Color.Hex(0xCFCBC2);
    public static readonly Color Steel = Color.Hex(0xA9B4C0);
    public static readonly Color Slate = Color.Hex(0x6C7689);
    public static readonly Color Asphalt = Color.Hex(0x5B6070);
    public static readonly Color Ink = Color.Hex(0x2C2F42);

    /// <summary>
    /// A pale timber colour. The pine trees are mixed from Forest and Leaf instead.
    /// </summary>
    public static readonly Color Pine = Color.Hex(0xE6BE86);
    public static readonly Color Oak = Color.Hex(0xC48E58);
    public static readonly Color Walnut = Color.Hex(0x845638);
    public static readonly Color Brick = Color.Hex(0xCB6F55);

    /// <summary>
    /// The hex digits give red, green and blue in that order: here 229, 80 and 79.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xE5504F);
    public static readonly Color Coral = Color.Hex(0xF58A6E);
    public static readonly Color Orange = Color.Hex(0xF7A03C);
    public static readonly Color Yellow = Color.Hex(0xFAD552);
    public static readonly Color Lime = Color.Hex(0xB3DB62);
    public static readonly Color Grass = Color.Hex(0x82C45C);
    public static readonly Color Leaf = Color.Hex(0x4FA457);
    public static readonly Color Forest = Color.Hex(0x2F7352);
    public static readonly Color Mint = Color.Hex(0xA5E0C6);
    public static readonly Color Teal = Color.Hex(0x38AFA9);
    public static readonly Color Sky = Color.Hex(0x92D0F2);
    public static readonly Color Blue = Color.Hex(0x4A8FDE);
    public static readonly Color Navy = Color.Hex(0x33457C);
    public static readonly Color Lavender = Color.Hex(0xBBA8E8);
    public static readonly Color Purple = Color.Hex(0x8562C4);
    /// <summary>
    /// Cherry crowns wear this on top and go 35 % of the way to Pink lower down.
    /// </summary>
    public static readonly Color Blossom = Color.Hex(0xFBC4D4);
    public static readonly Color Pink = Color.Hex(0xF27FA8);

    public static readonly Color Glass = Color.Hex(0xBFE4F5);
    public static readonly Color Water = Color.Hex(0x46BCDD);
    /// <summary>
    /// Colours the glass of the street lamp; the pool on the ground has its own warmth.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFF0BE);
}
