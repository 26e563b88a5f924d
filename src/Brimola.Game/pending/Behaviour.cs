/*
 * Accepts goal changes and ends of talks without any effect.
 */
namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public void newGoal() { }
    public void newGoal0(st state0, Node? goal0) { }
    public void stopTaklingEachOther() { }
}
