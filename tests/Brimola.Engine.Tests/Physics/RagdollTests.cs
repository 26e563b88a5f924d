/*
 * Checks that falling figures hold together, respect their joint limits, come to rest and repeat
 * exactly. Felled makes a figure limp and pushes it, and WorstStretch runs the world while
 * measuring how far any limb leaves its place under its parent. Some tests switch gravity off, so
 * that only the joints and contacts act.
 */
namespace Brimola.Tests;

public sealed class RagdollTests : PhysicsTest
{
    static Dummy Felled(Vector3 position, Vector3 impulse)
    {
        var dummy = new Dummy(position);
        // Has to come before the impulses, since the limbs start kinematic and a kinematic body
        // does not answer to them.
        dummy.SetLimp(true);
        dummy.Hips.AddImpulse(impulse);
        dummy["Spine"].AddImpulse(impulse);
        return dummy;
    }

    /// <summary>Runs a while, and returns the furthest that any joint was pulled apart.</summary>
    static float WorstStretch(Dummy dummy, float seconds, Action? eachFrame = null)
    {
        // The local positions at the moment of the call are the yardstick, so the joints must be
        // whole by then. A limb's local position is its offset from its parent, and turning at the
        // joint does not change it, so any distance from it is a gap.
        Vector3[] rest = [.. dummy.Limbs.Select(limb => limb.Node.LocalPosition)];
        float worst = 0;
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            eachFrame?.Invoke();
            RunFrames();
            worst = MathF.Max(worst, dummy.Limbs.Select((limb, i) => limb.Node.LocalPosition.DistanceTo(rest[i])).Max());
        }
        return worst;
    }

    [Theory]
    [InlineData(0.02f, 2, 0)]
    [InlineData(0.02f, 13, 70)]
    [InlineData(0.03f, 50, 180)]
    [InlineData(0.04f, 13, 250)]
    [InlineData(0.04f, 150, 0)]
    public void ABlowFellsItInOnePieceAndItFallsAsleep(float step, float power, float heading)
    {
        Time.PhysicsStep = step;
        Block("Wall", new(0, 10, 6), new(40, 20, 0.2f));
        Dummy dummy = Felled(Vector3.Zero, Quaternion.Yaw(heading) * new Vector3(0, 0.5f, 1) * power);

        Assert.InRange(WorstStretch(dummy, 7), 0, 0.2f);
        Assert.All(dummy.Limbs, limb =>
        {
            Assert.True(limb.IsSleeping);
            Assert.InRange(limb.Node.Position.Y, 0, 0.7f);
            // The wall's near face is at z = 5.9, so a limb beyond 6 would have gone through it.
            Assert.InRange(limb.Node.Position.Z, -40, 6);
        });
        // The fixed joint has to bring the shell along: the hips keep their height of 0.85 in its
        // space wherever they fell.
        AssertNear(new(0, 0.85f, 0), dummy.Hips.Node.LocalPosition, 0.02f);
    }

    [Theory]
    [InlineData(1, 110)]
    [InlineData(-1, 0)]
    public void LimitsCountFromTheRestPoseNotFromThePoseOfTheFall(float spin, float limit)
    {
        Physics.Gravity = Vector3.Zero;
        Rigidbody shin = new Dummy(Vector3.Up * 3)["LeftLeg"];
        // Bends the knee by 60 degrees before the body is let loose. Limits counted from this pose
        // would stop it at 60 + 110 = 170 or at 60, and not at 110 or 0.
        shin.Node.LocalAngles = new(60, 0, 0);
        // The foot is switched off and only the shin is set loose, so the kinematic thigh gives it
        // a fixed base.
        shin.Node.Children[0].Active = shin.IsKinematic = false;
        for (int i = 0; i < 120; i++)
        {
            // Set again each frame, so the shin keeps pressing on the limit that stops it.
            shin.AngularVelocity = Vector3.Right * 3 * spin;
            RunFrames();
        }
        Assert.InRange(Maths.Angle(Quaternion.Around(Vector3.Right, limit), shin.Node.LocalRotation), 0, 5);
    }

    [Fact]
    public void AHandDragsItBetweenPostsAndThroughAWarpAndLetsGo()
    {
        (Floor.Center, Floor.Size) = (Vector3.Up * 0.4f, new(1000, 0.2f, 1000));
        // The floor is now only 0.2 thick, with its top still at -0.5 + 0.4 + 0.1 = 0.
        Dummy dummy = Felled(Vector3.Zero, Vector3.Back * 10);
        RunSeconds(5);
        Rigidbody foot = dummy["RightFoot"];
        var hand = new Node("Hand") { Position = new(5, 0.6f, 0) };
        hand.Add(new Rigidbody { IsKinematic = true });
        SwingJoint grip = hand.Add(new SwingJoint { TwistMin = -30, TwistMax = 30, Swing1 = 0, Swing2 = 0 });
        foot.Require<Collider>().IsTrigger = true;

        // Upside down from a low hand, most of it starts under the floor.
        dummy.Shell.Node.Angles = new(0, 0, 180);
        // Shifts the whole figure until the foot meets the hand. This follows the turn, which
        // moves the foot, and comes before the grip takes hold, so that the joint starts without a
        // gap.
        dummy.Shell.Node.Position += hand.Position - foot.Node.Position;
        grip.Partner = foot;

        Block("Post", new(4.85f, 1, 3), new(0.1f, 2, 0.1f));
        Block("Post", new(5.15f, 1, 3), new(0.1f, 2, 0.1f));
        // The hand covers 9 m in 4 s and passes the posts at z = 3 after about 1.3 s. The gap
        // between them is 0.2 wide, from 4.9 to 5.1. The foot is a trigger, so the posts do not
        // hold it, but the limbs behind it are solid.
        Assert.InRange(WorstStretch(dummy, 4, () => hand.Position += Vector3.Forward * 2.25f * Time.Delta), 0, 0.15f);
        hand.Position += Vector3.Right * 200;
        Assert.InRange(WorstStretch(dummy, 2), 0, 0.15f);
        AssertNear(hand.Position, foot.Node.Position, 0.05f);

        grip.Partner = null;
        RunSeconds(4);
        Assert.True(foot.IsSleeping);
        Assert.True(foot.Position.Y < 0.3f);
        Assert.True(dummy["Head"].Position.Y > 0);
    }

    [Fact]
    public void ALimbThatLosesItsJointNoLongerPassesThroughItsRagdoll()
    {
        Physics.Gravity = Vector3.Zero;
        var dummy = new Dummy(Vector3.Up * 3);
        dummy.SetLimp(true);
        RunSeconds(0.1f);
        Rigidbody forearm = dummy["LeftForeArm"];
        forearm.Get<SwingJoint>()!.Enabled = false;
        // The chest's box is centred 0.15 above the spine's node, so this puts the forearm in the
        // middle of it.
        forearm.Node.Position = dummy["Spine"].Node.Position + Vector3.Up * 0.15f;
        RunFrames();
        Vector3 inChest = forearm.Node.Position;

        RunSeconds(1);
        // At least 0.05 shows that the chest pushed it out, and at most 1 that it was not flung
        // away.
        Assert.InRange(forearm.Node.Position.DistanceTo(inChest), 0.05f, 1);
    }

    [Fact]
    public void TheSensorOfAFallenBodyHearsOthersButNotItsOwnLimbs()
    {
        Dummy fallen = Felled(Vector3.Zero, Vector3.Back * 5);
        // Keeps colliders and not names, because both figures have limbs of the same names.
        List<Collider> heard = [];
        Node sensor = fallen.Shell.Node.AddChild("Sensor");
        sensor.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        sensor.Add(new Witness { Entered = heard.Add });
        Dummy neighbour = Felled(Vector3.Forward * 0.6f, Vector3.Back * 5);

        RunSeconds(3);
        Assert.Contains(heard, collider => collider == Floor);
        Assert.Contains(heard, collider => collider.Node.IsWithin(neighbour.Shell.Node));
        Assert.DoesNotContain(heard, collider => collider.Node.IsWithin(fallen.Shell.Node));
    }

    [Fact]
    public void AHeapComesToRestTheSameWayEveryTimeOnAnyNumberOfThreads()
    {
        static Vector3[] Heap(int threads)
        {
            // The reset comes first so that each heap starts from an empty world. It takes the
            // base class's floor with it, hence the new one, whose top is at 0 too.
            World.Reset();
            Solver.Threads = threads;
            Block("Floor", Vector3.Down, new(50, 2, 50));

            // Enough fall for the solver to share the work. Someone stands in the heap, which has the contact filter ask
            // whether they sit on a limb.
            new Node("Bystander") { Position = new(0.3f, 0, 0.4f) }
                .Add(new CharacterController { Center = new(0, 0.9f, 0), Height = 1.8f, Radius = 0.25f });
            Dummy[] dummies = [.. Enumerable.Range(0, 8).Select(i => Felled(new(0.1f * i, 2 * i, 0), new(i - 2, 0, 1)))];
            RunSeconds(10);
            Assert.All(dummies, dummy => Assert.True(dummy.Hips.IsSleeping));
            return [.. dummies.SelectMany(dummy => dummy.Limbs).Select(limb => limb.Position)];
        }

        int threads = Solver.Threads;
        try
        {
            Vector3[] alone = Heap(1);
            // Positions are compared without a tolerance. One thread is run twice to show that it
            // repeats itself, and four threads twice to show that sharing the work changes
            // nothing.
            Assert.Equal(alone, Heap(1));
            Assert.Equal(alone, Heap(4));
            Assert.Equal(alone, Heap(4));
        }
        finally
        {
            // The setting is static and would otherwise carry over into other tests.
            Solver.Threads = threads;
        }
    }
}
