/*
 * Runs agents frame by frame over a baked yard and checks where they stand, how fast they go and
 * how near they come to each other. The constructor lays the floor; a test adds its obstacles,
 * bakes, and only then calls AgentAt, since an agent looks for the mesh when it is enabled. The
 * crowd's footing is judged by Yard from its boxes, not by the mesh.
 */
namespace Brimola.Tests;

public class NavAgentTests : WorldTest
{
    readonly Yard yard;

    public NavAgentTests() => yard = new Yard();

    [Fact]
    public void EnablingSnapsToTheMeshAndLaterMovesStand()
    {
        yard.Bake();
        var agent = AgentAt(new(1, 0.8f, 1));
        AssertNear(new(1, 0, 1), agent.Node.Position);

        agent.Node.Position = new(3, 1, 3);
        // Only enabling snaps: neither five frames nor the disabling may bring the node down from
        // its height of 1.
        RunFrames(5);
        agent.Enabled = false;
        AssertNear(new(3, 1, 3), agent.Node.Position);

        agent.Enabled = true;
        AssertNear(new(3, 0, 3), agent.Node.Position);
    }

    [Fact]
    public void ACrowdIsSteeredRoundAWallAndUpStairsAtItsSpeed()
    {
        yard.Box(new(0, 0, -3), new(8, 3, 0.1f));
        var top = yard.Stairs(Vector3.Zero, steps: 10);
        yard.Bake(top);
        // The division is in whole numbers, so the six stand in two rows of three, at z = -6 and
        // -7.
        var agents = Enumerable.Range(0, 6).Select(i => AgentAt(new(i % 3, 0, -6 - i / 3))).ToList();
        agents.ForEach(agent => (agent.Destination, agent.StoppingDistance) = (top, 1.5f));

        for (int frame = 0; frame < 10 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            // The slack is more than a step's rise of 0.175, since feet may cut across the steps.
            Assert.All(agents, agent => Assert.Null(yard.FaultAt(agent.Node.Position, footSlack: 0.25f)));
            Assert.All(agents, agent => Assert.InRange(agent.Velocity.Flat.Length(), 0, agent.Speed * 1.51f));
        }

        Assert.All(agents, agent => Assert.InRange(agent.Node.Position.DistanceTo(top), 1.3f, 1.5f));
    }

    [Fact]
    public void AgentsWhoMeetHeadOnPassEachOther()
    {
        yard.Bake();
        var (west, east) = (AgentAt(new(-3, 0, 0)), AgentAt(new(3, 0, 0)));
        (west.Destination, east.Destination) = (east.Node.Position, west.Node.Position);

        for (int frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            Assert.True(west.Node.DistanceTo(east.Node) > 0.3f);
        }

        AssertNear(new(3, 0, 0), west.Node.Position, 0.1f);
        AssertNear(Vector3.Right, west.Node.Forward, 0.3f);
    }

    [Fact]
    public void AStoppedAgentWaitsAndThenGoesOn()
    {
        yard.Bake();
        var agent = AgentAt(Vector3.Zero);
        (agent.Destination, agent.IsStopped) = (new Vector3(2, 0, 0), true);

        RunSeconds(1);
        AssertNear(Vector3.Zero, agent.Node.Position);

        agent.IsStopped = false;
        RunSeconds(1);
        AssertNear(new(2, 0, 0), agent.Node.Position, 0.1f);
    }

    /// <summary>
    /// The position is set before the agent is added, because adding it enables it and snaps the
    /// node from there.
    /// </summary>
    static NavAgent AgentAt(Vector3 position) => new Node("Agent") { Position = position }.Add<NavAgent>();
}
