namespace Brimola.Engine;

/// <summary>
/// A smooth curve through keyed values. It flows through a key on the way and comes to rest at one where it turns back,
/// so it never overshoots: what is keyed to stay put, stays put.
/// </summary>
public sealed class KeyCurve
{
    readonly (float Time, Vector3 Value)[] keys;
    readonly bool loops;

    /// <param name="loops">Whether the last key runs on into the first, keeping its pace.</param>
    public KeyCurve(IEnumerable<(float Time, Vector3 Value)> keyed, bool loops)
    {
        keys = [.. keyed];
        this.loops = loops;
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length, nameof(keyed));
        for (var i = 1; i < keys.Length; i++)
            ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(keys[i].Time, keys[i - 1].Time, nameof(keyed));
    }

    public Vector3 At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var i = 0;
        while (keys[i + 1].Time < time)
            i++;
        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var eased = Vector3.Lerp(keys[i].Value, keys[i + 1].Value, Maths.Smooth(t));
        return eased + span * t * (1 - t) * ((1 - t) * SlopeAt(i) - t * SlopeAt(i + 1));
    }

    Vector3 SlopeAt(int key)
    {
        var last = keys.Length - 1;
        if (!loops && (key == 0 || key == last))
            return Vector3.Zero;
        var before = SlopeAfter(key == 0 ? last - 1 : key - 1);
        var after = SlopeAfter(key == last ? 0 : key);
        return new Vector3(Meet(before.X, after.X), Meet(before.Y, after.Y), Meet(before.Z, after.Z));
    }

    Vector3 SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);

    // The harmonic mean is the classic choice of slope that keeps a cubic between its keys.
    static float Meet(float before, float after) => before * after <= 0 ? 0 : 2 * before * after / (before + after);
}
