/*
 * Accepts aim and fire calls without firing or changing state.
 */
namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public void AimWeaponOn() { }
    public void OfficerFire() { }
    public void NPCfire(int no2) { }
}
