/*
 * Keeps one spawn template for each vehicle and places copies of it; Park indexes the table by the
 * enum's number, so their orders must agree.
 */
using Brimola.Game;

namespace Brimola.Content.Props;

/// <summary>The five vehicles.</summary>
static class Fleet
{
    // By Vehicle.
    static readonly Template[] Templates =
    [
        new("mountine_bike2", Bicycle.Build), new("Scooter", Scooter.Build), new("yacht", Boat.Build), new("Jeep", Jeep.Build),
        new("Heli", Helicopter.Build),
    ];

    public static Node Park(Vehicle vehicle, Spot spot, Node parent) => Templates[(int)vehicle].Spawn(spot.Position, spot.Rotation, parent);
}
