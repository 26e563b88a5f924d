namespace Brimola.Game;

// What kind of weapon the actor holds, and putting the sights away.
public sealed partial class Character
{
    /// <summary>Holds a firearm or flies the helicopter.</summary>
    public bool isAimWeapon() =>
        (isMobile && mobileNo == Vehicle.Helicopter)
        || (holdItem != null && (holdItem.Name is "flamegun" or "Pistol" or "Revolver" or "UZI" or "Ak-47" or "Shotgun"
            || isItemHave is ItemCode.Rifle or ItemCode.Pistol or ItemCode.RocketLauncher));

    /// <summary>Holds something to hit with; knives stab instead.</summary>
    public bool isSwingWeapon() =>
        holdItem != null && isItemHave is not (ItemCode.Knife or ItemCode.TacticalKnife)
        && (holdItem.Name is "trashbox" or "notepc" || isItemHave is >= ItemCode.Sword and <= ItemCode.Katana);

    public void gunLine(Vector3 from, Vector3 to)
    {
        if (LR != null)
            LR.SetPoints(from, to);
    }

    public void AimWeaponOff()
    {
        Main.isGunUse = false;
        anim.Clear(Anim.Aim, Anim.AimP);
        HideSights();
    }

    void HideSights()
    {
        gunLine(Vector3.Zero, Vector3.Zero);
        if (crosshair != null)
            crosshair.Enabled = crosshair2.Enabled = false;
    }
}
