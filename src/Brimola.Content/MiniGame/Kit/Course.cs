using Layers = Brimola.Game.Layers;

namespace Brimola.Content.MiniGame;

/// <summary>
/// Lays out one area over the sea, along +z. Every place is given as a point on the floor, relative to the area's root.
/// What never moves is merged into a few meshes, cut up by place so that they can be culled.
/// </summary>
sealed partial class Course
{
    /// <summary>The distance along x between the areas of a level: further than the eye sees.</summary>
    public const float Spacing = 600;

    /// <summary>Just above the height at which the player dies, so that a fall ends in the water.</summary>
    const float SeaLevel = -0.1f;

    const float ChunkSize = 32;
    const float PropDrawDistance = 70;

    readonly Dictionary<(int X, int Z), MeshBuilder> chunks = [];
    readonly Landscape land;
    readonly RandomStream random;
    readonly Node solids;
    readonly ParticleSystem sparkles;
    readonly ParticleSystem rubble;
    Bounds extent = Bounds.Empty;
    int accents;

    Course(Node root, Landscape land, int seed)
    {
        (Root, this.land, random) = (root, land, new RandomStream(seed));
        solids = root.AddChild("Solids");
        sparkles = Blasts.AddPieces(root, EffectShapes.Sparkle, Blasts.Confetti);
        rubble = Blasts.AddPieces(root, EffectShapes.Square, [Palette.Stone, Palette.Slate, Palette.Steel]);
        Start = root.AddChild("Start");
        root.Add(new AreaSky(land.Heavens));
    }

    public Node Root { get; }

    /// <summary>Where the player arrives.</summary>
    public Node Start { get; }

    Color NextAccent => land.Accents[accents++ % land.Accents.Length];

    /// <param name="slot">Its place in the level's row of areas.</param>
    public static Course Build(Node level, string name, int slot, Landscape land, Action<Course> layOut)
    {
        var course = new Course(level.AddChild(name, Vector3.Right * slot * Spacing), land, seed: slot + name.Length);
        layOut(course);
        course.AddSurroundings();
        foreach (MeshBuilder chunk in course.chunks.Values)
            chunk.Build().ShowOn(course.Root.AddChild("Scenery")).DrawDistance = land.Heavens.FogEnd - ChunkSize / 2;
        return course;
    }

    public void StartAt(Vector3 at) => Start.LocalPosition = at;

    /// <summary>Merges a model into the scenery.</summary>
    public void Put(Model model, Vector3 at, float yaw = 0, float scale = 1) => Draw(at, mesh => mesh.Include(model), yaw, scale);

    /// <summary>Adds shapes, given about their own origin, to the scenery.</summary>
    public void Draw(Vector3 at, Action<MeshBuilder> shapes, float yaw = 0, float scale = 1)
    {
        (int, int) cell = ((int)MathF.Round(at.X / ChunkSize), (int)MathF.Round(at.Z / ChunkSize));
        if (!chunks.TryGetValue(cell, out MeshBuilder? mesh))
            chunks[cell] = mesh = new MeshBuilder();
        using (mesh.At(at, yaw, scale: scale))
            shapes(mesh);
    }

    /// <summary>Something that stops the player but not the camera, and that nobody is meant to stand on.</summary>
    public void Obstacle(Vector3 foot, Vector3 size, float yaw = 0)
    {
        BoxCollider box = Solid(foot + Vector3.Up * size.Y / 2, size, Quaternion.Yaw(yaw));
        (box.Node.Layer, box.NavSurface) = (Layers.Items, NavSurface.Unwalkable);
    }

    static MeshRenderer Show(Model model, Node node)
    {
        MeshRenderer renderer = model.ShowOn(node);
        renderer.DrawDistance = PropDrawDistance;
        return renderer;
    }

    static Node AsTrigger(Node node, Vector3 size, float lift = 0)
    {
        node.Layer = Layers.Triggers;
        node.Add(new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.Up * lift });
        return node;
    }

    BoxCollider Solid(Vector3 center, Vector3 size, Quaternion rotation)
    {
        extent = extent.Including(Bounds.Around(center, size.Flat));
        Node node = solids.AddChild("Solid");
        node.SetLocalPose(center, rotation);
        return node.Add(new BoxCollider { Size = size });
    }

    Node Place(string name, Vector3 at, float yaw = 0) => Root.AddChild(name, at, Vector3.UnitY * yaw);
}
