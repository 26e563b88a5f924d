/*
 * Holds the themes from which a Course takes its colours, plants and sky. Each is built once, as a
 * static value, and shared by the courses that use it, so its arrays must not be changed. Course
 * deals out Accents in turn by a remainder of their count, so the array must not be empty. Skies
 * go through Hazy, whose fog also limits how far scenery is drawn.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.MiniGame;

/// <summary>The colours, plants and sky of an area.</summary>
sealed record Landscape(Color Ground, Color Cliff, Color Sea, Color[] Accents, Model[] Trees, Model[] Shrubs, Sky Heavens)
{
    /// <summary>The ground of the islets and hills, where that differs from the course's.</summary>
    public Color? Wilds { get; init; }

    /// <summary>
    /// Stadium is copied from this one, so it has to be initialised first; static initialisers run
    /// from top to bottom.
    /// </summary>
    public static Landscape Meadow { get; } = new(
        Grass, Oak, Water, [Coral, Yellow, Palette.Sky, Pink],
        [Flora.RoundTree(Leaf), Flora.RoundTree(Blossom), Flora.RoundTree(Lime)],
        [Flora.Flowers(White), Flora.Flowers(Pink), Flora.Bush(Leaf)],
        Hazy(Engine.Sky.Day));

    public static Landscape Lagoon { get; } = new(
        Sand, Pine, Color.Hex(0x35CFD4), [Coral, Teal, Yellow],
        [Flora.Palm], [Flora.Parasol(Red), Flora.Bush(Grass), Flora.Flowers(Coral)],
        Hazy(Engine.Sky.Day))
    { Wilds = Lime };

    public static Landscape Canyon { get; } = new(
        Color.Hex(0xF0B877), Brick, Teal, [Oak, Orange, Pine],
        [Flora.Cactus], [Flora.Crystals(Purple), Flora.Crystals(Mint), Flora.Bush(Brick)],
        Hazy(Engine.Sky.Morning));

    public static Landscape Aquarium { get; } = new(
        Palette.Sky, Blue, Color.Hex(0x2F62C4), [Palette.Sky, Mint, Lavender],
        [Flora.WaterCubes], [Flora.Crystals(Glass), Flora.Crystals(Pink)],
        Hazy(Engine.Sky.Day) with { Zenith = Color.Hex(0x1F3FA0), Horizon = Color.Hex(0x7FC4F0), Stars = 0.6f });

    /// <summary>
    /// Has to stay above Golden, which copies it: further down it would still be null at that time,
    /// and the copy would throw.
    /// </summary>
    public static Landscape Candy { get; } = new(
        Blossom, Walnut, Color.Hex(0xB48BE8), [Mint, Yellow, Pink, Palette.Sky],
        [Flora.Lollipop(Red), Flora.Lollipop(Teal), Flora.CandyCane], [Flora.Bush(Mint), Flora.Bush(Yellow), Flora.Toadstool(Pink)],
        Hazy(Engine.Sky.Day) with { Zenith = Color.Hex(0x86A8F5), Horizon = Color.Hex(0xFFDDEB) });

    public static Landscape Snow { get; } = new(
        Color.Hex(0xEEF4FC), Color.Hex(0x86B4DE), Color.Hex(0x3E6FB5), [Palette.Sky, Lavender, Mint],
        [Flora.Fir], [Flora.Snowman, Flora.Crystals(Palette.Sky), Flora.Bush(White)],
        Hazy(Engine.Sky.Day) with { Zenith = Color.Hex(0x4A4FB0), Horizon = Color.Hex(0xD9C8F2), Stars = 0.5f });

    public static Landscape Autumn { get; } = new(
        Lime, Walnut, Color.Hex(0x4AA9D8), [Orange, Red, Yellow, Teal],
        [Flora.RoundTree(Orange), Flora.RoundTree(Red), Flora.RoundTree(Yellow)],
        [Flora.Toadstool(Red), Flora.Flowers(Yellow), Flora.Bush(Orange)],
        Hazy(Engine.Sky.Morning) with { SunHeight = 0.9f });

    /// <summary>
    /// Keeps Candy's very arrays of trees and shrubs, as a with expression copies only the
    /// references.
    /// </summary>
    public static Landscape Golden { get; } = Candy with
    {
        Ground = Mint,
        Cliff = Yellow,
        Accents = [Pink, Purple, Orange, Blue],
        Sea = Color.Hex(0xF29AB4),
        Heavens = Hazy(Engine.Sky.Day) with { Zenith = Color.Hex(0x8C8FE8), Horizon = Color.Hex(0xFFD9A0) },
    };

    public static Landscape Stadium { get; } =
        Meadow with { Ground = Coral, Wilds = Grass, Cliff = Sand, Accents = [Blue, Yellow, Teal, Purple] };

    /// <summary>
    /// Scenery is drawn up to FogEnd less half a chunk, 190 - 16 = 174, so raising FogEnd also
    /// means more to draw. The themes change the sky's colours after this call and leave the fog as
    /// it is.
    /// </summary>
    static Sky Hazy(Sky sky) => sky with { FogStart = 45, FogEnd = 190 };
}
