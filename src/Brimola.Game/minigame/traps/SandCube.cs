namespace Brimola.Game.MiniGame;

/// <summary>Sand that slows the player while inside.</summary>
public sealed class SandCube : Behaviour
{
    public float speedDownRatio;

    Tz4_Player? slowed;

    /// <summary>The player's entries not yet matched by an exit.</summary>
    int inside;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        (slowed, inside) = (Hub.Player, inside + 1);
        slowed.ChangeMoveSpeedRatio(speedDownRatio);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        inside--;
        Hub.Player.ChangeMoveSpeedRatio(1 / speedDownRatio);
    }

    // Sand that is switched off or unloaded hears of no exit.
    protected override void OnDisable()
    {
        for (; inside > 0 && slowed != null; inside--)
            slowed.ChangeMoveSpeedRatio(1 / speedDownRatio);
        inside = 0;
    }
}
