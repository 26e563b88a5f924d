namespace Brimola.Engine;

/// <summary>Calls that wait for a moment of scaled time. They outlast stopped routines and deactivation.</summary>
static class TimedCalls
{
    static readonly List<Call> Calls = [];

    public static void Add(Behaviour owner, Action action, float delay, float interval) =>
        Calls.Add(new Call(owner, action, interval) { Due = Time.ExactNow + delay });

    public static void Run()
    {
        // A call that is added by a call waits for the next frame, or a zero delay could loop for ever.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            Call call = Calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || !Time.HasReached(Time.ExactNow, call.Due))
                continue;
            call.Due += call.Interval;
            call.IsOver = call.Interval <= 0;
            Component.Guard(call.Owner, call.Action, static (_, action) => action());
        }
        Calls.RemoveAll(static call => call.IsOver);
    }

    public static void Reset() => Calls.Clear();

    sealed record Call(Behaviour Owner, Action Action, float Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }
    }
}
