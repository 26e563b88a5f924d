/*
 * Paints rows of goods, a drinks machine and a lunch menu as flat pictures. Loops place the
 * repeated things and pick their colours from Wrappers by index, and Bottle is the one shape that
 * several pictures share. Some shapes run past the canvas on purpose, so that its edge cuts them
 * off.
 */
namespace Brimola.Content.School;

/// <summary>Painted rows of things for shelves and shop fronts.</summary>
public static class Goods
{
    static readonly Color[] Wrappers =
        [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Pink, Palette.Blue, Palette.Orange, Palette.Lime];

    public static readonly Picture Snacks = new(192, 64, Palette.Walnut, brush =>
    {
        // The packets are 56 tall but start at 14 or 24 on a canvas of 64, so their lower rounded
        // corners fall off the edge.
        for (int i = 0; i < 6; i++)
        {
            brush.Box(4 + i * 31, 14 + i % 2 * 10, 28, 56, Wrappers[i], 4);
            brush.Oval(18 + i * 31, 44, 9, 7, Palette.Cream);
        }
    });

    public static readonly Picture Bottles = new(192, 64, Palette.Steel, brush =>
    {
        for (int i = 0; i < 8; i++)
            Bottle(brush, 12 + i * 24, 64, 44 - i % 3 * 7, Wrappers[i % Wrappers.Length]);
    });

    public static readonly Picture Binders = new(192, 64, Palette.Slate, brush =>
    {
        for (int i = 0; i < 11; i++)
        {
            // Dividing by 2 gives neighbouring binders the same colour in pairs.
            brush.Box(3 + i * 17, 8, 15, 60, Wrappers[i / 2 % Wrappers.Length], 1);
            brush.Box(6 + i * 17, 14, 9, 20, Palette.White);
            brush.Dot(10.5f + i * 17, 52, 3, Palette.Ink);
        }
    });

    public static readonly Picture Satchels = new(192, 64, Palette.Oak.Darker(0.3f), brush =>
    {
        for (int i = 0; i < 3; i++)
        {
            brush.Box(10 + i * 64, 20, 42, 48, Wrappers[i * 2], 9);
            brush.Box(18 + i * 64, 40, 26, 16, Palette.White.WithAlpha(0.5f), 3);
            brush.Box(61 + i * 64, -4, 5, 72, Palette.Pine);
        }
    });

    public static readonly Picture DrinksMachine = new(128, 208, Palette.White, brush =>
    {
        brush.Box(6, 6, 116, 128, Palette.Glass, 5);
        for (int i = 0; i < 15; i++)
        {
            // Five bottles to a shelf, with feet at 40, 81 and 122.
            var (x, foot) = (20 + i % 5 * 22, 40 + i / 5 * 41);
            // Steps of 3 through seven colours meet every one before repeating: 0, 3, 6, 2, 5, 1,
            // 4.
            Bottle(brush, x, foot, 30, Wrappers[i * 3 % Wrappers.Length]);
            brush.Box(x - 7, foot + 2, 14, 5, Palette.Navy, 2);
        }
        brush.Text("120", 36, 152, 22, Palette.Red);
        brush.Box(92, 140, 24, 24, Palette.Slate, 3);
        brush.Box(102, 145, 4, 14, Palette.Ink);
        brush.Box(16, 174, 96, 26, Palette.Ink, 5);
    });

    public static readonly Picture Menu = new(400, 104, Palette.Ink, brush =>
    {
        brush.Text("Today's lunch  今日午餐", 200, 20, 24, Palette.Yellow);
        brush.Shape(Palette.White, 52, 46, 80, 94, 24, 94);
        brush.Box(42, 76, 20, 18, Palette.Forest);
        brush.Oval(140, 74, 38, 19, Palette.Oak);
        brush.Line(3, Palette.Cream, 118, 78, 128, 64, 138, 80, 148, 64, 158, 78);
        Bottle(brush, 218, 96, 52, Palette.Red);
        brush.Text("120", 320, 70, 46, Palette.White);
    });

    static void Bottle(Paintbrush brush, float x, float foot, float height, Color color)
    {
        // Measured up from the foot. At height 30 the body reaches 22.5 and the neck runs from 20
        // to 30, so the two overlap without a gap; the label goes on last.
        brush.Box(x - 8, foot - height * 0.75f, 16, height * 0.75f, color, 4);
        brush.Box(x - 4, foot - height, 8, height / 3, color.Darker(0.2f), 2);
        brush.Box(x - 8, foot - height / 2, 16, height / 4, Palette.White);
    }
}
