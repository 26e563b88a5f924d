/*
 * Keeps a copy of the points it is given and, for each view, turns them into ribbon points that
 * Ribbon makes into quads facing the camera. With fewer than two points the bounds are empty and
 * no quad is added.
 */
using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>Draws a line through world points.</summary>
public sealed class LineRenderer : EffectRenderer
{
    readonly List<Vector3> points = [];
    readonly List<RibbonPoint> ribbon = [];

    public float Width { get; set; } = 0.05f;

    /// <summary>Multiply the colour, blending from the first point to the last.</summary>
    public (Color Start, Color End) Tints { get; set; } = (Color.White, Color.White);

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
        {
            // The ribbon's count so far is this point's index: three points get 0, 0.5 and 1. The
            // Max avoids 0 / 0 for a single point.
            var tint = Color.Lerp(Tints.Start, Tints.End, ribbon.Count / MathF.Max(points.Count - 1, 1));
            ribbon.Add(new RibbonPoint(point, Width, Shade(tint, batch)));
        }
        Ribbon.Add(batch, view.Position, CollectionsMarshal.AsSpan(ribbon));
    }
}
