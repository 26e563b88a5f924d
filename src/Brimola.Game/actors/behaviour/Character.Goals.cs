namespace Brimola.Game;

// How everything outside a state routine changes what an actor does.
public sealed partial class Character
{
    const int StateStackSize = 80;

    /// <summary>A saved behaviour. Conversations use only its state.</summary>
    public record struct stateInfo(st state, Vector3 goalPos = default, Node? goal = null, int goalNo = 0);

    /// <summary>The states that conversations have interrupted; <see cref="stackPoint"/> is the next free entry.</summary>
    public readonly stateInfo[] stateStack = new stateInfo[StateStackSize];
    public int stackPoint;

    bool TakesOrders => IsPresent && !IsUnderPlayerControl;

    /// <summary>Throws away whatever the actor was doing and starts on its current <see cref="state"/> and goal.</summary>
    public void newGoal()
    {
        if (!TakesOrders)
            return;
        stopTaklingEachOther();
        StopBehaviour();
        StartRoutine(eventSystem());
    }

    /// <summary>The schedule's request for a state and a goal. An actor in an emergency ignores it.</summary>
    public void newGoal0(st state0, Node? goal0)
    {
        if (!TakesOrders || IsInEmergency)
            return;
        (state, goal, goalNo) = (state0, goal0, Nobody);
        newGoal();
    }

    /// <summary>Interrupts the actor with another state, keeping its goal fields.</summary>
    public void SwitchTo(st next)
    {
        state = next;
        newGoal();
    }

    /// <summary>Interrupts the actor with another state and a place to go to.</summary>
    public void SwitchTo(st next, Node? destination)
    {
        (goal, goalNo) = (destination, Nobody);
        SwitchTo(next);
    }

    /// <summary>Interrupts the actor with another state and a place to go to, leaving whom it goes after as it was.</summary>
    void SwitchToward(st next, Node? destination)
    {
        goal = destination;
        SwitchTo(next);
    }
}
