/*
 * Builds rows of traffic cones from one shared Prop, which carries their shape, mass and fitting;
 * Row decides where each copy stands.
 */
using Brimola.Game;

namespace Brimola.Content.Props;

/// <summary>Cones for the scooter and the jeep to send flying.</summary>
static class TrafficCones
{
    const float Spacing = 1.3f;

    static readonly Prop Cone = new("Cone", Shape)
    {
        Mass = 20,
        Fit = cone =>
        {
            Node bumper = cone.AddChild("Bumper");
            bumper.Layer = Layers.Triggers;
            bumper.Add(new SphereCollider { Center = Vector3.Up * 0.3f, Radius = 0.7f, IsTrigger = true });
            cone.Add<getAttacked>();
        },
    };

    /// <summary>A row that runs the way the spot faces.</summary>
    public static void Row(Spot middle, int count)
    {
        // Centres the row on the spot: for four cones the steps are -1.5, -0.5, 0.5 and 1.5, so z
        // runs from -1.95 to 1.95.
        for (int i = 0; i < count; i++)
            Cone.Build(Site.Marker("/Cones/Cone", middle.Offset(0, 0, (i - (count - 1) / 2f) * Spacing)));
    }

    static void Shape(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(0.4f, 0.04f, 0.4f), Palette.Orange.Darker(0.15f), Sides.All);
        mesh.Drum(0.04f, 0.62f, 0.15f, Palette.Orange, 0.03f, sides: 8);
        // Runs about 0.004 outside the drum's slope, so the band is not buried in the orange.
        mesh.Lathe([new(0.104f, 0.28f), new(0.075f, 0.42f)], Palette.White, sides: 8);
    }
}
