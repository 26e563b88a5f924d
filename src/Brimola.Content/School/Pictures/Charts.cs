/*
 * Draws the boards, charts and screens of the rooms as Picture values, each made of a size, a
 * background and a function that paints on it. The three lessons share Blackboard, which writes
 * the text and then runs the lesson's own drawing; the others paint straight onto their canvas.
 * Positions are in the canvas's own units with y growing downward, and later strokes cover earlier
 * ones. Repeated cells get their place and colour from a running number by division and remainder.
 */
namespace Brimola.Content.School;

/// <summary>What is written on the boards and charts of the rooms.</summary>
static class Charts
{
    /// <summary>
    /// Static fields are set in the order they are written, and Lessons hands Slate to its pictures
    /// as they are made, so Slate has to stay above it.
    /// </summary>
    static readonly Color Slate = Color.Hex(0x2F5F4E);
    static readonly Color Chalk = Color.Hex(0xEDF3EA);

    public static readonly Picture[] Lessons =
    [
        Blackboard("Maths  数学", "a² + b² = c²", "3² + 4² = 25", brush =>
        {
            // The sides are 120 and 90, which makes the triangle the 3-4-5 one that the board
            // writes about.
            brush.Line(3, Palette.Yellow, 350, 130, 470, 130, 470, 40, 350, 130);
            brush.Line(2, Palette.Yellow, 456, 130, 456, 116, 470, 116);
        }),
        Blackboard("English  英语", "Good morning!", "How are you today?", brush =>
        {
            brush.Ring(420, 82, 44, 3, Palette.Blossom);
            brush.Dot(404, 72, 5, Palette.Blossom);
            brush.Dot(436, 72, 5, Palette.Blossom);
            brush.Line(3, Palette.Blossom, 398, 96, 410, 106, 430, 106, 442, 96);
        }),
        Blackboard("Science  科学", "Sun, Earth and Moon", "1 year = 365 days", brush =>
        {
            brush.Dot(415, 82, 17, Palette.Yellow);
            brush.Ring(415, 82, 52, 2, Chalk);
            // It lies 37 across and 37 up from the centre, about 52 away, which sets it on the
            // ring.
            brush.Dot(452, 45, 9, Palette.Sky);
        }),
    ];

    public static readonly Picture Timetable = new(160, 128, Palette.White, brush =>
    {
        brush.Text("Timetable 课程表", 80, 14, 17, Palette.Navy, 150);
        // Thirty cells make 5 columns and 6 rows. Cell 7 falls in column 2, row 1, at (67, 46),
        // and takes colour 49 / 3 % 6 = 4.
        for (int cell = 0; cell < 30; cell++)
            brush.Box(7 + cell % 5 * 30, 30 + cell / 5 * 16, 26, 13, FloorPlan.ClassColors[cell * cell / 3 % 6], 3);
    });

    public static readonly Picture Elements = new(288, 152, Palette.White, brush =>
    {
        brush.Text("Elements 元素周期表", 140, 18, 18, Palette.Navy, 170);
        for (int cell = 0; cell < 18 * 7; cell++)
        {
            var (column, row) = (cell % 18, cell / 18);
            // The top row keeps just its two ends, the next two rows keep columns 0, 1 and 12 to
            // 17, and the rest are full: 2 + 16 + 72 = 90 cells.
            bool isFilled = row > 2 || column is 0 or 17 || (row > 0 && column is 1 or > 11);
            if (isFilled)
                brush.Box(9 + column * 15, 24 + row * 17, 13, 15, FloorPlan.ClassColors[(column + 2) / 4], 1);
        }
    });

    public static readonly Picture EyeChart = new(96, 176, Palette.White, brush =>
    {
        string[] rows = ["E", "F P", "T O Z", "L P E D", "P E C F D"];
        float y = 0;
        for (int row = 0; row < rows.Length; row++)
        {
            // Sizes shrink from 46 to 28.75, 20.9, 16.4 and 13.5. The step down follows the size,
            // so a further row would need a taller canvas.
            float size = 46 / (1 + row * 0.6f);
            brush.Text(rows[row], 48, y + size * 0.7f, size, Palette.Ink);
            y += size + 10;
        }
    });

    public static readonly Picture FirstAid = new(64, 64, Palette.Leaf, brush =>
    {
        brush.Box(24, 8, 16, 48, Palette.White);
        brush.Box(8, 24, 48, 16, Palette.White);
    });

    public static readonly Picture Stave = new(400, 136, Palette.White, brush =>
    {
        for (int line = 0; line < 5; line++)
            brush.Box(14, 36 + line * 16, 372, 2, Palette.Slate);
        int[] tune = [0, 0, 4, 4, 5, 5, 4, 3, 3, 2];
        for (int note = 0; note < tune.Length; note++)
        {
            // Lines are 16 apart, so a step of 8 moves a note from line to space: 0 sits on the
            // bottom line at 101, 4 on the middle line at 69.
            var (x, y) = (38 + note * 36, 101 - tune[note] * 8);
            brush.Oval(x, y, 9, 7, Palette.Ink);
            brush.Box(x + 6, y - 42, 3, 42, Palette.Ink);
        }
    });

    public static readonly Picture PianoKeys = new(280, 32, Palette.White, brush =>
    {
        for (int key = 1; key < 28; key++)
        {
            brush.Box(key * 10, 0, 1, 32, Palette.Slate);
            // The gaps at 3 and 7 in every seven have no black key. The brackets matter: without
            // them the pattern would let 3 through.
            if (key % 7 is not (0 or 3))
                brush.Box(key * 10 - 3, -2, 6, 21, Palette.Ink);
        }
    });

    public static readonly Picture Spreadsheet = new(96, 60, Palette.White, brush =>
    {
        brush.Box(-4, -4, 104, 13, Palette.Blue);
        // Each bar starts 7 higher and is 7 taller than the last, so their feet stay level at 54.
        for (int bar = 0; bar < 5; bar++)
            brush.Box(10 + bar * 16, 44 - bar * 7, 11, 10 + bar * 7, FloorPlan.ClassColors[bar].Darker(0.1f));
    });

    public static readonly Picture VideoGame = new(192, 120, Palette.Ink, brush =>
    {
        // Eight bricks to a row, with two colours taking turns: 0 and 1 in the first row, 2 and 3
        // in the next, then 4 and 5.
        for (int brick = 0; brick < 24; brick++)
            brush.Box(9 + brick % 8 * 22, 10 + brick / 8 * 12, 20, 10, FloorPlan.ClassColors[brick / 8 * 2 + brick % 2], 2);
        brush.Dot(112, 76, 5, Palette.White);
        brush.Box(70, 104, 44, 7, Palette.Mint, 3);
    });

    public static readonly Picture Looking = new(96, 64, Palette.Glass, brush =>
    {
        brush.Shape(Palette.White.WithAlpha(0.6f), 24, 68, 56, -4, 70, -4, 38, 68);
        brush.Shape(Palette.White.WithAlpha(0.6f), 44, 68, 76, -4, 80, -4, 48, 68);
    });

    static Picture Blackboard(string subject, string first, string second, Action<Paintbrush> drawing) => new(512, 164, Slate, brush =>
    {
        brush.Oval(150, 110, 130, 30, Chalk.WithAlpha(0.04f));
        brush.Text(subject, 160, 32, 30, Palette.Yellow);
        brush.Line(2, Palette.Yellow, 56, 55, 264, 53);
        brush.Text(first, 165, 86, 27, Chalk, 290);
        brush.Text(second, 165, 126, 27, Chalk, 290);
        // The drawing comes last and lies over the writing, so the lessons keep theirs to the
        // right, from x = 350 on.
        drawing(brush);
    });
}
