namespace Brimola.Content.People;

/// <summary>
/// How hair that hangs below the widest part of the head ends: its height there, and how far it turns out (+) or under (-).
/// </summary>
internal readonly record struct Fall(float End, float Turn = 0);

/// <summary>The surface on which hair lies: over the round of the skull, then straight down from its widest part.</summary>
internal static class Scalp
{
    public const float Equator = MathF.PI / 2;

    private const float Height = 0.192f;

    /// <summary>The arc from the crown, in radians of the skull, at which hair reaches a height.</summary>
    public static float ArcAt(float y)
    {
        float above = (y - Proportions.SkullCentre.Y) / Height;
        return above > 0 ? MathF.Acos(above) : Equator - above;
    }

    /// <summary>A point by its bearing from the nose in degrees and its arc from the crown, lifted off the surface.</summary>
    public static Vector3 At(float bearing, float arc, float lift, Fall fall)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        float radius = Proportions.HairRadius + lift;
        if (arc <= Equator)
        {
            var (spread, up) = MathF.SinCos(arc);
            return Proportions.SkullCentre + new Vector3(radius * spread * sin, (Height + lift) * up, radius * spread * cos * 0.98f);
        }

        float drop = (arc - Equator) * Height;
        float share = drop / MathF.Max(0.01f, Proportions.SkullCentre.Y - fall.End);
        radius += fall.Turn * MathF.Pow(share, fall.Turn < 0 ? 2.2f : 3);

        // Below the jaw hair gathers toward the back, where it clears the shoulders.
        float gather = Maths.Smooth(Maths.InverseLerp(0.14f, 0.36f, drop));
        return Proportions.SkullCentre + new Vector3(radius * sin * (1 - 0.14f * gather), -drop, radius * cos * (0.98f - 0.2f * gather));
    }

    /// <summary>Normals of the plain round form, so that the light falls on the hair as a whole rather than lock by lock.</summary>
    public static Vector3 NormalAt(float bearing, float arc)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        var (spread, up) = MathF.SinCos(MathF.Min(arc, Equator));
        return new Vector3(spread * sin, up, spread * cos);
    }

    /// <summary>The colour of hair by its arc: the shine sits at one height on every lock.</summary>
    public static Vector2 UvAt(float arc) => FaceSheet.AlongHair(arc / 3);
}
