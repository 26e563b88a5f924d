/*
 * Registers two umbrella templates that differ only in their colours. They are not Props: a
 * spawned one has a model and a layer but no collider or body, and PropsContent.Named doesn't find
 * it.
 */
using Brimola.Game;

namespace Brimola.Content.Props;

/// <summary>Open umbrellas, with the handle at the origin.</summary>
static class Umbrellas
{
    /// <summary>
    /// Keep it even, or two gores of the same colour would meet.
    /// </summary>
    const int Gores = 8;

    public static void Register()
    {
        Add("Umbrella", Palette.Navy.Lighter(0.1f), Palette.Blue);
        Add("Umbrella2", Palette.Pink, Palette.White);
    }

    static void Add(string name, Color color, Color other)
    {
        // Built at the first spawn and then shared by every copy of that colour pair.
        var model = new Lazy<Model>(() => Model.Of(mesh => Shape(mesh, color, other)));
        Resources.RegisterTemplate(name, node =>
        {
            node.Layer = Layers.Items;
            model.Value.ShowOn(node).DrawDistance = 60;
        });
    }

    static void Shape(MeshBuilder mesh, Color color, Color other)
    {
        mesh.Tube([Vector3.Zero, Vector3.Up * 1.1f], 0.008f, Palette.Steel, 4);
        mesh.Tube([new(0, 0.07f, 0), new(0, -0.08f, 0), new(0, -0.115f, 0.03f), new(0, -0.08f, 0.065f)], 0.014f, Palette.Walnut, 4);

        Vector3[] rib = [new(0, 1.03f, 0), new(0, 0.96f, 0.33f), new(0, 0.78f, 0.6f)];
        // One gore further around, 45 degrees for eight, so neighbours share their edges.
        Vector3[] nextRib = [.. rib.Select(point => Quaternion.Yaw(360f / Gores) * point)];
        // The cloth is a single layer seen from above and below. Set after the tubes, so it
        // doesn't apply to them.
        using var cloth = mesh.With(Materials.TwoSided);
        mesh.Radially(Gores, i =>
        {
            mesh.Polygon([rib[0], rib[1], nextRib[1]], i % 2 == 0 ? color : other);
            mesh.Polygon([rib[1], rib[2], nextRib[2], nextRib[1]], i % 2 == 0 ? color : other);
        });
    }
}
