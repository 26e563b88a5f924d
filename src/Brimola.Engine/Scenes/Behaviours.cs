/*
 * Calls behaviours' hooks, each through Component.Guard, so that one that throws is logged and the
 * rest still run. A behaviour enters through Add when its node is first active, which sets the
 * order of the lists. Each HookList keeps only behaviours whose class overrides its hook, and
 * passes over them until StartPending has set IsStarted.
 */
using System.Reflection;

namespace Brimola.Engine;

/// <summary>Calls the behaviours' per-frame hooks, in the order in which the behaviours were created.</summary>
static class Behaviours
{
    public static readonly HookList Updates = new(nameof(Behaviour.OnUpdate), static b => b.OnUpdate());
    public static readonly HookList LateUpdates = new(nameof(Behaviour.OnLateUpdate), static b => b.OnLateUpdate());
    public static readonly HookList PhysicsSteps = new(nameof(Behaviour.OnPhysicsStep), static b => b.OnPhysicsStep());

    static readonly List<Behaviour> Unstarted = [];
    static readonly Dictionary<(Type, string), bool> KnownOverrides = [];

    public static void Add(Behaviour behaviour)
    {
        Unstarted.Add(behaviour);
        Updates.Offer(behaviour);
        LateUpdates.Offer(behaviour);
        PhysicsSteps.Offer(behaviour);
        ContactHooks.Offer(behaviour);
    }

    /// <summary>Whether the behaviour's class has its own version of a hook; the others need not be called.</summary>
    public static bool Overrides(Behaviour behaviour, string hook)
    {
        Type type = behaviour.GetType();
        if (!KnownOverrides.TryGetValue((type, hook), out bool overrides))
        {
            // Reflection yields the most derived version, so an override in a class between this
            // type and Behaviour counts too. The answer is fixed for a type, so it is looked up
            // once.
            KnownOverrides[(type, hook)] = overrides = type.GetMember(hook, BindingFlags.Instance | BindingFlags.NonPublic)
                .Any(member => member.DeclaringType != typeof(Behaviour));
        }
        return overrides;
    }

    public static void StartPending()
    {
        // What a set-up creates is set up in the same pass.
        for (int i = 0; i < Unstarted.Count; i++)
        {
            if (Unstarted[i] is { IsRunning: true } behaviour)
            {
                // Set before the hook, so a set-up that throws is not tried again. A behaviour
                // that is not running stays listed for a later pass.
                behaviour.IsStarted = true;
                Component.Guard(behaviour, static b => b.OnStart());
            }
        }
        Unstarted.RemoveAll(static b => b.IsStarted || b.IsDestroyed);
    }

    /// <summary>
    /// Walks a fresh list, oldest first, that includes disabled behaviours on active nodes.
    /// </summary>
    public static void Notify(Action<Behaviour> hook) => Component.FindAll<Behaviour>().ForEach(b => Component.Guard(b, hook));

    public static void Reset()
    {
        Unstarted.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        PhysicsSteps.Clear();
    }

    /// <summary>The behaviours that override one hook.</summary>
    public sealed class HookList(string name, Action<Behaviour> hook)
    {
        readonly List<Behaviour> members = [];

        public void Offer(Behaviour behaviour)
        {
            if (Overrides(behaviour, name))
                members.Add(behaviour);
        }

        public void Run()
        {
            members.RemoveAll(static b => b.IsDestroyed);
            // By index, since a hook may add members during the walk, which would break a foreach.
            for (int i = 0; i < members.Count; i++)
            {
                if (members[i] is { IsRunning: true, IsStarted: true } behaviour)
                    Component.Guard(behaviour, hook);
            }
        }

        public void Clear() => members.Clear();
    }
}
