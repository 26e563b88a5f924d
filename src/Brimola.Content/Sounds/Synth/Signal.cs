namespace Brimola.Content.Sounds.Synth;

/// <summary>
/// A value that changes with time, in seconds: a sound, an envelope or a pitch. Oscillators and filters keep state, so a
/// signal is read once per sample, in order, and is used in one place only.
/// </summary>
readonly record struct Signal(Func<float, float> At)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>A resonance that leaves a filter's pass band flat.</summary>
    const float Flat = 0.707f;

    enum Band
    {
        Low,
        Middle,
        High,
    }

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(time => a.At(time) + b.At(time));

    public static Signal operator *(Signal a, Signal b) => new(time => a.At(time) * b.At(time));

    public Signal LowPass(Signal hertz, float resonance = Flat) => Filter(Band.Low, hertz, resonance);

    public Signal BandPass(Signal hertz, float resonance = 1) => Filter(Band.Middle, hertz, resonance);

    public Signal HighPass(Signal hertz) => Filter(Band.High, hertz, Flat);

    /// <summary>Rounds off the peaks, which makes a sound denser and rougher.</summary>
    public Signal Saturate(float drive)
    {
        Func<float, float> input = At;
        return new(time => MathF.Tanh(input(time) * drive));
    }

    public static int FramesIn(float seconds) => (int)(seconds * Rate);

    /// <summary>Samples the signal, with both ends faded so briefly that only the click is lost.</summary>
    public float[] Render(float seconds)
    {
        Func<int, float> sampleAt = Sampler(seconds);
        var samples = new float[FramesIn(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = sampleAt(i);
        return samples;
    }

    /// <summary>Gives the samples of <see cref="Render"/> one by one, by number from 0, which must be asked for in order.</summary>
    public Func<int, float> Sampler(float seconds)
    {
        const float FadeIn = 0.0007f;
        const float FadeOut = 0.01f;
        Func<float, float> at = At;
        return i =>
        {
            float time = (float)i / Rate;
            return at(time) * Math.Min(1, Math.Min(time / FadeIn, (seconds - time) / FadeOut));
        };
    }

    /// <summary>A state-variable filter, which stays stable however fast its frequency is swept.</summary>
    Signal Filter(Band band, Signal hertz, float resonance)
    {
        Func<float, float> input = At;
        float damping = 1 / resonance;
        float tunedTo = 0;
        float gain = 0;
        float bandState = 0;
        float lowState = 0;
        return new(time =>
        {
            float wanted = hertz.At(time);
            if (wanted != tunedTo)
            {
                tunedTo = wanted;
                gain = MathF.Tan(MathF.PI * Math.Min(wanted / Rate, 0.45f));
            }

            float high = (input(time) - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            float middle = gain * high + bandState;
            float low = gain * middle + lowState;
            bandState = gain * high + middle;
            lowState = gain * middle + low;
            return band switch
            {
                Band.Low => low,
                Band.Middle => middle * damping,
                _ => high,
            };
        });
    }
}
