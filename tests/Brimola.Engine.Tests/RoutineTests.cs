/*
 * Checks in which frame, and in what order, routines, timed calls and tweens on one node run and
 * end. The constructor puts a Runner on a node called "runner"; a test starts work there, runs
 * frames and compares the shared steps list, where the order of entries is the result. Steps
 * records progress, and Guarded records the release of a routine.
 */
namespace Brimola.Engine.Tests;

public class RoutineTests : WorldTest
{
    readonly Runner runner;
    readonly List<string> steps = [];

    public RoutineTests() => runner = new Node("runner").Add<Runner>();

    [Fact]
    public void RunsToItsFirstWaitInsideTheCallAndLosesNoFrameOnNesting()
    {
        IEnumerator Outer()
        {
            yield return Steps("a", "b");
            // "b" is added in frame 1; in frame 2 Steps ends and Outer goes on at once, so
            // returning from a nested routine costs no extra frame.
            steps.Add($"end at {Time.FrameCount}");
        }

        runner.StartRoutine(Outer());
        Assert.Equal(["a"], steps);
        RunFrames(2);
        Assert.Equal(["a", "b", "end at 2"], steps);
    }

    [Fact]
    public void TimeScaleZeroHoldsScaledWaitsTweensAndCallsButNotRealOnes()
    {
        IEnumerator After(Wait wait, string step)
        {
            yield return wait;
            steps.Add(step);
        }

        runner.StartRoutine(After(Wait.Seconds(1), "scaled"));
        runner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        runner.CallAfter(1, () => steps.Add("call"));
        Tween.Move(runner.Node, Vector3.Up, 0.99f).Then(() => steps.Add("tween"));

        Time.Scale = 0;
        RunSeconds(2);
        Time.Scale = 1;
        // Sixty frames make a second: after 59 only 0.983 s have passed, too little even for the
        // 0.99 s tween, and the sixtieth completes all three.
        RunFrames(59);
        Assert.Equal(["real"], steps);
        RunFrames();
        Assert.Equal(["real", "scaled", "call", "tween"], steps);
    }

    [Fact]
    public void StopAllFromInsideFinishesTheStepThenUnwindsAndSparesWhatStartsAfterIt()
    {
        IEnumerator Restarting()
        {
            yield return Wait.NextFrame;
            // The step runs on to its next yield, so "new 1" precedes "released", and the Steps
            // yielded last is never begun.
            runner.StopAllRoutines();
            runner.StartRoutine(Steps("new 1", "new 2"));
            steps.Add("rest of the step");
            yield return Steps("never");
        }

        runner.StartRoutine(Guarded(Restarting()));
        RunFrames(3);
        Assert.Equal(["new 1", "rest of the step", "released", "new 2"], steps);
    }

    [Fact]
    public void DeactivationStopsRoutinesButTimedCallsLastUntilDestruction()
    {
        runner.StartRoutine(Guarded(Steps("a", "never")));
        runner.CallAfter(0.1f, () => steps.Add("call"));
        runner.CallAfter(1, () => steps.Add("never"));
        runner.Node.Active = false;
        runner.Node.Destroy(after: 0.5f);
        RunSeconds(2);
        Assert.Equal(["a", "released", "call"], steps);
    }

    [Fact]
    public void ASuspendedRoutineResumesWhereItStood()
    {
        Routine kept = runner.StartRoutine(Steps("a", "b", "c"));
        kept.Suspend();
        RunFrames(3);
        runner.StartRoutine(kept);
        // The first start resumes at "b" inside the call; this second one must not push the
        // running routine on to "c".
        runner.StartRoutine(kept);
        Assert.Equal(["a", "b"], steps);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsRoutineAndNamesTheObject()
    {
        IEnumerator Failing()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("broken");
        }

        runner.StartRoutine(Guarded(Failing()));
        runner.StartRoutine(Steps("a", "b"));
        RunFrames(2);
        Assert.Equal(["a", "released", "b"], steps);
        Assert.StartsWith("/runner", Assert.Single(TakeErrors()));
    }

    IEnumerator Steps(params string[] names)
    {
        foreach (string name in names)
        {
            steps.Add(name);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator Guarded(IEnumerator inner)
    {
        try
        {
            // Guarded only yields inner, so an exception there does not pass through this try;
            // "released" shows that the enumerator was disposed of or ran to its end.
            yield return inner;
        }
        finally
        {
            steps.Add("released");
        }
    }

    sealed class Runner : Behaviour;
}
