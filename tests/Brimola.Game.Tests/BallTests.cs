/*
 * Checks how a ball answers a character who runs into it and one it touches while passing. The
 * constructor puts a ball with a solid and a trigger sphere at the origin, and each test adds its
 * characters through Actor, which lists them in Main.chcc. That list is static, so it is emptied
 * before each case.
 */
namespace Brimola.Game.Tests;

public sealed class BallTests : WorldTest
{
    readonly Rigidbody body;
    readonly ball ball;

    public BallTests()
    {
        Main.chcc.Clear();
        var node = new Node("ball");
        node.Add(new SphereCollider { Radius = 0.2f });
        node.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        body = node.Add(new Rigidbody { UseGravity = false });
        ball = node.Add(new ball { preNo = -1 });
    }

    [Theory]
    [InlineData(Main.playerNo, true)]
    [InlineData(5, false)]
    public void OnlyThePlayerKicksItByRunningIntoIt(int no, bool kicks)
    {
        Character runner = Actor("runner", Vector3.Back);
        runner.no = no;
        var controller = runner.Require<CharacterController>();
        controller.Enabled = true;
        // Fifteen steps of 0.05 bring the runner from 1 to 0.25 behind the ball, and the two radii
        // of 0.2 meet at 0.4, so contact comes before the loop ends.
        for (int frame = 0; frame < 15; frame++)
        {
            controller.Move(Vector3.Forward * 0.05f);
            RunFrames();
        }
        Assert.Equal(kicks ? runner.no : -1, ball.preNo);
        Assert.Equal(kicks, body.Velocity.Y > 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APassGoesToTheNearestLivingActorWellAhead(bool isPasserDead)
    {
        Character passer = Actor("passer", Vector3.Back * 0.35f);
        passer.isDead = isPasserDead;
        Actor("too near", new(0, 0, 2));
        Actor("behind", new(0, 0, -4));
        Actor("dead", new(0, 0, 4)).isDead = true;
        Actor("farther", new(-6, 0, 6));
        Actor("receiver", new(3, 0, 4));
        // With the controller disabled, this trigger is what the ball can touch. At 0.35 it lies
        // within 0.3 + 0.1 of the ball's trigger but outside 0.2 + 0.1 of its solid sphere.
        passer.Node.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        RunFrames(5);

        Assert.Equal(passer.no, ball.preNo);
        // The receiver is 5 away and the farther actor about 8.5. The aim is 0.5 above the
        // receiver's position, at speed 5: about (2.99, 0.50, 3.98).
        AssertNear(new Vector3(3, 0.5f, 4).Normalized * 5, body.Velocity, 0.05f);
    }

    static Character Actor(string name, Vector3 position)
    {
        var node = new Node(name) { LocalPosition = position };
        node.Add<AudioSource>();
        node.Add(new Rigidbody { IsKinematic = true });
        node.Add(new CharacterController { Radius = 0.2f, Height = 1.6f, Enabled = false });
        node.Add(new NavAgent { Enabled = false });
        // The count is read before the actor is added, so its number equals its index in the list.
        var actor = node.Add(new Character { Enabled = false, no = Main.chcc.Count });
        Main.chcc.Add(actor);
        return actor;
    }
}
