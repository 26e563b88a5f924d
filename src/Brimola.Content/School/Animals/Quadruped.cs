namespace Brimola.Content.School;

/// <summary>The skeleton of a four-legged animal that faces +z, and the gaits that go with it.</summary>
/// <param name="leg">Where the right foreleg joins the body; the others mirror it.</param>
sealed class Quadruped(Vector3 leg, Vector3 neck, Vector3 tail)
{
    public const string Body = "Body", Head = "Head", Tail = "Tail", Eyes = "Eyes";

    const float DrawDistance = 60;

    /// <summary>Fore right, fore left, hind right, hind left.</summary>
    public static readonly string[] Legs = ["ForeR", "ForeL", "HindR", "HindL"];

    static readonly string[] Names = [Body, Head, Tail, Eyes, .. Legs];

    /// <summary>The height to which the eyes close.</summary>
    public required float EyeHeight { get; init; }

    /// <summary>A swing between -1 and 1 at some seconds into a period; the phase is a share of the period.</summary>
    public static float Swing(float seconds, float period, float phase = 0) => Maths.Sin((seconds / period + phase) * 360);

    /// <summary>A stride in which each leg swings by some degrees, in its own phase.</summary>
    public static ClipBuilder Gait(string name, float period, float reach, float bounce, params float[] phases)
    {
        var clip = new ClipBuilder(name, period, loops: true);
        foreach (var (bone, phase) in Legs.Zip(phases))
            clip.Drive(bone, PoseChannels.Rotation, t => new(reach * Swing(t, period, phase), 0, 0));
        return clip.Drive(Body, PoseChannels.Position, t => Vector3.Up * bounce * Swing(t, period / 2, 0.25f));
    }

    /// <summary>Closes the eyes for a moment.</summary>
    public static Func<float, Vector3> Blink(float at, float seconds = 0.15f) => t => new(1, t > at && t < at + seconds ? 0.15f : 1, 1);

    /// <summary>Binds the shapes that follow to a bone, until the scope ends. They are given from the bone's joint.</summary>
    public MeshBuilder.Scope On(MeshBuilder mesh, string bone)
    {
        MeshBuilder.Scope scope = mesh.At(JointOf(bone));
        var weights = new BoneWeights(Array.IndexOf(Names, bone));
        mesh.Skin = _ => weights;
        return scope;
    }

    public Model Shape(Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        return mesh.Build(bindPoses: Array.ConvertAll(Names, bone => Matrix4x4.CreateTranslation(-JointOf(bone))));
    }

    /// <summary>Grows the bones under a node, and shows the model on a child of the given name.</summary>
    public void Show(Model model, Node node, string meshName)
    {
        Dictionary<string, Node> bones = [];
        foreach (string name in Names)
        {
            string? parent = name switch { Body => null, Eyes => Head, _ => Body };
            bones[name] = parent is null
                ? node.AddChild(name, JointOf(name))
                : bones[parent].AddChild(name, JointOf(name) - JointOf(parent));
        }
        node.AddChild(meshName).Add(new SkinnedMeshRenderer
        {
            Mesh = model.Mesh,
            Materials = [.. model.Materials],
            Bones = Array.ConvertAll(Names, name => bones[name]),
            BlobShadow = leg.Z * 1.7f,
            DrawDistance = DrawDistance,
        });
    }

    Vector3 JointOf(string bone) => bone switch
    {
        Body => Vector3.Up * leg.Y,
        Head => neck,
        Eyes => neck.WithY(EyeHeight),
        Tail => tail,
        _ => leg * new Vector3(bone.EndsWith('R') ? 1 : -1, 1, bone.StartsWith("Fore", StringComparison.Ordinal) ? 1 : -1),
    };
}
