/*
 * Draws clothes and headgear as sprites. Sailor and Blazer lay their details over the shared
 * Clothes, while the headgear goes through Worn and Hair onto one sample head, so a change to Head
 * shows in all of those. Painting order is the only depth: a later shape covers an earlier one.
 * Draw sets the square of 100 units that the coordinates of the paths assume.
 */
using Brimola.Content.People;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Panels;

/// <summary>Small drawings of things to wear, each on a square of 100 units.</summary>
static class ItemPictures
{
    static readonly Color Skin = Color.Hex(0xFFE0C8);
    static readonly Color Outline = Theme.Ink.WithAlpha(0.55f);

    public static Sprite Sailor(Color top, Color collar, Color scarf, Color skirt, float hem = 88) => Draw(sketch =>
    {
        Clothes(sketch, top, skirt, hem);
        Shape(sketch, "M38 10L28 22L50 42L72 22L62 10L50 28Z", collar);
        Shape(sketch, "M50 36L41 52L48 50ZM50 36L59 52L52 50Z", scarf);
    });

    public static Sprite Blazer(Color jacket, Color tie, Color skirt) => Draw(sketch =>
    {
        Clothes(sketch, jacket, skirt, 88);
        Shape(sketch, "M39 10L50 44L61 10Z", White);
        Shape(sketch, "M47 14H53L54 34L50 42L46 34Z", tie);
        sketch.Line("M47 22L53 19M47 30L53 27", 1.5f, White);
    });

    /// <param name="behind">The outline of the hair behind the face.</param>
    public static Sprite Hair(Color color, string behind, Action<Sketch>? ornament = null) => Draw(sketch =>
    {
        Head(sketch, color, behind);
        ornament?.Invoke(sketch);
    });

    public static Sprite CatEars(Color fur) => Worn(sketch =>
    {
        Shape(sketch, "M22 38L22 8L46 24ZM78 38L78 8L54 24Z", fur);
        sketch.Fill("M27 30L27 17L38 24ZM73 30L73 17L62 24Z", Pink);
    });

    /// <summary>
    /// The band is an open curve, which Shape would fill, so it is stroked twice instead: 9 under 6
    /// leaves a rim of 1.5. The cups come afterwards and hide its ends.
    /// </summary>
    public static Sprite Headphones(Color shell, Color accent) => Worn(sketch =>
    {
        const string band = "M17 56C12 6 88 6 83 56";
        sketch.Line(band, 9, Outline);
        sketch.Line(band, 6, shell);
        Shape(sketch, "M14 46H24V74H14Q6 60 14 46ZM86 46H76V74H86Q94 60 86 46Z", shell);
        sketch.Line("M23 48V72M77 48V72", 5, accent);
    });

    public static Sprite Helmet(Color color) => Worn(sketch => Shape(sketch, "M14 52C10 2 90 2 86 52L76 44H24Z", color));

    public static Sprite Hairband() => Worn(sketch =>
    {
        Shape(sketch, "M30 30L33 12H67L70 30Q50 22 30 30Z", White);
        sketch.Line("M45 19H55M50 14V24", 3, Pink);
    });

    public static Sprite PoliceCap() => Worn(sketch =>
    {
        Shape(sketch, "M24 38L12 22Q50 0 88 22L76 38Z", Navy);
        // Palette is named here because plain Ink means the type that Sketch paints with.
        Shape(sketch, "M22 38H78Q50 56 22 38Z", Palette.Ink);
        sketch.Disc(50, 24, 6, Yellow);
    });

    /// <summary>
    /// Has the signature of an ornament, so it can be handed to Hair as it is.
    /// </summary>
    public static void Bows(Sketch sketch) => Shape(sketch, "M20 48L10 41V55L28 42V54ZM80 48L90 41V55L72 42V54Z", White);

    static Sprite Draw(Action<Sketch> draw) => Sketch.Picture(100, 100, draw);

    static Sprite Worn(Action<Sketch> thing) => Hair(HairColors.Chestnut, Cuts.Bob, thing);

    /// <summary>
    /// Half of a stroke falls outside its path, so the outline reaches 2 units out and the colour
    /// 0.75, leaving a rim of 1.25. The colour should be opaque, or the darker blob shows through.
    /// </summary>
    static void Shape(Sketch sketch, string path, Color color)
    {
        sketch.Blob(path, 4, Outline);
        sketch.Blob(path, 1.5f, color);
    }

    /// <summary>
    /// The hem is the y of the skirt's lower edge, so a larger one makes a longer skirt; the stripe
    /// stays 6 above it, at 82 for a hem of 88. The top comes last and overlaps the waist by 2
    /// units.
    /// </summary>
    static void Clothes(Sketch sketch, Color top, Color skirt, float hem)
    {
        Shape(sketch, $"M34 56H66L76 {hem}H24Z", skirt);
        sketch.Line($"M28 {hem - 6}H72", 2, White.WithAlpha(0.8f));
        Shape(sketch, "M38 10L26 15L12 52L22 56L32 34V58H68V34L78 56L88 52L74 15L62 10Z", top);
    }

    /// <summary>
    /// The hair behind goes first, so it shows only around the face; the fringe then covers the
    /// forehead, and eyes and mouth come last.
    /// </summary>
    static void Head(Sketch sketch, Color hair, string behind)
    {
        Shape(sketch, behind, hair);
        sketch.Oval(50, 58, 25, 25, Skin);
        sketch.Fill("M22 58C18 16 82 16 78 58L68 42L60 50L52 40L42 50L33 42Z", hair);
        sketch.Line("M40 59V64M60 59V64", 5, Palette.Ink);
        sketch.Line("M46 73Q50 76 54 73", 2, Brick);
    }

    /// <summary>Outlines for <see cref="Hair"/>.</summary>
    public static class Cuts
    {
        /// <summary>
        /// A curve stays short of its control points: the crown here is at y = 80 / 4 + 2 * 3 / 4 =
        /// 21.5, not 2.
        /// </summary>
        public const string Bob = "M20 80C2 2 98 2 80 80Z";
        public const string Long = "M16 94C2 -4 98 -4 84 94Z";
        public const string Short = "M22 66C4 6 96 6 78 66Z";
        /// <summary>
        /// Paths can be joined because each part begins with its own absolute M and ends with Z.
        /// </summary>
        public const string Bunches = Long + "M30 26Q4 8 5 60Q16 48 22 38ZM70 26Q96 8 95 60Q84 48 78 38Z";
        public const string Ponytail = Short + "M62 22Q100 4 92 90Q80 70 76 44Z";
        public const string Spiky = "M22 84L10 66L19 58L6 42L22 38L20 18L38 23L50 6L60 23L80 16L78 38L94 44L81 58L90 68L78 84Z";
    }
}
