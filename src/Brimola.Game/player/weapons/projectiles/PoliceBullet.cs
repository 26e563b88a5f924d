namespace Brimola.Game;

/// <summary>An officer's or the pursuer's shot at the player: slow enough to dodge, and stopped by a shield or a helmet.</summary>
public sealed class PoliceBullet() : Projectile(speed: 5, flightSeconds: 12)
{
    protected override void OnUpdate()
    {
        if (owner != Mob.ShooterNo || !Mob.IsHalted)
            base.OnUpdate();
    }

    protected override void Meet(Node part)
    {
        bool isArmour = part.Name is ItemNames.Shield or "Soldier_helmet";
        if (part.Name is "M4_Rifile2" or "M4_Rifile" or "PoliceBullet" || (!isArmour && part.Root.Name == "Officer"))
            return;
        if (!isArmour && firstFlag && Character.Owning(part) is { } victim)
            Hit(victim, part);
        else
            EndInPuff();
    }

    void Hit(Character victim, Node part)
    {
        if (victim.HandHolds(part.Name) || victim.BackHolds(part.Name))
            return;
        victim.getDamage3(owner, part.Name, Node.Position, Node.Forward, attackPower: 30, damage: 20);
        firstFlag = false;
        Node.Destroy(LodgedSeconds);
    }
}
