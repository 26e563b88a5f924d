using Brimola.Game.Demos;

namespace Brimola.Game.Tests;

public sealed class ShipTests : WorldTest
{
    public override void Dispose()
    {
        (FollowShip.height, FollowShip.distance) = (14, 10);
        base.Dispose();
    }

    [Fact]
    public void AFastShipPullsTheCameraDownAndInAtOnce()
    {
        var ship = new Node("Ship");
        Rigidbody body = ship.Add(new Rigidbody { UseGravity = false });
        ship.Add(new Controller { Cannon_ball = new Template("Cannon_ball", _ => { }) });
        RunFrames();
        body.Velocity = new Vector3(0, 0, 6);
        (FollowShip.height, FollowShip.distance) = (14, 10);
        RunFrames();

        // Half of 14 and 10 at once at 6 m/s, then a tenth and a fifth of the way back.
        Assert.Equal(7.7f, FollowShip.height, 0.01f);
        Assert.Equal(8.4f, FollowShip.distance, 0.01f);
    }
}
