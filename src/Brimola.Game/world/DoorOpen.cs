namespace Brimola.Game;

/// <summary>A pair of sliding leaves that part while something stands in the trigger on their frame.</summary>
public sealed class DoorOpen : Behaviour
{
    /// <summary>How far each leaf slides along its parent's x axis, the left toward +x, give or take the last step.</summary>
    public const float Travel = 0.8f;

    const float OpeningSpeed = 1;
    const float ClosingSpeed = 0.5f;

    /// <summary>Without a left leaf the door does nothing.</summary>
    public Node? doorL;
    public required Node doorR;

    /// <summary>Nothing holds the door open any more.</summary>
    public bool closeOK;

    Vector3 oldPosL, oldPosR;

    protected override void OnStart()
    {
        if (doorL != null)
            (oldPosL, oldPosR) = (doorL.LocalPosition, doorR.LocalPosition);
    }

    protected override void OnTriggerExit(Collider other) => closeOK = true;

    protected override void OnTriggerStay(Collider other)
    {
        if (doorL == null || !IsStarted)
            return;
        closeOK = false;
        // A leaf moves by the whole step while it is short of its travel, so the last step may carry it a little past.
        if (doorR.LocalPosition.X > -Travel)
            Push(doorR, -OpeningSpeed);
        if (doorL.LocalPosition.X < Travel)
            Push(doorL, OpeningSpeed);
    }

    protected override void OnUpdate()
    {
        if (!closeOK || doorL == null)
            return;
        Slide(doorL, 0, ClosingSpeed);
        Slide(doorR, 0, ClosingSpeed);
        if (doorR.LocalPosition.X >= 0)
            (doorL.LocalPosition, doorR.LocalPosition, closeOK) = (oldPosL, oldPosR, false);
    }

    static void Push(Node leaf, float speed) => leaf.LocalPosition += Vector3.Right * speed * Time.Delta;

    static void Slide(Node leaf, float toX, float speed) =>
        leaf.LocalPosition = leaf.LocalPosition with { X = Maths.MoveTowards(leaf.LocalPosition.X, toX, speed * Time.Delta) };
}
