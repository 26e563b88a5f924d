using System.Collections.Concurrent;

namespace Brimola.Engine;

/// <summary>Sums the playing voices into stereo samples at <see cref="AudioClip.SampleRate"/>, on the speaker's thread.</summary>
public sealed class Mixer
{
    /// <summary>More one-shots than this at once are only noise, so further ones are not heard.</summary>
    const int MaxChannels = 48;

    /// <summary>The share of a change of gain that is made each sample: a few milliseconds in all, so that nothing clicks.</summary>
    const float GainEasing = 0.005f;
    const float Inaudible = 1e-4f;

    const float Ceiling = 0.95f;
    const float LimiterRecovery = 0.0001f;

    readonly ConcurrentQueue<Voice> arrivals = new();
    readonly List<Channel> channels = [];
    float limiterGain = 1;

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> buffer)
    {
        while (arrivals.TryDequeue(out Voice? voice))
        {
            if (!voice.IsStopped && (voice.Loops || channels.Count < MaxChannels))
                channels.Add(new Channel(voice));
        }

        buffer.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].MixInto(buffer))
                channels.RemoveAt(i);
        }
        Limit(buffer);
    }

    internal void Add(Voice voice)
    {
        _ = voice.Clip.Prepare();
        arrivals.Enqueue(voice);
    }

    /// <summary>Turns everything down just enough when loud sounds pile up, and slowly back.</summary>
    void Limit(Span<float> buffer)
    {
        foreach (ref float sample in buffer)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (Math.Abs(sample) * limiterGain > Ceiling)
                limiterGain = Ceiling / Math.Abs(sample);
            sample *= limiterGain;
        }
    }

    sealed class Channel(Voice voice)
    {
        Vector2 gains = voice.Gains;
        double position;

        /// <summary>Adds the voice's next samples, or none while they are being made. False once there is no more to hear.</summary>
        public bool MixInto(Span<float> buffer)
        {
            if (voice.Clip.Samples is not { } samples)
                return !voice.IsStopped;

            int frames = samples.Length / voice.Clip.Channels;
            bool isStopped = voice.IsStopped;
            Vector2 wantedGains = isStopped ? Vector2.Zero : voice.Gains;
            for (int i = 0; i + 1 < buffer.Length; i += 2)
            {
                if (position >= frames && !voice.Loops)
                    return false;
                if (position >= frames)
                    position %= frames;

                int frame = (int)position;
                int next = frame + 1 < frames ? frame + 1 : voice.Loops ? 0 : frame;
                gains = Vector2.Lerp(gains, wantedGains, GainEasing);
                Vector2 heard = gains * Vector2.Lerp(Read(samples, frame), Read(samples, next), (float)(position - frame));
                buffer[i] += heard.X;
                buffer[i + 1] += heard.Y;
                position += voice.Pitch;
            }

            if (Vector2.Distance(gains, wantedGains) < Inaudible)
                gains = wantedGains;
            return !isStopped || gains != Vector2.Zero;
        }

        Vector2 Read(short[] samples, int frame)
        {
            int left = frame * voice.Clip.Channels;
            return new Vector2(samples[left], samples[left + voice.Clip.Channels - 1]) / short.MaxValue;
        }
    }
}
