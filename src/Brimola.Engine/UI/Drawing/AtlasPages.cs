using SkiaSharp;

namespace Brimola.Engine;

/// <summary>The textures that glyphs and small sprites share, so that a whole panel is one draw call.</summary>
static class AtlasPages
{
    const int PageSize = 1024;
    const int MostPages = 10;
    const int Margin = 2;
    const int SolidSize = 4;

    static Texture? page;
    static int pageCount;
    static int shelfX, shelfY, shelfHeight;

    /// <summary>Rises when everything has been forgotten to make room.</summary>
    public static int Generation { get; private set; }

    public static Texture Current => page ?? StartPage();

    /// <summary>Every page is plain white here.</summary>
    public static Vector2 SolidUv => new(SolidSize / 2f / PageSize);

    /// <summary>Paints into a free place of that size; <paramref name="paint"/> starts at its top left corner.</summary>
    public static TexturePatch Add(int width, int height, Action<SKCanvas> paint)
    {
        if (shelfX + width + Margin > PageSize)
            (shelfX, shelfY, shelfHeight) = (Margin, shelfY + shelfHeight + Margin, 0);
        if (page == null || shelfY + height + Margin > PageSize)
            StartPage();

        var place = SKRectI.Create(shelfX, shelfY, width, height);
        shelfX += width + Margin;
        shelfHeight = Math.Max(shelfHeight, height);
        Current.Repaint(canvas =>
        {
            canvas.ClipRect(place);
            canvas.Translate(place.Left, place.Top);
            paint(canvas);
        });
        Vector2 min = new(place.Left, place.Top), max = new(place.Right, place.Bottom);
        return TexturePatch.Of(Current, Rect.Between(min / PageSize, max / PageSize));
    }

    /// <summary>Resizing the window leaves pictures of every size behind; between two draws they can all go.</summary>
    public static void ForgetIfFull()
    {
        if (pageCount <= MostPages)
            return;
        (page, pageCount) = (null, 0);
        Generation++;
        GlyphAtlas.Forget();
        SpriteAtlas.Forget();
    }

    static Texture StartPage()
    {
        pageCount++;
        (shelfX, shelfY, shelfHeight) = (SolidSize + Margin, Margin, SolidSize);
        return page = new Texture(PageSize, PageSize, static canvas =>
        {
            canvas.ClipRect(SKRect.Create(SolidSize, SolidSize));
            canvas.Clear(SKColors.White);
        })
        { Mipmapped = false };
    }
}
