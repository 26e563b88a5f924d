/*
 * Checks which bone a vertex follows when only one may hold it: blend is the second bone's share,
 * and an even 0.5 stays with the first.
 */
namespace Brimola.Tests;

public sealed class SkinningTests
{
    [Theory]
    [InlineData(3, 5, 0, 3)]
    [InlineData(3, 5, 0.3f, 3)]
    [InlineData(3, 5, 0.5f, 3)]
    [InlineData(3, 5, 0.51f, 5)]
    [InlineData(3, 5, 1, 5)]
    [InlineData(5, 3, 0.9f, 3)]
    public void WithOneBoneAVertexFollowsTheBoneThatHoldsMoreOfIt(int first, int second, float blend, int followed) =>
        Assert.Equal(followed, new BoneWeights(first, second, blend).Heavier);
}
