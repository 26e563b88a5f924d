/*
 * Checks what a camera draws and what renderers report about it: culling, notifications, the
 * bounds of skinned figures, the choice of mesh by distance, screen points, cover by walls, and
 * shelter. The constructor gives each test a camera at the origin that looks along +z and sees
 * layer 0 alone. Culling tests place Triangle, run a frame and read WasDrawn, which is settled
 * only when a frame is drawn.
 */
namespace Brimola.Tests;

public sealed class VisibilityTests : WorldTest
{
    /// <summary>
    /// Serves plain and skinned renderers alike: the default weights tie its vertices to bone 0,
    /// whose bind pose is the identity.
    /// </summary>
    static readonly Mesh Triangle = new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(0, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back],
        Indices = [0, 1, 2],
        Weights = new BoneWeights[3],
        BindPoses = [Matrix4x4.Identity],
    };

    readonly Camera camera;

    public VisibilityTests() => camera = new Node("Camera").Add(new Camera { Far = 100, LayerMask = 1 });

    /// <summary>
    /// The triangle reaches half a unit to either side. At a depth of 10 the view ends between x =
    /// 10 and x = 10.5, so a triangle centred at 10.5 still shows its edge and one at 11 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0, true)]
    [InlineData(0, 0, -10, 0, false)]
    [InlineData(10.5f, 0, 10, 0, true)]
    [InlineData(11, 0, 10, 0, false)]
    [InlineData(0, 6.5f, 10, 0, false)]
    [InlineData(0, 0, 51, 0, false)]
    [InlineData(0, 0, 1.5f, 0, false)]
    [InlineData(0, 0, 10, 3, false)]
    public void IsDrawnWithinTheFrustumTheDistanceAndTheLayers(float x, float y, float z, int layer, bool drawn)
    {
        var node = new Node("Thing") { Position = new Vector3(x, y, z), Layer = layer };
        // These limits belong to the renderer: depths of 51 and 1.5 fail them, although 51 is well
        // within the camera's 100.
        Renderer renderer = node.Add(new MeshRenderer { Mesh = Triangle, DrawDistance = 50, NearDistance = 2 });
        RunFrames();
        Assert.Equal(drawn, renderer.WasDrawn);
    }

    [Fact]
    public void NotifiesEachDrawnFrameAndEachChange()
    {
        Renderer renderer = new Node("Thing") { Position = Vector3.Forward * 5 }.Add(new MeshRenderer { Mesh = Triangle });
        List<string> heard = [];
        renderer.WillDraw += () => heard.Add("draw");
        renderer.VisibilityChanged += visible => heard.Add(visible ? "shown" : "gone");

        RunFrames(2);
        renderer.Node.Position = Vector3.Back * 5;
        RunFrames(2);
        new Node("Rear view") { Angles = new Vector3(0, 180, 0) }.Add<Camera>();
        RunFrames();
        renderer.Enabled = false;
        RunFrames();

        // The first two frames give "shown" and two draws, and the move behind the camera gives
        // one "gone", with silence in the frame after. The second camera looks backwards and
        // brings it into view again, until it is disabled.
        Assert.Equal(["shown", "draw", "draw", "gone", "shown", "draw", "gone"], heard);
    }

    [Fact]
    public void ABodyIsSeenWhereItsBonesAre()
    {
        var root = new Node("Body") { Position = Vector3.Back * 20 };
        Node bone = root.AddChild("Hips");
        Renderer body = root.Add(new SkinnedMeshRenderer { Mesh = Triangle, Bones = [bone] });
        RunFrames();
        Assert.False(body.WasDrawn);

        // The node itself stays 20 behind the camera; moving the bone alone brings the body into
        // view.
        bone.Position = Vector3.Forward * 5;
        RunFrames();
        Assert.True(body.WasDrawn);
    }

    [Fact]
    public void AFigureTakesItsPlainerMeshByTheDistanceOfItsTrunk()
    {
        // At rest the arms reach out sideways, so the figure is far wider than deep.
        Vector3[] corners = [new(-0.6f, 0, -0.15f), new(0.6f, 0, -0.15f), new(0, 1.6f, 0.15f)];
        var far = new Mesh { Positions = corners, Normals = new Vector3[3], Indices = [0, 1, 2] };
        var mesh = new Mesh
        {
            Positions = corners,
            Normals = new Vector3[3],
            Indices = [0, 1, 2],
            Weights = new BoneWeights[3],
            BindPoses = [Matrix4x4.Identity],
            Far = far,
            FarDistance = 4.5f,
        };
        var root = new Node("Figure") { Position = Vector3.Forward * 5 };
        var body = root.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [root.AddChild("Hips")] });
        Vector3 eye = new(0, 1.5f, 0);

        Assert.True(body.Bounds.Contains(root.Position + new Vector3(0.6f, 1.2f, 0)), "the bounds allow for a raised arm");
        // The bounds leave room for the arms on all sides, so their nearest point lies closer than
        // the 4.5 at which the plainer mesh takes over.
        Assert.InRange(eye.DistanceTo(body.Bounds.ClosestPoint(eye)), 3.5f, 4.5f);
        // The trunk's front is at 5 - 0.15 = 4.85, beyond 4.5, so the far mesh is chosen where the
        // bounds would have kept the detailed one.
        Assert.Equal(4.85f, body.DistanceFrom(eye), 2);
        Assert.Same(far, body.MeshAt(body.DistanceFrom(eye)));
    }

    [Fact]
    public void APixelLeadsBackToThePointThatShowsThere()
    {
        camera.Viewport = new Rect(0.5f, 0, 0.5f, 1);
        camera.Node.SetPose(new Vector3(1, 2, 3), Quaternion.Yaw(90));
        // Seen from (1, 2, 3) along +x, this point is 10 ahead, 1 up and 1 to the right, since
        // right is now -z.
        var aboveAndRight = new Vector3(11, 3, 2);

        Vector3 pixel = camera.ToScreenPoint(aboveAndRight);

        // The viewport is the right half of a 1280 by 720 screen, so its middle is at (960, 360),
        // and y grows upwards.
        Assert.True(pixel is { X: > 960, Y: > 360 }, $"{pixel}");
        Assert.Equal(10, pixel.Z, 3);
        AssertNear((aboveAndRight - camera.Node.Position).Normalized, camera.DirectionThrough(pixel.AsVector2()));
    }

    [Theory]
    [InlineData(-8, 20, true)]
    [InlineData(-2, 5, false)]
    [InlineData(-0.4f, 20, false)]
    [InlineData(-0.1f, 0, false)]
    public void OnlyWhatIsWhollyBehindAWallIsCovered(float x, float z, bool covered)
    {
        const int width = 133, height = 75;
        Matrix4x4 projection = camera.View.ViewProjection;
        Vector4 wall = Vector4.Transform(Vector3.Forward * 10, projection);
        var tiles = new DepthTiles();
        // A wall 10 ahead fills the left half of the picture; the right half holds 0, where
        // nothing stands.
        tiles.Summarise([.. Enumerable.Range(0, width * height).Select(i => i % width < width / 2 ? wall.Z / wall.W : 0)], width);

        // The box at x = -8 is wholly behind the wall. The one at z = 5 stands before it, the one
        // at x = -0.4 reaches past its edge at the middle, and the last surrounds the camera.
        Assert.Equal(covered, tiles.Cover(Bounds.Around(new Vector3(x, 0, z), Vector3.One), projection));
    }

    [Fact]
    public void AFigureComesIntoLamplightUnderARoof()
    {
        new Node("Roof") { Position = new Vector3(10, 3, 0) }.Add(new BoxCollider { Size = new Vector3(4, 0.2f, 4) });
        MeshRenderer figure = new Node("Figure").Add(new MeshRenderer { Mesh = Triangle });
        Assert.Equal(0, figure.Shelter);

        // The roof spans x from 8 to 12, so the figure starts in the open and now stands beneath
        // it. Shelter is read again after a second, not at once.
        figure.Node.Position = Vector3.Right * 10;
        RunSeconds(1);

        Assert.Equal(1, figure.Shelter);
        Assert.False(figure.IsScenery);
    }
}
