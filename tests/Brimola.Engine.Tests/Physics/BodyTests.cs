/*
 * Checks how bodies gather speed, bounce, slide, sleep and wake. A test sets up bodies and blocks,
 * runs frames or seconds, and compares velocity or position with values worked out from its
 * settings. Pusher moves a body by hand on the physics step, and Witness lists the contacts it
 * hears of.
 */
namespace Brimola.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void AForceLastsOneStepAndAnImpulseActsStraightAfterRelease()
    {
        Rigidbody ball = Ball("Ball", new(0, 5, 0));
        (ball.IsKinematic, ball.UseGravity, ball.Mass) = (true, false, 2);
        ball.AddImpulse(Vector3.Up);
        RunFrames(3);
        ball.IsKinematic = false;
        ball.AddImpulse(Vector3.Right * 6);
        // The impulse gives 6 / 2 = 3 m/s at once, and the force, over one step of 0.02 s, gives
        // 100 / 2 × 0.02 = 1. The upward impulse from before the release must leave no trace.
        ball.AddForce(Vector3.Forward * 100);
        RunSeconds(1);
        AssertNear(new(3, 0, 1), ball.Velocity);

        ball.Drag = 1;
        RunSeconds(1);
        AssertNear(new Vector3(3, 0, 1) / MathF.E, ball.Velocity, 0.03f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANodeMovesEvenlyBetweenSteps(bool isKinematic)
    {
        Time.PhysicsStep = 0.04f;
        Rigidbody ball = Ball("Ball", new(0, 5, 0));
        (ball.UseGravity, ball.IsKinematic) = (false, isKinematic);
        ball.Node.Add(new Pusher { Velocity = Vector3.Right * 6 });
        // At 6 m/s a frame covers 0.1 m but a step of 0.04 s covers 0.24, so the node has to be
        // placed between steps.
        RunFrames(10);
        for (int i = 0; i < 10; i++)
        {
            Vector3 before = ball.Node.Position;
            RunFrames();
            AssertNear(Vector3.Right * 0.1f, ball.Node.Position - before);
        }
    }

    [Fact]
    public void ASleepingBodyWakesToATeleportAndToAPush()
    {
        Rigidbody crate = Crate(new(0, 0.25f, 0));
        RunSeconds(2);
        crate.Node.Position = new(400, 2, 400);
        RunSeconds(3);
        AssertNear(new(400, 0.25f, 400), crate.Node.Position, 0.03f);
        // The push below shows a waking only if the crate has gone back to sleep.
        Assert.True(crate.IsSleeping);

        Node bus = Block("Bus", new(395, 1, 400), new(2)).Node;
        for (int i = 0; i < 120; i++)
        {
            bus.Position += Vector3.Right * 0.05f;
            RunFrames();
        }
        // The front of the bus goes from 396 to 402 and shoves along the crate that stood at 400.
        Assert.InRange(crate.Position.X, 402, 404);
    }

    /// <summary>
    /// At 25 m/s the ball covers 0.5 or 1 m in a step, far more than the wall's thickness of 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.04f)]
    public void AThrownBallBouncesOffAThinWallAndSaysSo(float step)
    {
        Time.PhysicsStep = step;
        Block("Wall", new(0, 5, 5), new(10, 10, 0.05f));
        Rigidbody ball = Ball("Ball", new(0, 5, 0), 0.1f);
        ball.Require<Collider>().Bounce = 0.5f;
        Witness witness = ball.Node.Add<Witness>();
        ball.AddVelocity(Vector3.Forward * 25);
        RunSeconds(0.5f);
        Assert.InRange(ball.Velocity.Z, -14, -9);
        Assert.Equal(["touch Wall", "part Wall"], witness.Heard);
    }

    [Fact]
    public void ABodyWalkedByHandSlidesAlongAWallWithoutLosingTheFloor()
    {
        Block("Wall", new(0, 1, 2), new(40, 2, 0.1f));
        var node = new Node("Bean") { Position = new(0, 0.5f, 0) };
        node.Add(new CapsuleCollider { Radius = 0.3f, Height = 1 });
        Rigidbody bean = node.Add(new Rigidbody { Locks = MotionLocks.Rotation });
        Witness witness = node.Add<Witness>();
        node.Add(new Pusher { Velocity = new(4, 0, 4) });
        RunSeconds(2);
        // The wall's face at 1.95 less the radius of 0.3 gives 1.65, while the walk along the wall
        // keeps its full 4 m/s.
        AssertNear(new(8, 0.5f, 1.65f), bean.Position, 0.1f);
        Assert.Equal(["touch Floor", "touch Wall"], witness.Heard);
    }

    /// <summary>
    /// Without friction the crate gains 9.81 × sin 20° × 2 = 6.7 m/s. Friction of 0.6 holds it,
    /// being more than tan 20° = 0.36.
    /// </summary>
    [Theory]
    [InlineData(0, 6.7f)]
    [InlineData(0.6f, 0)]
    public void FrictionDecidesWhetherACrateSlidesDownAMesh(float friction, float speed)
    {
        Hillside(20);
        var tilt = Quaternion.Euler(-20, 0, 0);
        Rigidbody crate = Crate(tilt * new Vector3(0.3f, 0.26f, 18));
        crate.Node.Rotation = tilt;
        crate.Require<Collider>().Friction = friction;
        RunSeconds(2);
        AssertNear(tilt * Vector3.Back * speed, crate.Velocity, 0.3f);
    }

    sealed class Pusher : Behaviour
    {
        public Vector3 Velocity { get; init; }

        protected internal override void OnPhysicsStep() => Require<Rigidbody>().MoveTo(Node.Position + Velocity * Time.Delta);
    }
}
