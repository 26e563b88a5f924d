/*
 * Lets the walker climb the proving ground's steps and measures, frame by frame, how far its lower
 * foot is from the surface. The climb ends at a height of 1.1 or after 15 seconds.
 */
using Brimola.Content.Galleries;
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Tests;

public class ProvingGroundTests : WorldTest
{
    [Fact]
    public void TheWalkerKeepsAFootOnTheStepsAndSinksIntoNone()
    {
        ProvingGround.Register();
        Scenes.LoadNow(ProvingGround.SceneName);
        Node walker = Node.Require("/Walker");
        Node[] feet = [walker.FindDeep("LeftFoot")!, walker.FindDeep("RightFoot")!];

        List<float> gaps = [];
        while (walker.Position.Y < 1.1f && Time.Now < 15)
        {
            RunFrames();
            // Each foot is measured under the ankle and 0.14 ahead of it, and the smallest gap
            // counts, so a lifted foot does not matter while the other stands.
            if (walker.Position.Y > 0.1f)
                gaps.Add(feet.Min(foot => MathF.Min(GapUnder(foot.Position), GapUnder(foot.ToWorldPoint(Vector3.Forward * 0.14f)))));
        }

        Assert.True(gaps.Count > 100, "The walker did not climb.");
        Assert.InRange(gaps.Average(MathF.Abs), 0, 0.025f);
        Assert.InRange(gaps.Min(), -0.04f, 0.01f);
    }

    static float GapUnder(Vector3 ankle)
    {
        // The ray starts 1 above the ankle, so it still finds a step that the foot has sunk into.
        Assert.True(Physics.Raycast(ankle + Vector3.Up, Vector3.Down, out RayHit hit, 3, Layers.SceneryMask));
        return ankle.Y - Proportions.AnkleHeight - hit.Point.Y;
    }
}
