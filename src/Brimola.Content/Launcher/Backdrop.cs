/*
 * Draws the launcher's art in code: the school picture, a wallpaper, a badge and small sprites of
 * a cloud and a petal. The sprites are made once, when the class is first used, and then shared.
 * Draw paints the main picture from back to front, from Sky through Distance and Campus to Meadow.
 * Later shapes cover earlier ones, so the order of the calls sets the depth.
 */
using Brimola.Content.Panels;

namespace Brimola.Content.Launcher;

/// <summary>The launcher's picture: the school on a spring morning, on the right, with calm sky and sea behind the menu.</summary>
public static class Backdrop
{
    /// <summary>
    /// Distance takes one colour per house, so there must be at least as many as houses. Static
    /// initialisers run from top to bottom: keep this and blooms above Picture, whose drawing reads
    /// them.
    /// </summary>
    static readonly int[] roofs = [0xf2705f, 0x5b9be8, 0xf7b23b, 0x9b7be0];
    static readonly int[] blooms = [0xffffff, 0xff9ebd, 0xffe98a];

    public static Sprite Picture { get; } = Sketch.Picture(1280, 720, Draw);

    /// <summary>
    /// Where the picture is held in a window of another shape. The mascots stand near its foot and the flag near its top, so a
    /// wide window loses more sky than meadow, and keeps both as wide as 21:9; a narrow one loses both sides alike.
    /// </summary>
    public static Vector2 Focus => new(0.5f, 0.2f);

    public static Sprite Cloud { get; } = Sketch.Picture(200, 100, sketch => sketch.At(100, 96, 1, Scenery.Cloud));

    public static Sprite Petal { get; } = Sketch.Picture(16, 16, sketch =>
        sketch.Fill("M8 15Q-1 8 5 1L8 4L11 1Q17 8 8 15Z", Ink.Fade(0xffe3ee, 0, 0xff9ebd, 16)));

    /// <summary>A quiet blue wallpaper of school things, for notices and loading screens.</summary>
    public static Sprite Pattern { get; } = Sketch.Picture(1280, 720, DrawPattern);

    public static Sprite SchoolBadge { get; } = Sketch.Picture(340, 340, DrawBadge);

    static void DrawPattern(Sketch sketch)
    {
        // Columns 128 apart reach from 0 to 1280 and rows 120 apart from 0 to 720, so the pattern
        // runs off the edges instead of leaving a margin.
        const int columns = 11, rows = 7, spacing = 128;
        Icon[] motifs = [Icon.Book, Icon.Star, Icon.Bean, Icon.Music, Icon.Pencil, Icon.Heart, Icon.Bag];
        sketch.Box(0, 0, 1280, 720, 0, Ink.Fade(0x55b6f6, 0, 0xa5e0fb, 720));
        for (int i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Eleven columns over seven motifs start each row four motifs further on, so the same
            // icon does not line up down a column.
            Icon motif = motifs[i % motifs.Length];
            // Odd rows are moved half a column, 64, to the right.
            float x = (column + row % 2 / 2f) * spacing, y = row * 120;
            sketch.At(x, y, 1, place => place.DrawIcon(motif, 0, 0, 52, Color.White.WithAlpha(0.2f)), degrees: i % 2 * 28 - 14);
        }
    }

    static void DrawBadge(Sketch sketch)
    {
        sketch.Disc(170, 176, 162, Theme.Smoke.WithAlpha(0.2f));
        sketch.Disc(170, 168, 162, Color.White);
        sketch.Disc(170, 168, 150, Ink.Fade(0x6cc4fa, 20, 0xdcf6ff, 220));
        sketch.At(92, 112, 0.45f, Scenery.Cloud);
        sketch.At(256, 126, 0.35f, Scenery.Cloud);
        // The flat top is a chord of the sky disc. At y = 224, 56 below the centre, a radius of
        // 150 leaves 139 on either side of 170, hence 31 and 309. If the disc changes, these must
        // be worked out again.
        sketch.Fill("M31 224H309A150 150 0 0 1 31 224Z", Ink.Fade(0xa5e571, 224, 0x62c55c, 318));
        sketch.At(170, 236, 0.47f, Scenery.School);
        sketch.At(170, 304, 0.55f, bean => Scenery.Bean(bean, Theme.Yellow));
    }

    static void Draw(Sketch sketch)
    {
        Sky(sketch);
        Distance(sketch);
        Campus(sketch);
        Meadow(sketch);
    }

    static void Sky(Sketch sketch)
    {
        sketch.Box(0, 0, 1280, 720, 0, Ink.Fade(0x45aef5, 0, 0xdcf6ff, 460));
        // Steps of 20 degrees close the circle after 18 rays. Each is 1300 long, which reaches
        // past the farthest corner of the picture.
        for (var ray = 0; ray < 18; ray++)
            sketch.At(950, 430, 1, beam => beam.Fill("M0 0L-110 -1300H110Z", Ink.Of(0xffffff, 0.075f)), ray * 20);
        sketch.Disc(950, 400, 260, Ink.Of(0xfffbe0, 0.6f) with { Blur = 70 });
        foreach (var (x, y, scale) in new[] { (40, 450, 1.5f), (230, 455, 1f), (640, 420, 1.4f), (790, 370, 1.1f), (1220, 360, 1.7f) })
            sketch.At(x, y, scale, Scenery.Cloud);
    }

    static void Distance(Sketch sketch)
    {
        sketch.Blob("M360 470L520 316Q545 296 570 316L760 470Z", 6, Ink.Fade(0x8fb4ea, 300, 0xb5dcf0, 470));
        // The snow repeats the mountain's peak and lies on its slopes, so the two outlines must
        // change together.
        sketch.Blob("M486 349L520 316Q545 296 570 316L611 349L584 343L566 360L544 343L522 361L508 343Z", 6, 0xffffff);
        // Begins at 446 and so covers the mountain's foot, which reaches down to 470.
        sketch.Box(0, 446, 640, 140, 0, Ink.Fade(0x6fd0f2, 446, 0x35a8e6, 540));
        sketch.Line("M30 468h44M120 486h60M214 463h34M20 502h36M260 482h30", 3, Ink.Of(0xffffff, 0.6f));
        sketch.Blob("M96 458H132L126 466H102Z", 3, 0xf2705f);
        sketch.Blob("M112 453V424L98 453ZM117 453V430L130 453Z", 2, 0xffffff);

        sketch.Fill("M250 530Q420 400 640 425T1000 400T1280 380V600H250Z", Ink.Fade(0x9fe0a4, 390, 0x7fd08e, 520));
        (int X, int Y)[] houses = [(432, 470), (482, 452), (536, 462), (590, 446)];
        // The lambda reads the loop's own i, so it relies on At running it before the loop moves
        // on.
        for (var i = 0; i < houses.Length; i++)
            sketch.At(houses[i].X, houses[i].Y, 0.8f, house => Scenery.House(house, roofs[i]));
        foreach (var (x, y) in new[] { (392, 484), (512, 478), (566, 476), (624, 462) })
            sketch.At(x, y, 0.24f, Scenery.GreenTree);
    }

    static void Campus(Sketch sketch)
    {
        sketch.Fill("M0 540Q300 505 620 500T1280 490V720H0Z", Ink.Fade(0xa5e571, 490, 0x62c55c, 720));
        // The path widens from 108 at the school to 400 at the lower edge, and the ovals on it
        // grow on the way down, which gives depth.
        sketch.Fill("M906 540H1014Q1030 620 1120 720H720Q880 630 906 540Z", Ink.Fade(0xfdf0cf, 540, 0xf6dca8, 720));
        foreach (var (x, y, width) in new[] { (950, 580, 13), (984, 612, 16), (905, 648, 20), (1000, 676, 22), (860, 700, 24) })
            sketch.Oval(x, y, width, width * 0.25f, 0xecce98);
        sketch.At(704, 515, 0.95f, Scenery.GreenTree);
        sketch.At(960, 535, 0.96f, Scenery.School);
        // The wide gap between 862 and 1058 keeps the path and the middle of the school clear.
        foreach (var x in new[] { 760, 812, 862, 1058, 1108, 1160 })
            sketch.At(x, 549, 0.78f, Scenery.Bush);
        sketch.At(690, 578, 1.05f, Scenery.CherryTree);
        sketch.At(1236, 600, 1.4f, Scenery.CherryTree);
    }

    static void Meadow(Sketch sketch)
    {
        sketch.Fill("M0 640Q260 590 520 650T760 720H0Z", Ink.Fade(0x74d062, 610, 0x4cb456, 720));
        sketch.Fill("M1090 720Q1170 650 1280 655V720Z", 0x52ba58);
        (int X, int Y)[] flowers =
            [(590, 600), (618, 632), (668, 668), (716, 640), (745, 606), (1096, 598), (1150, 640), (1188, 628), (640, 700)];
        // The remainder deals three colours out over nine flowers in turn.
        for (var i = 0; i < flowers.Length; i++)
            sketch.At(flowers[i].X, flowers[i].Y, 0.9f, flower => Scenery.Flower(flower, blooms[i % blooms.Length]));
        // The beans come last, so that no flower or grass is painted over them.
        sketch.At(826, 640, 0.85f, bean => Scenery.Bean(bean, Theme.Yellow), degrees: -4);
        sketch.At(1068, 655, 0.7f, bean => Scenery.Bean(bean, Theme.Pink), degrees: 5);
    }
}
