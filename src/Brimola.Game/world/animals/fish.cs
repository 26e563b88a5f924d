/*
 * Each frame stateMove rests, draws a goal or swims a step. Leaving the water or being carried
 * marks the goal lost, so a fish that returns draws a new one before it swims.
 */
namespace Brimola.Game;

/// <summary>Swims at random while it is under water and nobody carries it.</summary>
public sealed class fish : Roamer
{
    const float HighestSwimmingY = -0.8f;
    const float SecondsBetweenGoals = 0.3f;
    const float Range = 15;
    const float LookAhead = 0.5f;

    Rigidbody rb = null!;
    float timer = SecondsBetweenGoals;

    /// <summary>Its goal is not to be swum to any more: it has been out of the water, or a wall is in the way.</summary>
    bool hasLostGoal;

    /// <summary>
    /// If there is no such actor the lookup gives null, which counts as not carried.
    /// </summary>
    public bool CanSwim => Node.Position.Y <= HighestSwimmingY && Main.Actor(Main.playerNo)?.Carries(Node) != true;

    protected override void OnStart()
    {
        goal = PointNearby();
        rb = Require<Rigidbody>();
        StartRoutine(stateMove());
    }

    IEnumerator stateMove()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            timer -= Time.Delta;
            if (!CanSwim)
            {
                hasLostGoal = true;
                continue;
            }

            LeavePhysics();
            if (timer <= 0 && (HasArrived || hasLostGoal))
                yield return ChooseGoal();
            else if (!hasLostGoal)
                Swim();
        }
    }

    IEnumerator ChooseGoal()
    {
        timer = SecondsBetweenGoals;
        if (Dice.Percent(10))
            yield return Wait.Seconds(Rng.Range(0f, 1f));
        DrawGoal();
        // One redraw a frame, at most 100; if all fail, the goal stays lost and stateMove tries
        // again once the timer has run out.
        for (int i = 0; i < MostRedraws && hasLostGoal; i++)
        {
            yield return Wait.NextFrame;
            DrawGoal();
        }
    }

    void DrawGoal()
    {
        goal = Node.Position + new Vector3(Rng.Range(-Range, Range), 0, Rng.Range(-Range, Range));
        hasLostGoal = !CanSwim || IsWayBlocked(goal);
    }

    void LeavePhysics()
    {
        // Only on the change to kinematic: levelling it every frame would undo the turning in
        // Swim.
        if (!rb.IsKinematic)
            (rb.IsKinematic, Node.Rotation) = (true, Quaternion.Identity);
    }

    void Swim()
    {
        TurnTowardGoal(rate: speed);
        // With scenery within 0.5 m ahead it turns without advancing, and gives the goal up only
        // if scenery also blocks the straight line there.
        if (IsWayBlocked(Node.Position + Node.Forward * LookAhead))
            hasLostGoal = IsWayBlocked(goal);
        else
            MoveAhead();
    }
}
