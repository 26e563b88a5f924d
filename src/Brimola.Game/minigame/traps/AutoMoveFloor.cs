/*
 * Moves a platform leg by leg around targetPosList and carries its riders. Setting targetIndex
 * begins a leg: it picks the goal and refills both timers, then OnPhysicsStep first spends the
 * rest and then lets Travel move the body. MoveFloorCheck adds and removes the player as a rider,
 * and riders are refreshed whenever moveFollowSpeed may have changed.
 */
namespace Brimola.Game.MiniGame;

/// <summary>A platform that visits its points in a loop, and waits for a rider whenever it is at its first point. Its parent must not be turned.</summary>
public sealed class AutoMoveFloor : CarryingFloor
{
    const float HomeReach = 0.001f;

    public List<Vector3> targetPosList = [];
    public Vector3 targetPos;
    public int TargetIndex;

    /// <summary>The seconds that each leg takes.</summary>
    public float moveTime;

    public float moveTimeIndex;

    /// <summary>The seconds of rest before each leg.</summary>
    public float targetWaitTime;

    public float targetWaitIndex;
    public Rigidbody thisRigd = null!;

    /// <summary>
    /// Zero during the rest, otherwise the leg divided by its time: 6 metres in 3 seconds give 2
    /// metres a second.
    /// </summary>
    public override Vector3 moveFollowSpeed =>
        targetWaitIndex > 0 ? Vector3.Zero : (targetPos - targetPosList[LastPosIndex(TargetIndex)]) / moveTime;

    public int targetIndex
    {
        get => TargetIndex;
        set
        {
            (TargetIndex, targetPos) = (value, targetPosList[value]);
            (moveTimeIndex, targetWaitIndex) = (moveTime, targetWaitTime);
            // Comes after the timers and the goal, because moveFollowSpeed is worked out from
            // them.
            UpdateFollowOffset();
        }
    }

    /// <summary>
    /// The point before the first is the last: with 4 points, 0 gives 3 and 2 gives 1.
    /// </summary>
    public int LastPosIndex(int now) => (now == 0 ? targetPosList.Count : now) - 1;

    public void UpdateFollowOffset() => followCharacters.ForEach(rider => rider.RefreshCarry());

    public override void AddFollowObj(Tz4_Character rider)
    {
        if (followCharacters.Contains(rider))
            Log.Error("添加错误");
        base.AddFollowObj(rider);
    }

    public override void RemoveFollowObj(Tz4_Character rider)
    {
        if (!followCharacters.Contains(rider))
            Log.Error("移除错误");
        base.RemoveFollowObj(rider);
    }

    protected override void OnCreate()
    {
        thisRigd = Require<Rigidbody>();
        Node.LocalPosition = targetPosList[0];
        // The list needs at least two points, or this index is out of range.
        targetIndex = 1;
    }

    protected override void OnPhysicsStep()
    {
        if (followCharacters.Count == 0 && Node.LocalPosition.DistanceTo(targetPosList[0]) < HomeReach)
            return;
        if (targetWaitIndex <= 0)
        {
            Travel();
            return;
        }
        targetWaitIndex -= Time.PhysicsStep;
        // On the step that ends the rest, the speed jumps from zero to that of the leg, and the
        // riders must learn of it.
        UpdateFollowOffset();
    }

    void Travel()
    {
        if (moveTimeIndex > 0)
        {
            moveTimeIndex -= Time.PhysicsStep;
            thisRigd.MoveTo(thisRigd.Position + moveFollowSpeed * Time.PhysicsStep);
            return;
        }
        // Closes the gap that the timed steps leave. Otherwise errors would add up, and the
        // platform could miss the tiny reach within which it waits at its first point.
        thisRigd.MoveTo(thisRigd.Position + targetPos - Node.LocalPosition);
        targetIndex = (TargetIndex + 1) % targetPosList.Count;
    }
}

/// <summary>The trigger over a moving platform that finds its riders.</summary>
public sealed class MoveFloorCheck : Behaviour
{
    public AutoMoveFloor floor = null!;

    protected override void OnTriggerStay(Collider other)
    {
        // Stay is raised again and again while the player is inside, and AddFollowObj logs an
        // error for a rider it already has.
        if (other.IsPlayer() && !floor.followCharacters.Contains(Hub.Player))
            floor.AddFollowObj(Hub.Player);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer() && floor.followCharacters.Contains(Hub.Player))
            floor.RemoveFollowObj(Hub.Player);
    }
}
