/*
 * Drops marks where the node passes and draws a ribbon through them, oldest first, that ends at
 * the node itself. Advance keeps the marks in order of time, which lets it remove old ones from
 * the front, and AddQuads works out width and opacity from their age for each view.
 */
using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>Draws a streak behind its node that narrows and fades with age.</summary>
public sealed class TrailRenderer : AnimatedEffect
{
    const float Spacing = 0.08f;

    readonly List<(Vector3 Position, float Time)> marks = [];
    readonly List<RibbonPoint> ribbon = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>How long the streak lingers.</summary>
    public float Seconds { get; set; } = 0.4f;

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = Bounds.Empty;
            foreach ((Vector3 position, _) in marks)
                bounds = bounds.Including(position);
            // The ribbon ends at the node, which may have moved on by up to Spacing since the last
            // mark.
            return bounds.IsEmpty ? bounds : bounds.Grown(Width + Spacing);
        }
    }

    /// <summary>Forgets the streak; call it after a teleport.</summary>
    public void Clear() => marks.Clear();

    public override void AddQuads(QuadBatch batch, in View view)
    {
        ribbon.Clear();
        foreach ((Vector3 position, float time) in marks)
        {
            // Runs from 1 for a new mark down to 0: after 0.1 of 0.4 seconds, 0.75 is left.
            float left = Maths.Clamp01(1 - (Time.Now - time) / Seconds);
            ribbon.Add(new RibbonPoint(position, Width * left, Shade(Color.White.WithAlpha(left), batch)));
        }
        ribbon.Add(new RibbonPoint(Node.Position, Width, Shade(Color.White, batch)));
        Ribbon.Add(batch, view.Position, CollectionsMarshal.AsSpan(ribbon));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void Advance(float seconds)
    {
        while (marks.Count > 0 && Time.Now - marks[0].Time > Seconds)
            marks.RemoveAt(0);
        // A node at rest gets a new mark only once the last has expired, so marks do not pile up.
        if (marks.Count == 0 || marks[^1].Position.DistanceTo(Node.Position) >= Spacing)
            marks.Add((Node.Position, Time.Now));
    }
}
