namespace Brimola.Engine;

public abstract partial class Behaviour
{
    List<Routine>? routines;

    /// <summary>Starts a routine and runs it to its first wait. On an inactive node nothing starts.</summary>
    public Routine StartRoutine(IEnumerator body) => StartRoutine(new Routine(body));

    /// <summary>Starts a kept routine, or resumes a suspended one where it stood. One that is running is left alone.</summary>
    public Routine StartRoutine(Routine routine)
    {
        if (routine.IsRunning || routine.IsFinished || IsDestroyed || !Node.IsActiveInScene)
            return routine;
        (routines ??= []).Add(routine);
        routine.Start(this);
        return routine;
    }

    /// <summary>Stops every routine of this behaviour; see <see cref="Routine.Stop"/>. Timed calls stay.</summary>
    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 })
            return;
        foreach (Routine routine in routines.ToArray())
            routine.Stop();
    }

    /// <summary>Calls <paramref name="action"/> after scaled seconds, unless this behaviour is destroyed first.</summary>
    public void CallAfter(float seconds, Action action) => TimedCalls.Add(this, action, seconds, interval: 0);

    /// <summary>Calls <paramref name="action"/> after <paramref name="first"/> scaled seconds, then at every interval.</summary>
    public void CallEvery(float first, float interval, Action action) => TimedCalls.Add(this, action, first, interval);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
