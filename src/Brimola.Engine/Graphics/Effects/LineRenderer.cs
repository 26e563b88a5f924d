using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>Draws a line through world points.</summary>
public sealed class LineRenderer : EffectRenderer
{
    readonly List<Vector3> points = [];
    readonly List<RibbonPoint> ribbon = [];

    public float Width { get; set; } = 0.05f;

    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(points);

    public override Bounds Bounds => points.Count < 2 ? Bounds.Empty : Bounds.Of(Points).Grown(Width);

    public void SetPoints(params ReadOnlySpan<Vector3> worldPoints)
    {
        points.Clear();
        points.AddRange(worldPoints);
    }

    public override void AddQuads(QuadBatch batch, in View view)
    {
        ribbon.Clear();
        foreach (Vector3 point in points)
            ribbon.Add(new RibbonPoint(point, Width, Shade(Color.White, batch)));
        Ribbon.Add(batch, view.Position, CollectionsMarshal.AsSpan(ribbon));
    }
}
