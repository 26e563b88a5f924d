namespace Brimola.Engine;

/// <summary>
/// Where a body is at the physics steps. Frames fall between steps, so its node is shown between the last two poses;
/// whatever else changes the node's pose is a teleport.
/// </summary>
sealed class BodyPose(Rigidbody body)
{
    const float SamePlace = 1e-4f;
    const float SameTurn = 1e-5f;

    // Parents come before their children, since posing a parent drags the children along.
    static readonly List<BodyPose> Tracked = [];
    static bool isUnsorted;
    static bool isShowing;
    static int trackedSoFar;

    (Vector3 Position, Quaternion Rotation) current, previous, shown;
    (int Depth, int Age) order;
    Vector3? destination;
    bool isTracked;
    bool wasMovedByRules;
    bool isShownAtRest;

    public Vector3 Position => isTracked ? CaughtUp().current.Position : body.Node.Position;

    public Quaternion Rotation => isTracked ? CaughtUp().current.Rotation : body.Node.Rotation;

    /// <summary>Poses the nodes at a fraction of the way from the last step but one to the last.</summary>
    public static void ShowAll(float fraction)
    {
        if (isUnsorted)
            Tracked.Sort(static (a, b) => a.order.CompareTo(b.order));
        isUnsorted = false;
        foreach (BodyPose pose in Tracked)
            pose.CaughtUp();

        isShowing = true;
        foreach (BodyPose pose in Tracked)
        {
            if (!pose.isShownAtRest)
                pose.Show(fraction);
        }
        isShowing = false;
    }

    /// <summary>Makes the last poses the previous ones, and carries out the moves asked for.</summary>
    public static void BeginStep()
    {
        bool anyMoved = false;
        foreach (BodyPose pose in Tracked)
        {
            pose.CaughtUp().previous = pose.current;
            if (pose.destination is { } destination)
            {
                pose.destination = null;
                pose.Travel(destination);
                anyMoved = true;
            }
        }
        if (anyMoved)
            ShowAll(1);
    }

    public static void Reset()
    {
        Tracked.Clear();
        trackedSoFar = 0;
    }

    public void SetTracked(bool track)
    {
        destination = null;
        if (!track && isTracked)
            Tracked.Remove(this);
        if (track && !isTracked)
            Tracked.Add(this);
        isTracked = track;
        if (!track)
            return;
        order.Age = trackedSoFar++;
        NoteReparented();
        current = previous = shown = ReadNode();
        (wasMovedByRules, isShownAtRest) = (false, true);
    }

    public void NoteNodeMoved()
    {
        wasMovedByRules |= !isShowing;
        isShownAtRest &= !isShowing;
    }

    public void NoteReparented()
    {
        if (!isTracked)
            return;
        order.Depth = 0;
        for (Node? node = body.Node.Parent; node is not null; node = node.Parent)
            order.Depth++;
        isUnsorted = true;
    }

    public void MoveTo(Vector3 position)
    {
        if (!body.IsRunning || !position.IsUsable)
            return;
        if (!isTracked)
            SetTracked(true);
        destination = position;
    }

    /// <summary>Takes the result of a step.</summary>
    public void Advance(Vector3 position, Quaternion rotation)
    {
        current = (position, rotation);
        isShownAtRest = false;
    }

    /// <summary>Teleports, without the bodies under its node following.</summary>
    public void Warp(Vector3 position, Quaternion rotation)
    {
        Advance(position, rotation);
        previous = current;
        body.Loose?.NotePoseChanged();
    }

    void Travel(Vector3 position)
    {
        Vector3 motion = position - current.Position;
        if (motion == Vector3.Zero)
            return;
        Advance(current.Position + (body.Loose?.Limit(motion) ?? motion), current.Rotation);
        body.Loose?.NotePoseChanged();
    }

    BodyPose CaughtUp()
    {
        if (wasMovedByRules)
            TakeTeleport();
        return this;
    }

    void TakeTeleport()
    {
        wasMovedByRules = false;
        (Vector3 position, Quaternion rotation) = ReadNode();
        bool isElsewhere = position.DistanceTo(shown.Position) > SamePlace;
        bool isTurned = MathF.Min((rotation - shown.Rotation).Length(), (rotation + shown.Rotation).Length()) > SameTurn;
        if (isElsewhere)
            current.Position = previous.Position = shown.Position = position;
        if (isTurned)
            current.Rotation = previous.Rotation = shown.Rotation = rotation;
        if (isElsewhere || isTurned)
            body.Loose?.NotePoseChanged();
        body.Loose?.CheckScale();
    }

    void Show(float fraction)
    {
        body.Node.Position = Maths.Lerp(previous.Position, current.Position, fraction);
        body.Node.Rotation = Maths.Lerp(previous.Rotation, current.Rotation, fraction);
        shown = ReadNode();
        isShownAtRest = previous == current;
    }

    (Vector3, Quaternion) ReadNode() => (body.Node.WorldMatrix.Translation, body.Node.Rotation);
}
