/*
 * Passes through guns and, until it has hit, through its shooter and humans; a thing without an
 * actor ends it in a puff. After its one hit firstFlag is false, so even a human or the shooter
 * ends it.
 */
namespace Brimola.Game;

/// <summary>An armed actor's shot at a zombie. It harms no human.</summary>
public sealed class NPCbullet() : Projectile(speed: 12, flightSeconds: 20)
{
    protected override void Meet(Node part)
    {
        if (IsGun(part) || IsGun(part.Root))
            return;
        if (!firstFlag || Character.Owning(part) is not { } victim)
        {
            EndInPuff();
            return;
        }
        if (victim.no == owner || victim.type.IsHuman)
            return;
        victim.getDamage3(owner, part.Name, Node.Position, Node.Forward, attackPower: 30, damage: 30);
        firstFlag = false;
    }

    protected override float LifeOf(Node puff) => puff.Require<ParticleSystem>().Duration;

    static bool IsGun(Node node) => node.Name is "M4_Rifle" or "Pistol";
}
