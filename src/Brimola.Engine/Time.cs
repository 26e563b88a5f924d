namespace Brimola.Engine;

/// <summary>The clocks of the fixed 60 Hz logic. "Real" time also counts frames, so a run is the same at any speed.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame, whatever the <see cref="Scale"/>.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    const float DefaultPhysicsStep = 0.02f;

    // Sums of frame lengths miss a round number by a rounding error, which must not cost a frame.
    const double Tolerance = 1e-6;

    static double physicsDebt;

    /// <summary>How fast scaled time runs from the next frame on. 0 stops physics, waits and tweens; updates and UI go on.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Seconds of scaled time between physics steps.</summary>
    public static float PhysicsStep { get; set => field = MathF.Max(value, 0.001f); } = DefaultPhysicsStep;

    /// <summary>The scaled length of this frame; inside a physics step, the step's.</summary>
    public static float Delta { get; private set; } = RealDelta;

    public static int FrameCount { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)ExactNow;

    /// <summary>Unscaled seconds since the start.</summary>
    public static float RealNow => (float)ExactRealNow;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float PhysicsFraction => Maths.Clamp01((float)(physicsDebt / PhysicsStep));

    internal static double ExactNow { get; private set; }
    internal static double ExactRealNow => (double)FrameCount / FramesPerSecond;

    internal static bool HasReached(double now, double moment) => now + Tolerance >= moment;

    internal static void BeginFrame()
    {
        FrameCount++;
        Delta = RealDelta * Scale;
        ExactNow += (double)Scale / FramesPerSecond;
        physicsDebt += (double)Scale / FramesPerSecond;
    }

    internal static void RunPhysicsStepsDue(Action step)
    {
        float frameDelta = Delta;
        while (HasReached(physicsDebt, PhysicsStep))
        {
            physicsDebt -= PhysicsStep;
            Delta = PhysicsStep;
            step();
        }
        Delta = frameDelta;
    }

    internal static void Reset()
    {
        (Scale, PhysicsStep, Delta) = (1, DefaultPhysicsStep, RealDelta);
        (FrameCount, ExactNow, physicsDebt) = (0, 0, 0);
    }
}
