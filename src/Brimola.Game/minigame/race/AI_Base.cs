/*
 * Steers a racer by switching between roaming and running to a waypoint. OnUpdate measures the
 * distance to nowTargetPoint and, on arrival or when a roam point times out, calls TargetComplete.
 * That leaves the old point, which may change the target state, and then TryToGetTarget reads the
 * state to send the agent on. ChangeTargetState must therefore run before TryToGetTarget, since it
 * fills waitRPList or raises the stage that the latter uses.
 */
namespace Brimola.Game.MiniGame;

public enum TargetState { random, target }

/// <summary>A computer racer. It runs from one stage's waypoint to the next, and roams a little in between.</summary>
public partial class AI_Base : Tz4_Character
{
    const string WrongState = "状态错误";
    const int MostRoamPoints = 2;

    public TargetState nowTargetState;
    public NavAgent agent = null!;

    /// <summary>The waypoint of this stage.</summary>
    public TargetPos finalTargetPoint = null!;

    public Vector3 nowTargetPoint;
    public float targetDis;

    /// <summary>It has reached its point, or has stopped for good.</summary>
    public bool complete;

    /// <summary>A roam point lies between these two distances from the last, along both x and z.</summary>
    public float findRPMaxRadius;

    /// <inheritdoc cref="findRPMaxRadius"/>
    public float findRPMinRadius;

    public float findRPRadius;

    /// <summary>The seconds after which a roam point counts as reached.</summary>
    public float waitRPMaxTime;

    public float waitRPdefuseTime;

    /// <summary>The roam points still to visit.</summary>
    public readonly List<Vector3> waitRPList = [];

    public int nowTargetStage = 1;

    /// <summary>Racers that stand apart draw differently, and the draws change with the clock.</summary>
    public void ResetRandomSeed(int addSeed = 0) =>
        Rng.Seed(addSeed + (int)(Node.LocalPosition.Z * Node.LocalPosition.X + App.WallClock.Second));

    /// <summary>Draws new roam points.</summary>
    public void FindRP()
    {
        waitRPList.Clear();
        ResetRandomSeed();
        Vector3 point = Node.Position;
        for (int i = 1, count = Rng.Range(1, MostRoamPoints + 1); i <= count; i++)
        {
            // Steps add up, so a second point is measured from the first. The opposite seeds keep
            // x and z apart: each draw seeds anew, and equal seeds would give equal steps, always
            // along a diagonal.
            point += new Vector3(DrawRoamStep(i), 0, DrawRoamStep(-i));
            waitRPList.Add(point);
        }
    }

    public void TryToGetTarget()
    {
        // Needs a filled waitRPList, which FindRP provides with at least one point. The timer
        // restarts for each roam point.
        if (nowTargetState == TargetState.random)
            (nowTargetPoint, waitRPdefuseTime) = (waitRPList[0], waitRPMaxTime);
        else if (nowTargetState != TargetState.target)
            Log.Error(WrongState);
        else if (Hub.Level.thisType != LevelType.RaceMap)
            Log.Error(Hub.WrongType);
        else
            nowTargetPoint = (finalTargetPoint = Hub.Level.FindRaceLevel().GetPosByStage(nowTargetStage)).position;
        agent.Destination = nowTargetPoint;
    }

    public void ChangeTargetState(TargetState will)
    {
        if (!Enum.IsDefined(nowTargetState) || !Enum.IsDefined(will))
            Log.Error(WrongState);
        nowTargetState = will;
        // OnStart sets stage 1 and roams first, so the first waypoint asked for is one of stage 2.
        if (will == TargetState.target)
            nowTargetStage++;
        else if (will == TargetState.random)
            FindRP();
    }

    public void TargetComplete()
    {
        bool isAtWaypoint = nowTargetState == TargetState.target;
        // Returning here leaves complete true, so OnUpdate no longer looks for a target and the
        // racer stays where it is. The waypoint is read only in the target state, as it is not yet
        // set during the first roam.
        if (nowTargetStage > RaceLevel.Stages || (isAtWaypoint && finalTargetPoint.thisType == TargetPosType.finish))
            return;
        if (isAtWaypoint)
            LeaveWaypoint();
        else if (nowTargetState == TargetState.random)
            LeaveRoamPoint();
        else
            Log.Error(WrongState);
        TryToGetTarget();
        complete = false;
    }

    public IEnumerator FindTarget(Vector3 point)
    {
        yield return Wait.Until(() => agent.IsOnMesh);
        (agent.IsStopped, agent.Destination) = (false, point);
    }

    protected override void OnStart()
    {
        agent = Require<NavAgent>();
        jumpAnim = modelT.Require<ClipPlayer>();
        // Must be set before the first roam is drawn below, because DrawRoamStep takes its range
        // from it.
        findRPRadius = findRPMaxRadius - findRPMinRadius;
        originalPosY = modelT.LocalPosition.Y;
        nowTargetStage = 1;
        ResetJumpCold();
        ChangeTargetState(TargetState.random);
        TryToGetTarget();
    }

    protected override void OnUpdate()
    {
        CountDownToJump();
        if (complete)
            return;
        targetDis = Node.Position.DistanceTo(nowTargetPoint);
        complete = targetDis <= agent.StoppingDistance;
        if (nowTargetState == TargetState.random)
        {
            waitRPdefuseTime -= Time.Delta;
            // A roam point may be out of reach, so time also ends the visit. Waypoints have no
            // such limit and must be reached.
            complete |= waitRPdefuseTime <= 0;
        }
        if (complete)
            TargetComplete();
    }

    float DrawRoamStep(int addSeed)
    {
        ResetRandomSeed(addSeed);
        float step = Rng.Range(-findRPRadius, findRPRadius);
        // Pushes the draw away from zero by the least distance. With radii 2 and 5 the draw lies
        // between -3 and 3: -1 becomes -3, and 1 becomes 3, so no step is shorter than 2 or longer
        // than 5.
        return step + (step < 0 ? -findRPMinRadius : findRPMinRadius);
    }

    void LeaveWaypoint()
    {
        if (finalTargetPoint.thisType == TargetPosType.jump)
        {
            // The jump comes half a second later in its own routine, while the racer already runs
            // for the next stage without roaming.
            StartRoutine(LagJump(WaypointJumpLag));
            ChangeTargetState(TargetState.target);
        }
        else if (finalTargetPoint.thisType == TargetPosType.normal)
        {
            ChangeTargetState(TargetState.random);
        }
        else
        {
            Log.Error(Hub.WrongType);
        }
    }

    void LeaveRoamPoint()
    {
        // The visited point is always the first. If another remains, TryToGetTarget takes it next;
        // otherwise the racer heads for a waypoint.
        waitRPList.RemoveAt(0);
        if (waitRPList.Count == 0)
            ChangeTargetState(TargetState.target);
    }
}

/// <summary>A racer of the race map.</summary>
public sealed class AI_Race : AI_Base;
