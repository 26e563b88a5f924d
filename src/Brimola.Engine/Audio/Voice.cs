namespace Brimola.Engine;

/// <summary>
/// One playing of a clip. The frame keeps its own count of how far it has come and leaves the mixer a few numbers to read;
/// the mixer follows the speaker's clock, so slow or hurried frames never bend the sound.
/// </summary>
sealed class Voice(AudioSource source, AudioClip clip, float level, bool isOneShot)
{
    double secondsPlayed;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public Vector2 Gains { get; private set; }

    public float Pitch { get; private set; }

    public bool Loops { get; private set; }

    public bool IsStopped { get; private set; }

    public bool IsOver => IsStopped || (!Loops && Time.HasReached(secondsPlayed, clip.Seconds));

    public void Stop() => IsStopped = true;

    /// <summary>Takes over the source's settings.</summary>
    public void Follow(Node? listener)
    {
        Gains = source.GainsAt(listener) * (level * Audio.MasterVolume);
        Pitch = source.Pitch;
        Loops = source.Loop && !isOneShot;
    }

    public void AdvanceOneFrame()
    {
        secondsPlayed += (double)Pitch / Time.FramesPerSecond;
        if (Loops)
            secondsPlayed %= clip.Seconds;
    }
}
