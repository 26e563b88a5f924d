/*
 * Defines the look of collectable beans: one kidney-shaped mesh shared by them, and a material for
 * each pair of type and value. Register files a factory for each material under Pea.LookPath, so
 * it has to run before a bean's look is requested by that path. The value constants name the sizes
 * used elsewhere and are also part of the path.
 */
using Brimola.Content.Panels;
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The beans that are picked up: one shape, and a painted skin for each kind and value.</summary>
static class BeanLooks
{
    public const int Small = 1;
    public const int Medium = 2;
    public const int Large = 5;
    public const int Golden = 30;

    public static readonly Material Juice = new() { Name = "Juice", Color = Palette.Orange, EvenLight = 0.5f };

    public static readonly Mesh Shape = Model.Of(mesh => mesh.Surface(10, 7, Kidney, Color.White)).Mesh;

    public static void Register()
    {
        Add(PeaType.Single, Small, Theme.Pink, Digit("1"));
        Add(PeaType.Double, Medium, Theme.Blue, Digit("2"));
        // Three beans share PeaType.Double and differ only by value, so the value must be part of
        // the path to keep their skins apart.
        Add(PeaType.Double, Large, Theme.Red, Digit("5"));
        Add(PeaType.Double, Golden, Theme.Yellow, sketch => sketch.Write($"{Golden}", 0, 13, 36, Theme.Ink));
        Add(PeaType.Random, 0, Theme.Purple, Digit("?"));
        Add(PeaType.Max, 0, Theme.Yellow, sketch => sketch.DrawIcon(Icon.Star, 0, 0, 44, Color.White));
    }

    static Action<Sketch> Digit(string text) => sketch => sketch.Write(text, 0, 16, 46, Color.White);

    static void Add(PeaType type, int value, Color color, Action<Sketch> mark) => Resources.Register(Pea.LookPath(type, value), () =>
        new Material
        {
            EvenLight = 0.6f,
            Texture = Sketch.Picture(160, 128, sketch =>
            {
                // The fill reaches 4 beyond each side of the 160 by 128 picture, so no unpainted
                // edge remains.
                sketch.Box(-4, -4, 168, 136, 0, Ink.Fade(color.Lighter(0.45f), 0, color, 50));
                // Draws the mark in the middle and on both side edges. The edge marks are cut in
                // half, and the halves join where the skin closes around the bean, so a mark shows
                // at the front and at the back.
                foreach (int x in (int[])[0, 80, 160])
                    sketch.At(x, 64, 1, mark);
            }).Texture,
        });

    static Vector3 Kidney(float u, float v)
    {
        // Rounding can make the sine at v = 1 slightly negative, and a fractional power of that is
        // NaN; Max prevents it.
        float girth = MathF.Pow(MathF.Max(Maths.Sin(180 * v), 0), 0.7f);
        float height = Maths.Cos(180 * v);
        // The squared height bends the bean: it shifts both tips, where height is 1 or -1, by 0.13
        // along x and leaves the waist at height 0 in place.
        return new Vector3(0.3f * girth * Maths.Sin(360 * u) + 0.13f * height * height, 0.42f * height,
            -0.25f * girth * Maths.Cos(360 * u));
    }
}
