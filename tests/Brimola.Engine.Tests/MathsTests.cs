/*
 * Checks Maths.Slerp against points worked out by hand, to within 0.001.
 */
namespace Brimola.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// In the first row the length goes halfway from 1 to 2 and the angle halfway to 90 degrees, so
    /// both parts are 1.5 × 0.7071 = 1.0607.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 2, 0, 0.5f, 1.0607f, 1.0607f, 0)]
    [InlineData(0, 0, 0, 0, 2, 0, 0.25f, 0, 0.5f, 0)]
    [InlineData(0, 1, 0, 0, 3, 0, 0.5f, 0, 2, 0)]
    [InlineData(1, 0, 0, -1, 0, 0, 0.5f, 0, 0, 0)]
    public void APointSwingsRoundTheOriginAsItsDistanceChangesEvenly(
        float fromX, float fromY, float fromZ, float toX, float toY, float toZ, float t, float x, float y, float z)
    {
        Vector3 point = Maths.Slerp(new Vector3(fromX, fromY, fromZ), new Vector3(toX, toY, toZ), t);
        Assert.True(Vector3.Distance(new(x, y, z), point) < 1e-3f, $"Found {point}.");
    }
}
