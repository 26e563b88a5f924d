/*
 * Checks which enter, stay, exit and touch events the engine sends, to whom and in what order.
 * Each test builds a small scene over the base class's floor, hangs a Witness or a Tally on a
 * node, moves things by setting positions, and runs frames. Frames have to run between a change
 * and the assertion on it, since the events come while the world is stepped. The assertions then
 * compare the listener's whole record, so an event too many fails a test just as a missing one
 * does.
 */
namespace Brimola.Tests;

public sealed class ContactTests : PhysicsTest
{
    static readonly Vector3 Here = new(0, 3, 0);

    static Rigidbody Sensor(string name, Vector3 center, float radius = 0.25f)
    {
        Rigidbody body = Ball(name, center, radius);
        body.IsKinematic = body.Require<Collider>().IsTrigger = true;
        return body;
    }

    [Theory]
    [InlineData("warp")]
    [InlineData("switch off")]
    [InlineData("destroy")]
    [InlineData("ignore pair")]
    [InlineData("ignore layer")]
    public void TriggersReportEnterEveryStayAndExit(string end)
    {
        BoxCollider zone = Block("Zone", Here, new(2), isTrigger: true);
        Witness witness = zone.Node.Add<Witness>();
        // Starts 50 m away and runs a few frames there, so that the later move alone causes the
        // enter.
        Node visitor = Sensor("Visitor", new(50, 3, 0)).Node;
        RunFrames(6);
        visitor.Position = Here;
        RunSeconds(1);
        Assert.Equal(50, witness.Stays);

        if (end == "warp")
            visitor.Position = new(90, 3, 0);
        else if (end == "switch off")
            visitor.Active = false;
        else if (end == "destroy")
            visitor.Destroy();
        else if (end == "ignore pair")
            Physics.IgnoreCollision(zone, visitor.Require<Collider>());
        else
            Physics.SetLayersCollide(0, 0, false);
        RunFrames(6);
        // One exit is expected for each of the five endings. Even after Destroy the reported
        // collider must still lead to its node's name, which the witness reads.
        Assert.Equal(["enter Visitor", "exit Visitor"], witness.Heard);
    }

    [Fact]
    public void ADoorHearsLimbsAndControllersButNotItsOwnLeaf()
    {
        Witness door = Block("Door", new(0, 2, 0), new(2, 1, 2), isTrigger: true).Node.Add<Witness>();
        Node leaf = Block("Leaf", new(0, 2, 0), Vector3.One).Node;
        var dummy = new Dummy(new(0, 0, 9));
        CharacterController walker = new Node("Walker") { Position = new(-5, 1.1f, 0.9f) }.Add(new CharacterController { Radius = 0.2f });
        RunFrames(3);
        leaf.Position += Vector3.Back * 0.1f;
        RunFrames(3);
        // At the origin only the head reaches the door, whose underside is at 1.5. Its centre is
        // at 0.85 + 0.1 + 0.35 + 0.15 = 1.45 and its radius is 0.15, so it ends at 1.6, while the
        // chest ends at 1.25.
        dummy.Shell.Node.Position = Vector3.Zero;
        RunFrames(3);
        // Ends at x = -0.5, inside the door. With z = 0.9 and a radius of 0.2 it stays clear of
        // the leaf, which ends at z = 0.4.
        walker.Move(Vector3.Right * 4.5f);
        RunFrames(3);
        Assert.Equal(["enter Head", "enter Walker"], door.Heard);
    }

    [Fact]
    public void ASensorHearsSceneryAndWhatItRidesButNotItsOwnActor()
    {
        var dummy = new Dummy(Vector3.Zero);
        Node sensor = dummy.Shell.Node.AddChild("Sensor");
        sensor.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        Witness witness = sensor.Add<Witness>();
        RunFrames(3);
        dummy.Shell.Node.SetParent(Crate(new(0, 0.25f, 0)).Node);
        RunFrames(3);
        Assert.Equal(["enter Floor", "enter Crate"], witness.Heard);
    }

    [Fact]
    public void ABulletMeetsThinThingsInOrderAndNothingBehindAWall()
    {
        // At 18 m/s a step of 0.04 s covers 0.72 m, beyond the finger at 0.2, the wall at 0.4 and
        // the hidden sensor at 0.6. Comparing end positions could miss them, so the hits and their
        // order depend on the sweep.
        Time.PhysicsStep = 0.04f;
        Block("Wall", Here + Vector3.Forward * 0.4f, new(2, 2, 0.02f));
        Sensor("Hidden", Here + Vector3.Forward * 0.6f, 0.1f);
        Sensor("Muzzle", Here, 0.02f);
        Sensor("Finger", Here + Vector3.Forward * 0.2f, 0.02f);
        Rigidbody bullet = Sensor("Bullet", Here, 0.02f);
        bullet.IsSwept = true;
        // Destroy is called at the first enter already, yet the record must still hold all three
        // meetings.
        Witness witness = bullet.Node.Add(new Witness { Entered = _ => bullet.Node.Destroy() });
        for (int i = 0; i < 6 && bullet != null; i++)
        {
            bullet.Node.Position += Vector3.Forward * 18 * Time.Delta;
            RunFrames();
        }
        Assert.Equal(["enter Muzzle", "enter Finger", "enter Wall"], witness.Heard);
    }

    [Fact]
    public void AContactStaysWhileTheBodySleepsAndEndsWhenTheFloorGoes()
    {
        Rigidbody crate = Crate(new(0, 1, 0));
        Witness witness = crate.Node.Add<Witness>();
        Witness floor = Floor.Node.Add<Witness>();
        RunSeconds(3);
        Assert.True(crate.IsSleeping);
        // The normal points from the other collider towards the listener, so one contact reads as
        // up for the crate and down for the floor.
        AssertNear(Vector3.Up, witness.LastContact.Normal, 0.01f);
        AssertNear(Vector3.Down, floor.LastContact.Normal, 0.01f);

        // Counting restarts here to show that a sleeping crate still gets its 50 stays in a
        // second.
        witness.Stays = 0;
        RunSeconds(1);
        Assert.Equal(50, witness.Stays);

        Floor.Enabled = false;
        RunSeconds(1);
        Assert.Equal(["touch Floor", "part Floor"], witness.Heard);
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void SensorsThatWalkAmongOthersAllocateNothingOnceTheyHaveBeenThatWay()
    {
        for (int i = 0; i < 10; i++)
            Block($"Post{i}", new(2 * i, 1, 0), new(0.2f, 2, 0.2f));
        // The lanes lie 0.1 apart and a post reaches to z = 0.1. Walkers 0 to 3 touch the posts
        // (0.3 - 0.25 = 0.05), while 4 and 5 pass by them (0.4 - 0.25 = 0.15).
        List<Tally> walkers = [];
        for (int i = 0; i < 6; i++)
            walkers.Add(Sensor($"Walker{i}", new(0, 1, 0.1f * i)).Node.Add<Tally>());

        // There and back: lists and tables grow on the first walk, and have room for the second.
        void Walk()
        {
            for (int frame = 0; frame < 240; frame++)
            {
                float x = (frame < 120 ? frame : 240 - frame) / 6f;
                foreach (Tally walker in walkers)
                    walker.Node.Position = walker.Node.Position with { X = x };
                RunFrames();
            }
        }
        Walk();
        int entered = walkers.Sum(walker => walker.Entered);
        // The LINQ sums may allocate, so they stay outside the two readings. The counter covers
        // the current thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Walk();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        entered = walkers.Sum(walker => walker.Entered) - entered;
        Assert.True(entered >= 6 * 10, $"{entered} posts entered");
    }

    [Fact]
    public void ABasketCanCatchABodyInsideItsHook()
    {
        Node basket = Block("Basket", new(0, 1, 0), Vector3.One, isTrigger: true).Node;
        basket.Add(new Witness
        {
            Entered = item =>
            {
                // The callback changes the body, its parent and its place while the engine is
                // still reporting it. As a kinematic child the ball no longer falls, and it
                // follows the basket to x = 5.
                item.Body!.IsKinematic = item.IsTrigger = true;
                item.Node.SetParent(basket);
                item.Node.LocalPosition = Vector3.Zero;
            },
        });
        Rigidbody ball = Ball("Ball", Here);
        RunSeconds(2);
        basket.Position = new(5, 1, 0);
        RunSeconds(1);
        AssertNear(basket.Position, ball.Node.Position);
    }

    /// <summary>Counts what it enters, and keeps nothing else.</summary>
    sealed class Tally : Behaviour
    {
        public int Entered { get; private set; }

        protected internal override void OnTriggerEnter(Collider other) => Entered++;
    }
}
