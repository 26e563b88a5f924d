namespace Brimola.Game;

/// <summary>Keeps at hand what culling a part of an actor by distance would need; it culls nothing itself.</summary>
public sealed class LODcull : Component
{
    public float cullDist = 40;
    public float timer;
    public Node? camera;
    public MeshRenderer? mesh;
    public Character? cc;

    protected override void OnCreate()
    {
        cc = Node.GetInParents<Character>();
        if (Node.FindTagged(Camera.MainTag) is { } eye)
            (camera, mesh) = (eye, Get<MeshRenderer>());
    }
}

/// <summary>Keeps its node's renderer at hand.</summary>
public sealed class LODshader : Component
{
    public Renderer? rend;

    protected override void OnCreate() => rend = Get<Renderer>();
}
