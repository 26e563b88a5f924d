namespace Brimola.Engine;

/// <summary>Everything that is playing. Sound runs on real time: the time scale neither slows nor stops it.</summary>
public static class Audio
{
    static readonly List<Voice> Voices = [];

    /// <summary>Started in this frame. The mixer gets them at its end, when volumes and places have settled.</summary>
    static readonly List<Voice> Unheard = [];

    /// <summary>0 to 1, over every sound of the application.</summary>
    public static float MasterVolume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Set by a host that has a speaker. Without one, no sample is ever made.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>The names of the clips that are playing, oldest first.</summary>
    public static IEnumerable<string> Playing => Voices.Where(voice => !voice.IsOver).Select(voice => voice.Clip.Name);

    internal static Voice Start(Voice voice)
    {
        Voices.Add(voice);
        Unheard.Add(voice);
        return voice;
    }

    internal static bool IsPlaying(AudioSource source)
    {
        foreach (Voice voice in Voices)
        {
            if (ReferenceEquals(voice.Source, source) && !voice.IsOver)
                return true;
        }
        return false;
    }

    internal static void Stop(AudioSource source)
    {
        foreach (Voice voice in Voices)
        {
            if (ReferenceEquals(voice.Source, source))
                voice.Stop();
        }
    }

    internal static void Advance()
    {
        Voices.RemoveAll(static voice => voice.IsStopped);
        Node? listener = Output == null ? null : Camera.Main?.Node;
        foreach (Voice voice in Voices)
        {
            voice.Follow(listener);
            voice.AdvanceOneFrame();
        }
        Voices.RemoveAll(static voice => voice.IsOver);

        foreach (Voice voice in Unheard)
            Output?.Add(voice);
        Unheard.Clear();
    }

    internal static void Reset()
    {
        Unheard.Clear();
        Voices.Clear();
        (MasterVolume, Output) = (1, null);
    }
}
