using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>Waits at the foot of the lift, and stays under the player while the lift carries them up.</summary>
sealed class LiftChair(Spot start, Vector3 goal) : Behaviour
{
    /// <summary>A player who is farther than this from the lift's line is not riding it.</summary>
    const float Tolerance = 0.8f;

    protected override void OnLateUpdate()
    {
        Character? player = Main.Actor(Main.playerNo);
        if (player != null && player.freeze && IsOnLine(player.Node.Position))
            Node.SetPose(player.Node.Position, player.Node.Rotation);
        else if (Node.Position != start.Position)
            Node.SetPose(start.Position, start.Rotation);
    }

    bool IsOnLine(Vector3 point)
    {
        float share = Maths.InverseLerp(start.Position.X, goal.X, point.X);
        return point.DistanceTo(Vector3.Lerp(start.Position, goal, share)) < Tolerance;
    }
}
