namespace Brimola.Engine;

/// <summary>A sound whose length is known at once and whose samples are made only when a speaker needs them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Func<float[]> synthesise;
    readonly Lazy<Task> preparation;
    volatile short[]? samples;

    /// <param name="synthesise">Makes the interleaved samples, between -1 and 1. It runs off the main thread.</param>
    public AudioClip(string name, float seconds, int channels, Func<float[]> synthesise)
    {
        (Name, Seconds, Channels) = (name, seconds, channels);
        this.synthesise = synthesise;
        preparation = new Lazy<Task>(() => Task.Run(() => samples = Quantise(synthesise())));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>1 or 2.</summary>
    public int Channels { get; }

    /// <summary>Null until <see cref="Prepare"/> has finished.</summary>
    internal short[]? Samples => samples;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Starts making the samples in the background, unless that has been done.</summary>
    public Task Prepare() => preparation.Value;

    /// <summary>Makes the samples anew inside the call, for inspection.</summary>
    public float[] Synthesise() => synthesise();

    public override string ToString() => Name;

    static short[] Quantise(float[] samples) => Array.ConvertAll(samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
