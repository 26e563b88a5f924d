namespace Brimola.Engine;

/// <summary>A motion of some named nodes, stored as evenly spaced frames. Key one with <see cref="ClipBuilder"/>.</summary>
public sealed class Clip
{
    const int FramesPerSecond = 30;
    const int FewestSteps = 24;

    readonly BonePose[] frames;
    readonly int steps;
    Func<float, RootStep>? rootMotion;

    /// <summary>Writes the pose of every target, in order, at a time in seconds.</summary>
    public delegate void PoseAt(float seconds, Span<BonePose> pose);

    public Clip(string name, float length, bool loops, IReadOnlyList<ClipTarget> targets, PoseAt poseAt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
        Targets = targets;
        steps = Math.Max(FewestSteps, (int)MathF.Ceiling(length * FramesPerSecond));
        frames = new BonePose[(steps + 1) * targets.Count];
        Array.Fill(frames, BonePose.Rest);
        for (var step = 0; step <= steps; step++)
            poseAt(length * step / steps, frames.AsSpan(step * targets.Count, targets.Count));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    public IReadOnlyList<ClipTarget> Targets { get; }

    /// <summary>A copy that also moves the whole figure, for an animator that <see cref="Animator.UsesRootMotion"/>.</summary>
    /// <param name="sinceStart">How far the figure has travelled and turned at a time in seconds.</param>
    public Clip WithRootMotion(Func<float, RootStep> sinceStart)
    {
        var copy = (Clip)MemberwiseClone();
        copy.rootMotion = sinceStart;
        return copy;
    }

    /// <summary>Blends the clip into a pose.</summary>
    /// <param name="cycles">The time in clip lengths. A loop wraps; any other clip holds its ends.</param>
    /// <param name="slots">For each target, its place in <paramref name="pose"/>, or -1 to leave it out.</param>
    internal void Sample(float cycles, int[] slots, Span<BonePose> pose, float weight = 1)
    {
        var position = Phase(cycles) * steps;
        var step = Math.Min((int)position, steps - 1);
        var before = frames.AsSpan(step * slots.Length, slots.Length);
        var after = frames.AsSpan((step + 1) * slots.Length, slots.Length);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] < 0)
                continue;
            var sample = BonePose.Lerp(before[i], after[i], position - step);
            pose[slots[i]] = weight >= 1 ? sample : BonePose.Lerp(pose[slots[i]], sample, weight);
        }
    }

    /// <summary>The root motion between two times, given in clip lengths, in the figure's frame at the first.</summary>
    internal RootStep RootStepBetween(float from, float to)
    {
        if (rootMotion == null)
            return default;
        var start = rootMotion(Phase(from) * Length);
        var end = rootMotion(Phase(to) * Length);
        if (Loops && MathF.Floor(to) > MathF.Floor(from))
            end = rootMotion(Length).Then(end);
        return end.Since(start);
    }

    float Phase(float cycles) => Loops ? cycles - MathF.Floor(cycles) : Math.Clamp(cycles, 0, 1);
}
