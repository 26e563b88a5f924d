namespace Brimola.Game.MiniGame;

/// <summary>What a racer does on arrival: roam a little, jump and go straight on, or stop.</summary>
public enum TargetPosType { normal, jump, finish }

/// <summary>A waypoint of the race.</summary>
public sealed class TargetPos : Behaviour
{
    public TargetPosType thisType;

    public Vector3 position { get => Node.Position; set => Node.Position = value; }
}
