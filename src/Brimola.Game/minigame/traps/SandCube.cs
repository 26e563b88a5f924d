namespace Brimola.Game.MiniGame;

/// <summary>Sand that slows the player while inside.</summary>
public sealed class SandCube : Behaviour
{
    public float speedDownRatio;

    Tz4_Player? slowed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer() || slowed != null)
            return;
        slowed = Hub.Player;
        slowed.ChangeMoveSpeedRatio(speedDownRatio);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            Release();
    }

    // Sand that is switched off or unloaded hears of no exit.
    protected override void OnDisable() => Release();

    void Release()
    {
        if (slowed != null)
            slowed.ChangeMoveSpeedRatio(1 / speedDownRatio);
        slowed = null;
    }
}
