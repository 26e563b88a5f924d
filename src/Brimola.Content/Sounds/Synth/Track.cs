namespace Brimola.Content.Sounds.Synth;

/// <summary>The buffer a clip is put together in. In a loop, whatever runs past the end comes in at the start, seamlessly.</summary>
sealed class Track(float seconds, int channels, bool loops)
{
    // Interleaved from the start, so that finishing needs no copy: a piece of music is tens of megabytes.
    readonly float[] samples = new float[AudioClip.FramesIn(seconds) * channels];

    public float Seconds => seconds;

    int Frames => samples.Length / channels;

    /// <summary>Lets a signal sound for the whole track.</summary>
    public void Add(Signal signal)
    {
        const float Overlap = 0.25f;
        if (!loops)
        {
            Add(0, seconds, signal);
            return;
        }

        var crossFade = new Signal(time => MathF.Sqrt(Math.Clamp(Math.Min(time, seconds + Overlap - time) / Overlap, 0, 1)));
        Add(0, seconds + Overlap, signal * crossFade);
    }

    /// <summary>Mixes a signal in as it is sampled, without a buffer of its own.</summary>
    public void Add(float at, float length, Signal signal) => Mix(at, Signal.FramesIn(length), signal.Sampler(length), 1, 0);

    /// <summary>Mixes samples in; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public void Add(float at, float[] more, float gain = 1, float pan = 0) => Mix(at, more.Length, i => more[i], gain, pan);

    void Mix(float at, int count, Func<int, float> sampleAt, float gain, float pan)
    {
        Span<float> levels = stackalloc float[channels];
        for (int channel = 0; channel < channels; channel++)
            levels[channel] = gain * MathF.Sqrt(1 + (channel == 0 ? -pan : pan));

        int frame = (int)(at * Signal.Rate);
        for (int i = 0; i < count; i++, frame++)
        {
            if (frame >= Frames && !loops)
                break;
            if (frame >= Frames)
                frame %= Frames;
            float sample = sampleAt(i);
            for (int channel = 0; channel < channels; channel++)
                samples[frame * channels + channel] += sample * levels[channel];
        }
    }

    /// <summary>Puts everything added so far in a room; <paramref name="liveliness"/> from 0.6 (small) to 0.9 (a hall).</summary>
    public void Reverberate(float amount, float liveliness = 0.78f)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            var room = new Reverb(liveliness, variant: channel);
            if (loops)
            {
                // The start of a loop is heard in the echo of its end.
                for (int i = Math.Max(0, Frames - 3 * Signal.Rate) * channels + channel; i < samples.Length; i += channels)
                    room.Process(samples[i]);
            }

            for (int i = channel; i < samples.Length; i += channels)
                samples[i] += amount * room.Process(samples[i]);
        }
    }

    /// <summary>
    /// The interleaved samples, scaled so that the loudest is <paramref name="peak"/>. A one-shot ends in silence.
    /// They are the track's own, so nothing may be added afterwards.
    /// </summary>
    public float[] Finish(float peak)
    {
        float loudest = 0;
        foreach (float sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));

        float fadeFrames = Frames * 0.15f;
        for (int frame = 0; frame < Frames; frame++)
        {
            float gain = peak / loudest * (loops ? 1 : Math.Min(1, (Frames - 1 - frame) / fadeFrames));
            for (int channel = 0; channel < channels; channel++)
                samples[frame * channels + channel] *= gain;
        }

        return samples;
    }
}
