namespace Brimola.Game;

// The pursuit, from corner to corner of a path. The agent only keeps the pursuer on the mesh.
public sealed partial class Mob
{
    const float GoalSnapDistance = 1.9f;
    const float ArrivalDistance = 0.4f;
    const float CornerDistance = 0.2f;

    public readonly NavPath path = new();
    public Node? goal;
    public Vector3 goalPos;
    public Vector3 NextPos;

    /// <summary>The actor to take as <see cref="goal"/> while there is none.</summary>
    public int goalNo;

    /// <summary>The corner that is being walked to, and the number of corners.</summary>
    public int index, length;

    /// <summary>It has reached the goal; it has reached the path's last corner.</summary>
    public bool isGoal, isGoal2;
    public float speed;

    /// <summary>Seconds until it may plan again.</summary>
    public float timer3;

    public void calcPath()
    {
        agent.Enabled = true;
        if (goal == null)
            goal = Main.Actor(goalNo)?.Node;
        if (goal != null)
            goalPos = goal.Position;
        Navigation.Nearest(goalPos, GoalSnapDistance, out goalPos);
        Navigation.FindPath(Node.Position, goalPos, path);
        (index, length) = (1, path.Count);
        NextPos = length >= 2 ? path[1] : Vector3.Zero;
        agent.Enabled = false;
    }

    public void MoveUpdate()
    {
        anim.Set(Anim.Speed, 0);
        if (isGoal || isAnime(Anim.Fire))
            return;
        ReplanWhenDue();
        // A path with no corner has nothing to walk to: it stands, and plans again within a second.
        bool isStuck = path.Count == 0;
        anim.Set(Anim.Speed, isStuck ? 0 : 1);
        if (Character.DistanceOnFloor(Node.Position, goalPos) < ArrivalDistance)
            (Node.Position, isGoal) = (goalPos, true);
        else if (!isStuck)
            StepAlongPath();
    }

    /// <summary>A random place on the navigation mesh that is not too near, or its own if it finds none.</summary>
    public Vector3 getNextPos(float dis)
    {
        const int tries = 20;
        for (int attempt = 0; attempt < tries; attempt++)
        {
            Vector3 step = Node.Rotation * new Vector3(Rng.Range(-dis, dis), Rng.Range(-dis, dis), Rng.Range(-dis, dis));
            if (step.Length() >= dis / 2 && Navigation.Nearest(Node.Position + step, 3, out Vector3 place))
                return place;
        }
        return Node.Position;
    }

    IEnumerator stateOfficer()
    {
        while (true)
        {
            (goalNo, goal) = (Character.Nobody, Main.Actor(lookTarget)?.Node);
            if (goal != null)
            {
                calcPath();
                (isGoal, isGoal2, speed) = (false, false, 1);

                // The player's body is a new object after a change of model.
                yield return Wait.Until(() => isGoal || goal == null);
                if (isGoal)
                    yield return Wait.Seconds(Rng.Range(3f, 10f));
            }
            yield return Wait.NextFrame;
        }
    }

    void ReplanWhenDue()
    {
        if (timer3 >= 0)
            timer3 -= Time.Delta;
        if (timer3 > 0 || goal == null || (path.Count > 0 && goal.Position.DistanceTo(goalPos) < 1))
            return;
        timer3 = 1;
        calcPath();
    }

    void StepAlongPath()
    {
        index = Math.Clamp(index, 0, path.Count - 1);
        Vector3 corner = path[index];
        if (Character.DistanceOnFloor(Node.Position, corner) < CornerDistance)
        {
            Node.Position = corner;
            if (index < path.Count - 1)
                index++;
            else
                isGoal2 = true;
            return;
        }
        Face(corner);
        Vector3 direction = Node.Forward.WithY((corner - Node.Position).Normalized.Y).Normalized;
        Node.Position += direction * Time.Delta * speed * Main.speed2 * Main.speed4;
    }
}
