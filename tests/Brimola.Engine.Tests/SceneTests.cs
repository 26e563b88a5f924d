/*
 * Checks the life of nodes and components: when hooks run, what searches find, how poses survive a
 * new parent, and what a scene change removes. Tests build small trees in the world, run frames
 * where an effect is due at a frame's end, and then look at the tree again. For hooks, a Recorder
 * component writes into the test's calls list, whose order is compared. Two tests need no tree and
 * check rotations and random draws alone.
 */
namespace Brimola.Engine.Tests;

public class SceneTests : WorldTest
{
    readonly List<string> calls = [];

    [Fact]
    public void HooksWaitForTheWholeTemplateAndThenFollowTheFrameOrder()
    {
        var template = new Template("thing", root =>
        {
            // The Recorder is added before the child, yet must report one child: OnCreate waits
            // until the template is complete.
            root.Add(new Recorder(calls));
            root.AddChild("made last");
        });
        // With a physics step as long as a frame, the second frame holds exactly one step. The
        // first frame shows none before "start".
        Time.PhysicsStep = Time.RealDelta;

        Node copy = template.Instantiate();
        Assert.Equal("thing(Clone)", copy.Name);
        Assert.Equal(["create with 1 children"], calls);

        RunFrames();
        // Destruction takes effect at the end of the next frame, so the copy still gets its
        // physics, update and late calls before "destroy".
        copy.Destroy();
        RunFrames();
        Assert.Equal(["start", "update", "late", "physics", "update", "late", "destroy"], calls.Skip(1));
    }

    [Fact]
    public void AnInactiveObjectIsCreatedOnlyWhenItIsFirstShown()
    {
        var hidden = new Node("hidden") { Active = false };
        hidden.AddChild("inner").Add(new Recorder(calls));
        RunFrames();
        Assert.Empty(calls);
        // Showing the parent creates the component inside this assignment, with no frame run.
        hidden.Active = true;
        Assert.Equal(["create with 0 children"], calls);
    }

    [Fact]
    public void AfterTheFrameEveryReferenceIntoADestroyedTreeReadsAsEmpty()
    {
        var root = new Node("root") { Tag = "tagged" };
        Node child = root.AddChild("child");
        Component part = child.Add(new Recorder(calls));
        root.Destroy();
        // A second Destroy must change nothing. Until the frame has run, the references still
        // compare as not null.
        root.Destroy();
        Assert.True(part != null);

        RunFrames();
        // The variables still hold their objects; it is the nodes' and components' own == that
        // reports them as null.
        Assert.True(root == null && child == null && part == null);
        // The ?? operator ignores an overloaded ==, so this passes only if both searches return a
        // real null and not a destroyed node.
        Assert.Null(Node.FindEvenInactive("child") ?? Node.FindTagged("tagged"));
        Assert.Empty(Component.FindAll<Recorder>(includeInactive: true));
    }

    /// <summary>
    /// A leading slash ties the path to a root, while a path without one may start at any depth.
    /// Case and the space in " (0)" count, and no level may be skipped.
    /// </summary>
    [Theory]
    [InlineData("/School/Room (1)/ (0)", true)]
    [InlineData("Room (1)/ (0)", true)]
    [InlineData("/Room (1)/ (0)", false)]
    [InlineData("/school/Room (1)", false)]
    [InlineData("School/ (0)", false)]
    [InlineData("/School/Closed/door", false)]
    public void PathsAreExactAndFindActiveObjectsOnly(string path, bool isFound)
    {
        var school = new Node("School");
        school.AddChild("Room (1)").AddChild(" (0)");
        // Parent! turns off "Closed", not the door, so the door is hidden only through its parent.
        school.AddChild("Closed").AddChild("door").Parent!.Active = false;
        Assert.Equal(isFound, Node.Find(path) != null);
        Assert.NotNull(Node.FindEvenInactive("/School/Closed/door"));
    }

    [Fact]
    public void DeepSearchIsPreOrderOverActiveObjects()
    {
        var root = new Node("root");
        root.AddChild("Spine hidden").Active = false;
        Node deep = root.AddChild("Hips").AddChild("Spine1");
        Node shallow = root.AddChild("Spine");
        // Pre-order goes down through "Hips" to "Spine1" before it reaches the later sibling
        // "Spine", though that lies higher; the inactive match is passed over.
        Assert.Same(deep, root.FindDeepContaining("Spine"));
        Assert.Same(shallow, root.FindDeep("Spine"));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndScale()
    {
        var parent = new Node("parent") { Position = new(1, 2, 3), Angles = new(0, 90, 0), LocalScale = new(0.2f) };
        var child = new Node("child") { Position = new(5, 0, 0), Angles = new(10, 20, 30) };
        child.SetParent(parent);
        AssertNear(new(5, 0, 0), child.Position);
        AssertNear(new(10, 20, 30), child.Angles);
        // A world scale of 1 under a parent scaled to 0.2 needs a local scale of 1 / 0.2 = 5.
        AssertNear(new(5), child.LocalScale);

        parent.Position += Vector3.Up;
        AssertNear(new(5, 1, 0), child.Position);
    }

    [Fact]
    public void SpaceIsLeftHandedAndAnglesReadBackPositive()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // This case fixes the order of the turns, Z, then X, then Y: right goes to up, to forward
        // and back to right. No other order of the three axes gives this result.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        AssertNear(new(350, 110, 0), Quaternion.Euler(-10, -250, 0).Angles);
    }

    [Fact]
    public void AHeldLoadWaitsAndThenReplacesAllButWhatIsKept()
    {
        Scenes.Register("next", () => _ = new Node("arrival"));
        var (old, kept) = (new Node("old"), new Node("kept"));
        kept.KeepAcrossScenes();

        SceneChange load = Scenes.LoadGradually("next");
        // While activation is held back, progress stops at ReadyProgress and the old scene lives
        // on, however many frames run.
        load.AllowActivation = false;
        RunFrames(5);
        Assert.True(load.Progress == SceneChange.ReadyProgress && old != null);

        load.AllowActivation = true;
        RunFrames();
        Assert.True(old == null && kept != null);
        Assert.Equal("next", Node.Require("/arrival").Scene.Name);
    }

    [Fact]
    public void NeighbouringSeedsDoNotCorrelateAndIntegersExcludeTheTop()
    {
        int[] firstDraws = [.. Enumerable.Range(0, 1000).Select(seed => new RandomStream(seed).Range(0, 10))];
        Assert.Equal(Enumerable.Range(0, 10), firstDraws.Distinct().Order());
        // Independent draws from ten values agree about once in ten, so some 100 of the 999
        // neighbouring pairs should be equal; the range leaves room for chance.
        Assert.InRange(firstDraws.Zip(firstDraws.Skip(1)).Count(pair => pair.First == pair.Second), 60, 140);
    }

    sealed class Recorder(List<string> calls) : Behaviour
    {
        protected override void OnCreate() => calls.Add($"create with {Node.Children.Length} children");

        protected override void OnDestroy() => calls.Add("destroy");

        protected internal override void OnStart() => calls.Add("start");

        protected internal override void OnPhysicsStep() => calls.Add("physics");

        protected internal override void OnUpdate() => calls.Add("update");

        protected internal override void OnLateUpdate() => calls.Add("late");
    }
}
