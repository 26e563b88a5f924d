namespace Brimola.Game.MiniGame;

/// <summary>A checkpoint: a player who has passed through it is revived here.</summary>
public sealed class RevivePoint : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Hub.Level.lastRevivePoint = Node;
    }
}

/// <summary>Names a revive point, and does nothing when touched.</summary>
public sealed class SaveRevivePoint : Behaviour
{
    public Node? revivePoint;
}
