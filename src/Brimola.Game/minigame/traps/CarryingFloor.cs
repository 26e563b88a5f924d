namespace Brimola.Game.MiniGame;

/// <summary>A floor that takes along whoever stands on it, and lets go of them when it is switched off or unloaded.</summary>
public abstract class CarryingFloor : Behaviour
{
    public readonly List<Tz4_Character> followCharacters = [];

    /// <summary>The velocity that its riders get.</summary>
    public abstract Vector3 moveFollowSpeed { get; }

    public virtual void AddFollowObj(Tz4_Character rider)
    {
        if (followCharacters.Contains(rider))
            return;
        followCharacters.Add(rider);
        rider.Board(this);
    }

    public virtual void RemoveFollowObj(Tz4_Character rider)
    {
        if (followCharacters.Remove(rider))
            rider.Leave(this);
    }

    protected override void OnDisable()
    {
        while (followCharacters.Count > 0)
            RemoveFollowObj(followCharacters[^1]);
    }
}
