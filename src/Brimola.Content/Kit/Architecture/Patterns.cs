/*
 * Paints small square textures in code and wraps each in a repeating material. Courses lays out
 * slabs for planks, tiles and bricks, while checks and grass have painters of their own; all go
 * through Pattern. Shades stay near white because the vertex colour supplies the hue. Whatever is
 * painted must meet itself at opposite edges, or seams show at every repeat.
 */
using SkiaSharp;

namespace Brimola.Content.Kit;

/// <summary>Pale repeating patterns for floors and paving, which vertex colours tint.</summary>
public static class Patterns
{
    /// <summary>The side of one repeat, in metres.</summary>
    public const float Repeat = 2;

    const int Pixels = 256;

    public static readonly Material Planks = Courses("Planks", rows: 8, columns: 1, stagger: 0.375f, variety: 0.09f, joint: 0.8f);
    public static readonly Material Tiles = Courses("Tiles", rows: 4, columns: 4, stagger: 0, variety: 0.04f, joint: 0.84f);
    public static readonly Material Bricks = Courses("Bricks", rows: 6, columns: 3, stagger: 0.5f, variety: 0.1f, joint: 0.8f);
    public static readonly Material Checks = Pattern("Checks", canvas =>
    {
        canvas.Clear(SKColors.White);
        using SKPaint paint = new Color(0.93f, 0.84f, 0.78f).Fill();
        const int side = Pixels / 4;
        for (int i = 0; i < 8; i++)
            canvas.DrawRect((i * 2 + i / 2 % 2) % 4 * side, i / 2 * side, side, side, paint);
    });

    public static readonly Material Grass = Pattern("Grass", canvas =>
    {
        canvas.Clear((Color.White * 0.97f).Skia);
        var random = new RandomStream(7);
        for (int tuft = 0; tuft < 46; tuft++)
        {
            // Blades reach 6 pixels sideways and 10 up, so these margins keep tufts off the edges
            // and the repeat seamless.
            var (x, y) = (random.Range(10, Pixels - 10), random.Range(14, Pixels - 4));
            using SKPaint paint = (tuft % 3 == 0 ? Color.White : new Color(0.86f, 0.91f, 0.86f)).Stroke(2.5f);
            for (int blade = -1; blade <= 1; blade++)
                canvas.DrawLine(x + blade * 3, y, x + blade * 6, y - 10 + Math.Abs(blade) * 3, paint);
        }
    });

    public static Material[] All => [Planks, Tiles, Bricks, Checks, Grass];

    // Rows of slabs in slightly different shades, each row shifted against the one before.
    static Material Courses(string name, int rows, int columns, float stagger, float variety, float joint) => Pattern(name, canvas =>
    {
        // This shade remains visible as the joints, since each slab is drawn one pixel short on
        // every side.
        canvas.Clear((Color.White * joint).Skia);
        var random = new RandomStream(rows);
        var (width, height) = ((float)Pixels / columns, (float)Pixels / rows);
        for (int slab = 0; slab < rows * columns; slab++)
        {
            int row = slab / columns;
            // Planks are 256 wide and shift by 96, so rows start at 0, 96, 192, 32 and so on. Rows
            // times stagger should be whole, as 8 * 0.375 = 3 is, for the last row to lead on to
            // the first.
            float x = (slab % columns + row * stagger) * width % Pixels;
            using SKPaint paint = (Color.White * random.Range(1 - variety, 1)).Fill();
            canvas.DrawRect(x + 1, row * height + 1, width - 2, height - 2, paint);
            // A slab that runs over the right edge comes in again at the left through this second
            // copy.
            canvas.DrawRect(x + 1 - Pixels, row * height + 1, width - 2, height - 2, paint);
        }
    });

    static Material Pattern(string name, Action<SKCanvas> paint) =>
        new() { Name = name, Texture = new Texture(Pixels, Pixels, paint) { Repeats = true } };
}
