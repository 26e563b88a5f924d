/*
 * Checks what Object_Optimize does to the renderers of a scene whenever it is enabled: plain
 * meshes lose their shadows, skinned ones keep them, and materials become instanced. The test lets
 * it run once, undoes part of its work and enables it again, so a component that acts just once
 * would fail.
 */
namespace Brimola.Game.Tests;

public sealed class ObjectOptimizeTests : WorldTest
{
    readonly InfoLog log = new();

    public override void Dispose()
    {
        log.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EachEnableTurnsTheSceneryShadowsOffAndEveryMaterialInstanced()
    {
        var shared = new Material { Name = "shared" };
        var instanced = new Material { Name = "instanced", GpuInstancing = true };
        MeshRenderer plain = Renderer<MeshRenderer>("plain", new Material(), instanced);
        var figure = new Material { Name = "figure" };
        SkinnedMeshRenderer skinned = Renderer<SkinnedMeshRenderer>("skinned", figure);
        MeshRenderer sharing = Renderer<MeshRenderer>("sharing", shared);
        var optimize = new Node("Optimize").Add<Object_Optimize>();
        RunFrames();

        optimize.Enabled = false;
        // Switched back on so that the checks below depend on the second enable.
        plain.CastsShadows = plain.ReceivesShadows = true;
        optimize.Enabled = true;
        RunFrames();

        foreach (MeshRenderer renderer in new[] { plain, sharing })
        {
            Assert.False(renderer.CastsShadows, renderer.Node.Name);
            Assert.False(renderer.ReceivesShadows, renderer.Node.Name);
        }
        // A skinned renderer is also a MeshRenderer, as the constraint on the helper shows, so a
        // search by the base type must leave it out.
        Assert.True(skinned.CastsShadows && skinned.ReceivesShadows);
        Assert.All(plain.Materials, material => Assert.True(material.GpuInstancing, material.Name));
        Assert.True(shared.GpuInstancing && figure.GpuInstancing);
        // Materials are changed in place. A copy put in their stead would fail here and break the
        // sharing.
        Assert.Same(instanced, plain.Materials[1]);
        Assert.Same(shared, sharing.Material);
        Assert.Equal(["完成设置", "完成设置"], log.Lines);
    }

    static T Renderer<T>(string name, params Material[] materials) where T : MeshRenderer, new() =>
        new Node(name).Add(new T { Materials = materials });
}
