namespace Brimola.Content.School;

/// <summary>A rounded hill on the plain. Those inside the boundary can be climbed.</summary>
sealed record Hill(float X, float Z, float Radius, float Height)
{
    const int Spokes = 12;
    const int Rings = 4;

    /// <summary>The height of its foot: an island's is the sea floor.</summary>
    public float FootY { get; init; } = -0.05f;

    public Color Foot { get; init; } = Terrain.Green;
    public Color Top { get; init; } = Palette.Leaf;

    /// <summary>A mountain with a point, instead of a round back.</summary>
    public bool IsPeak { get; init; }

    public void Raise(int trees = 0)
    {
        Model slopes = Model.Of(mesh => mesh.Surface(Spokes, Rings, PointAt, (_, v) => Color.Lerp(Top, Foot, IsPeak ? v * 3 - 0.8f : v)));
        using var hill = new Scenery("/Outskirts/Hills/Hill") { CastsShadows = false };
        hill.Include(slopes);
        if (Map.Outskirts.Boundary.Grown(Radius).Contains(new(X, 0, Z)))
            hill.Node.Add(new MeshCollider { Mesh = slopes.Mesh });

        // On the corners of the mesh, where its height is known exactly.
        var random = new RandomStream((int)(X * 7 + Z));
        for (int i = 0; i < trees; i++)
        {
            Vector3 foot = PointAt((float)random.Range(0, Spokes) / Spokes, (float)random.Range(1, Rings) / Rings);
            Fir(hill, foot, random.Range(6f, 9f) + Radius / 20, Color.Lerp(Palette.Forest, Palette.Leaf, random.Value / 2));
        }
    }

    /// <summary>The cheapest of trees, for woods that are mostly seen from afar.</summary>
    public static void Fir(MeshBuilder mesh, Vector3 foot, float height, Color needles)
    {
        using MeshBuilder.Scope scope = mesh.At(foot, yaw: foot.X * 40, scale: height);
        mesh.Lathe([new(0.3f, -0.12f), new(0, 0.75f)], needles, sides: 5);
        mesh.Lathe([new(0.19f, 0.42f), new(0, 1)], needles.Lighter(0.1f), sides: 5);
    }

    Vector3 PointAt(float around, float outward)
    {
        float lobes = 1 + 0.1f * Maths.Sin(around * 3 * 360 + X * 11);
        float rise = IsPeak ? MathF.Pow(1 - outward, 1.25f) : (1 + Maths.Cos(180 * outward)) / 2;
        return new Vector3(X, FootY + Height * rise, Z) + Quaternion.Yaw(-360 * around) * Vector3.Forward * Radius * lobes * outward;
    }
}
