/*
 * Adds grass, paths, hedges, flower beds, rocks and small plants to a scene. The Scenery methods
 * bring colliders for what is solid, while Bush and Bloom only add shape and so work on a plain
 * mesh too. Variation in colour, turn and size is computed from position, not drawn at random, so
 * the same layout comes out alike each time it is built.
 */
namespace Brimola.Content.Kit;

/// <summary>Lawns, paths and what grows beside them.</summary>
public static class Gardens
{
    const float SoilDepth = 2;
    const float LawnCell = 11;
    const int MostLawnCells = 12;
    const float VergeWidth = 0.22f;
    const float BedHeight = 0.24f;
    const float BloomSpacing = 0.6f;

    extension(Scenery scenery)
    {
        /// <summary>Gently mottled grass at y = 0, with its collider.</summary>
        public void Lawn(Plot plot)
        {
            // Truncates, then clamps: 40 m gives 3 cells, 5 m gives 1, and 200 m stops at 12, so a
            // very large lawn gets bigger cells rather than more vertices.
            static int Cells(float length) => Math.Clamp((int)(length / LawnCell), 1, MostLawnCells);

            var (columns, rows) = (Cells(plot.Width), Cells(plot.Depth));
            // Adds a new vertex on each call. Neighbouring quads do not share vertices, but the
            // colour depends only on the place, so their common edges match.
            int Corner(int column, int row)
            {
                var place = new Vector2(plot.West + plot.Width * column / columns, plot.South + plot.Depth * row / rows);
                // The product of the sines stays within -1 and 1, so the blend toward lime runs
                // from 0 to 0.32.
                float sunniness = 0.16f + 0.16f * Maths.Sin(place.X * 9 + place.Y * 4) * Maths.Sin(place.Y * 11 - place.X * 3);
                Color green = Color.Lerp(Palette.Grass, Palette.Lime, sunniness);
                return scenery.Vertex(new(place.X, 0, place.Y), Vector3.Up, green, place / Patterns.Repeat);
            }

            using (scenery.With(Patterns.Grass))
            {
                for (int cell = 0; cell < columns * rows; cell++)
                {
                    var (row, column) = Math.DivRem(cell, columns);
                    // The corners run clockwise seen from above, starting in the north-west; the
                    // reverse order would turn the face downward.
                    scenery.Quad(Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row), Corner(column, row));
                }
            }
            // Centred half its depth down, so that its top lies at y = 0.
            scenery.Solid(plot.Centre(-SoilDepth / 2), new(plot.Width, SoilDepth, plot.Depth), "Ground");
        }

        /// <summary>Paving with a pale verge. The verge lies lower, so paths that touch join without a seam.</summary>
        public void Path(Plot plot, Color color, Material pattern, float y = 0.02f)
        {
            // Half the paving's height puts the verge between lawn and paving, at 0.01 by default,
            // so y has to be above 0.
            scenery.Plate(plot.Centre(y / 2), new(plot.Width + 2 * VergeWidth, plot.Depth + 2 * VergeWidth), Vector3.Up, Palette.Stone);
            scenery.Paving(plot, y, color, pattern);
        }

        public void Hedge(Vector3 from, Vector3 to, float height = 0.9f)
        {
            const float width = 0.8f;
            var size = new Vector3(width, height, from.DistanceTo(to));
            using MeshBuilder.Scope scope = scenery.At((from + to) / 2, Quaternion.LookAlong(to - from));
            Color leaves = Color.Lerp(Palette.Leaf, Palette.Grass, 0.4f);
            // Spans -0.2 to height: the rounded lower edges sink into the ground, while the top
            // stays level with the collider's.
            scenery.RoundedBox(Vector3.Up * (height / 2 - 0.1f), size + Vector3.Up * 0.2f, 0.22f, leaves);
            scenery.Obstacle(Vector3.Zero, size);
        }

        /// <summary>A raised bed with rows of flowers in the given colours.</summary>
        public void FlowerBed(Plot plot, params Color[] petals)
        {
            var size = new Vector3(plot.Width, BedHeight, plot.Depth);
            Plot soil = plot.Grown(-0.14f);
            scenery.Block(plot.Centre(), size, Palette.Brick, Sides.Walls);
            scenery.Block(plot.Centre(), size, Palette.Cream, Sides.Top);
            scenery.Block(plot.Centre(BedHeight), new(soil.Width, 0.04f, soil.Depth), Palette.Walnut);
            scenery.Obstacle(plot.Centre(), size);

            // A bed 3 m wide has 2.72 m of soil and so 4 columns, 0.68 m apart. The minimum of one
            // still puts a flower in a narrow bed.
            var (columns, rows) = (Math.Max((int)(soil.Width / BloomSpacing), 1), Math.Max((int)(soil.Depth / BloomSpacing), 1));
            for (int i = 0; i < columns * rows; i++)
            {
                var (row, column) = Math.DivRem(i, columns);
                var (x, z) = (soil.West + soil.Width * (column + 0.5f) / columns, soil.South + soil.Depth * (row + 0.5f) / rows);
                // Adding row and column shifts the colours by one from row to row, which makes
                // diagonal stripes. At least one colour must be given, or the remainder divides by
                // zero.
                scenery.Bloom(new(x, BedHeight + 0.04f, z), petals[(row + column) % petals.Length]);
            }
        }

        public void Rock(Vector3 foot, float size = 1)
        {
            using (scenery.At(foot, yaw: foot.X * 97 + foot.Z * 41, scale: size))
            {
                scenery.Lathe([new(0.5f, -0.1f), new(0.55f, 0.2f), new(0.32f, 0.52f), new(0, 0.58f)], Palette.Steel, sides: 5);
                scenery.Obstacle(Vector3.Zero, new(0.75f, 0.5f, 0.75f));
            }
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A round shrub about <paramref name="size"/> high, which can be walked through.</summary>
        public void Bush(Vector3 foot, float size = 1, Color? color = null)
        {
            Color leaves = color ?? Palette.Leaf;
            using MeshBuilder.Scope scope = mesh.At(foot, yaw: foot.X * 61 + foot.Z * 83, scale: size);
            mesh.Lathe([new(0.5f, 0), new(0.68f, 0.4f), new(0.45f, 0.85f), new(0, 1)], leaves, sides: 6);
            mesh.Dome(new(0.6f, 0, 0.1f), new(0.5f, 0.6f, 0.5f), leaves.Lighter(0.14f), sides: 5);
        }

        /// <summary>A tulip between two leaves.</summary>
        public void Bloom(Vector3 foot, Color petals)
        {
            float whim = foot.X * 517 + foot.Z * 293;
            using MeshBuilder.Scope scope = mesh.At(foot, yaw: whim, scale: 1 + 0.15f * Maths.Sin(whim));
            using (mesh.With(Materials.TwoSided))
            {
                mesh.BothSides(() => mesh.Polygon([new(0, 0, -0.07f), new(0.24f, 0.26f, 0), new(0, 0, 0.07f)], Palette.Grass));
                // The cup is open at the top, so its inside shows and needs the two-sided
                // material; the stem does without.
                mesh.Lathe([new(0, 0.2f), new(0.11f, 0.28f), new(0.08f, 0.42f)], petals, sides: 4);
            }
            mesh.Lathe([new(0.05f, 0), new(0, 0.34f)], Palette.Leaf, sides: 3);
        }
    }
}
