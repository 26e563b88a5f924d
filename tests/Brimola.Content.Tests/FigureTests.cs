/*
 * Spawns figures from their templates over a bare floor and checks how they fall, what blocks
 * sight and how many triangles they draw. The constructor registers the content first, since the
 * tests look templates up by path. The two falling tests reach a limp body by different ways, a
 * ragdoll joined to a shell and an actor whose animator is switched off, and both end in
 * AssertTopples.
 */
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Tests;

public sealed class FigureTests : WorldTest
{
    public FigureTests()
    {
        PeopleContent.Register();
        // The box is 2 m high and centred 1 m down, so its top lies at height 0, from which
        // AssertTopples measures.
        new Node("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new(40, 2, 40) });
    }

    [Theory]
    [InlineData("f02_h_rag")]
    [InlineData("ZomOyaji_rag")]
    [InlineData("zgirl_rag")]
    public void ARagdollComesToRestInOnePieceAndItsShellFollows(string template)
    {
        var shell = Resources.Require<Template>("Brimola/npc").Spawn();
        shell.Require<Character>().Enabled = false;
        var model = Resources.Require<Template>($"Brimola/{template}").Spawn(shell);
        // A kinematic body is not moved by a joint, so the shell must be freed to be drawn along
        // by the model.
        shell.Require<Rigidbody>().IsKinematic = false;
        shell.Require<FixedJoint>().Partner = model.Require<Rigidbody>();

        AssertTopples(shell);
        Assert.NotNull(model.FindDeepContaining("RightFoot")?.Get<Rigidbody>());
    }

    [Theory]
    [InlineData("Officer")]
    [InlineData("f02_h_hina")]
    public void AWholeActorFallsInPlaceOutOfAnAnimatedPose(string template)
    {
        var root = Resources.Require<Template>($"Brimola/{template}").Spawn();
        root.Require<Character>().Enabled = false;
        root.Require<Animator>().AlwaysPose = true;
        RunFrames(10);

        // The animator goes first, as it would otherwise keep posing the bones that physics is to
        // move. The colliders must stop being triggers, or the body would sink through the floor.
        root.Require<Animator>().Enabled = false;
        foreach (var body in root.GetAllInChildren<Rigidbody>())
        {
            body.IsKinematic = false;
            body.Node.GetAll<Collider>().ForEach(collider => collider.IsTrigger = false);
        }
        AssertTopples(root);
    }

    [Fact]
    public void NoPartOfAnActorBlocksSight()
    {
        foreach (string path in Resources.Paths<Template>("Brimola/"))
        {
            var colliders = Resources.Require<Template>(path).Spawn().GetAllInChildren<Collider>();
            Assert.All(colliders, collider => Assert.NotEqual(Layers.Scenery, collider.Node.Layer));
        }
    }

    [Fact]
    public void DressedFiguresKeepToTheirTriangleBudgets()
    {
        var main = new Main();
        Wardrobe.Fill(main);
        Mesh[] hair = [.. Enumerable.Range(1, Looks.HairStyleCount).Select(style =>
            Resources.Require<Template>(Looks.HairPath(style)).Spawn().GetInChildren<MeshRenderer>()!.Mesh!)];

        // Takes the worst case: the heaviest humanoid mesh with the heaviest hair, or the heaviest
        // male mesh, to which no hair is added.
        int Most(Func<Mesh, Mesh> level) => Math.Max(
            main.humanoidMeshes.Max(mesh => level(mesh).TriangleCount) + hair.Max(mesh => level(mesh).TriangleCount),
            main.maleMesh.Max(mesh => level(mesh).TriangleCount));

        Assert.InRange(Most(mesh => mesh), 1, 2400);
        Assert.InRange(Most(mesh => mesh.Far!), 1, 560);
    }

    static void AssertTopples(Node root)
    {
        var bones = root.GetInChildren<SkinnedMeshRenderer>()!.Bones;

        RunFrames(3);
        bones[(int)HumanBone.Spine].Require<Rigidbody>().AddVelocity(Vector3.Forward * 12);
        RunSeconds(6);

        var hips = bones[(int)HumanBone.Hips];
        Assert.All(bones, bone => Assert.InRange(bone.Position.Y, -0.02f, 0.45f));
        Assert.All(bones, bone => Assert.InRange(bone.DistanceTo(hips), 0, 0.75f));
        Assert.InRange(hips.Require<Rigidbody>().Velocity.Length(), 0, 0.05f);
        // The distance has a lower bound too: the root must keep its offset from the hips and not
        // collapse into them.
        Assert.InRange(root.DistanceTo(hips), 0.7f, 0.85f);
    }
}
