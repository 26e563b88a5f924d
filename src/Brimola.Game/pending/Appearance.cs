/*
 * Accepts hair, eye, costume and outline requests and leaves the scene as it is.
 */
namespace Brimola.Game;

// Not written yet.
public sealed partial class Main
{
    public void setupHair(int no, int hairNo, bool reverse, int hairColor, int eyeColor, int megane, int cosNo) { }
    public void costumeEyeChange(int no, int cosNo, int eyeColor, int LOD) { }
    public void setOutline() { }
}
