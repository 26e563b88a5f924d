/*
 * Searches for a path on the frame the pad's A button goes down, then draws it half a unit above
 * its corners.
 */
namespace Brimola.Game.Demos;

/// <summary>Draws the way to "GOAL" and marks its first corners.</summary>
public sealed class navtest : Behaviour
{
    const int Markers = 3;

    public readonly NavPath path = new();
    public LineRenderer LR = null!;
    public NavAgent agent = null!;

    /// <summary>The corners before this one count as passed.</summary>
    public int index;
    public int length;

    protected override void OnStart()
    {
        (LR, agent) = (Require<LineRenderer>(), Require<NavAgent>());
        (LR.Enabled, LR.Width, LR.Tints) = (true, 0.1f, (Color.Red, Color.Blue));
        agent.IsStopped = true;
    }

    protected override void OnUpdate()
    {
        if (!Input.Pressed(PadButton.A))
            return;
        Navigation.FindPath(Node.Position, Node.Require("GOAL").Position, path);
        length = path.Count;
        // Passed corners collapse onto this node instead of being dropped: with index 2 and length
        // 4, points 0 and 1 lie here, 2 and 3 on the path.
        LR.SetPoints([.. Enumerable.Range(0, length).Select(corner => (corner < index ? Node.Position : path[corner]) + Vector3.Up / 2)]);
        // A path of two corners moves NAV1 and NAV2 and leaves NAV3 where it was.
        for (int corner = 0; corner < Math.Min(length, Markers); corner++)
            Node.Require($"NAV{corner + 1}").Position = path[corner];
    }
}
