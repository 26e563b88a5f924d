namespace Brimola.Engine;

/// <summary>Resumes the routines whose wait is over, in the order in which they were started.</summary>
static class RoutineScheduler
{
    static readonly List<Routine> Routines = [];

    public static void Add(Routine routine)
    {
        if (!routine.IsScheduled)
            Routines.Add(routine);
        routine.IsScheduled = true;
    }

    public static void Run()
    {
        for (int i = 0; i < Routines.Count; i++)
        {
            if (Routines[i] is { IsRunning: true, IsDue: true } routine)
                routine.Step();
        }
        Routines.RemoveAll(static routine => !(routine.IsScheduled = routine.IsRunning));
    }

    public static void Reset() => Routines.Clear();
}
