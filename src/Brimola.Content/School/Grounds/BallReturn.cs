using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>
/// Puts a stray ball back in its court, or its club would follow it all over the campus. The player may keep it, but not one
/// that has slipped under the court's floor, where nobody can reach it.
/// </summary>
/// <param name="floorY">The lowest ground of the court.</param>
sealed class BallReturn(Plot court, float floorY) : Behaviour
{
    const float Interval = 4;
    const float PlayersRange = 10;

    Vector3 home;

    protected override void OnStart()
    {
        home = Node.Position;
        CallEvery(Interval, Interval, ReturnIfAstray);
    }

    void ReturnIfAstray()
    {
        bool isUnderFloor = Node.Position.Y < floorY;
        if (!isUnderFloor && (court.Contains(Node.Position) || Main.Actor(Main.playerNo)?.Node.DistanceTo(Node) < PlayersRange))
            return;
        Node.Position = home;
        Node.Require<Rigidbody>().Velocity = Vector3.Zero;
    }
}
