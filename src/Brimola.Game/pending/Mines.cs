/*
 * Holds a trigger flag for each device; calling Explore changes nothing.
 */
namespace Brimola.Game;

// Not written yet.
public sealed class Mime : Behaviour
{
    public bool trigger;
    public void Explore() { }
}

public sealed class TimeBomb : Behaviour
{
    public bool trigger;
}
