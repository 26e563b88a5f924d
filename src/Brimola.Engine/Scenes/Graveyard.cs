namespace Brimola.Engine;

/// <summary>The things waiting to be destroyed at a frame's end.</summary>
static class Graveyard
{
    static readonly List<(Entity Entity, double Due)> Waiting = [];

    public static void Add(Entity entity, float delay) => Waiting.Add((entity, Time.ExactNow + delay));

    public static void DestroyDue()
    {
        // Destruction hooks may add to the list while it is walked.
        for (int i = 0; i < Waiting.Count; i++)
        {
            if (Time.HasReached(Time.ExactNow, Waiting[i].Due))
                Waiting[i].Entity.DestroyNow();
        }
        Waiting.RemoveAll(static entry => entry.Entity.IsDestroyed);
    }

    public static void Reset() => Waiting.Clear();
}
