namespace Brimola.Game.Demos;

/// <summary>Goes round a list of at least two local positions, taking the same time for each leg.</summary>
public sealed class DemoAutoMove : Behaviour
{
    public required Vector3[] targetPosList;
    public required float moveTime;

    /// <summary>The seconds that are left of this leg.</summary>
    public float moveTimeIndex;
    public Vector3 targetPos;

    public int targetIndex
    {
        get;
        set => (field, targetPos, moveTimeIndex) = (value, targetPosList[value], moveTime);
    }

    protected override void OnCreate() => (Node.LocalPosition, targetIndex) = (targetPosList[0], 1);

    protected override void OnUpdate()
    {
        moveTimeIndex -= Time.Delta;
        Vector3 from = targetPosList[(targetIndex + targetPosList.Length - 1) % targetPosList.Length];
        Node.LocalPosition = Maths.Lerp(from, targetPos, (moveTime - moveTimeIndex) / moveTime);
        if (moveTimeIndex <= 0)
            targetIndex = (targetIndex + 1) % targetPosList.Length;
    }
}
