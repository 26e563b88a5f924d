namespace Brimola.Game;

// Taking up a gun and firing it.
public sealed partial class Character
{
    const int HeliRounds = 300;
    const int HeliRockets = 10;
    const float AimWobble = 0.1f;
    const float PelletScatter = 0.2f;
    const float CartridgeSeconds = 6;

    public void AimWeaponOn()
    {
        Main.isGunUse = true;
        if (isMobile && mobileNo == Vehicle.Helicopter && Mobile != null)
        {
            (gunfire, reload, magazine) = (FindDeep(Mobile, "gunFire"), HeliRounds, HeliRockets);
        }
        else if (holdItem != null)
        {
            anim.Set(Anim.AimP, isPistol());
            anim.Set(Anim.Aim, !isPistol());
            weapon gun = holdItem.Require<weapon>();
            (gunfire, reload, magazine) = (holdItem.RequireChild("gunFire"), gun.bullets, gun.magazine);
        }
        crosshair.Enabled = crosshair2.Enabled = true;
    }

    /// <summary>The hand holds a one-handed gun.</summary>
    public bool isPistol() => holdItem != null && holdItem.Name is "flamegun" or "Pistol" or "Revolver" or "UZI";

    /// <summary>The player's shot: at the crosshair, or along the barrel when the player has turned toward the camera.</summary>
    public void fire()
    {
        if (!isAimWeapon() || reload <= 0 || holdItem == null || gunfire == null || gunTarget == null)
            return;
        Vector3 wobble = Scatter(AimWobble);
        Vector3 muzzle = gunfire.Position;
        // Turned as the sights are: from 0 up to 0.1 the aim line already runs along the barrel, and the shot follows it there.
        bool isAimed = AimsAlongView;
        // The sights rest while the player crouches or flies, so the target may be an old one.
        if (isAimed)
            AimAlongView(gunTarget, muzzle);
        Vector3 direction = isAimed ? (gunTarget.Position - muzzle).Normalized : gunfire.Forward;
        Quaternion rotation = isAimed ? Quaternion.LookAlong(gunTarget.Position + wobble - muzzle) : gunfire.Rotation;

        var gun = Firearm.Of(holdItem.Name, isItemHave);
        for (int pellet = 0; pellet < gun.Pellets; pellet++)
        {
            Vector3 offset = gun.Pellets > 1 ? Scatter(PelletScatter) : gun.Sprays ? wobble : Vector3.Zero;
            var shot = Projectile.Launch(gun.Shot, muzzle + offset, rotation, direction, no);
            shot.Get<bullet>()?.damage = isAimed ? gun.AimedDamage : gun.Damage;
            if (gun.EjectsCases)
                cartridge(gunfire);
        }
        SpendRound(holdItem);
        Flash(muzzle + direction, seconds: 0.6f);
    }

    /// <summary>Ejects a spent cartridge from the gun with this muzzle.</summary>
    public void cartridge(Node gun)
    {
        if (HandHolds("Revolver"))
            return;
        float back = HandHolds("Pistol") || HandHolds("UZI") ? 0.15f : 0.5f;
        Node casing = Resources.Require<Template>("cartridge").Spawn(gun.Position - gun.Forward * back + gun.Right * 0.05f, gun.Rotation);
        Vector3 away = gun.Up + gun.Right + gun.Forward * Rng.Range(-0.1f, 0.1f);
        casing.Require<Rigidbody>().AddImpulse(away * Rng.Range(0.3f, 0.5f));
        casing.Destroy(CartridgeSeconds);
    }

    static Vector3 Scatter(float most) => new(Rng.Range(-most, most), Rng.Range(-most, most), Rng.Range(-most, most));

    void SpendRound(Node gun)
    {
        gun.Require<weapon>().bullets--;
        reload--;
    }

    void Flash(Vector3 position, float seconds) => ps3?.Instantiate(position, Quaternion.Identity).Destroy(seconds);
}
