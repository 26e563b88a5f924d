namespace Brimola.Game.MiniGame;

public enum CharacterType { Player, AI }

/// <summary>What the player and the racers share: they can be carried, aimed at and knocked.</summary>
public class Tz4_Character : Behaviour
{
    public CharacterType type;

    /// <summary>The velocity of the floor that carries it.</summary>
    public Vector3 moveOffset;

    /// <summary>A floor carries it.</summary>
    public bool followMoveMode;

    public Rigidbody thisRigd = null!;

    /// <summary>Shockwaves push away from themselves through this point.</summary>
    public Node impactCenter = null!;

    /// <summary>What rockets aim at.</summary>
    public Node centerTrans = null!;

    readonly List<CarryingFloor> carriers = [];

    public delegate void ActionEvent();

    /// <summary>A knock-back that stiffens for <paramref name="time"/> seconds. Only the player answers it.</summary>
    public virtual void Impacted(Vector3 force, float time)
    {
        if (type == CharacterType.Player)
            Get<Tz4_Player>()?.Impacted(force, time);
    }

    internal void Board(CarryingFloor floor)
    {
        carriers.Add(floor);
        RefreshCarry();
    }

    internal void Leave(CarryingFloor floor)
    {
        carriers.Remove(floor);
        RefreshCarry();
    }

    /// <summary>Astride two floors it goes with the one boarded last, so that leaving the other changes nothing.</summary>
    internal void RefreshCarry()
    {
        followMoveMode = carriers.Count > 0;
        moveOffset = followMoveMode ? carriers[^1].moveFollowSpeed : Vector3.Zero;
    }
}
