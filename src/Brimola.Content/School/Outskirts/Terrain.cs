/*
 * Lays the ground outside the campus fence: the grass, sand and water that are seen, and the
 * colliders that hold players up and in. Build works out one set of west-to-east cuts and hands it
 * to both Meadow and Coast, so the corners of grass and sand meet along Beach.North. The meshes
 * run out to Horizon, while the colliders end at or just past Boundary. Shore feeds both the sand
 * mesh and its colliders, so a change to it moves what is seen and what is walked on together.
 * North is the greater z.
 */
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The level land around the campus, the shelving shore, and the unseen walls that keep everybody in.</summary>
static class Terrain
{
    /// <summary>The land and the sea reach this far, which is deep in the fog from anywhere inside the boundary.</summary>
    public static readonly Plot Horizon = Boundary.Grown(700);

    public const float SeaFloorY = -3.5f;

    public static readonly Color Green = Color.Lerp(Palette.Grass, Palette.Lime, 0.16f);

    /// <summary>The shore from the grass down to the sea floor: (z, y).</summary>
    public static readonly Vector2[] Shore = [new(Beach.North, 0), new(-190, 0), new(-200, SeaLevel), new(Beach.South, SeaFloorY)];

    const float Thickness = 4;
    const float CeilingY = 400;

    /// <summary>The fog is worked out at the corners of the ground's cells, so they must not be much larger than this.</summary>
    const float CellSize = 95;

    const float SandRepeat = 5;

    static readonly Material Sand = new()
    {
        Name = "Sand",
        Texture = new Texture(256, 256, canvas => Speckle(new(canvas))) { Repeats = true },
    };

    static readonly Material Sea = new() { Name = "Sea", Shader = Shader.Water, TwoSided = true, Color = Color.White.WithAlpha(0.58f) };
    static readonly Color Depths = Palette.Blue.Darker(0.12f);

    public static void Build()
    {
        using var ground = new Scenery("/Outskirts/Ground") { CastsShadows = false };
        Plot fence = Map.Campus.Fence;
        float[] columns = Cuts(Horizon.West, Boundary.West, fence.West, fence.East, Boundary.East, Horizon.East);
        Meadow(ground, columns, Cuts(Beach.North, fence.South, fence.North, Boundary.North, Horizon.North));
        Coast(ground, columns);

        // The land is widened by the thickness of the boundary walls, so the floor runs on beneath
        // them. The four slabs then go round the fence: west and east strips at full depth, and
        // north and south pieces between them.
        Plot land = Boundary.Grown(Thickness) with { South = Beach.North };
        Slab(ground, land with { East = fence.West }, 0);
        Slab(ground, land with { West = fence.East }, 0);
        Slab(ground, fence with { South = fence.North, North = land.North }, 0);
        Slab(ground, fence with { North = fence.South, South = land.South }, 0);
        ShoreColliders(ground);
        BoundaryWalls(ground);
    }

    /// <summary>The given places, and more between those that are far apart.</summary>
    static float[] Cuts(params float[] places)
    {
        IEnumerable<float> Between(float from, float to)
        {
            // Exact comparison works because the horizon's own values are passed in unchanged.
            bool isBeyondReach = from == Horizon.West || to == Horizon.East || to == Horizon.North || to == Horizon.South;
            // Rounding up keeps cells within the limit: a stretch of 200 inside the boundary gives
            // 3 cells of about 66.7, and one of 700 out to the horizon gives 4 of 175. Abs is
            // there because the offshore places run southward.
            int cells = (int)MathF.Ceiling(MathF.Abs(to - from) / (isBeyondReach ? CellSize * 2 : CellSize));
            // The end of a stretch is left out, since the next one starts there; only the very
            // last place has to be added afterwards.
            return Enumerable.Range(0, cells).Select(i => Maths.Lerp(from, to, (float)i / cells));
        }
        return [.. places.Zip(places.Skip(1)).SelectMany(pair => Between(pair.First, pair.Second)), places[^1]];
    }

    static void Meadow(Scenery ground, float[] columns, float[] rows)
    {
        foreach (var (west, east) in columns.Zip(columns.Skip(1)))
        {
            foreach (var (south, north) in rows.Zip(rows.Skip(1)))
            {
                var cell = new Plot(west, south, east, north);
                // The fence's edges are among the cuts, so no cell straddles it and testing the
                // centre is enough.
                if (!Map.Campus.Fence.Contains(cell.Centre()))
                    ground.Paving(cell, 0, Green, Patterns.Grass);
            }
        }
    }

    static void Coast(Scenery ground, float[] columns)
    {
        float[] offshore = Cuts(Beach.South - 25, Boundary.South, Horizon.South);
        Color[] sands = [Palette.Sand, Palette.Sand.Lighter(0.15f), Palette.Sand.Darker(0.12f), Palette.Teal];
        // Zip stops at the shorter list, so a point added to Shore needs a colour in sands or the
        // last point drops out of the mesh.
        using (ground.With(Sand))
            Bands(ground, columns, [.. Shore.Zip(sands), .. offshore.Select(z => (new Vector2(z, SeaFloorY), Depths.Darker(0.2f)))]);

        static (Vector2, Color) Water(float z, Color color) => (new(z, SeaLevel), color);
        // Shore[2] is the point at SeaLevel. A point inserted before it would move the water's
        // edge.
        float edge = Shore[2].X;
        using MeshBuilder.Scope scope = ground.With(Sea);
        Bands(ground, columns,
        [
            Water(edge + 0.2f, Palette.White), Water(edge - 0.5f, Palette.White),
            Water(edge - 1.2f, Palette.Mint), Water(edge - 7, Palette.Water),
            .. offshore.Select(z => Water(z, Depths)),
        ]);
    }

    static void Speckle(Paintbrush brush)
    {
        // The fixed seed gives the same sand on every run.
        var random = new RandomStream(9);
        brush.Box(0, 0, 256, 256, Color.White * 0.98f);
        for (int i = 0; i < 160; i++)
        {
            Color grain = Color.White * random.Range(0.91f, 1f);
            // Grains are at most 7 by 2 and start at least 8 and 3 from the border, so none is cut
            // off where the texture repeats.
            brush.Oval(random.Range(8, 248), random.Range(3, 253), random.Range(1f, 7f), random.Range(0.8f, 2f), grain);
        }
    }

    /// <summary>A surface that is the same all along the coast; its lines are (z, y), from the land outward.</summary>
    static void Bands(MeshBuilder mesh, float[] columns, (Vector2 Line, Color Color)[] lines)
    {
        int Corner(int column, int row)
        {
            var (x, (line, color)) = (columns[column], lines[row]);
            // Texture coordinates come from the position in the world, so the sand carries on
            // unbroken from cell to cell.
            return mesh.Vertex(new(x, line.Y, line.X), Vector3.Up, color, new Vector2(x, line.X) / SandRepeat);
        }
        for (int row = 1; row < lines.Length; row++)
        {
            for (int column = 1; column < columns.Length; column++)
                mesh.Quad(Corner(column - 1, row - 1), Corner(column, row - 1), Corner(column, row), Corner(column - 1, row));
        }
    }

    static void ShoreColliders(Scenery ground)
    {
        for (int i = 1; i < Shore.Length; i++)
        {
            Vector3 from = new(Boundary.MidX, Shore[i - 1].Y, Shore[i - 1].X), to = new(Boundary.MidX, Shore[i].Y, Shore[i].X);
            // The box is tilted to look along its stretch of shore and sunk by half its thickness,
            // which puts its top face on the line that the mesh follows.
            using (ground.At((from + to) / 2, Quaternion.LookAlong(to - from)))
                ground.Solid(Vector3.Down * Thickness / 2, new(Boundary.Width, Thickness, from.DistanceTo(to)), "Ground");
        }
        Slab(ground, Boundary with { North = Beach.South }, SeaFloorY);
    }

    static void Slab(Scenery ground, Plot plot, float top) =>
        ground.Solid(plot.Centre(top - Thickness / 2), new(plot.Width, Thickness, plot.Depth), "Ground");

    static void BoundaryWalls(Scenery ground)
    {
        foreach (var (middle, length) in Rooms.Edges(Boundary, 0))
        {
            // The extra length closes the corners between walls, and the doubled height carries
            // each wall as far below its middle as above.
            using (ground.At(middle))
                ground.Solid(Vector3.Forward * Thickness / 2, new(length + 2 * Thickness, 2 * CeilingY, Thickness), "Boundary");
        }
    }
}
