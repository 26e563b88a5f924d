using Brimola.Game;

namespace Brimola.Content.Kit;

/// <summary>Seats that the player can take.</summary>
public static class Seats
{
    /// <summary>The player's sensor knows a seat by this name.</summary>
    public const string Name = "Chair";

    /// <summary>Offers the place to the player; the shape to sit on is drawn separately.</summary>
    public static Node Seat(this Scenery scenery, Spot spot)
    {
        var seat = new Node(Name, scenery.Node);
        Spot inWorld = scenery.InWorld(spot);
        seat.SetPose(inWorld.Position, inWorld.Rotation);
        MakeSittable(seat);
        return seat;
    }

    public static void MakeSittable(Node seat)
    {
        seat.Layer = Layers.Items;
        seat.Add(new BoxCollider { Center = Vector3.Up * 0.4f, Size = new(0.44f, 0.8f, 0.44f), IsTrigger = true });
        seat.Add<chair>();
    }
}
