namespace Brimola.Game.MiniGame;

/// <summary>What locks one segment of a chase road: a piece that slides into a gap, or a barrier that vanishes.</summary>
public sealed class PeaRoadSwitchLink : SwitchActionObj
{
    /// <summary>The index of its segment.</summary>
    public int linkNumber;

    public PeaRoad road = null!;

    /// <summary>A sliding piece's local position once switched on.</summary>
    public Vector3 moveTarget;

    public float moveTime = 0.1f;

    bool Slides => thisType == SwitchActionObjType.追赶道移动交互;

    /// <summary>Where a sliding piece waits, set back from its target.</summary>
    Vector3 startPosition;

    public override void SwitchOn()
    {
        road.roadLock[linkNumber] = true;
        if (Slides)
            Tween.MoveLocal(Node, moveTarget, moveTime);
        else
            Node.Active = false;
    }

    public override void SwitchInit()
    {
        road.roadLock[linkNumber] = false;
        if (Slides)
            Retract();
        else
            Node.Active = true;
    }

    protected override void OnCreate()
    {
        if (!Slides)
            return;
        startPosition = Node.LocalPosition.WithZ(moveTarget.Z - Node.LocalScale.Z);
        Retract();
    }

    void Retract()
    {
        Tween.StopAll(Node);
        Node.LocalPosition = startPosition;
    }
}
