/*
 * Turns rectangles, texture patches and laid-out text into quads for the batch, under the matrix,
 * clip, alpha and light that Pen holds at the time of the call. Under an upright matrix a
 * rectangle is cut to the clip together with its texture coordinates. Under another it is passed
 * on whole or dropped. Both ways end in Emit, in call order, so callers add what lies behind
 * first.
 */
namespace Brimola.Engine;

public sealed partial class CanvasDrawList
{
    /// <summary>How far shadows and outlines may reach beyond their widget, in canvas units.</summary>
    const float Overhang = 64;

    /// <summary>Above this size in pixels, a glyph's place within a pixel no longer shows.</summary>
    const float LargestPhasedSize = 40;

    /// <summary>
    /// Without turn, skew or mirroring a rectangle stays one on the screen, so intersecting is
    /// enough to clip it.
    /// </summary>
    bool IsUpright => Pen.ToScreen is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    internal void AddSolid(Rect area, Color color) =>
        Add(SnapToPixels(area), new TexturePatch(AtlasPages.Current, AtlasPages.SolidUv, AtlasPages.SolidUv), color);

    internal void Add(Rect area, in TexturePatch patch, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        // A turned quad cannot be cut this way, so its centre alone decides whether it is kept,
        // uncut.
        if (IsUpright)
            AddClipped(OnScreen(area), patch, color);
        else if (Pen.Clip.Grown(Overhang * Canvas.Scale).Contains(Vector2.Transform(area.Center, Pen.ToScreen)))
            Emit(area, Pen.ToScreen, patch, color);
    }

    /// <summary>With an outline, adds only the grown glyphs that go behind the text.</summary>
    internal void AddText(TextLayout layout, Vector2 origin, Color color, float outline = 0)
    {
        // Glyphs are painted as large as they show, since ideographs scaled down from a larger picture blur. Half-pixel
        // steps keep the number of sizes in the atlas small.
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(Pen.ToScreen.GetDeterminant()));
        // At 1.3 pixels per unit, font size 24 gives 31.2, painted as 31.
        float size = Math.Clamp(MathF.Round(layout.FontSize * pixelsPerUnit * 2) / 2, 1, GlyphAtlas.LargestSize);
        float outlinePixels = MathF.Round(outline * pixelsPerUnit * 2) / 2;
        // Rounding shifts the size by at most 0.25, so under an even upright scale this fails only
        // when the clamp has changed it.
        bool pixelExact = IsUpright && MathF.Abs(Pen.ToScreen.M11 * layout.FontSize - size) < 0.3f && Pen.ToScreen.M11 == Pen.ToScreen.M22;
        int phases = pixelExact && size <= LargestPhasedSize ? GlyphAtlas.Phases : 1;
        foreach (PlacedGlyph glyph in layout.Glyphs)
        {
            Color ink = outline == 0 && glyph.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            Vector2 pen = origin + glyph.Position;
            Vector2 onScreen = Vector2.Transform(pen, Pen.ToScreen);
            if (!Pen.Clip.Grown(2 * size).Contains(onScreen))
                continue;

            // Rounding comes before the split into pixel and phase, so it can carry: with four
            // phases, 10.3 becomes pixel 10, phase 1, and 10.9 becomes pixel 11, phase 0.
            float x = MathF.Round(onScreen.X * phases) / phases;
            int phase = (int)MathF.Round((x - MathF.Floor(x)) * phases);
            GlyphImage image = GlyphAtlas.Get(glyph.Glyph, size, outlinePixels, phase);
            var patch = new TexturePatch(image.Page, image.UvMin, image.UvMax);
            var pixel = new Vector2(MathF.Floor(x), MathF.Round(onScreen.Y));
            if (pixelExact)
                AddClipped(Rect.Between(pixel + image.Min, pixel + image.Max), patch, ink);
            else
                Add(Rect.Between(pen + image.Min * layout.FontSize / size, pen + image.Max * layout.FontSize / size), patch, ink);
        }
    }

    /// <summary>The nearest rectangle whose edges fall between pixels.</summary>
    internal Rect SnapToPixels(Rect area)
    {
        if (!IsUpright || !Matrix3x2.Invert(Pen.ToScreen, out Matrix3x2 back))
            return area;
        Rect shown = OnScreen(area);
        // Each edge rounds by itself, so neighbours still meet, but a sliver from 0.6 to 1.4
        // becomes empty and Add drops it.
        return Rect.Between(Vector2.Transform(Vector2.Round(shown.Min), back), Vector2.Transform(Vector2.Round(shown.Max), back));
    }

    Rect OnScreen(Rect area)
    {
        // Two corners give the exact bounds only without a turn; sorting them allows for
        // mirroring.
        var (a, b) = (Vector2.Transform(area.Min, Pen.ToScreen), Vector2.Transform(area.Max, Pen.ToScreen));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    void AddClipped(Rect shown, in TexturePatch patch, Color color)
    {
        Rect kept = shown.Intersect(Pen.Clip);
        // A quad from 10 to 30 under a clip starting at 15 keeps its patch from share 0.25.
        if (kept.Width > 0 && kept.Height > 0)
            Emit(kept, Matrix3x2.Identity, patch.Part((kept.Min - shown.Min) / shown.Size, (kept.Max - shown.Min) / shown.Size), color);
    }

    void Emit(Rect area, in Matrix3x2 toScreen, in TexturePatch patch, Color color)
    {
        uint packed = QuadBatch.Pack(color.WithAlpha(Maths.Clamp01(color.A) * Pen.Alpha));
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        Span<QuadVertex> corners = stackalloc QuadVertex[shares.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 position = Vector2.Transform(area.Min + area.Size * shares[i], toScreen);
            corners[i] = new QuadVertex(new Vector3(position, Pen.Light), Vector2.Lerp(patch.UvMin, patch.UvMax, shares[i]), packed);
        }
        quads.Add(patch.Texture, corners);
    }
}
