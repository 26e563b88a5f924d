namespace Brimola.Game;

// Planning a way, and keeping out of the others' space.
public sealed partial class Character
{
    /// <summary>A destination farther than this from the navigation mesh is left where it is.</summary>
    const float GoalSnapDistance = 1.9f;

    public readonly NavPath path = new();

    /// <summary>The corner of <see cref="path"/> that is being walked to.</summary>
    public int index;

    /// <summary>The number of corners.</summary>
    public int length;
    public Vector3 NextPos;

    /// <summary>The bare point that the last plan was asked for, and the <see cref="goalPos"/> that it made of it.</summary>
    (Vector3 Asked, Vector3 Planned) pointPlanned;

    /// <summary>
    /// Resolves the goal fields into <see cref="goalPos"/> and finds the way there. The arrival flags are the caller's to clear.
    /// </summary>
    public void calcPath()
    {
        if (goal == null && Main.Actor(goalNo) is { } followed)
            goal = followed.Node;
        if (goal != null)
            goalPos = goal.Position;
        else if (goalPos == pointPlanned.Planned)
            // Planning again for the same point: the bias is taken from the point asked for, or each plan would carry it farther.
            goalPos = pointPlanned.Asked;
        Vector3 asked = goalPos;
        Navigation.Nearest(goalPos + goalBias, GoalSnapDistance, out goalPos);
        pointPlanned = (asked, goalPos);
        // Somebody taken off the floors, carrying the player or on a ride, walks straight back onto them first.
        Navigation.FindPathBack(Position, goalPos, path);
        (index, length) = (1, path.Count);
        NextPos = length >= 2 ? path[1] : Vector3.Zero;
        if (agent != null)
            agent.Enabled = false;
    }

    /// <summary>Steps away from whoever stands too close.</summary>
    public void personalSpace()
    {
        float radius = state == st.gotoCapture ? 1.2f : 1.1f;
        Vector3 push = Vector3.Zero;
        int neighbours = 0;
        foreach (Character other in Main.Actors)
        {
            Vector3 away = Position - other.Position;
            if (other == this || away.Length() > radius)
                continue;
            push += away == Vector3.Zero ? -Node.Forward * radius : away.Normalized * (radius - away.Length());
            neighbours++;
        }
        if (neighbours == 0 || agent == null)
            return;

        agent.Enabled = false;
        if (Navigation.Nearest(Position + push / neighbours, 1.8f, out Vector3 free))
            HopTo(free);
    }

    /// <summary>Draws the rest of the path with the actor's line renderer.</summary>
    public void LineRender()
    {
        if (LR == null || index <= 0 || index >= path.Count)
            return;
        Vector3 lift = Vector3.Up * playerHead.Position.Y / 2;
        LR.SetPoints([.. Enumerable.Range(0, path.Count).Select(corner => (corner < index ? Position : path[corner]) + lift)]);
    }
}
