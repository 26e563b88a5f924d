/*
 * Add records the touches found in a step, and Report turns them into hook calls: first exits for
 * pairs of the previous step that were not seen again, then an enter for new live pairs and a stay
 * for all live ones. LastSeen links the two through the step number. Both must run under the same
 * Solver.StepCount, or lasting touches would count as ended.
 */
using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>Remembers which colliders touch, and turns the difference between two steps into enter, stay and exit.</summary>
static class Pairs
{
    static readonly Dictionary<(long, Listening), int> LastSeen = [];
    static List<Pair> current = [];
    static List<Pair> previous = [];

    public static bool Has(Collider a, Collider b, Listening kind) => LastSeen.ContainsKey((CollisionRules.KeyOf(a, b), kind));

    /// <summary>Notes a touch of this step. They are reported in this order.</summary>
    public static void Add(Collider a, Collider b, Listening kind, Gap gapFromB = default)
    {
        var pair = new Pair(a, b, kind, gapFromB);
        ref int seen = ref CollectionsMarshal.GetValueRefOrAddDefault(LastSeen, pair.Key, out bool isKnown);
        // A sweep and the later search can both find a pair in one step; only the first find
        // counts.
        if (isKnown && seen == Solver.StepCount)
            return;
        seen = Solver.StepCount;
        current.Add(pair with { IsNew = !isKnown });
    }

    public static void Report()
    {
        foreach (ref readonly Pair pair in CollectionsMarshal.AsSpan(previous))
        {
            // Last seen at step 7 when StepCount is 8, the pair has ended. A missing key means its
            // enter was never told, so no exit follows.
            if (!LastSeen.TryGetValue(pair.Key, out int seen) || seen == Solver.StepCount)
                continue;
            LastSeen.Remove(pair.Key);
            Tell(pair with { Gap = default }, pair.IsTrigger ? PairEvent.TriggerExit : PairEvent.ContactExit);
        }

        // An earlier hook may have switched either collider off.
        foreach (ref readonly Pair pair in CollectionsMarshal.AsSpan(current))
        {
            if (pair.IsNew && pair.IsLive)
                Tell(pair, pair.IsTrigger ? PairEvent.TriggerEnter : PairEvent.ContactEnter);
            else if (pair.IsNew)
                LastSeen.Remove(pair.Key);
            // Asked again, because the enter hook just called may have switched a collider off.
            if (pair.IsLive)
                Tell(pair, pair.IsTrigger ? PairEvent.TriggerStay : PairEvent.ContactStay);
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    public static void Reset()
    {
        LastSeen.Clear();
        current.Clear();
        previous.Clear();
    }

    static void Tell(in Pair pair, PairEvent what)
    {
        // If A moves at 5 along an axis towards a still B, A is told -5 and B 5.
        Vector3 relative = pair.IsTrigger ? Vector3.Zero : VelocityOf(pair.B) - VelocityOf(pair.A);
        if ((pair.A.Listening & pair.Kind) != 0)
            ContactHooks.Call(pair.A, what, new Contact(pair.B, pair.Gap.Point, pair.Gap.Normal, relative));
        if ((pair.B.Listening & pair.Kind) != 0)
            ContactHooks.Call(pair.B, what, new Contact(pair.A, pair.Gap.Point, -pair.Gap.Normal, -relative));
    }

    static Vector3 VelocityOf(Collider collider) => collider.IsDynamic ? collider.Owner!.Velocity : Vector3.Zero;

    readonly record struct Pair(Collider A, Collider B, Listening Kind, Gap Gap, bool IsNew = false)
    {
        public (long, Listening) Key => (CollisionRules.KeyOf(A, B), Kind);
        public bool IsTrigger => Kind == Listening.Triggers;
        public bool IsLive => A.IsRunning && B.IsRunning;
    }
}
