/*
 * Checks that rays, lines, swept spheres and overlaps find colliders where they are at that
 * moment. The tests place shapes round a fixed eye point or at random, change them through their
 * nodes, and ask Physics again, mostly without running a frame in between. Linecast is called in
 * three forms, which give the nearest hit, a plain yes or no, or a yes or no with a remembered
 * blocker, and these have to agree.
 */
namespace Brimola.Tests;

public sealed class CastTests : PhysicsTest
{
    static readonly Vector3 Eye = new(0, 5, 0);

    /// <summary>
    /// The turn lays the stretched x axis along the ray, with the middle 4 m away. The box reaches
    /// back 2 × 2 / 2 = 2 and the capsule 3 × 2 / 2 = 3, so they are met at 2 and 1. The sphere
    /// reaches back 1.
    /// </summary>
    [Theory]
    [InlineData("box", 2)]
    [InlineData("sphere", 3)]
    [InlineData("capsule", 1)]
    public void ShapesFollowTheirNodesTurnAndScale(string shape, float distance)
    {
        var node = new Node(shape) { Position = new(0, 5, 4), Angles = new(0, 90, 0), LocalScale = new(2, 1, 1) };
        Collider collider = node.Add<Collider>(shape switch
        {
            "box" => new BoxCollider { Size = new(2, 1, 1) },
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider { Axis = Axis.X, Height = 3 },
        });

        // The direction is 7 long, so this also shows that the distance is in metres and not in
        // multiples of the direction.
        Assert.True(Physics.Raycast(Eye, Vector3.Forward * 7, out RayHit hit));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 1e-3f);
        AssertNear(Vector3.Back, hit.Normal);
        AssertNear(hit.Point, collider.ClosestPoint(Eye));
        Assert.False(Physics.Raycast(node.Position, Vector3.Forward, out _));

        List<Vector3> corners = [];
        collider.AppendTriangles(corners);
        AssertNear(collider.Bounds.Size, Bounds.Of([.. corners]).Size);
        // The corners of each triangle must run in the order that makes its normal point away from
        // the middle.
        Assert.All(corners.Chunk(3), t => Assert.True(Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0] - node.Position) > 0));
    }

    [Fact]
    public void ACastSeesEveryChangeAtOnce()
    {
        BoxCollider near = Block("Near", new(0, 5, 2), Vector3.One, isTrigger: true);
        BoxCollider far = Block("Far", new(0, 5, 4), Vector3.One);
        static string? Seen() => Physics.Linecast(Eye, new(0, 5, 6), out RayHit hit, mask: 1) ? hit.Node.Name : null;

        Assert.Equal("Near", Seen());
        near.Node.Layer = 3;
        Assert.Equal("Far", Seen());
        // The box now starts at 6.5, past the line's end at 6. Made 3 deep further down, it
        // reaches back to 5.5 and is seen again.
        far.Node.Position = new(0, 5, 7);
        Assert.Null(Seen());
        far.Size = new(1, 1, 3);
        Assert.Equal("Far", Seen());
        far.Enabled = false;
        Assert.Null(Seen());
    }

    [Fact]
    public void AskingOnlyWhetherALineIsBlockedAgreesWithFindingTheNearestBlocker()
    {
        var random = new Random(7);
        Vector3 Anywhere() => new(random.NextSingle() * 40 - 20, random.NextSingle() * 6, random.NextSingle() * 40 - 20);
        for (int i = 0; i < 60; i++)
        {
            Vector3 size = new(0.2f + random.NextSingle() * 3, 0.2f + random.NextSingle() * 3, 0.2f + random.NextSingle());
            Block($"Box {i}", Anywhere(), size, isTrigger: i % 10 == 0).Node.Layer = i % 4 == 0 ? 3 : 0;
        }
        Ball("Loose", new(0, 3, 0), radius: 1);

        for (int i = 0; i < 300; i++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            int mask = i % 3 == 0 ? 1 : Physics.AllLayers;
            // Triggers, a second layer and a loose body are in the mix, so both forms must treat
            // these alike too.
            Assert.Equal(Physics.Linecast(from, to, out _, mask), Physics.Linecast(from, to, mask));
        }
    }

    [Fact]
    public void ALineTriesWhatBlockedItBeforeOnlyWhileThatStillCounts()
    {
        BoxCollider wall = Block("Wall", new(0, 5, 3), Vector3.One);
        Collider? blocker = null;
        bool IsBlocked() => Physics.Linecast(Eye, new(0, 5, 6), mask: 1, ref blocker);

        Assert.True(IsBlocked());
        Assert.Same(wall, blocker);
        foreach (Action change in (ReadOnlySpan<Action>)[() => wall.Node.Layer = 3, () => wall.Node.Position = new(0, 5, 8), () => wall.Enabled = false])
        {
            Node stand = wall.Node;
            (int layer, Vector3 position) = (stand.Layer, stand.Position);
            change();
            Assert.False(IsBlocked());
            Assert.Null(blocker);
            (stand.Layer, stand.Position, wall.Enabled) = (layer, position, true);
            // Also puts the wall back into the blocker, so that the next change again starts with
            // it remembered.
            Assert.True(IsBlocked());
        }
        wall.Node.Destroy();
        RunFrames(1);
        Assert.False(IsBlocked());
    }

    [Fact]
    public void LimbsAreFoundWhereTheirBonesAre()
    {
        var dummy = new Dummy(Vector3.Zero);
        RunFrames(2);
        dummy.Shell.Node.Position = new(30, 0, 0);
        dummy["RightUpLeg"].Node.LocalAngles = new(-90, 0, 0);

        // The thigh now points forward, so the lower leg hangs in front of the body. No frame has
        // run since the move, so the limbs must be found from the present place of their bones.
        Assert.True(Physics.Raycast(new(30.09f, 3, 0.5f), Vector3.Down, out RayHit hit));
        Assert.Equal("RightLeg", hit.Node.Name);
        List<Collider> found = [];
        Physics.OverlapSphere(new(30, 1.8f, 0), 0.25f, found);
        Assert.Equal("Head", Assert.Single(found).Node.Name);
        Assert.False(Physics.OverlapBox(new(0, 1, 0), Vector3.One, Quaternion.Identity, found));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AMeshIsHitFromItsFrontEvenWhenMirrored(float scale)
    {
        // Mirroring reverses the order of a triangle's corners, yet the upper side must remain the
        // front.
        Hillside(45).Node.LocalScale = new(scale, 1, 1);

        Assert.True(Physics.Raycast(new(3, 20, 5), Vector3.Down, out RayHit hit));
        AssertNear(new(3, 5, 5), hit.Point);
        AssertNear(new Vector3(0, 1, -1).Normalized, hit.Normal);
        Assert.False(Physics.Raycast(new(3, 1, 5), Vector3.Up, out _));
        Assert.True(Physics.SphereCast(new(3, 20, 5), 1, Vector3.Down, out hit, 30));
        // On a slope of 45 degrees a sphere of radius 1 touches when its middle is √2 above the
        // surface, so it travels 20 - 5 - 1.41 = 13.59.
        Assert.Equal(15 - MathF.Sqrt(2), hit.Distance, 0.01f);
    }
}
