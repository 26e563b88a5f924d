namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public bool isAimWeapon() => false;
    public void AimWeaponOff() { }
    public void AimWeaponOn() { }
    public void gunLine(Vector3 from, Vector3 to) { }
}
