namespace Brimola.Content.Kit;

/// <summary>A rectangle on the ground plan. East is +x and north is +z.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public float MidX => (West + East) / 2;

    public float MidZ => (South + North) / 2;

    public static Plot Around(float x, float z, float width, float depth) =>
        new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    public Vector3 Centre(float y = 0) => new(MidX, y, MidZ);

    /// <summary>The plot with every edge moved outward; a negative margin shrinks it.</summary>
    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    /// <summary>The box over the plot between two heights.</summary>
    public Bounds Between(float bottom, float top) => new(new(West, bottom, South), new(East, top, North));

    /// <summary>The four plots that are left when a hole is cut out of this one.</summary>
    public Plot[] Without(Plot hole) =>
    [
        this with { South = hole.North },
        this with { North = hole.South },
        hole with { West = West, East = hole.West },
        hole with { West = hole.East, East = East },
    ];

    /// <summary>The corners, clockwise from the north-west.</summary>
    public Vector3[] Corners(float y = 0) => [new(West, y, North), new(East, y, North), new(East, y, South), new(West, y, South)];

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;
}
