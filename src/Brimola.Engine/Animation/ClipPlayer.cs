namespace Brimola.Engine;

/// <summary>Plays clips by name on the nodes under its own, one at a time. A clip that does not loop stops in its last pose.</summary>
public sealed class ClipPlayer : Animated
{
    readonly PoseLayout layout = new();
    readonly OrderedDictionary<string, Entry> entries = [];
    BoundPose? bones;
    bool hasNewClips;
    BonePose[] pose = [];
    BonePose[] fadingFrom = [];
    Entry? playing;
    float cycles;
    float fade;
    float fadeLeft;

    /// <param name="clips">The first is the default clip.</param>
    public ClipPlayer(params Clip[] clips) => Array.ForEach(clips, Add);

    /// <summary>Starts the default clip whenever the player is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>The name of the clip that is playing, if any.</summary>
    public string? Playing => playing?.Clip.Name;

    public bool IsPlaying => playing != null;

    public Clip DefaultClip => entries.GetAt(0).Value.Clip;

    public void Add(Clip clip)
    {
        entries.Add(clip.Name, new Entry(clip, layout.SlotsOf(clip)));
        hasNewClips = true;
    }

    public bool Has(string clip) => entries.ContainsKey(clip);

    public void Play() => Play(DefaultClip.Name);

    /// <summary>Starts a clip, fading over from the present pose. A clip that is playing already just plays on.</summary>
    public void Play(string clip, float fadeSeconds = 0)
    {
        var entry = EntryOf(clip);
        if (entry == playing)
            return;
        (playing, cycles, fade, fadeLeft) = (entry, 0, fadeSeconds, fadeSeconds);
        pose.CopyTo(fadingFrom, 0);
    }

    /// <summary>Stops and leaves the nodes as they are. The next clip played starts from its beginning.</summary>
    public void Stop() => playing = null;

    /// <summary>How fast a clip plays from now on: 1 as keyed, 0 held.</summary>
    public void SetSpeed(string clip, float speed) => EntryOf(clip).Speed = speed;

    internal override void Advance()
    {
        if (playing == null)
            return;
        if (bones == null || hasNewClips)
            bones = Bind();

        cycles += Delta * playing.Speed / playing.Clip.Length;
        Array.Fill(pose, BonePose.Rest);
        playing.Clip.Sample(cycles, playing.Slots, pose);
        FadeIn();
        bones.Apply(pose);

        if (playing.Clip.Loops)
            cycles = Maths.Wrap(cycles, 1);
        else if (cycles >= 1)
            playing = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    void FadeIn()
    {
        fadeLeft -= Delta;
        if (fadeLeft <= 0)
            return;
        for (var slot = 0; slot < pose.Length; slot++)
            pose[slot] = BonePose.Lerp(pose[slot], fadingFrom[slot], Maths.Smooth(fadeLeft / fade));
    }

    BoundPose Bind()
    {
        var bound = bones ?? new BoundPose(Node);
        bound.Bind(layout);
        pose = new BonePose[bound.Count];
        fadingFrom = [.. fadingFrom, .. Enumerable.Repeat(BonePose.Rest, bound.Count - fadingFrom.Length)];
        hasNewClips = false;
        return bound;
    }

    Entry EntryOf(string clip) =>
        entries.TryGetValue(clip, out var entry) ? entry : throw new MissingContentException($"clip {clip} on {this}");

    sealed class Entry(Clip clip, int[] slots)
    {
        public Clip Clip => clip;
        public int[] Slots => slots;
        public float Speed { get; set; } = 1;
    }
}
