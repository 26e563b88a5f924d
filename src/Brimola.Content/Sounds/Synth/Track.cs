namespace Brimola.Content.Sounds.Synth;

/// <summary>The buffer a clip is put together in. In a loop, whatever runs past the end comes in at the start, seamlessly.</summary>
sealed class Track(float seconds, int channels, bool loops)
{
    readonly float[][] lanes = [.. Enumerable.Range(0, channels).Select(_ => new float[AudioClip.FramesIn(seconds)])];

    public float Seconds => seconds;

    int Frames => lanes[0].Length;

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

    public void Add(float at, float length, Signal signal) => Add(at, signal.Render(length));

    /// <summary>Mixes samples in; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public void Add(float at, float[] samples, float gain = 1, float pan = 0)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            float[] lane = lanes[channel];
            float level = gain * MathF.Sqrt(1 + (channel == 0 ? -pan : pan));
            int frame = (int)(at * Signal.Rate);
            foreach (float sample in samples)
            {
                if (frame >= lane.Length && !loops)
                    break;
                if (frame >= lane.Length)
                    frame %= lane.Length;
                lane[frame++] += sample * level;
            }
        }
    }

    /// <summary>Puts everything added so far in a room; <paramref name="liveliness"/> from 0.6 (small) to 0.9 (a hall).</summary>
    public void Reverberate(float amount, float liveliness = 0.78f)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            float[] lane = lanes[channel];
            var room = new Reverb(liveliness, variant: channel);
            if (loops)
            {
                // The start of a loop is heard in the echo of its end.
                foreach (float sample in lane.AsSpan(Math.Max(0, Frames - 3 * Signal.Rate)))
                    room.Process(sample);
            }

            for (int i = 0; i < lane.Length; i++)
                lane[i] += amount * room.Process(lane[i]);
        }
    }

    /// <summary>The interleaved samples, scaled so that the loudest is <paramref name="peak"/>. A one-shot ends in silence.</summary>
    public float[] Finish(float peak)
    {
        float loudest = 0;
        foreach (float[] lane in lanes)
        {
            foreach (float sample in lane)
                loudest = Math.Max(loudest, Math.Abs(sample));
        }

        float fadeFrames = Frames * 0.15f;
        var samples = new float[Frames * channels];
        for (int frame = 0; frame < Frames; frame++)
        {
            float gain = peak / loudest * (loops ? 1 : Math.Min(1, (Frames - 1 - frame) / fadeFrames));
            for (int channel = 0; channel < channels; channel++)
                samples[frame * channels + channel] = lanes[channel][frame] * gain;
        }

        return samples;
    }
}
