namespace Brimola.Content.People.Motions;

/// <summary>
/// A way of going on two feet at one speed. A foot on the ground moves back at exactly that speed, so it does not slide.
/// Every gait has the left foot in mid-stance at phase 0, which lets any two blend.
/// </summary>
/// <param name="Speed">In m/s.</param>
/// <param name="Period">The seconds that a step with each foot takes.</param>
/// <param name="Duty">The share of that time that a foot is on the ground: over a half in a walk, under it in a run.</param>
sealed record Gait(float Speed, float Period, float Duty)
{
    /// <summary>How high a foot is carried.</summary>
    public float Lift { get; init; } = 0.05f;

    /// <summary>How much lower than standing the hips are on average.</summary>
    public float Sink { get; init; }

    /// <summary>How far the hips rise above that in mid-stance; negative in a run, which is lowest there.</summary>
    public float Bounce { get; init; }

    /// <summary>How far the hips are held behind the feet.</summary>
    public float SitBack { get; init; }

    public float Stoop { get; init; }

    public float Width { get; init; } = 0.065f;

    /// <summary>The foot's pitch as it lands, and as it leaves.</summary>
    public (float Landing, float Leaving) Roll { get; init; } = (-14, 32);

    float Stance => Speed * Period * Duty;

    /// <param name="upperBody">Poses trunk, head and arms, given the swing: 1 when the left foot is foremost, -1 when the right is.</param>
    public (float At, Clip Clip) With(Func<Pose, float, Pose> upperBody) => (Speed, Motion.Cycle($"gait {Speed}", Period, phase =>
    {
        var swing = Motion.Wave(phase + 0.25f);
        var pose = Pose.Standing
            .Hips(-0.012f * Motion.Wave(phase), Bounce * Motion.Wave(phase, 2) - Sink, -SitBack)
            .Pelvis(Stoop, 6 * swing, -2 * Motion.Wave(phase));
        return upperBody(Step(Step(pose, Side.Left, phase), Side.Right, phase + 0.5f), swing);
    }));

    Pose Step(Pose pose, Side side, float phase)
    {
        var sinceLanding = Maths.Wrap(phase + Duty / 2, 1);
        var (ankle, pitch) = sinceLanding < Duty ? OnGround(sinceLanding / Duty) : InAir((sinceLanding - Duty) / (1 - Duty));
        return pose.Foot(side, Width, ankle.Y, ankle.Z, pitch, toesOut: 3);
    }

    (Vector3 Ankle, float Pitch) OnGround(float progress)
    {
        const float LandsAhead = 0.4f, FlatFrom = 0.2f, FlatUntil = 0.55f;
        var pitch = Roll.Landing * Maths.InverseLerp(FlatFrom, 0, progress) + Roll.Leaving * Maths.InverseLerp(FlatUntil, 1, progress);
        return (Vector3.Forward * Stance * (LandsAhead - progress) + Pose.Rocked(pitch), pitch);
    }

    (Vector3 Ankle, float Pitch) InAir(float progress)
    {
        // The foot leaves and lands still moving back a little, and is highest early, with the heel kicked up behind.
        var (leaving, landing) = (OnGround(1), OnGround(0));
        var eased = Maths.Smooth(progress);
        var overswing = 0.5f * Speed * Period * (1 - Duty) * progress * (1 - progress) * (2 * progress - 1);
        var arc = Maths.Sin(180 * MathF.Pow(progress, 0.75f));
        var ankle = Vector3.Lerp(leaving.Ankle, landing.Ankle, eased) + new Vector3(0, Lift * arc, overswing);
        return (ankle, float.Lerp(leaving.Pitch, landing.Pitch, eased) + 120 * Lift * arc);
    }
}
