/*
 * Draws the logo once into a shared picture from a table of letter paths. Draw first lays the
 * outlines of the whole word through Outline, then the coloured faces, then the blossom. GameIcon
 * builds the icon from Initial and Blossom, so a change to the first letter or the blossom shows
 * there too.
 */
using Brimola.Content.Panels;

namespace Brimola.Content.Launcher;

/// <summary>The game's name in fat, glossy, hand-drawn letters. It needs no font, so it looks the same everywhere.</summary>
public static class Logo
{
    public const float Width = 620;
    public const float Height = 210;

    const float Baseline = 152;
    const float Thickness = 25;

    /// <summary>Each letter is one fat line that stands on y = 0.</summary>
    static readonly (string Path, float X, float Lift, float Tilt, int Light, int Dark)[] letters =
    [
        ("M0 0V-104H24a24 24 0 0 1 0 48H0H30a28 28 0 0 1 0 56Z", 50, -4, -6, 0xff8fa8, 0xf2507b),
        ("M0 0V-62V-28Q4 -64 36 -61", 138, 3, -3, 0xffb45e, 0xf98a2b),
        ("M0 0V-58", 207, 6, 0, 0xffe469, 0xfbbd23),
        ("M0 0V-61V-38Q3 -62 20 -62T39 -40V0V-38Q42 -62 59 -62T78 -40V0", 248, 8, 1, 0x93e472, 0x47bb52),
        ("M0 -31a31 31 0 1 1 62 0a31 31 0 1 1 -62 0Z", 362, 6, 0, 0x6fdcf0, 0x25aede),
        ("M0 -104V-14Q0 0 13 0", 460, 3, 4, 0x8fb0ff, 0x5b7cf0),
        ("M60 -31a30 31 0 1 0 -60 0a30 31 0 1 0 60 0M61 -61V0", 503, -3, 6, 0xd3a0ff, 0xa468ee),
    ];

    /// <summary>
    /// Has to stay below the letters table: static initialisers run in textual order, and Draw
    /// reads that table.
    /// </summary>
    public static Sprite Picture { get; } = Sketch.Picture(Width, Height, Draw);

    static void Draw(Sketch sketch)
    {
        // From back to front: a blurred shadow, the navy edge at two heights so that it looks
        // thick, and a narrower white border. Each pass covers the whole word before the next
        // starts, so no letter's border cuts into its neighbour's face.
        Outline(sketch, 14, 58, Ink.Of(0x1b3a78, 0.3f) with { Blur = 6 });
        Outline(sketch, 7, 58, 0x2b3a72);
        Outline(sketch, 0, 58, 0x2b3a72);
        Outline(sketch, 0, 45, 0xffffff);
        foreach (var (path, x, lift, tilt, light, dark) in letters)
        {
            sketch.At(x, Baseline - lift, 1, letter =>
            {
                // A darker copy 3 lower shows as a lower edge, the gradient covers the rest, and a
                // thin line up and to the left gives the gloss.
                letter.At(0, 3, 1, under => under.Line(path, Thickness, Color.Lerp(Ink.Of(dark).Color, Theme.Ink, 0.3f)));
                letter.Line(path, Thickness, Ink.Fade(light, -80, dark, 5));
                letter.At(-4, -5, 1, shine => shine.Line(path, 5, Ink.Fade(Ink.Of(0xffffff, 0.8f), -100, Ink.Of(0xffffff, 0), -25)));
            }, tilt);
        }
        sketch.At(207, 47, 1, Blossom, degrees: 10);
    }

    static void Outline(Sketch sketch, float drop, float width, Ink ink)
    {
        foreach (var (path, x, lift, tilt, _, _) in letters)
            sketch.At(x, Baseline - lift + drop, 1, letter => letter.Blob(path, width, ink), tilt);
        // Gives the blossom the same border as the letters. Its radius is 40 at width 58 and 33.5
        // at width 45, which leaves a navy rim of 6.5. The centre must match the one where Draw
        // puts the blossom.
        sketch.Disc(207, 47 + drop, width / 2 + 11, ink);
    }

    /// <summary>The first letter, standing on y = 0, with its light and dark colours.</summary>
    internal static (string Path, int Light, int Dark) Initial => (letters[0].Path, letters[0].Light, letters[0].Dark);

    internal static void Blossom(Sketch sketch)
    {
        // Five petals at 72 degrees complete the circle; the disc comes last and hides where they
        // meet.
        for (var petal = 0; petal < 5; petal++)
            sketch.At(0, 0, 1, one => one.Blob("M0 0Q-15 -14 -5 -24L0 -20L5 -24Q15 -14 0 0Z", 3, 0xff8fb3), petal * 72);
        sketch.Disc(0, 0, 6.5f, 0xffe469);
    }
}
