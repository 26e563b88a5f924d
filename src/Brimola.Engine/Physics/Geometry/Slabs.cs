namespace Brimola.Engine;

/// <summary>A segment against an axis-aligned box, taken as three pairs of planes.</summary>
static class Slabs
{
    // Stands in for no motion along an axis, which would give infinities that multiply to NaN.
    const float NearlyStill = 1e-20f;

    public static bool Cross(Bounds box, Vector3 origin, Vector3 motion) => Cross(box, origin, motion, out _, out _);

    /// <summary>Also gives the fraction at which each slab and the box are entered; negative when it starts inside.</summary>
    public static bool Cross(Bounds box, Vector3 origin, Vector3 motion, out Vector3 entries, out float entry)
    {
        Vector3 step = Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(motion), new Vector3(NearlyStill)), motion);
        Vector3 low = (box.Min - origin) / step;
        Vector3 high = (box.Max - origin) / step;
        Vector3 exits = Vector3.MaxNative(low, high);
        entries = Vector3.MinNative(low, high);
        entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        float exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entry <= exit && entry <= 1 && exit > 0;
    }
}
