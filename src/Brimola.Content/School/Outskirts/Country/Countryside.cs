/*
 * Builds the land around the campus. Build raises the near hills and then the distant range, lays
 * the fields and tree rows into one shadowless Scenery, and ends with the windmill. The tables at
 * the top hold the layout, and the loops in Build turn each entry into meshes. Tree sizes and
 * distant hills are drawn one after another from numbered random streams, so an entry added in the
 * middle shifts the draws of those after it. Only the sails move: they hang on their own node,
 * which Turning rotates.
 */
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>Fields, copses, a windmill, and the hills that close the view on every side but the sea's.</summary>
static class Countryside
{
    /// <summary>
    /// Less than twice the smallest radius drawn in DistantRange (2 * 110 = 220), so neighbouring
    /// hills overlap and leave no gap in the skyline.
    /// </summary>
    const float RangeSpacing = 150;

    static readonly Vector3 Mill = new(-135, 0, -62);

    /// <summary>
    /// The numbers are x, z, radius and height: the first hill stands at x -215, z 10, is 55 in
    /// radius and 20 high.
    /// </summary>
    static readonly Hill[] NearHills =
    [
        new(-215, 10, 55, 20), new(-205, -85, 50, 16), new(-262, -45, 60, 34), new(125, 55, 34, 11), new(215, 45, 42, 18),
    ];

    /// <summary>
    /// Plots give west, south, east and north, so the first field is 28 wide and 30 deep.
    /// </summary>
    static readonly (Plot Plot, Color Crop)[] Fields =
    [
        (new(-150, -48, -122, -18), Palette.Yellow), (new(-119, -48, -96, -18), Palette.Lime), (new(-124, -92, -96, -52), Palette.Lavender),
        (new(-84, -95, -60, -58), Palette.Sand), (new(-152, -150, -124, -100), Palette.Lime), (new(-150, 42, -112, 80), Palette.Sand),
        (new(-108, 48, -64, 80), Palette.Pink.Lighter(0.3f)), (new(-38, 62, 8, 84), Palette.Yellow), (new(12, 62, 58, 84), Palette.Lime),
    ];

    /// <summary>
    /// A count must be at least 2, because the spacing divides by count - 1.
    /// </summary>
    static readonly (TreeKind Kind, Vector3 From, Vector3 To, int Count)[] TreeRows =
    [
        (TreeKind.Round, new(-150, 0, 34), new(-86, 0, 35), 5),
        (TreeKind.Poplar, new(-154, 0, -12), new(-154, 0, 26), 5),
        (TreeKind.Round, new(-143, 0, -13), new(-82, 0, -13), 5),
        (TreeKind.Poplar, new(-58, 0, -150), new(-58, 0, -56), 6),
        (TreeKind.Round, new(-36, 0, 58), new(60, 0, 58), 6),
        (TreeKind.Pine, new(-34, 0, -148), new(66, 0, -146), 7),
        (TreeKind.Maple, new(67, 0, -10), new(68, 0, 40), 4),
    ];

    public static void Build()
    {
        foreach (Hill hill in NearHills)
            hill.Raise(trees: 12);
        DistantRange();

        using var farm = new Scenery("/Outskirts/Fields") { CastsShadows = false };
        foreach (var (plot, crop) in Fields)
            Field(farm, plot, crop);
        var random = new RandomStream(3);
        foreach (var (kind, from, to, count) in TreeRows)
        {
            // Both ends of the row get a tree: with a count of 5 the shares are 0, 0.25, 0.5, 0.75
            // and 1. The f in 1f keeps the division from rounding down to whole numbers.
            for (int i = 0; i < count; i++)
                farm.Tree(kind, Vector3.Lerp(from, to, i / (count - 1f)), random.Range(1f, 1.35f));
        }
        Windmill();
    }

    static void DistantRange()
    {
        var random = new RandomStream(11);
        // The 105 stays below the smallest radius of 110. Hill.Raise adds a collider when the
        // centre lies within the boundary grown by the radius, so hills on this line pass that
        // test.
        Plot line = Boundary.Grown(105);
        void Raise(float x, float z) => new Hill(x, z, random.Range(110f, 135f), random.Range(45f, 85f)) { Top = Palette.Forest }.Raise();
        for (float z = -70; z < line.North; z += RangeSpacing)
        {
            Raise(line.West, z);
            Raise(line.East, z);
        }
        // Starts half a spacing in, clear of the western column. No row is laid along the south,
        // where the sea is.
        for (float x = line.West + RangeSpacing / 2; x < line.East; x += RangeSpacing)
            Raise(x, line.North);
    }

    // Rows of the crop stand as low ridges on the soil; they are walked through.
    static void Field(Scenery farm, Plot plot, Color crop)
    {
        const float rowSpacing = 2;
        farm.Paving(plot, Map.PavingY, Palette.Oak.Darker(0.12f), Materials.Toon);
        Vector3 across = Vector3.Forward * 0.72f;
        Vector3 ridge = Vector3.Up * 0.3f;
        // Ridges reach 0.72 to either side of z, so the first starts 1 inside the plot and the
        // last stays about a ridge's half width short of the north edge. A field from -48 to -18
        // gets 15 rows, at -47 to -19.
        for (float z = plot.South + rowSpacing / 2; z < plot.North - 0.7f; z += rowSpacing)
        {
            Vector3 west = new(plot.West + 0.5f, 0, z), east = new(plot.East - 0.5f, 0, z);
            Vector3 westTop = west + ridge + Vector3.Right * 0.5f, eastTop = east + ridge + Vector3.Left * 0.5f;
            // Both faces list their corners clockwise as seen from outside; keep that order when
            // changing them.
            farm.Polygon([westTop, eastTop, east - across, west - across], crop);
            farm.Polygon([west + across, east + across, eastTop, westTop], crop);
        }
    }

    static void Windmill()
    {
        using var mill = new Scenery("/Outskirts/Windmill");
        using MeshBuilder.Scope scope = mill.At(Mill, Facing.East);
        mill.Lathe([new(3.4f, 0), new(2.2f, 10)], Palette.Cream, sides: 8);
        mill.Lathe([new(0, 10), new(2.8f, 10), new(1.6f, 12), new(0, 13.2f)], Palette.Red, sides: 8);
        mill.Block(new(0, 0, 3.1f), new(1.3f, 2.2f, 0.7f), Palette.Walnut);
        mill.Cylinder(new(0, 10.6f, 1), new(0, 10.6f, 3.6f), 0.3f, Palette.Walnut, sides: 6);
        mill.Obstacle(Vector3.Zero, new(5.8f, 12, 5.8f));

        // The sails need a node of their own to turn, apart from the fixed tower mesh. It sits on
        // the axle, just short of its outer end at 3.6.
        Node hub = mill.Marker("/Outskirts/Windmill/Sails", new(0, 10.6f, 3.4f));
        Model.Of(Sails).ShowOn(hub).CastsShadows = false;
        hub.Add<Turning>();
    }

    static void Sails(MeshBuilder mesh)
    {
        // Each spar reaches 7.4 out from a hub 10.6 high, so the tips pass 3.2 above the ground.
        for (int sail = 0; sail < 4; sail++)
        {
            using MeshBuilder.Scope scope = mesh.At(Vector3.Zero, roll: sail * 90);
            mesh.Block(Vector3.Zero, new(0.2f, 7.4f, 0.2f), Palette.Walnut);
            mesh.Block(new(0.85f, 1.6f, 0), new(1.5f, 5.6f, 0.06f), Palette.White, Sides.Front | Sides.Back);
        }
    }

    sealed class Turning : Behaviour
    {
        const float DegreesPerSecond = 20;

        /// <summary>
        /// Scaling by the frame's time keeps the speed even at any frame rate: a full turn takes 18
        /// seconds. Multiplying on the right turns the hub about its own forward axis, whichever
        /// way the mill faces.
        /// </summary>
        protected override void OnUpdate() => Node.LocalRotation *= Quaternion.Around(Vector3.Forward, DegreesPerSecond * Time.Delta);
    }
}
