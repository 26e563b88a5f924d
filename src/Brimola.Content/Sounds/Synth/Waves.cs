namespace Brimola.Content.Sounds.Synth;

/// <summary>The raw sounds, each between -1 and 1.</summary>
static class Waves
{
    public static Signal Sine(Signal hertz) => Oscillator(hertz, (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Signal Triangle(Signal hertz) => Oscillator(hertz, (phase, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public static Signal Saw(Signal hertz) => Oscillator(hertz, SmoothSaw);

    public static Signal Pulse(Signal hertz, float width = 0.5f) =>
        Oscillator(hertz, (phase, step) => (SmoothSaw(phase, step) - SmoothSaw((phase + width) % 1, step)) * 0.66f);

    public static Signal Noise(int seed = 1)
    {
        var random = new Random(seed);
        return new(_ => random.NextSingle() * 2 - 1);
    }

    /// <summary>Something struck: sine overtones at multiples of the pitch, each dying away at its own rate.</summary>
    public static Signal Struck(float hertz, params (float Multiple, float Level, float Decay)[] overtones) => overtones
        .Where(overtone => hertz * overtone.Multiple < Signal.Rate * 0.4f)
        .Select(overtone => Sine(hertz * overtone.Multiple) * Curves.Decay(overtone.Decay) * overtone.Level)
        .Aggregate((sum, overtone) => sum + overtone);

    /// <summary>A short burst of noise around one frequency: the grain of clicks, steps and crackles.</summary>
    public static Signal Tap(float hertz, float decay, int seed = 1) => Noise(seed).BandPass(hertz, 1.5f) * Curves.Decay(decay);

    /// <summary>A sine that drops in pitch as it dies: the body of drums, blows and shots.</summary>
    public static Signal Thump(float from, float to, float decay) => Sine(Curves.Glide(from, to, decay)) * Curves.Decay(decay);

    static Signal Oscillator(Signal hertz, Func<float, float, float> shape)
    {
        double phase = 0;
        return new(time =>
        {
            float step = hertz.At(time) / Signal.Rate;
            float value = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
            return value;
        });
    }

    /// <summary>A sawtooth whose jump is spread over two samples, so that high notes do not alias.</summary>
    static float SmoothSaw(float phase, float step)
    {
        float saw = 2 * phase - 1;
        if (phase < step)
            return saw + Square(1 - phase / step);
        if (phase > 1 - step)
            return saw - Square(1 - (1 - phase) / step);
        return saw;
    }

    static float Square(float value) => value * value;
}
