namespace Brimola.Game;

/// <summary>The flame gun's fire. Where its flight ends it stays, and burns whoever walks into it.</summary>
public sealed class FireBullet() : Projectile(speed: 15, flightSeconds: 1)
{
    /// <summary>The seconds for which it still burns.</summary>
    public float timer2 = 30;

    /// <summary>Where the player stood when it started.</summary>
    public Vector3 shootPos;

    bool IsFlying => timer > 0;

    protected override void OnStart() => shootPos = Main.Player.Position;

    protected override void OnUpdate()
    {
        if (IsFlying)
            Fly();
        timer2 -= Time.Delta;
        if (timer2 <= 0)
            End();
    }

    protected override void Meet(Node part)
    {
        if (IsGunOrDebris(part) || (IsFlying && GoesWithPlayer(part)))
            return;
        if (Character.Owning(part) is { } victim)
            Burn(victim);
        else
            timer = 0;
    }

    void Burn(Character victim)
    {
        // Nor one who has gone home: hidden, it would only be frozen where it can no longer be seen.
        if (victim.freeze || victim.isMobile || victim.isExit)
            return;
        victim.timer3 = 0;
        victim.CatchFire(Node.Forward);
    }
}
