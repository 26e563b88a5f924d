/*
 * Paints a round crest and a wide mural from plain shapes laid one over another, so the order of
 * the strokes decides what shows.
 */
namespace Brimola.Content.School;

/// <summary>What is painted on the outside of the school.</summary>
public static class Emblems
{
    /// <summary>A cherry blossom over an open book, for a round plaque.</summary>
    public static readonly Picture Crest = new(256, 256, Palette.Navy, brush =>
    {
        brush.Ring(128, 128, 110, 6, Palette.Yellow);
        // Petals stand 72 degrees apart, 34 from (128, 98). Subtracting the cosine puts the first
        // one straight up, as y grows downward.
        for (int petal = 0; petal < 5; petal++)
            brush.Dot(128 + 34 * Maths.Sin(petal * 72), 98 - 34 * Maths.Cos(petal * 72), 24, Palette.Blossom);
        brush.Dot(128, 98, 16, Palette.Yellow);
        brush.Shape(Palette.White, 68, 158, 125, 170, 125, 212, 68, 196);
        brush.Shape(Palette.White, 188, 158, 131, 170, 131, 212, 188, 196);
    });

    public static readonly Picture Mural = new(480, 160, Palette.Sky, brush =>
    {
        Color[] rainbow = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Lime, Palette.Blue];
        // Rings are 12 wide but step in by 11, so no sky shows between them. Their centre is below
        // the canvas, which leaves an arch, and the hills painted afterwards cover its feet.
        for (int band = 0; band < rainbow.Length; band++)
            brush.Ring(250, 170, 140 - band * 11, 12, rainbow[band]);
        brush.Dot(52, 42, 26, Palette.Yellow);
        brush.Oval(410, 40, 44, 16, Palette.White);
        brush.Oval(90, 175, 190, 60, Palette.Grass);
        brush.Oval(400, 180, 200, 62, Palette.Leaf);
        for (int flower = 0; flower < 12; flower++)
        {
            var (x, y) = (22 + flower * 40, 132 + flower % 3 * 8);
            brush.Dot(x, y, 9, flower % 2 == 0 ? Palette.Pink : Palette.White);
            brush.Dot(x, y, 3.5f, Palette.Yellow);
        }
    });
}
