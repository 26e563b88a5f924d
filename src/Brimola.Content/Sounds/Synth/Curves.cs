namespace Brimola.Content.Sounds.Synth;

/// <summary>Slow signals that shape loudness, pitch and brightness.</summary>
static class Curves
{
    /// <summary>Falls from 1 to about a third in the given time, and on toward silence.</summary>
    public static Signal Decay(float seconds) => new(time => time > seconds * 16 ? 0 : MathF.Exp(-time / seconds));

    /// <summary>Rises from 0 to 1 and stays there.</summary>
    public static Signal Attack(float seconds) => new(time => Math.Min(1, time / seconds));

    /// <summary>Rises, holds until the given time, then falls to silence.</summary>
    public static Signal Gate(float attack, float until, float release) =>
        Attack(attack) * new Signal(time => Math.Clamp(1 - (time - until) / release, 0, 1));

    /// <summary>Moves between two frequencies, evenly to the ear, and stays on the second.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        new(time => time >= seconds ? to : from * MathF.Pow(to / from, time / seconds));

    /// <summary>Straight lines through the points, level before the first and after the last.</summary>
    public static Signal Through(params (float Time, float Value)[] points) => new(time =>
    {
        for (int i = 1; i < points.Length; i++)
        {
            (float start, float from) = points[i - 1];
            (float end, float to) = points[i];
            if (time < end)
                return float.Lerp(from, to, Math.Max(0, (time - start) / (end - start)));
        }

        return points[^1].Value;
    });

    /// <summary>Swings around 1: vibrato on a pitch, tremolo on a sound.</summary>
    public static Signal Wobble(float hertz, Signal depth) => Waves.Sine(hertz) * depth + 1;

    /// <summary>Drifts at random around 1, changing about so many times a second.</summary>
    public static Signal Wander(float hertz, float depth, int seed = 1)
    {
        var random = new Random(seed);
        float[] levels = [.. Enumerable.Range(0, 64).Select(_ => 1 + depth * (random.NextSingle() * 2 - 1))];
        return new(time =>
        {
            int index = (int)(time * hertz);
            float blend = 0.5f - 0.5f * MathF.Cos((time * hertz - index) * MathF.PI);
            return float.Lerp(levels[index % levels.Length], levels[(index + 1) % levels.Length], blend);
        });
    }
}
