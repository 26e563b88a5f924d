namespace Brimola.Content.School;

/// <summary>How much of a town house is modelled.</summary>
enum Closeness { Far, Middle, Near }

/// <summary>The parts of the town's facades. Each is given on a wall that lies in z = 0 and faces +z.</summary>
readonly struct Frontage(MeshBuilder mesh, Closeness closeness)
{
    public const float Storey = 3;

    const float NearDistance = 34;
    const float MiddleDistance = 210;

    static readonly Color[] Panes = [Palette.Sky, Palette.Sky.Darker(0.12f), Palette.Lamplight, Palette.Sky, Palette.Glass];

    public MeshBuilder Mesh => mesh;

    public bool IsNear => closeness == Closeness.Near;

    public bool IsFar => closeness == Closeness.Far;

    /// <summary>Shapes a model three times over, ever plainer for farther away.</summary>
    public static Model AtEveryDistance(Action<Frontage> shape)
    {
        var far = Model.Of(mesh => shape(new(mesh, Closeness.Far)));
        var middle = Model.Of(mesh => shape(new(mesh, Closeness.Middle)), far, MiddleDistance);
        return Model.Of(mesh => shape(new(mesh, Closeness.Near)), middle, NearDistance);
    }

    /// <summary>Dresses each of a box's walls in turn, given its number (0 is the front, 1 the right) and its width.</summary>
    public void EachWall(float width, float depth, Action<int, float> dress)
    {
        for (int wall = 0; wall < 4 && !IsFar; wall++)
        {
            var (across, ahead) = wall % 2 == 0 ? (width, depth) : (depth, width);
            using (mesh.At(Quaternion.Yaw(wall * 90) * Vector3.Forward * ahead / 2, yaw: wall * 90))
                dress(wall, across);
        }
    }

    public void Window(float x, float y, Vector2 size, Color? shutters = null)
    {
        using MeshBuilder.Scope scope = mesh.At(new Vector3(x, y, 0));
        Color pane = Panes[(int)MathF.Abs(mesh.Frame.Translation.X * 7 + mesh.Frame.Translation.Z * 3 + y) % Panes.Length];
        // Only a lit room shines; a pane that mirrors the sky darkens with it at night.
        using (mesh.With(glow: pane == Palette.Lamplight ? 1 : 0))
            Panel(0, 0, size, 0.08f, pane);
        if (!IsNear)
            return;

        Panel(0, 0, size + new Vector2(0.22f), 0.04f, Palette.White);
        Panel(0, 0, size with { X = 0.07f }, 0.1f, Palette.White);
        Panel(0, size.Y * 0.15f, size with { Y = 0.07f }, 0.1f, Palette.White);
        mesh.Box(new(0, -size.Y / 2 - 0.12f, 0.1f), new(size.X + 0.4f, 0.1f, 0.2f), Palette.White, Sides.Front | Sides.Top | Sides.Bottom);
        if (shutters is not { } paint)
            return;
        foreach (int side in new[] { -1, 1 })
            Panel(side * (size.X / 2 + 0.33f), 0, new(0.4f, size.Y + 0.15f), 0.05f, paint);
    }

    public void Door(float x, Color paint, float width = 1.1f)
    {
        Panel(x, 1.1f, new(width, 2.2f), 0.08f, paint);
        if (!IsNear)
            return;
        Panel(x, 1.17f, new(width + 0.3f, 2.34f), 0.04f, Palette.White);
        Panel(x - width * 0.36f, 1.05f, new(0.1f), 0.1f, Palette.Yellow);
        using (mesh.With(glow: 1))
            Panel(x, 1.7f, new(width / 2, 0.5f), 0.1f, Palette.Lamplight);
        mesh.Box(new(x, 2.5f, 0.35f), new(width + 0.7f, 0.12f, 0.7f), paint.Darker(0.15f), Sides.All & ~Sides.Back);
        mesh.Block(new(x, 0, 0.7f), new(width + 0.5f, 0.05f, 1.4f), Palette.Stone, Sides.Top | Sides.Front);
    }

    public void Balcony(float x, float y, float width, Color paint) =>
        mesh.Block(new(x, y, 0.35f), new(width, 0.9f, 0.7f), paint, IsNear ? Sides.All & ~Sides.Back : Sides.Front | Sides.Top);

    /// <summary>A roof behind a parapet.</summary>
    public void FlatRoof(float y, float width, float depth, Color trim)
    {
        const float height = 0.5f;
        mesh.Block(Vector3.Up * y, new(width + 0.4f, height, depth + 0.4f), trim, IsNear ? Sides.All : Sides.NoBottom);
        if (IsFar)
            return;
        mesh.Plate(Vector3.Up * (y + height + 0.04f), new(width - 0.5f, depth - 0.5f), Vector3.Up, Palette.Steel);
        mesh.Block(new(width / 5, y + height, -depth / 6), new(2, 1.3f, 1.7f), Palette.Cream);
    }

    void Panel(float x, float y, Vector2 size, float proud, Color color) => mesh.Plate(new(x, y, proud), size, Vector3.Forward, color);
}
