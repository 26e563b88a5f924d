namespace Brimola.Game.Demos;

/// <summary>Stays where another object is.</summary>
public sealed class FollowBone : Behaviour
{
    public required Node Target;
    public bool Follow;

    protected override void OnUpdate()
    {
        if (Follow)
            Node.Position = Target.Position;
    }
}

/// <summary>Remembers the bodies that something has hit.</summary>
public sealed class HitObj : Component
{
    public readonly List<Rigidbody> hasHitObjs = [];

    public void ResetList() => hasHitObjs.Clear();
}

/// <summary>Marks a sign board.</summary>
public sealed class BillBoard : Component;
