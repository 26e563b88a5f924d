namespace Brimola.Game.Tests;

public sealed class LODcullTests : WorldTest
{
    /// <summary>The eye is the node tagged as the main camera, whether or not a camera sits on it; without one nothing is kept.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void KeepsTheMeshOnlyWhenThereIsAMainEye(bool tagged, bool withCamera)
    {
        if (tagged)
        {
            var eye = new Node("Eye") { Tag = Camera.MainTag };
            if (withCamera)
                eye.Add<Camera>();
        }
        var part = new Node("Part");
        MeshRenderer mesh = part.Add<MeshRenderer>();
        var cull = part.Add<LODcull>();
        RunFrames();

        Assert.Equal(tagged ? "Eye" : null, cull.camera?.Name);
        Assert.Equal(tagged ? mesh : null, cull.mesh);
        Assert.Equal(40, cull.cullDist);
    }
}
