/*
 * Checks two parts of FPScamera: the search for a node by name, judged by the count it logs, and
 * the way a wall behind the body shortens the camera's distance. The log is opened with each test
 * and closed before the world is disposed.
 */
namespace Brimola.Game.Tests;

public sealed class FPScameraTests : WorldTest
{
    readonly InfoLog log = new();

    public override void Dispose()
    {
        log.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("Body", 1)]
    [InlineData("Spine", 2)]
    [InlineData("Head", 4)]
    [InlineData("Tail", 6)]
    [InlineData("Wing", 6)]
    public void FindDeepLogsHowManyObjectsItLookedAt(string name, int searched)
    {
        var body = new Node("Body");
        Node spine = body.AddChild("Spine");
        spine.AddChild("Neck").AddChild("Head");
        body.AddChild("Hips");
        body.AddChild("Wing").Active = false;

        // Depth first, the order is Body, Spine, Neck, Head, Hips, Wing, so Head comes fourth.
        // Wing is found last although it is inactive, and a missing name also costs all six.
        Node? found = FPScamera.FindDeep(body, name);

        Assert.Equal(name == "Tail" ? null : name, found?.Name);
        Assert.Equal([$"finddeep {searched}"], log.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutTheSchoolAWallPullsTheCameraInEvenOverABodyInThePool(bool inPool)
    {
        new Node("Target");
        var body = new Node(FPScamera.LoneBodyName);
        body.Add<AudioSource>();
        body.Add(new Rigidbody { IsKinematic = true });
        body.Add(new CharacterController { Enabled = false });
        body.Add(new NavAgent { Enabled = false });
        body.Add(new Character { Enabled = false, inPool = inPool });
        body.AddChild("Head", Vector3.Up * 1.5f);
        // The wall fills z from -2.1 to -1.9, behind the body at the origin.
        new Node("Wall") { Position = new(0, 1, -2) }.Add(new BoxCollider { Size = new(10, 10, 0.2f) });
        FPScamera camera = new Node("Camera").Add<FPScamera>();
        RunSeconds(1);

        Assert.True(camera.focus < 0.9f, $"The focus stayed at {camera.focus}.");
    }
}
