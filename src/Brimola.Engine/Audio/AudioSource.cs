namespace Brimola.Engine;

/// <summary>Plays one clip, once or looped, and any number of one-shots over it. Silent while it is not running.</summary>
public sealed class AudioSource : Component
{
    Voice? clipVoice;

    /// <summary>What <see cref="Play"/> plays. Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                clipVoice?.Stop();
            field = value;
        }
    }

    /// <summary>Whether <see cref="Clip"/> repeats. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts <see cref="Clip"/> each time the source starts running.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 to 1. Like <see cref="Pitch"/>, it also changes what is playing, one-shots included.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, 4); } = 1;

    /// <summary>Heard from the node's place, as seen from the main camera; otherwise the same everywhere.</summary>
    public bool Spatial { get; set; }

    /// <summary>A spatial source is at full volume within this distance.</summary>
    public float NearDistance { get; set; } = 5;

    /// <summary>A spatial source is silent beyond this distance.</summary>
    public float FarDistance { get; set; } = 50;

    /// <summary>Whether the clip or a one-shot is sounding. It counts frames, so it is the same with and without a speaker.</summary>
    public bool IsPlaying => Audio.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start. One-shots go on.</summary>
    public void Play()
    {
        clipVoice?.Stop();
        clipVoice = Start(Clip, level: 1, isOneShot: false);
    }

    /// <summary>Makes the clip the source's own and starts it looping.</summary>
    public void PlayLoop(AudioClip? clip)
    {
        (Clip, Loop) = (clip, true);
        Play();
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(AudioClip? clip, float level = 1) => Start(clip, level, isOneShot: true);

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop() => Audio.Stop(this);

    /// <summary>The left and right gains for a listener's place.</summary>
    internal Vector2 GainsAt(Node? listener)
    {
        const float WidestPan = 0.7f;
        if (!Spatial || listener == null)
            return new Vector2(Volume);

        Vector3 offset = Node.Position - listener.Position;
        float distance = Math.Max(offset.Length(), NearDistance);
        float loudness = Volume * NearDistance / distance * Maths.Clamp01((FarDistance - distance) / (FarDistance - NearDistance));
        float pan = WidestPan * Vector3.Dot(offset, listener.Right) / distance;
        return loudness * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    Voice? Start(AudioClip? clip, float level, bool isOneShot) =>
        clip != null && IsRunning ? Audio.Start(new Voice(this, clip, level, isOneShot)) : null;
}
