namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public bool isAimWeapon() => false;
    public void gunLine(Vector3 from, Vector3 to) { }
}
