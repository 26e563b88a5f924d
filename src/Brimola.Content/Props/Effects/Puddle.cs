using Brimola.Game;

namespace Brimola.Content.Props;

/// <summary>The puddle. It is made at the height of a body and turned like it, so it first finds the floor.</summary>
sealed class Puddle : Behaviour
{
    const float Lift = 0.012f;
    const float LongestDrop = 30;

    // The puddle's node is flattened to a thousandth, so the trigger for the broom ends up half a metre high.
    static readonly Vector3 Reach = new(1, 1000, 1);

    static readonly Model Blot = Model.Of(mesh =>
    {
        mesh.Material = Materials.Unlit;
        (float X, float Z, float Radius)[] drops =
        [
            (0, 0, 0.36f), (0.24f, 0.14f, 0.22f), (-0.22f, -0.18f, 0.2f),
            (-0.14f, 0.28f, 0.15f), (0.42f, -0.3f, 0.06f), (-0.5f, 0.1f, 0.045f),
        ];
        foreach (var (x, z, radius) in drops)
            mesh.Disc(new(x, 0, z), radius, Vector3.Up, Palette.Red.Darker(0.22f), 14);
    });

    public static void Register() => Resources.RegisterTemplate("Blood", node =>
    {
        (node.Layer, node.LocalScale) = (Layers.Triggers, new(0.03f, 0.001f, 0.03f));
        MeshRenderer blot = Blot.ShowOn(node);
        (blot.CastsShadows, blot.DrawDistance) = (false, 40);
        node.Add(new BoxCollider { Size = Reach, IsTrigger = true });
        node.Add<Blood>();
        node.Add<Puddle>();
    });

    protected override void OnStart()
    {
        Vector3 above = Node.Position + Vector3.Up * 0.3f;
        if (Physics.Raycast(above, Vector3.Down, out RayHit floor, LongestDrop, Layers.SceneryMask, hitTriggers: false))
            Node.SetPose(floor.Point + floor.Normal * Lift, Quaternion.Between(Vector3.Up, floor.Normal) * Quaternion.Yaw(Node.Angles.Y));
    }
}
