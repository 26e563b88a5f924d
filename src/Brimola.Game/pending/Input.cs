namespace Brimola.Game;

// Not written yet.
public sealed partial class Main
{
    public bool buttonA() => false;
    public bool buttonB() => false;
}
