namespace Brimola.Game;

// Actors walk by themselves, straight from corner to corner; the navigation agent never moves them along.
public sealed partial class Character
{
    const float ArrivalDistance = 0.4f;
    const float CornerDistance = 0.3f;

    /// <summary>A goal that has moved farther than this is planned for again.</summary>
    const float ReplanDistance = 1;

    /// <summary>Heights closer than this are the same floor.</summary>
    const float FloorTolerance = 1.5f;

    /// <summary>The last step went up or down a slope.</summary>
    public bool isSakamichi;

    float Pace => speed * Main.speed2 * Main.speed4;

    /// <summary>Sitting, getting up or making a gesture.</summary>
    bool IsHeldByMotion =>
        IsHeldInCrowd || isAnime(Anim.SitDown2) || isAnime(Anim.Fire)
        || isAnimeTransit(Anim.SitDown2ToIdle) || isAnimeTransit(Anim.SitDownToWalk) || isAnimeTransit(Anim.SitDownToRun);

    /// <summary>The motions that hold a townsperson still: sitting on a bench, getting up from it, or a gesture.</summary>
    bool IsHeldInCrowd =>
        isAnime(Anim.SitDown) || isAnime(Anim.Greet) || isAnime(Anim.Greet2) || isAnime(Anim.Surprised) || isAnime(Anim.Joy)
        || isAnime(Anim.Damage) || isAnime(Anim.Sad) || isAnimeTransit(Anim.SitDownToIdle);

    /// <summary>The distance between two points, leaving out a difference in height that stays on one floor.</summary>
    internal static float DistanceOnFloor(Vector3 a, Vector3 b) => (MathF.Abs(a.Y - b.Y) < FloorTolerance ? a.WithY(b.Y) : a).DistanceTo(b);

    void Walk()
    {
        if (wait || speed == 0 || isGoal || !GetReadyToWalk())
            return;
        isSitdown = false;
        PutAway(ob1);
        PutAway(ob2);
        anim.Set(Anim.Speed, Pace);

        if (CloseInOnQuarry() || FollowMovingGoal())
            return;
        if (IsAtGoal && IsFollowing && goalPos.DistanceTo(goal!.Position + goalBias) > ReplanDistance)
        {
            calcPath();
        }
        else if (IsAtGoal)
        {
            Arrive();
        }
        else if (StepAlongPath() is { } direction)
        {
            isSakamichi = MathF.Abs(direction.Y) >= 0.1f;
            if (state != st.afterSchool)
                (power, hungry) = (power - 0.15f * speed * Time.Delta, hungry + 0.06f * speed * Time.Delta);
        }
    }

    bool IsAtGoal => DistanceOnFloor(Position, goalPos) <= ArrivalDistance;

    bool IsFollowing => goal != null && Main.Actor(goalNo) is { isDead: false };

    static void PutAway(Node? tool)
    {
        if (tool != null)
            tool.Active = false;
    }

    bool GetReadyToWalk()
    {
        if (!anim.Enabled)
        {
            // A far actor's animator is off, but it has to run for a seated one to get up.
            anim.Enabled = anim.IsOn(Anim.SitDown) || anim.IsOn(Anim.SitDown2);
            return !anim.Enabled;
        }
        anim.Set(Anim.Crouch, isCrouch);
        anim.Clear(Anim.Piano, Anim.BlackBoard, Anim.Sleep, Anim.SitDown, Anim.SitDown2);
        return !IsHeldByMotion;
    }

    /// <summary>On the last metres of a chase the path is left for a straight line.</summary>
    bool CloseInOnQuarry()
    {
        if (state != st.gotoCapture || goal == null || goalNo < 0)
            return false;
        Vector3 toQuarry = goal.Position - Position;
        float distance = toQuarry.Length();
        if (distance >= (Main.Actor(goalNo) is { isJump: true } ? 1.5f : 2))
            return false;

        if (distance < 0.5f)
        {
            isGoal = true;
            ShowSpeed(0);
            return true;
        }
        Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Yaw(toQuarry.Heading), 10 * Time.Delta * Main.speed4);
        // No farther than the quarry: at the fastest speeds a step would carry the chaser past it and back.
        Position += Node.Forward.WithY(toQuarry.Normalized.Y).Normalized * MathF.Min(Pace * Time.Delta, distance);
        return true;
    }

    /// <summary>Once a second, plans again if the followed actor or the ball has moved. True if it did.</summary>
    bool FollowMovingGoal()
    {
        bool isAfterBall = clubNo != Club.None && state is st.toTennisClub or st.toSwimmingClub or st.toBaskeClub;
        if (timer > 0 || goal == null || !(IsFollowing || isAfterBall))
            return false;
        timer = 1;
        Vector3 planned = MathF.Abs(goalPos.Y - goal.Position.Y) < FloorTolerance ? goalPos.WithY(goal.Position.Y) : goalPos;
        if (planned.DistanceTo(goal.Position + goalBias) <= ReplanDistance)
            return false;
        calcPath();
        return true;
    }

    void Arrive()
    {
        HopTo(goalPos);
        isGoal = true;
        ShowSpeed(0);
    }

    /// <summary>Walks toward the current corner, or takes it. Gives the direction if a step was made.</summary>
    /// <param name="notesCorner">A corner taken also becomes <see cref="NextPos"/>; the townspeople's walk only counts it.</param>
    Vector3? StepAlongPath(bool notesCorner = true)
    {
        if (NextCorner(within: CornerDistance, notesCorner) is not { } corner)
            return null;
        Vector3 direction = (corner - Position).Normalized;
        FaceAlong(direction);
        // No farther than the corner: at the fastest speeds a step would carry the walker past it and back.
        Position = Maths.MoveTowards(Position, corner, Pace * Time.Delta);
        return direction;
    }

    /// <summary>The corner to walk to. One that is near enough is taken instead, and there is no step in this frame.</summary>
    Vector3? NextCorner(float within, bool notesCorner = true)
    {
        if (path.Count == 0)
        {
            ReachPathsEnd();
            return null;
        }
        index = Math.Clamp(index, 0, path.Count - 1);
        if (DistanceOnFloor(Position, path[index]) > within)
            return path[index];

        HopTo(path[index]);
        if (index >= path.Count - 1)
        {
            ReachPathsEnd();
            return null;
        }
        index++;
        if (notesCorner)
            NextPos = path[index];
        return null;
    }

    void ReachPathsEnd()
    {
        isGoal2 = true;
        ShowSpeed(0);
    }
}
