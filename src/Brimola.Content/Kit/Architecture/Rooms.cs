namespace Brimola.Content.Kit;

/// <summary>Walls, floors and ceilings with their colliders. A wall's middle lies on the edge of the plot, so plots may touch.</summary>
public static class Rooms
{
    public const float HalfWall = 0.12f;

    const float SlabThickness = 0.15f;
    const float EdgeShadeWidth = 0.9f;

    // Lamps hardly reach a ceiling, so it is painted as bright as it should look.
    static readonly Color CeilingPaint = Color.Hex(0xF6EFDF);
    static readonly Sides[] EdgeSides = [Sides.Front, Sides.Right, Sides.Back, Sides.Left];

    /// <summary>A patterned rectangle of even colour without a collider: paths, lawns, courts.</summary>
    public static void Paving(this MeshBuilder mesh, Plot plot, float y, Color color, Material pattern)
    {
        int Corner(float x, float z) => mesh.Vertex(new(x, y, z), Vector3.Up, color, new Vector2(x, z) / Patterns.Repeat);
        var (west, south, east, north) = plot;
        using (mesh.With(pattern))
            mesh.Quad(Corner(west, north), Corner(east, north), Corner(east, south), Corner(west, south));
    }

    extension(Scenery scenery)
    {
        /// <summary>A room as seen from inside, lit by lamps. Its outside is a neighbouring room or a <c>Shell</c>.</summary>
        public void Room(Plot plot, float floorY, float height, RoomStyle style, IEnumerable<Opening> openings)
        {
            using (scenery.With(glow: Scenery.IndoorGlow))
            {
                scenery.InnerWalls(plot, floorY, height, style.Walls, openings);
                scenery.Floor(plot, floorY, style.Floor, style.Flooring);
                scenery.Ceiling(plot, floorY + height);
            }
        }

        public void InnerWalls(Plot plot, float floorY, float height, WallStyle style, IEnumerable<Opening> openings)
        {
            foreach (var (middle, length) in Edges(plot, floorY))
                new WallFace(scenery, length - 2 * HalfWall, height, style, isOutside: false).Build(middle.Offset(0, 0, 0, 180), openings);
        }

        /// <summary>One storey of a building as seen from outside. Start the lowest at the ground, not at its floor.</summary>
        public void Shell(Plot plot, float bottom, float height, WallStyle style, IEnumerable<Opening> openings, Sides sides = Sides.Walls)
        {
            foreach (var ((middle, length), side) in Edges(plot, bottom).Zip(EdgeSides))
            {
                if (sides.HasFlag(side))
                    new WallFace(scenery, length + 2 * HalfWall, height, style, isOutside: true).Build(middle, openings);
            }
        }

        /// <summary>A floor that darkens toward its edges, with its collider.</summary>
        public void Floor(Plot plot, float y, Color color, Material flooring, string colliderName = "Floor")
        {
            using (scenery.With(flooring))
                Sheet(scenery, plot, y, Vector3.Up, color, edgeShade: 0.84f);
            scenery.Solid(plot.Centre(y - SlabThickness / 2), new(plot.Width, SlabThickness, plot.Depth), colliderName);
        }

        public void Ceiling(Plot plot, float y)
        {
            using (scenery.With(Materials.Unlit))
                Sheet(scenery, plot, y, Vector3.Down, CeilingPaint, edgeShade: 0.88f);
            scenery.Solid(plot.Centre(y + SlabThickness / 2), new(plot.Width, SlabThickness, plot.Depth), Scenery.RoofName);
        }
    }

    /// <summary>The middle of each side, facing outward, and its length.</summary>
    public static (Spot Middle, float Length)[] Edges(Plot plot, float y) =>
    [
        (new(plot.MidX, y, plot.North, Facing.North), plot.Width),
        (new(plot.East, y, plot.MidZ, Facing.East), plot.Depth),
        (new(plot.MidX, y, plot.South, Facing.South), plot.Width),
        (new(plot.West, y, plot.MidZ, Facing.West), plot.Depth),
    ];

    // A bright middle and a rim of four strips that darken outward.
    static void Sheet(MeshBuilder mesh, Plot plot, float y, Vector3 normal, Color color, float edgeShade)
    {
        int[] Ring(Plot ring, Color tint)
        {
            Vector2[] corners =
                [new(ring.West, ring.North), new(ring.East, ring.North), new(ring.East, ring.South), new(ring.West, ring.South)];
            if (normal.Y < 0)
                Array.Reverse(corners);
            return Array.ConvertAll(corners, corner => mesh.Vertex(new(corner.X, y, corner.Y), normal, tint, corner / Patterns.Repeat));
        }

        int[] outer = Ring(plot, color * edgeShade);
        int[] inner = Ring(plot.Grown(-MathF.Min(EdgeShadeWidth, MathF.Min(plot.Width, plot.Depth) / 3)), color);
        mesh.Quad(inner[0], inner[1], inner[2], inner[3]);
        for (int i = 0; i < 4; i++)
            mesh.Quad(outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4], inner[i]);
    }
}
