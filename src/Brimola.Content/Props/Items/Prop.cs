using Brimola.Game;

namespace Brimola.Content.Props;

/// <summary>A loose object: its model, a collider that fits the model, and a body.</summary>
public sealed class Prop(string name, Action<MeshBuilder> shape)
{
    const float ThinnestCollider = 0.04f;

    readonly Lazy<Model> model = new(() => Model.Of(shape));

    public string Name => name;

    public Model Model => model.Value;

    public Bounds Bounds => Model.Mesh.Bounds;

    /// <summary>Throws and kicks are impulses that suit about 1 kg.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>How it is turned when it lies about.</summary>
    public Vector3 RestAngles { get; init; }

    /// <summary>Its bounds when it lies about.</summary>
    public Bounds Lying => Bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(RestAngles)));

    /// <summary>Takes the place of the box around the model.</summary>
    public Func<Collider>? Collider { get; init; }

    /// <summary>It hurts when swung or thrown.</summary>
    public bool Hurts { get; init; }

    /// <summary>The child that shows the model, if that moves apart from the body.</summary>
    public string? ModelChild { get; init; }

    /// <summary>Adds the components and children that the rules need on it.</summary>
    public Action<Node>? Fit { get; init; }

    /// <summary>Small things are lost to sight sooner.</summary>
    public float DrawDistance => Math.Clamp(Bounds.Size.Length() * 50, 14, 45);

    /// <summary>Shops load it by its plain name; foods are also known under "foods/".</summary>
    public void Register()
    {
        Resources.RegisterTemplate(name, Build);
        if (itemGetter.foods.Contains(name))
            Resources.RegisterTemplate($"foods/{name}", Build);
    }

    public void Build(Node node)
    {
        node.Layer = Layers.Items;
        Model.ShowOn(ModelChild is null ? node : node.AddChild(ModelChild)).DrawDistance = DrawDistance;
        node.Add(Collider?.Invoke() ?? new BoxCollider { Center = Bounds.Center, Size = Vector3.Max(Bounds.Size, new(ThinnestCollider)) });
        node.Add(new Rigidbody { Mass = Mass, Drag = 0.1f, AngularDrag = 1 });
        if (Hurts)
            node.Add<attack>();
        Fit?.Invoke(node);
    }

    /// <summary>Puts a node that shows this prop at rest on a spot, with its middle over it.</summary>
    public void Lay(Node node, Spot spot) =>
        node.SetPose(spot.Point(-Lying.Center.WithY(Lying.Min.Y)), spot.Rotation * Quaternion.Euler(RestAngles));
}
