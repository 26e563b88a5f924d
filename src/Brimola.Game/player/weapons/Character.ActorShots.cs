namespace Brimola.Game;

// The shots of officers and armed pupils. Each leaves half a second after the gun is raised, if the shooter can still fire by then.
public sealed partial class Character
{
    const float DrawSeconds = 0.5f;

    /// <summary>Whom the pending shot is meant for.</summary>
    // Nobody, not actor 0: -1 is none in every actor-number field, and no shot leaves before NPCfire(int) names its target.
    public int NPCfireTarget = Nobody;

    bool HasLoadedGun => type == ActorType.Officer || (isItemHave is ItemCode.Rifle or ItemCode.Pistol && holdItem != null && reload > 0);

    /// <summary>Raises the gun at an actor.</summary>
    public void NPCfire(int no2)
    {
        if (!HasLoadedGun)
            return;
        NPCfireTarget = no2;
        anim.Trigger(Anim.Fire);
        CallAfter(DrawSeconds, NPCfire);
    }

    /// <summary>The shot at <see cref="NPCfireTarget"/>.</summary>
    public void NPCfire()
    {
        if (ShootAt(Main.Actor(NPCfireTarget), "NPCBullet") && type != ActorType.Officer)
            SpendRound(holdItem!);
    }

    /// <summary>An officer's shot at the player.</summary>
    public void OfficerFire() => ShootAt(Main.Player, "PoliceBullet");

    bool ShootAt(Character? target, string shot)
    {
        // One who has fallen or lost the gun in that half second fires nothing: the shot would leave a limp body's hand.
        if (!IsPresent || IsLimp || !HasLoadedGun || gunfire == null || target == null || target.playerTorso == null)
            return false;
        // An actor out of view is not posed, and its gun would still hang at its side.
        anim.PoseNow();
        Vector3 muzzle = gunfire.Position;
        playSound(main.se2);
        Vector3 direction = (target.playerTorso.Position - muzzle).Normalized;
        Projectile.Launch(shot, muzzle, Quaternion.LookAlong(target.Position - muzzle), direction, no);
        Flash(muzzle, seconds: 0.5f);
        return true;
    }
}
