/*
 * Lets a puddle of blood grow to its full width, then drops a broom just above it and waits for
 * the puddle to go.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

public sealed class BloodTests : StagedTest
{
    [Fact]
    public void APuddleSpreadsForAFewSecondsAndTheBroomWipesItAway()
    {
        Character sweeper = Put(9, 0);
        Node puddle = Resources.Require<Template>("Blood").Instantiate(sweeper.Position + Vector3.Right * 4, Quaternion.Identity);
        RunSeconds(7.5f);
        float width = puddle.LocalScale.X;
        RunSeconds(1);
        Assert.InRange(width, 0.6f, 1.3f);
        // Exact equality over a further second shows that the spreading has stopped, not merely
        // slowed.
        Assert.Equal(width, puddle.LocalScale.X);

        Resources.Require<Template>("Broom").Spawn(puddle.Position + Vector3.Up * 0.3f, Quaternion.Identity);
        // The variable is never reassigned; a destroyed node compares equal to null.
        RunUntil(() => puddle == null, within: 3);
    }
}
