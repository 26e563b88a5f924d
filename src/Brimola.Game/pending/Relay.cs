namespace Brimola.Game;

// Not written yet.
public sealed partial class Main
{
    public void PrepareRelay() { }
}
