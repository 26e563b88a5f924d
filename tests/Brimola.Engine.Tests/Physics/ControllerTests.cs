/*
 * Checks how a character controller walks, climbs, slides, stops and rides. The constructor gives
 * each test a fresh player one metre behind the origin, and Walk moves it frame by frame with a
 * small downward pull, because the tests get their ground contact from that pull. Most obstacles
 * start at z = 0 or beyond, so a blocked player ends about one radius short of them. Expected
 * positions follow from the number of strides and the sizes of the blocks.
 */
namespace Brimola.Tests;

public sealed class ControllerTests : PhysicsTest
{
    const float Stride = 4.5f / Time.FramesPerSecond;

    readonly CharacterController player;

    /// <summary>
    /// The centre is half the height, so the node's position is at the player's feet and a height
    /// of 0 means standing on the floor.
    /// </summary>
    public ControllerTests() => player = new Node("Player") { Position = new(0, 0, -1) }
        .Add(new CharacterController { Center = new(0, 0.6f, 0), Height = 1.2f, Radius = 0.2f });

    Vector3 Position => player.Node.Position;

    /// <summary>Walks under a light pull downwards, and returns the number of frames off the ground.</summary>
    int Walk(Vector3 stride, int frames)
    {
        int inTheAir = 0;
        for (int i = 0; i < frames; i++)
        {
            player.Move(stride + Vector3.Down * 0.02f);
            // Read right after Move, so it tells how that move ended, before the world steps on.
            inTheAir += player.IsGrounded ? 0 : 1;
            RunFrames();
        }
        return inTheAir;
    }

    [Theory]
    [InlineData(0.17f, 0.2f, Stride, 0)]
    [InlineData(0.3f, 0.2f, Stride, 0)]
    [InlineData(0.3f, 0.2f, 0.01f, 40)]
    [InlineData(0.3f, 0.4f, Stride, 25)]
    public void StairsAreWalkedUpAndDownAtFullSpeed(float rise, float radius, float speed, float heading)
    {
        const int Steps = 10;
        player.Radius = radius;
        // Step i has its front at z = 0.3 * i and its top at rise * i. The tenth starts at z = 3,
        // and a walk of 5 m from z = -1 ends on it at z = 4.
        for (int i = 1; i <= Steps; i++)
            Block("Step", new(0, rise * (i - 0.5f), 0.3f * i + 5), new(20, rise, 10));
        Vector3 stride = Quaternion.Yaw(heading) * Vector3.Forward * speed;
        int frames = (int)(5 / stride.Z);

        Assert.Equal(0, Walk(stride, frames));
        AssertNear(new Vector3(0, Steps * rise, -1) + stride * frames, Position, 0.2f);
        // The pull is only 0.02 a frame, far less than a rise of 0.3, so staying grounded on the
        // way down needs the controller to follow each step itself.
        Assert.Equal(0, Walk(-stride, frames));
        AssertNear(new(0, 0, -1), Position, 0.2f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void AKerbAboveTheStepHeightIsAWall(float radius)
    {
        player.Radius = radius;
        Block("Kerb", new(0, 0.18f, 1), new(20, 0.36f, 2));
        Walk(new Vector3(1, 0, 1) * 0.05f, 100);
        // The wall takes the forward part of the move and leaves the sideways part whole: 100 *
        // 0.05 = 5. A capsule of radius 0.6 meets the 0.36 m edge about 0.55 from its axis, which
        // the tolerance allows.
        AssertNear(new(5, 0, -radius), Position, 0.07f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(45, true)]
    [InlineData(55, false)]
    public void OnlySlopesWithinTheLimitAreClimbedAndStoodOn(float degrees, bool isClimbed)
    {
        Hillside(degrees);
        Assert.Equal(0, Walk(Vector3.Forward * Stride, 80));
        Assert.InRange(Position.Z, isClimbed ? 4.9f : -0.3f, isClimbed ? 5.1f : 0);

        // Put 0.3 above the surface at z = 4, because a round foot of radius 0.2 needs room on a
        // slope: at 55 degrees 0.2 / cos 55 - 0.2 = 0.15.
        player.Node.Position = new(0, 4 * Maths.Sin(degrees) / Maths.Cos(degrees) + 0.3f, 4);
        Walk(Vector3.Zero, 100);
        Assert.Equal(isClimbed, player.IsGrounded);
        Assert.Equal(isClimbed, MathF.Abs(Position.Z - 4) < 0.01f);
    }

    [Fact]
    public void ASharpCornerHoldsItStill()
    {
        Witness witness = player.Node.Add<Witness>();
        foreach (float side in new[] { -1, 1 })
            Block("Wall", new(0, 1.2f, 3), new(0.05f, 2.4f, 12)).Node.Angles = new(0, 20 * side, 0);
        Walk(new(0.01f, 0, Stride), 80);
        Vector3 wedged = Position;
        Walk(new(0.01f, 0, 2), 20);

        AssertNear(wedged, Position, 0.002f);
        // The walls cross at z = 3, each 20 degrees off the z axis. The centre stops where its
        // distance to a wall's middle is 0.2 + 0.025, so 0.225 / sin 20 = 0.66 before the
        // crossing, near z = 2.34.
        AssertNear(new(0, 0, 2.33f), wedged, 0.03f);
        Assert.NotNull(witness.LastContact.Other);
    }

    [Fact]
    public void TheSeamsOfAFloorFarFromTheOriginAreNotFelt()
    {
        for (int i = 0; i < 20; i++)
            Block("Tile", new(400, 2.5f, 400 + i), Vector3.One);
        player.Node.Position = new(400, 3, 400);
        Walk(Vector3.Zero, 2);
        for (int i = 0; i < 200; i++)
        {
            Vector3 before = Position;
            Walk(Vector3.Forward * Stride, 1);
            // Compared frame by frame, since a catch at one seam could vanish in the total.
            AssertNear(Vector3.Forward * Stride, Position - before);
        }
    }

    [Fact]
    public void CrouchingGetsItUnderATableAndACeilingStopsItsFlight()
    {
        Block("Table", new(0, 0.7f, 1), new(4, 0.05f, 2));
        Walk(Vector3.Forward * Stride, 30);
        Assert.Equal(-0.2f, Position.Z, 0.02f);

        (player.Height, player.Center) = (0.15f, new(0, 0.2f, 0));
        Walk(Vector3.Forward * Stride, 16);
        AssertNear(new(0, 0, 1), Position, 0.02f);
        player.Move(Vector3.Up * 5);
        // The table's underside is at 0.675. A height of 0.15 is less than twice the radius, so
        // the player still takes up 0.4, and 0.675 - 0.4 = 0.275.
        Assert.Equal(0.275f, Position.Y, 0.01f);
        Assert.False(player.IsGrounded);
    }

    [Fact]
    public void ItRidesAMovingParentAndIgnoresWhatItCarries()
    {
        Node bus = Block("Bus", new(0, 0.5f, 0), new(3, 1, 10)).Node;
        bus.Add(new Rigidbody { IsKinematic = true });
        // The bus's top is at 1, so the player starts 0.05 inside it and must be lifted out to a
        // local height of 0.5.
        player.Node.Position = new(0, 0.95f, 0);
        player.Node.SetParent(bus);
        player.Node.AddChild("Cart", new(0, 0.6f, 0.5f)).Add<BoxCollider>();
        for (int i = 0; i < 100; i++)
        {
            bus.Turn(0, 1, 0);
            bus.MoveLocal(new(0, 0.01f, 0.1f));
            Assert.Equal(0, Walk(bus.Forward * 0.02f, 1));
        }
        AssertNear(new(0, 0.5f, 2), player.Node.LocalPosition, 0.02f);
    }

    [Fact]
    public void PlacedOnALooseSeatItStaysThereUntilItWalksOff()
    {
        Rigidbody seat = Crate(new(0, 0.25f, 3));
        RunSeconds(1);
        // Puts the player inside the crate on purpose. Neither may push the other away, and the
        // overlap must not hold the player when it walks off.
        player.Node.Position = new(0, 0, 3);
        Walk(Vector3.Zero, 60);
        AssertNear(new(0, 0, 3), Position, 0.02f);
        AssertNear(new(0, 0.25f, 3), seat.Position, 0.02f);

        Walk(Vector3.Right * Stride, 40);
        Assert.True(Position.X > 2);
    }

    [Fact]
    public void ABallHearsThePlayerWalkIntoIt()
    {
        Witness ball = Ball("Ball", new(0, 0.11f, 1), 0.11f).Node.Add<Witness>();
        RunSeconds(2);
        Walk(Vector3.Forward * Stride, 40);
        Assert.Contains("touch Player", ball.Heard);
    }
}
