namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public void dragDisConnect(int no2) { }
}
