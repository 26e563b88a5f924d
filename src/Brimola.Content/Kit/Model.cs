namespace Brimola.Content.Kit;

/// <summary>A mesh with the materials of its slots. Keep one in a static and show it on any number of nodes.</summary>
public sealed record Model(Mesh Mesh, Material[] Materials)
{
    public static Model Of(Action<MeshBuilder> shape, Model? far = null, float farDistance = 0)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build(far: far, farDistance: farDistance);
    }

    public MeshRenderer ShowOn(Node node) => node.Add(new MeshRenderer { Mesh = Mesh, Materials = [.. Materials] });
}
