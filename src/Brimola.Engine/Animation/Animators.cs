namespace Brimola.Engine;

/// <summary>The frame's animation passes.</summary>
static class Animators
{
    const float GoldenRatio = 0.618034f;

    static readonly List<Animated> All = [];
    static float stagger;

    public static void Add(Animated animated) => All.Add(animated);

    /// <summary>A fraction for each new animator, spread evenly and drawn from no generator.</summary>
    public static float NextStagger() => stagger = (stagger + GoldenRatio) % 1;

    /// <summary>All poses come first, so that inverse kinematics can reach for another figure as it stands in this frame.</summary>
    public static void Run()
    {
        All.RemoveAll(static animated => animated.IsDestroyed);
        ForEachRunning(static animated => animated.Advance());
        ForEachRunning(static animated => animated.Adjust());
    }

    /// <summary>Spares a figure that has just come into view one frame in a stale pose.</summary>
    public static void PoseNewlySeen() => ForEachRunning(static animated => animated.CatchUp());

    public static void Reset()
    {
        All.Clear();
        stagger = 0;
    }

    static void ForEachRunning(Action<Animated> step)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].IsRunning)
                Component.Guard(All[i], step);
        }
    }
}
