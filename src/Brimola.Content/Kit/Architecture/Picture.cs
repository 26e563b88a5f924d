using SkiaSharp;

namespace Brimola.Content.Kit;

/// <summary>
/// A painting on a shared sheet, so that all the signs and posters of a room are drawn together.
/// Its room on the sheet is never given back: keep it in a static.
/// </summary>
public sealed class Picture
{
    const int SheetSize = 2048;

    // Keeps neighbours from bleeding in when the sheet is seen from afar.
    const int Margin = 4;

    static Sheet sheet = new();

    public Picture(int width, int height, Color background, Action<Paintbrush> paint)
    {
        var size = new Vector2(width, height);
        if (!sheet.TryPlace(size, out Rect place))
            (sheet = new Sheet()).TryPlace(size, out place);
        sheet.Paint(place, background, paint);
        Material = sheet.Material;
        Region = Rect.Between(place.Min / SheetSize, place.Max / SheetSize);
    }

    public Material Material { get; }

    public Rect Region { get; }

    sealed class Sheet
    {
        Action<SKCanvas>? paintings;
        bool isPainted;
        Vector2 next;
        float shelfHeight;

        public Sheet() => Material = new Material
        {
            Name = "Pictures",
            Texture = new Texture(SheetSize, SheetSize, canvas =>
            {
                isPainted = true;
                paintings?.Invoke(canvas);
            }),
        };

        public Material Material { get; }

        public bool TryPlace(Vector2 size, out Rect place)
        {
            Vector2 room = size + new Vector2(2 * Margin);
            if (next.X + room.X > SheetSize)
                (next, shelfHeight) = (new Vector2(0, next.Y + shelfHeight), 0);
            place = new Rect(next.X + Margin, next.Y + Margin, size.X, size.Y);
            next.X += room.X;
            shelfHeight = MathF.Max(shelfHeight, room.Y);
            return next.Y + room.Y <= SheetSize;
        }

        public void Paint(Rect place, Color background, Action<Paintbrush> paint)
        {
            void Painting(SKCanvas canvas)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(place.X, place.Y);
                canvas.ClipRect(SKRect.Create(-Margin, -Margin, place.Width + 2 * Margin, place.Height + 2 * Margin));
                canvas.Clear(background.Skia);
                paint(new Paintbrush(canvas));
            }

            if (isPainted)
                Material.Texture!.Repaint(Painting);
            else
                paintings += Painting;
        }
    }
}
