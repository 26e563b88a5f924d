/*
 * Paints the clouds and the moon in code and hands them out as sprites for the sky. The cloud
 * shapes share one texture, stacked as equal rows, and each sprite shows a single row through its
 * region. One seeded random stream feeds the sheet from top to bottom, so a draw added or removed
 * for one cloud also reshapes those below it.
 */
using SkiaSharp;

namespace Brimola.Desktop.Rendering;

/// <summary>The painted clouds and moon.</summary>
static class SkyArt
{
    const int Width = 512;
    const int Height = 256;
    const int CloudKinds = 4;
    const float CloudBase = 216;

    /// <summary>
    /// Must stand before Clouds: static initialisers run in the order written, and CloudAt reads
    /// this field.
    /// </summary>
    static readonly Texture Sheet = new(Width, CloudKinds * Height, PaintClouds);

    /// <summary>Each is twice as wide as high.</summary>
    public static Sprite[] Clouds { get; } = [.. Enumerable.Range(0, CloudKinds).Select(CloudAt)];

    public static Sprite Moon { get; } = new(new Texture(128, 128, PaintMoon));

    static Sprite CloudAt(int row) => new(Sheet) { Region = new Rect(0, (float)row / CloudKinds, 1, 1f / CloudKinds) };

    static void PaintClouds(SKCanvas canvas)
    {
        var random = new RandomStream(11);
        for (int kind = 0; kind < CloudKinds; kind++)
        {
            // Gives 5, 6, 7 and 5 puffs with heights of 84, 73, 62 and 51.
            PaintCloud(canvas, random, puffs: 5 + kind % 3, tallest: 84 - 11 * kind);
            canvas.Translate(0, Height);
        }
    }

    /// <summary>A row of round puffs on a flat base, highest near the middle, with a lower and shadier row in front.</summary>
    static void PaintCloud(SKCanvas canvas, RandomStream random, int puffs, float tallest)
    {
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(8, 0, Width - 8, CloudBase), 40), antialias: true);
        PaintRow(canvas, random, puffs, tallest, margin: 100, shade: new SKColor(226, 236, 250));
        PaintRow(canvas, random, puffs + 3, tallest * 0.55f, margin: 52, shade: new SKColor(214, 226, 246));
        canvas.Restore();
    }

    static void PaintRow(SKCanvas canvas, RandomStream random, int puffs, float tallest, float margin, SKColor shade)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var top = new SKPoint(0, CloudBase - 1.5f * tallest);
        paint.Shader = SKShader.CreateLinearGradient(top, new SKPoint(0, CloudBase), [SKColors.White, shade], SKShaderTileMode.Clamp);
        for (int i = 0; i < puffs; i++)
        {
            float along = (float)i / (puffs - 1);
            float bulge = Maths.Sin(180 * along);
            float radius = Maths.Lerp(30, tallest, bulge) * random.Range(0.8f, 1.1f);
            // An end puff (bulge 0) has its centre 0.7 radii above the base, so the clip cuts it
            // flat. One in the middle, at 1.05 radii, just clears the base, and the rectangle
            // below closes the gap. The largest radius, 84 × 1.1 = 92.4, rises about 189 above the
            // base at 216, which still fits the row.
            canvas.DrawCircle(Maths.Lerp(margin, Width - margin, along), CloudBase - radius * (0.7f + 0.35f * bulge), radius, paint);
        }
        canvas.DrawRect(margin, CloudBase - 26, Width - 2 * margin, 26, paint);
    }

    static void PaintMoon(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 249, 220) };
        canvas.DrawCircle(64, 64, 58, paint);
        paint.Color = new SKColor(234, 226, 198);
        foreach ((int x, int y, int radius) in new[] { (44, 44, 14), (84, 74, 17), (50, 90, 9), (82, 34, 7) })
            canvas.DrawCircle(x, y, radius, paint);
    }
}
