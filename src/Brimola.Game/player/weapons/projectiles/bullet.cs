namespace Brimola.Game;

/// <summary>A shot from one of the player's guns, or from the helicopter's.</summary>
public sealed class bullet() : Projectile(speed: 18, flightSeconds: 16)
{
    /// <summary>From this far nobody can tell who fired.</summary>
    const float LongShot = 30;

    public float damage;

    /// <summary>Where the player stood when it started.</summary>
    public Vector3 shootPos;

    protected override void OnStart() => shootPos = Main.Player.Position;

    protected override void Meet(Node part)
    {
        if (IsGunOrDebris(part) || GoesWithPlayer(part))
            return;
        if (firstFlag && part.Get<Explosive>() is { } explosive)
            SetOff(explosive);
        else if (firstFlag && part.Name != ItemNames.Shield && Character.Owning(part) is { } victim)
            Hit(victim, part);
        else
            EndInPuff();
    }

    void SetOff(Explosive explosive)
    {
        if (explosive is Mime mine)
            mine.safetyTimer = 0;
        explosive.Explore();
        firstFlag = false;
        End();
    }

    void Hit(Character victim, Node part)
    {
        if (victim.isMobile)
            return;
        // Every bullet counts, however closely it follows the last.
        victim.timer3 = 0;
        if (shootPos.DistanceTo(victim.Position) >= LongShot)
        {
            Log.Info("隠密");
            victim.getDamage2b(owner, part.Name, Node.Position, Node.Forward, damage, damage);
        }
        else
        {
            victim.getDamage2(owner, part.Name, Node.Position, Node.Forward, damage, damage);
        }
        firstFlag = false;
        Node.Destroy(LodgedSeconds);
    }
}
