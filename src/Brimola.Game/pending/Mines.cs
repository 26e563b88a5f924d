namespace Brimola.Game;

// Not written yet.
public sealed class Mime : Behaviour
{
    public void Explore() { }
}
