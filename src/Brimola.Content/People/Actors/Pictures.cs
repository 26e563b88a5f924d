/*
 * Makes the sprites once, in static fields, so that actors share them. Paint turns a drawing
 * callback into a texture of the given pixel size, and Overhead shows the balloon, the marks and
 * the heart. Within a callback the order counts, since later shapes cover earlier ones, and y
 * grows downward: the heart's point lies at 42.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.People;

/// <summary>The pictures that float over actors, each painted from -50 to 50 either way.</summary>
internal static class Pictures
{
    /// <summary>
    /// The outline runs from -97 to 97, and the half scale squeezes it to 48.5 either way, inside
    /// the painted area. The texture is twice as wide as high, which stretches it back.
    /// </summary>
    public static readonly Sprite Balloon = Paint(512, 256, brush => brush.At(
        0, 0,
        () => brush.Patch(
            "M-68 -47 H68 Q97 -47 97 -18 V2 Q97 31 68 31 H11 L-3 47 L-8 31 H-68 Q-97 31 -97 2 V-18 Q-97 -47 -68 -47Z", White, Ink, 2.2f),
        scaleX: 0.5f));

    public static readonly Sprite Smile = Paint(128, 128, brush =>
    {
        // The yellow disc laid over this one leaves a ring 4 wide as the outline.
        brush.Dot(0, 0, 46, Ink);
        brush.Dot(0, 0, 42, Yellow);
        brush.BothSides(() =>
        {
            brush.Line("M9 -6 Q17 -24 25 -6", 5, Ink);
            brush.Oval(29, 6, 7, 4.5f, Coral);
        });
        brush.Patch("M-17 9 H17 Q15 30 0 30 Q-15 30 -17 9Z", Red, Ink, 4);
    });

    public static readonly Sprite Tears = Paint(128, 128, brush =>
    {
        Drop(brush, -13, 4, 1);
        Drop(brush, 27, -18, 0.55f);
    });

    public static readonly Sprite Warning = Paint(128, 128, brush =>
    {
        brush.Patch("M0 -42 L45 38 H-45Z", Yellow, Ink, 6);
        brush.Line("M0 -14 V11", 9, Red);
        brush.Dot(0, 26, 5.5f, Red);
    });

    public static readonly Sprite Heart = Paint(64, 64, brush =>
    {
        brush.Patch("M0 42 C-70 -4 -30 -62 0 -24 C30 -62 70 -4 0 42Z", Pink, White, 5);
        brush.Oval(-21, -17, 7, 6, White.WithAlpha(0.8f));
    });

    public static readonly Sprite Blood = Paint(64, 64, brush =>
    {
        var red = Red.Darker(0.2f);
        brush.Shape("M0 -24 Q14 -40 16 -18 Q42 -20 24 0 Q40 20 14 18 Q6 42 -6 22 Q-34 32 -22 6 Q-42 -12 -18 -14 Q-18 -36 0 -24Z", red);
        brush.Dot(34, 34, 5, red);
        brush.Dot(-36, -32, 6, red);
        brush.Dot(38, -36, 4, red);
    });

    /// <summary>
    /// One drawing serves both drops: at 0.55 and y -18 the small one reaches from about -41 to 3.
    /// </summary>
    private static void Drop(Brush brush, float x, float y, float size) => brush.At(
        x, y,
        () =>
        {
            brush.Patch("M0 -42 C34 4 34 38 0 38 C-34 38 -34 4 0 -42Z", Palette.Sky, Navy, 4.5f);
            brush.Line("M-14 10 Q-16 23 -5 27", 4.5f, White);
        },
        size, size);

    private static Sprite Paint(int width, int height, Action<Brush> paint) =>
        new(new Texture(width, height, canvas => Brush.Paint(canvas, SheetArea.Centred, paint)));
}
