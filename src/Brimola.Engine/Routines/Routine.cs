namespace Brimola.Engine;

/// <summary>An iterator, with those nested in it, that a behaviour runs a step at a time. See <see cref="Wait"/>.</summary>
public sealed class Routine(IEnumerator body)
{
    readonly Stack<IEnumerator> stack = new([body]);
    object? awaited;
    double wakeTime;
    int yieldFrame;
    bool isStepping;
    bool isStopped;

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsFinished => isStopped || stack.Count == 0;

    /// <summary>It has been started and is neither finished nor suspended.</summary>
    public bool IsRunning => Owner is not null;

    internal Behaviour? Owner { get; private set; }
    internal bool IsScheduled { get; set; }

    internal bool IsDue => yieldFrame != Time.FrameCount && awaited switch
    {
        Wait wait => Time.HasReached(wait.IsReal ? Time.ExactRealNow : Time.ExactNow, wakeTime),
        Routine other => !other.IsRunning,
        Tween tween => tween.IsFinished,
        SceneChange change => change.IsDone,
        _ => true,
    };

    /// <summary>Takes the routine off its behaviour but keeps its place: starting it again goes on from there.</summary>
    public void Suspend()
    {
        Owner?.Forget(this);
        Owner = null;
    }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. From inside the routine, the current step finishes first.</summary>
    public void Stop()
    {
        Behaviour? owner = Owner;
        isStopped = true;
        Suspend();
        if (!isStepping)
            Unwind(owner);
    }

    internal void Start(Behaviour owner)
    {
        Owner = owner;
        RoutineScheduler.Add(this);
        if (!isStepping)
            Step();
    }

    /// <summary>Runs to the next wait.</summary>
    internal void Step()
    {
        Behaviour? owner = Owner;
        isStepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error(exception, owner);
            isStopped = true;
        }
        isStepping = false;
        if (IsFinished)
        {
            Suspend();
            Unwind(owner);
        }
    }

    void RunToNextWait()
    {
        while (IsRunning && stack.TryPeek(out IEnumerator? top))
        {
            if (!top.MoveNext())
            {
                stack.Pop();
            }
            else if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
            else
            {
                Await(top.Current);
                return;
            }
        }
    }

    void Await(object? what)
    {
        if (what is not (null or Wait or Routine or Tween or SceneChange))
            throw new InvalidOperationException($"A routine cannot wait for {what.GetType().Name}.");
        awaited = what;
        yieldFrame = Time.FrameCount;
        if (what is Wait wait)
            wakeTime = (wait.IsReal ? Time.ExactRealNow : Time.ExactNow) + wait.Duration;
    }

    void Unwind(Behaviour? owner)
    {
        while (stack.TryPop(out IEnumerator? iterator))
        {
            try
            {
                (iterator as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                Log.Error(exception, owner);
            }
        }
    }
}
