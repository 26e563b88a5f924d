namespace Brimola.Content.Panels;

/// <summary>The painted shapes that panels are made of. The white ones take their colour from the image that shows them.</summary>
public static class Skins
{
    /// <summary>
    /// The corner radius of <see cref="Rounded"/> and <see cref="Frame"/>; an image's border scale makes any other of it.
    /// </summary>
    public const float Corner = 32;

    /// <summary>How far the shadow of <see cref="Card"/> reaches beyond it.</summary>
    public const float CardShadow = 28;

    /// <summary>The height of the edge under a button's face.</summary>
    public const float Lip = 5;

    const float CardRadius = 26;
    const float Middle = 4;

    static readonly Dictionary<(Color Color, bool Round), Sprite> Buttons = [];

    public static Sprite Rounded { get; } = Sliced(Corner, (sketch, size) => sketch.Box(0, 0, size, size, Corner, Color.White));

    /// <summary>The outline of <see cref="Rounded"/>.</summary>
    public static Sprite Frame { get; } = Sliced(Corner, (sketch, size) =>
        sketch.Box(3, 3, size - 6, size - 6, Corner - 3, new Ink(Color.White) { Stroke = 6 }));

    public static Sprite Disc { get; } = Sketch.Picture(128, 128, sketch => sketch.Disc(64, 64, 63, Color.White));

    public static Sprite Ring { get; } = Sketch.Picture(128, 128, sketch => sketch.Disc(64, 64, 60, new Ink(Color.White) { Stroke = 6 }));

    /// <summary>A ring with a bright quarter, to be turned while something loads.</summary>
    public static Sprite Spinner { get; } = Sketch.Picture(128, 128, sketch =>
    {
        sketch.Disc(64, 64, 52, new Ink(Color.White.WithAlpha(0.3f)) { Stroke = 18 });
        sketch.Line("M64 12A52 52 0 0 1 116 64", 18, Color.White);
    });

    public static Sprite Card { get; } = Sliced(CardShadow + CardRadius + 14, (sketch, size) =>
    {
        float side = size - 2 * CardShadow;
        sketch.Box(CardShadow, CardShadow + 8, side, side, CardRadius, new Ink(Theme.Smoke.WithAlpha(0.38f)) { Blur = 7 });
        sketch.Box(CardShadow, CardShadow + Lip, side, side, CardRadius, Theme.Shade(Theme.Paper, 0.2f));
        sketch.Box(CardShadow, CardShadow, side, side, CardRadius, Color.White);
        sketch.Box(CardShadow + 4, CardShadow + 4, side - 8, side - 8, CardRadius - 4, Theme.Paper);
    });

    /// <summary>A glossy face standing on its edge.</summary>
    public static Sprite Button(Color color) => Cached(color, round: false, () => Sliced(Theme.Radius + Lip + 1, (sketch, size) =>
    {
        float face = size - Lip;
        sketch.Box(0, 1, size, size - 1, Theme.Radius, Theme.Shade(color));
        sketch.Box(0, 0, size, face, Theme.Radius, Theme.Shade(color, 0.12f));
        sketch.Box(1.5f, 1.5f, size - 3, face - 2, Theme.Radius - 1.5f, Ink.Fade(color.Lighter(0.5f), 2, color, 16));
        sketch.Box(3, 4, size - 6, face - 6, Theme.Radius - 3, Ink.Fade(color.Lighter(0.2f), 4, color, Theme.Radius + Lip));
    }));

    /// <summary>A glossy ball in a white rim, which stands out against any scene.</summary>
    public static Sprite RoundButton(Color color) => Cached(color, round: true, () => Sketch.Picture(128, 128, sketch =>
    {
        sketch.Disc(64, 67, 59, new Ink(Theme.Smoke.WithAlpha(0.35f)) { Blur = 1 });
        sketch.Disc(64, 62, 60, Color.White);
        sketch.Disc(64, 62, 53, Theme.Shade(color));
        sketch.Oval(64, 58.5f, 52, 49.5f, Ink.Fade(color.Lighter(0.3f), 9, color, 70));
        sketch.Line("M27 42A42 40 0 0 1 48 21", 5, Color.White.WithAlpha(0.55f));
    }));

    static Sprite Sliced(float border, Action<Sketch, float> draw)
    {
        float size = 2 * border + Middle;
        return Sketch.Picture(size, size, sketch => draw(sketch, size)) with { Border = new Vector4(border) };
    }

    static Sprite Cached(Color color, bool round, Func<Sprite> make) =>
        Buttons.TryGetValue((color, round), out Sprite? sprite) ? sprite : Buttons[(color, round)] = make();
}
