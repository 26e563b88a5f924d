/*
 * Builds the templates of the street pieces and crossings. Add gives each one a detailed model and
 * a plain one without road markings for farther away, both shown on a child node that is turned
 * level. Streets also get trees and lamps from Avenue, placed as children of that same level node.
 * Lengths and spacings are matched so that pieces laid end to end carry on the same rhythm.
 */
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>The town's streets and crossings, with pavements, lamps and trees. A street runs along z.</summary>
static class TownRoads
{
    /// <summary>
    /// Road, paint and pavement lie 0.01 apart so that the layers do not flicker through each
    /// other. Town.Build lays the entrance just above this height.
    /// </summary>
    public const float PavementY = 0.04f;

    const float RoadY = 0.02f;
    const float PaintY = 0.03f;
    const float Kerb = Map.Outskirts.RoadWidth / 2;
    const float Edge = AutoCity.StreetWidth / 2;
    const float Arm = AutoCity.CrossingSize / 2;
    const float Spacing = 30;
    const float DashPeriod = 6;
    const float PlainDistance = 150;

    static readonly Lazy<Model> Lamp = new(() => Model.Of(mesh => mesh.LampPost(Vector3.Zero)));

    public static void Register()
    {
        // Each length is a multiple of both DashPeriod and Spacing, which keeps dashes, trees and
        // lamps evenly spaced across the joints.
        foreach (var (length, trees) in new[] { (30, TreeKind.Maple), (60, TreeKind.Cherry), (90, TreeKind.Round) })
            Add($"Street1Lane{length}m", (mesh, isNear) => Street(mesh, length, isNear), node => Avenue(node, length, trees));
        Add("CrossT", (mesh, isNear) => Crossing(mesh, isNear, isClosedToRight: true));
        Add("CrossX", (mesh, isNear) => Crossing(mesh, isNear, isClosedToRight: false));
    }

    static void Add(string name, Action<MeshBuilder, bool> shape, Action<Node>? furnish = null)
    {
        var model = new Lazy<Model>(() => Model.Of(mesh => shape(mesh, true), Model.Of(mesh => shape(mesh, false)), PlainDistance));
        Resources.RegisterTemplate($"Road/{name}", node =>
        {
            // The generator tips every road piece over by a right angle.
            Node level = node.AddChild("Level", localAngles: new(90, 0, 0));
            model.Value.ShowOn(level).CastsShadows = false;
            furnish?.Invoke(level);
        });
    }

    static void Street(MeshBuilder mesh, float length, bool isNear)
    {
        Tarmac(mesh, Plot.Around(0, 0, 2 * Kerb, length));
        mesh.BothSides(() => Pavement(mesh, new(Kerb, -length / 2, Edge, length / 2)));
        // Starts half a period from the end: a 30 m piece has dashes at -12, -6, 0, 6 and 12, and
        // the next piece's first dash follows 6 further on.
        for (float z = (DashPeriod - length) / 2; isNear && z < length / 2; z += DashPeriod)
            mesh.Plate(new(0, PaintY, z), new(0.16f, 2.5f), Vector3.Up, Palette.Cream);
    }

    static void Crossing(MeshBuilder mesh, bool isNear, bool isClosedToRight)
    {
        Tarmac(mesh, Plot.Around(0, 0, 2 * Kerb, 2 * Kerb));
        mesh.Radially(4, quarter =>
        {
            // The closed side has pavement across the road's end and its own corner, but no arm.
            if (isClosedToRight && quarter == 1)
            {
                Pavement(mesh, new(-Kerb, Kerb, Kerb, Edge));
                Pavement(mesh, new(Kerb, Kerb, Edge, Edge));
                return;
            }
            Tarmac(mesh, new(-Kerb, Kerb, Kerb, Arm));
            Pavement(mesh, new(Kerb, Kerb, Edge, Arm));
            // Starts at Edge rather than Kerb, because the corner on this side is laid by the
            // neighbouring quarter, and two pavements at one height would flicker.
            Pavement(mesh, new(-Edge, Edge, -Kerb, Arm));
            for (float x = 0.75f - Kerb; isNear && x < Kerb - 0.4f; x += 0.92f)
                mesh.Plate(new(x, PaintY, Edge - 1), new(0.48f, 2.4f), Vector3.Up, Palette.White);
        });
    }

    // It reaches under the pavement, or grass would show through the step between them.
    static void Tarmac(MeshBuilder mesh, Plot plot) => mesh.Paving(plot.Grown(0.3f), RoadY, Roads.Tarmac, Materials.Toon);

    static void Pavement(MeshBuilder mesh, Plot plot) => mesh.Paving(plot, PavementY, Roads.Flagstones, Patterns.Tiles);

    static void Avenue(Node street, float length, TreeKind trees)
    {
        // A 60 m street has groups at -15 and 15. Within a group the two trees stand diagonally
        // opposite, as do the lamps, so trees and lamps alternate along each side.
        for (float z = (Spacing - length) / 2; z < length / 2; z += Spacing)
        {
            foreach (int side in new[] { -1, 1 })
            {
                Stand(street.AddChild("Tree", new(side * (Edge - 1), 0, z + side * 7), new(0, z * 47, 0)), Trees.ModelOf(trees), 0.45f);
                Stand(street.AddChild("Lamp", new(side * (Kerb + 0.5f), 0, z - side * 7)), Lamp.Value, 0.18f).DrawDistance = 90;
            }
        }
    }

    /// <summary>
    /// Makes only a thin post solid, from the ground to a height of 2. The renderer is returned so
    /// that Avenue can shorten the draw distance set here for lamps.
    /// </summary>
    static MeshRenderer Stand(Node node, Model model, float thickness)
    {
        node.Add(new BoxCollider { Center = Vector3.Up, Size = new(thickness, 2, thickness) });
        MeshRenderer renderer = model.ShowOn(node);
        renderer.DrawDistance = Town.DetailDistance;
        return renderer;
    }
}
