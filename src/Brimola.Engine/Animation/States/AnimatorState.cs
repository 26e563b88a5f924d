namespace Brimola.Engine;

/// <summary>One named state of a layer. It plays a clip, a blend, or nothing, which lets the layers below show through.</summary>
public sealed class AnimatorState
{
    readonly (float At, Clip Clip, int[] Slots)[] clips;
    readonly int parameter;
    readonly bool keepsPace;

    internal AnimatorState(string name, (float At, Clip Clip, int[] Slots)[] clips, int parameter, bool keepsPace)
    {
        Name = name;
        this.clips = clips;
        this.parameter = parameter;
        this.keepsPace = keepsPace;
        Duration = clips.Length > 0 ? clips[0].Clip.Length : 0;
    }

    public string Name { get; }

    /// <summary>A free label by which several states can be told from the rest.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The seconds after which the state counts as played; its clip's length unless set.</summary>
    public float Duration { get; set; }

    /// <summary>Each animator starts this loop at a place of its own, so that a crowd does not move as one.</summary>
    public bool Staggered { get; set; }

    internal List<AnimatorTransition> Exits { get; } = [];

    internal bool IsEmpty => clips.Length == 0;

    /// <summary>Whether both are made of the same strides, so that one can take over from the other in mid-step.</summary>
    internal bool IsInStepWith(AnimatorState other) => keepsPace && other.keepsPace && clips[^1].Clip == other.clips[^1].Clip;

    internal float CyclesPerSecond(float[] parameters)
    {
        if (clips.Length <= 1)
            return IsEmpty ? 0 : 1 / clips[0].Clip.Length;

        var (index, amount) = Locate(parameters);
        var (slower, faster) = (clips[index], clips[index + 1]);
        if (!keepsPace)
            return 1 / float.Lerp(slower.Clip.Length, faster.Clip.Length, amount);
        var stride = float.Lerp(slower.At * slower.Clip.Length, faster.At * faster.Clip.Length, amount);
        return stride > 1e-3f ? parameters[parameter] / stride : 0;
    }

    internal void Sample(float cycles, float[] parameters, Span<BonePose> pose)
    {
        if (IsEmpty)
            return;
        var (index, amount) = Locate(parameters);
        clips[index].Clip.Sample(cycles, clips[index].Slots, pose);
        if (amount > 0)
            clips[index + 1].Clip.Sample(cycles, clips[index + 1].Slots, pose, amount);
    }

    internal RootStep RootStepBetween(float from, float to, float[] parameters)
    {
        if (IsEmpty)
            return default;
        var (index, amount) = Locate(parameters);
        var step = clips[index].Clip.RootStepBetween(from, to);
        return amount > 0 ? RootStep.Lerp(step, clips[index + 1].Clip.RootStepBetween(from, to), amount) : step;
    }

    (int Index, float Amount) Locate(float[] parameters)
    {
        if (clips.Length == 1)
            return (0, 0);
        var value = parameters[parameter];
        var index = 0;
        while (index < clips.Length - 2 && value > clips[index + 1].At)
            index++;
        return (index, Math.Clamp((value - clips[index].At) / (clips[index + 1].At - clips[index].At), 0, 1));
    }
}
