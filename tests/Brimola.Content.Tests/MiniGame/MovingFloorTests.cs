/*
 * Checks that a moving platform, once its rider has left, finishes its way back to the first point
 * and stays there.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.Tests.MiniGame;

public sealed class MovingFloorTests : WorldTest
{
    [Fact]
    public void AnEmptyPlatformStopsWheneverItIsBackAtItsFirstPoint()
    {
        var node = new Node("Ferry");
        node.Add(new Rigidbody { IsKinematic = true });
        // The first point comes twice, at index 0 and 2. An empty floor has to stop at the second
        // visit, before it sets out for Back.
        var floor = node.Add(new AutoMoveFloor
        {
            targetPosList = [Vector3.Zero, Vector3.Forward, Vector3.Zero, Vector3.Back],
            moveTime = 0.5f,
            targetWaitTime = 0.1f,
        });
        var rider = new Node("Rider").Add(new Tz4_Character { type = CharacterType.AI });

        floor.AddFollowObj(rider);
        RunSeconds(0.3f);
        floor.RemoveFollowObj(rider);
        // Only the last leg goes below zero, so the least z shows whether it was begun.
        float leastZ = 0;
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            leastZ = MathF.Min(leastZ, node.LocalPosition.Z);
        }

        Assert.True(leastZ > -0.01f, $"It went on to z = {leastZ}.");
        // Back on its first point it rests before the step that would land it and aim it at the next.
        Assert.Equal(2, floor.targetIndex);
    }
}
