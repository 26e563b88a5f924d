// There is one world to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brimola.Tests;

/// <summary>A test in an empty world. It fails if the game logs an error that it has not taken.</summary>
public abstract class WorldTest : IDisposable
{
    readonly List<string> errors = [];

    protected WorldTest()
    {
        World.Reset();
        Log.Written += OnLog;
    }

    public virtual void Dispose()
    {
        World.Reset();
        Log.Written -= OnLog;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join("\n", errors.Take(5)));
    }

    protected static void RunFrames(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Frame.Step();
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>One frame for each event.</summary>
    protected static void Send(params DeviceEvent[] events)
    {
        foreach (DeviceEvent next in events)
        {
            Input.Post(next);
            RunFrames();
        }
    }

    /// <summary>Clicks the object where it shows on the screen, as a player would. Fails if it is hidden or covered.</summary>
    protected static void Click(Node target)
    {
        RunFrames();
        Assert.True(Pointers.TryAim(target, out Vector2 point, out string problem), $"{target.Path}: {problem}");
        Send(DeviceEvent.MouseMove(point), DeviceEvent.OfMouse(MouseButton.Left, true), DeviceEvent.OfMouse(MouseButton.Left, false));
    }

    protected static void Click(Component target) => Click(target.Node);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    void OnLog(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            errors.Add(text);
    }
}
