/*
 * Paints wall pictures of two kinds: free ones that fill their own canvas, and upright posters
 * that go through Bill, which adds the same two-line caption under whatever drawing it is given.
 * Strokes are laid from back to front, and several pictures count on a later shape to hide part of
 * an earlier one. The sheets on the notice board and the children's drawings take their places and
 * colours from a loop number, so nothing is random and they look the same every time.
 */
namespace Brimola.Content.School;

/// <summary>Paintings, posters and notices for any wall.</summary>
public static class Posters
{
    static readonly Color[] Papers = [Palette.White, Palette.Blossom, Palette.Lamplight, Palette.Mint, Palette.Glass];
    /// <summary>
    /// Drawings indexes this directly with 0 to 5, so it needs at least six colours; Notices wraps
    /// round instead.
    /// </summary>
    static readonly Color[] Crayons = [Palette.Red, Palette.Blue, Palette.Orange, Palette.Leaf, Palette.Purple, Palette.Pink];

    public static readonly Picture Landscape = new(196, 136, Palette.Sky, brush =>
    {
        brush.Dot(160, 30, 15, Palette.Lamplight);
        brush.Shape(Palette.Blue.Lighter(0.15f), 10, 110, 74, 30, 98, 30, 170, 110);
        // The snow's outer corners lie on the mountain's slopes: at y = 52 the sides are at about
        // 56 and 118. If the mountain is reshaped, these points must follow.
        brush.Shape(Palette.White, 56, 52, 74, 30, 98, 30, 118, 52, 100, 46, 86, 58, 72, 46);
        brush.Oval(60, 140, 150, 42, Palette.Grass);
        brush.Box(158, 88, 7, 40, Palette.Walnut);
        brush.Oval(161, 82, 26, 20, Palette.Blossom);
    });

    public static readonly Picture Seascape = new(196, 136, Palette.Coral.Lighter(0.45f), brush =>
    {
        brush.Dot(60, 80, 30, Palette.Yellow);
        // The water covers the sun from y = 84 down, so the sun seems to be setting.
        brush.Box(-4, 84, 204, 60, Palette.Water);
        brush.Shape(Palette.White, 136, 26, 136, 92, 98, 92);
        brush.Shape(Palette.Red, 141, 42, 166, 92, 141, 92);
        brush.Shape(Palette.Walnut, 98, 97, 172, 97, 160, 110, 110, 110);
        brush.Line(3, Palette.White, 20, 110, 32, 105, 44, 110, 56, 105, 68, 110);
    });

    public static readonly Picture WorldMap = new(280, 154, Palette.Sky, brush =>
    {
        brush.Shape(Palette.Lime, 14, 26, 84, 16, 92, 38, 66, 58, 60, 78, 38, 56);
        brush.Shape(Palette.Yellow, 62, 80, 96, 92, 78, 138, 68, 110);
        brush.Shape(Palette.Blossom, 122, 32, 160, 18, 256, 20, 236, 54, 216, 84, 196, 64, 186, 80, 168, 56, 126, 54);
        brush.Shape(Palette.Orange, 116, 64, 160, 62, 172, 82, 150, 124, 138, 90, 114, 84);
        brush.Shape(Palette.Coral, 218, 106, 250, 98, 260, 122, 222, 126);
    });

    public static readonly Picture Notices = new(384, 192, Color.Hex(0xD2A56E), brush =>
    {
        string[] titles = ["Clubs", "通知", "Lunch", "Lost", "值日", "Trip", "Exams", "活动"];
        for (int i = 0; i < titles.Length; i++)
        {
            // Four sheets to a row. The last term hangs them unevenly, lower by 0, 5, 1, 6, 2, 7,
            // 3 and 8; the lowest sheet ends at 184, still on the board.
            var (x, y) = (14 + i % 4 * 93, 8 + i / 4 * 90 + i * 5 % 9);
            brush.Box(x, y, 76, 78, Papers[i % Papers.Length], 2);
            brush.Dot(x + 38, y + 5, 4, Crayons[i % Crayons.Length]);
            // Starting two crayons further on keeps the title from sharing its pin's colour.
            brush.Text(titles[i], x + 38, y + 22, 18, Crayons[(i + 2) % Crayons.Length].Darker(0.2f), 68);
            for (int line = 0; line < 4; line++)
                brush.Box(x + 9, y + 39 + line * 9, 58 - (line + i) % 3 * 12, 3, Palette.Steel);
        }
    });

    public static readonly Picture Drawings = new(272, 176, Palette.Forest.Lighter(0.25f), brush =>
    {
        for (int i = 0; i < 6; i++)
        {
            // The number gives the place as well as the crayon: 4 is the middle of the lower row,
            // at (136, 130). Even numbers draw a house, odd ones a flower.
            var (x, y, crayon) = (48 + i % 3 * 88, 46 + i / 3 * 84, Crayons[i]);
            brush.Box(x - 39, y - 36, 78, 72, Palette.White, 2);
            brush.Box(x - 35, y + 22, 70, 10, Palette.Lime);
            brush.Dot(x + 25, y - 23, 8, Palette.Yellow);
            if (i % 2 == 0)
            {
                brush.Box(x - 20, y - 2, 32, 26, Palette.Sand);
                brush.Shape(crayon, x - 27, y, x - 4, y - 24, x + 19, y);
            }
            else
            {
                brush.Line(3, Palette.Leaf, x - 6, y + 24, x - 6, y - 4);
                brush.Dot(x - 6, y - 8, 16, crayon);
                brush.Dot(x - 6, y - 8, 6, Palette.Yellow);
            }
        }
    });

    public static readonly Picture Sports = Bill("Sports Day", "运动会", Palette.Blue, brush =>
    {
        brush.Dot(64, 68, 38, Palette.Orange);
        brush.Line(3, Palette.Ink, 27, 68, 101, 68);
        brush.Line(3, Palette.Ink, 64, 31, 64, 105);
        brush.Ring(64, 68, 38, 3, Palette.Ink);
    });

    public static readonly Picture WalkPlease = Bill("Please walk", "请勿奔跑", Palette.Leaf, brush =>
    {
        brush.Oval(56, 76, 34, 26, Palette.Lime);
        brush.Dot(98, 70, 13, Palette.Sand);
        // This box has the colour of the paper and cuts the oval down to a dome. It must change
        // with the paper, and the legs have to be painted after it.
        brush.Box(22, 82, 70, 24, Palette.Leaf);
        brush.Line(11, Palette.Sand, 38, 84, 36, 96);
        brush.Line(11, Palette.Sand, 74, 84, 76, 96);
        brush.Dot(102, 67, 2.5f, Palette.Ink);
    });

    public static readonly Picture Space = Bill("Star Night", "观星之夜", Palette.Navy, brush =>
    {
        // The remainders scatter the stars without chance and keep them between 8 and 123 across
        // and 8 and 111 down, above the caption. Star 3 lands at (33, 95).
        for (int star = 0; star < 14; star++)
            brush.Dot(8 + star * 47 % 116, 8 + star * 29 % 104, 2, Palette.White);
        brush.Dot(64, 64, 28, Palette.Orange);
        brush.Line(6, Palette.Lamplight, 20, 78, 108, 50);
    });

    public static readonly Picture Fruit = Bill("Eat well", "均衡饮食", Palette.Orange, brush =>
    {
        brush.Dot(64, 66, 50, Palette.White);
        brush.Oval(64, 72, 33, 30, Palette.Red);
        brush.Line(4, Palette.Walnut, 64, 46, 67, 30);
        brush.Oval(79, 35, 11, 6, Palette.Leaf);
    });

    public static readonly Picture Concert = Bill("Concert", "音乐会", Palette.Purple, brush =>
    {
        brush.Oval(40, 94, 15, 11, Palette.Yellow);
        brush.Oval(84, 84, 15, 11, Palette.Yellow);
        // One stroke makes both stems and the beam; its ends meet the right-hand parts of the two
        // ovals.
        brush.Line(7, Palette.Yellow, 52, 92, 52, 34, 96, 24, 96, 82);
    });

    /// <summary>An upright poster: a drawing over a caption in two languages.</summary>
    static Picture Bill(string english, string chinese, Color paper, Action<Paintbrush> drawing) => new(128, 176, paper, brush =>
    {
        drawing(brush);
        // The caption begins around y = 120, so drawings should end above that. It is white, so
        // the paper must be dark enough to read it on.
        brush.Text(english, 64, 132, 20, Palette.White, 116);
        brush.Text(chinese, 64, 157, 20, Palette.White, 116);
    });
}
