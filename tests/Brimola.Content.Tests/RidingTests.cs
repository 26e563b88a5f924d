/*
 * Stages rides with the player beside a parked vehicle: poses are set first, two frames run,
 * mobileRide boards, and two more frames pass before anything is checked. Getting off goes through
 * posted key events instead of a direct call, so the input path is tested along with the riding
 * rules.
 */
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>The player rides with a partner where the vehicle is parked, and gets off.</summary>
public sealed class RidingTests : StagedTest
{
    [Theory]
    [InlineData(Vehicle.Scooter, 1.5f, 0)]
    [InlineData(Vehicle.Jeep, 1.5f, 0)]
    [InlineData(Vehicle.Boat, 1, 1)]
    public void ThePassengerIsSetDownBehindTheVehicle(Vehicle kind, float behind, float up)
    {
        Character player = Main.Player, partner = Main.Actor(9)!;
        Node vehicle = player.mobiles[(int)kind]!;
        player.Node.SetPose(vehicle.Position + vehicle.Right * 1.5f, vehicle.Rotation);
        partner.Node.SetPose(player.Position + vehicle.Right * 0.5f, vehicle.Rotation);
        (player.lover, partner.wait) = (partner.no, true);
        RunFrames(2);
        player.mobileRide(kind);
        RunFrames(2);
        Assert.Same(vehicle, partner.Node.Parent);

        Send(DeviceEvent.OfKey(Key.E, true), DeviceEvent.OfKey(Key.E, false));
        Assert.False(player.isMobile);
        // The offset is resolved along the vehicle's own axes, so its rotation does not matter.
        // The jeep's row (1.5, 0) means an offset of -1.5 times Forward. Rounding to centimetres
        // lets the tuples be compared exactly.
        Vector3 offset = partner.Position - vehicle.Position;
        (float, float, float) place = (MathF.Round(-Vector3.Dot(offset, vehicle.Forward), 2), MathF.Round(offset.Y, 2),
            MathF.Round(Vector3.Dot(offset, vehicle.Right), 2));
        Assert.True(place == (behind, up, 0), $"Set down {place.Item1} m behind, {place.Item2} m up and {place.Item3} m aside.");
    }

    [Fact]
    public void TheRiderGetsOffTheHelicopterOnAFrameInWhichTheGunFires()
    {
        Character player = Main.Player;
        Node helicopter = player.mobiles[(int)Vehicle.Helicopter]!;
        player.Node.SetPose(helicopter.Position + helicopter.Right * 2, helicopter.Rotation);
        RunFrames(2);
        player.mobileRide(Vehicle.Helicopter);
        RunFrames(2);

        // F and E go down together. The rounds are noted after that, so the later check needs a
        // shot fired from here on.
        Send(DeviceEvent.OfKey(Key.F, true), DeviceEvent.OfKey(Key.E, true));
        (int rounds, player.timer4) = (player.reload, 0);
        Send(DeviceEvent.OfKey(Key.E, false), DeviceEvent.OfKey(Key.F, false));
        Assert.True(player.reload < rounds, "The gun did not fire.");
        Assert.False(player.isMobile, "The rider is still aboard.");
    }
}
