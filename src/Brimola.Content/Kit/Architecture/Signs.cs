namespace Brimola.Content.Kit;

/// <summary>Pictures and lettered boards. Each faces along its spot, whose position is the middle of its back.</summary>
public static class Signs
{
    const float BoardDepth = 0.04f;
    const float Rim = 0.045f;
    const float PixelsPerMetre = 200;
    const float MaxPixels = 640;

    static readonly Dictionary<(string Text, Vector2 Size, Color Board, Color Ink), Picture> Lettered = [];

    extension(MeshBuilder mesh)
    {
        /// <summary>The bare picture, a finger's breadth ahead of the spot.</summary>
        public void Poster(Spot spot, Vector2 size, Picture picture, float pitch = 0)
        {
            using (mesh.At(spot.Position, spot.Yaw, pitch))
            using (mesh.With(picture.Material))
                mesh.Plate(Vector3.Forward * 0.012f, size, Vector3.Forward, Color.White, picture.Region);
        }

        /// <summary>A round plaque that shows the circle within a square picture.</summary>
        public void Medallion(Spot spot, float radius, Picture picture, Color rim)
        {
            const int sides = 20;
            using MeshBuilder.Scope scope = mesh.At(spot);
            using (mesh.At(Vector3.Zero, pitch: 90))
                mesh.Lathe([new(radius + Rim, 0), new(radius, BoardDepth)], rim, sides);
            using MeshBuilder.Scope paint = mesh.With(picture.Material);
            int[] corners = new int[sides];
            for (int i = 0; i < sides; i++)
            {
                var outward = new Vector2(-Maths.Sin(360f * i / sides), Maths.Cos(360f * i / sides));
                Vector2 uv = picture.Region.Center - outward * picture.Region.Size / 2;
                corners[i] = mesh.Vertex(new(outward * radius, BoardDepth), Vector3.Forward, Color.White, uv);
            }
            for (int i = 2; i < sides; i++)
                mesh.Face(corners[0], corners[i - 1], corners[i]);
        }

        public void Framed(Spot spot, Vector2 size, Picture picture, Color frame)
        {
            using (mesh.At(spot))
                mesh.Box(Vector3.Forward * BoardDepth / 2, new(size + new Vector2(2 * Rim), BoardDepth), frame, Sides.All & ~Sides.Back);
            mesh.Poster(spot.Offset(0, 0, BoardDepth), size, picture);
        }

        /// <summary>A board with centred lines of text, which shrink to fit.</summary>
        public void Sign(Spot spot, Vector2 size, string text, Color board, Color ink) =>
            mesh.Framed(spot, size, Lettering(text, size, board, ink), board.Darker(0.2f));
    }

    /// <summary>Centred lines of text for a surface of the given size in metres.</summary>
    public static Picture Lettering(string text, Vector2 size, Color board, Color ink)
    {
        if (Lettered.TryGetValue((text, size, board, ink), out Picture? known))
            return known;
        Vector2 pixels = size * MathF.Min(PixelsPerMetre, MaxPixels / MathF.Max(size.X, size.Y));
        string[] lines = text.Split('\n');
        float lineHeight = pixels.Y * 0.9f / lines.Length;
        return Lettered[(text, size, board, ink)] = new Picture((int)pixels.X, (int)pixels.Y, board, brush =>
        {
            for (int i = 0; i < lines.Length; i++)
                brush.Text(lines[i], pixels.X / 2, pixels.Y * 0.05f + (i + 0.5f) * lineHeight, lineHeight * 0.76f, ink, pixels.X * 0.9f);
        });
    }
}
