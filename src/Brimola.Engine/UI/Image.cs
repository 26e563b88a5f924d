namespace Brimola.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle; a sprite with a border is nine-sliced.</summary>
    Stretch,

    /// <summary>As large as fits, undistorted.</summary>
    Contain,

    /// <summary>Fills the rectangle undistorted, and loses what sticks out.</summary>
    Cover,
}

/// <summary>A tinted sprite, or a plain rectangle without one.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>
    /// Canvas units to a pixel of the sprite's border. Borders that do not fit shrink together, so round ends stay round.
    /// </summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How far the picture reaches beyond the rectangle, for a sprite with a shadow around it.</summary>
    public float Bleed { get; set; }

    /// <summary>The share of the width that is drawn, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>A promise that nothing shows through, so that what it hides need not be drawn when it fills the window.</summary>
    public bool Opaque { get; set; }

    /// <summary>
    /// The point of an undistorted picture, in shares of its size from the bottom left, that lies on the same point of the
    /// rectangle: what cropping loses or fitting leaves free is shared out around it.
    /// </summary>
    public Vector2 Focus { get; set; } = new(0.5f, 0.5f);

    internal override void Draw(CanvasDrawList list, Rect area)
    {
        area = area.Grown(Bleed);
        if (Color.A <= 0 || area.Width <= 0 || area.Height <= 0 || Fill <= 0)
            return;
        if (Opaque && Color.A >= 1 && Fill >= 1)
            list.HideWhatIsBehind(area);

        CanvasPen before = list.Pen;
        if (Fill < 1)
            list.ClipTo(area with { Width = area.Width * Fill });
        if (Sprite == null)
            list.AddSolid(area, Color);
        else if (Fit == ImageFit.Stretch && Sprite.Border != Vector4.Zero)
            DrawSliced(list, Sprite, area);
        else
            DrawWhole(list, Sprite, area);
        list.Pen = before;
    }

    void DrawWhole(CanvasDrawList list, Sprite sprite, Rect area)
    {
        Vector2 zoom = area.Size / sprite.Size;
        float scale = Fit == ImageFit.Contain ? MathF.Min(zoom.X, zoom.Y) : MathF.Max(zoom.X, zoom.Y);
        if (Fit == ImageFit.Cover)
            list.ClipTo(area);
        if (Fit != ImageFit.Stretch)
        {
            Vector2 size = sprite.Size * scale, min = area.Min + (area.Size - size) * Focus;
            area = Rect.Between(min, min + size);
        }
        TexturePatch patch = SpriteAtlas.Get(sprite, scale * Canvas.Scale);
        list.Add(area, patch, Color);
    }

    void DrawSliced(CanvasDrawList list, Sprite sprite, Rect area)
    {
        Vector2 near = new(sprite.Border.X, sprite.Border.Y), far = new(sprite.Border.Z, sprite.Border.W);
        Vector2 room = area.Size / (near + far);
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        TexturePatch patch = SpriteAtlas.Get(sprite, scale * Canvas.Scale);
        area = list.SnapToPixels(area);

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var piece = Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
                list.Add(piece, patch.Part(new Vector2(shares[x].X, shares[y].Y), new Vector2(shares[x + 1].X, shares[y + 1].Y)), Color);
            }
        }
    }
}
