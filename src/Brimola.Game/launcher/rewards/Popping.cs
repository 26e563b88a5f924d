namespace Brimola.Game.Launcher;

/// <summary>Scales a flat object in even steps of real time, so that pop-ups also move while the game is paused.</summary>
static class Popping
{
    static readonly Vector3 Tiny = new(0.1f, 0.1f, 1);

    /// <summary>From a speck to the first size that is not below the goal.</summary>
    public static IEnumerator Grow(Node node, float goal, float step, float stepSeconds)
    {
        node.LocalScale = Tiny;
        while (node.LocalScale.X < goal)
            yield return Step(node, step, stepSeconds);
    }

    /// <summary>To the first size that is not above the goal.</summary>
    public static IEnumerator Shrink(Node node, float goal, float step, float stepSeconds)
    {
        while (node.LocalScale.X > goal)
            yield return Step(node, -step, stepSeconds);
    }

    static Wait Step(Node node, float change, float seconds)
    {
        node.LocalScale += new Vector3(change, change, 0);
        return Wait.RealSeconds(seconds);
    }
}
