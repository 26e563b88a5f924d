/*
 * Draws tables and storage into a Scenery, with a contact shadow and an obstacle for each piece.
 * Each method first opens a scope at the spot, so sizes and offsets are local to the piece, and
 * the scope's end restores the caller's frame. Tables are built around the spot itself, while
 * cabinets and shelves first move forward by half their depth, which puts their back on the wall's
 * plane.
 */
namespace Brimola.Content.Kit;

/// <summary>Tables and storage. A table's spot is its middle; what stands against a wall has its spot at the foot of that wall.</summary>
public static class Furniture
{
    public const float TableHeight = 0.72f;

    const float BoardThickness = 0.04f;

    // A table's collider is smaller than its top, which leaves room for the knees of those who sit at it.
    const float KneeRoom = 0.12f;

    static readonly Picture BookSpines = new(256, 72, Palette.Walnut.Darker(0.35f), brush =>
    {
        Color[] covers =
            [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Teal, Palette.Cream, Palette.Coral, Palette.Purple, Palette.Leaf];
        // The fixed seed gives the same row of books on every run.
        var random = new RandomStream(7);
        // The body sets width before the step reads it, so each spine starts one pixel after the
        // last one ends.
        for (float x = 2, width; x < 244; x += width + 1)
        {
            width = random.Range(8, 16);
            float top = random.Range(6, 24);
            // Whatever its top, a spine ends at 76, beyond the picture's height of 72, so no gap
            // shows beneath the books.
            brush.Box(x, top, width, 76 - top, random.Pick(covers), 1);
            brush.Box(x + 2, top + 8, width - 4, random.Range(3, 16), Palette.White.WithAlpha(0.7f));
        }
    });

    extension(Scenery scenery)
    {
        public void Table(Spot spot, float width, float depth, Color top, Color legs, float height = TableHeight)
        {
            using MeshBuilder.Scope scope = scenery.At(spot);
            scenery.ContactShadow(width, depth);
            // The board hangs below the given height: at 0.72 it fills 0.68 to 0.72, and the legs
            // stop at 0.68.
            scenery.Box(new(0, height - BoardThickness / 2, 0), new(width, BoardThickness, depth), top);
            scenery.BothSides(() =>
            {
                scenery.Leg(new(width / 2 - 0.08f, 0, depth / 2 - 0.08f), height - BoardThickness, legs, 0.035f);
                scenery.Leg(new(width / 2 - 0.08f, 0, 0.08f - depth / 2), height - BoardThickness, legs, 0.035f);
            });
            scenery.Obstacle(Vector3.Zero, new(width - 2 * KneeRoom, height, depth - 2 * KneeRoom));
        }

        public void RoundTable(Spot spot, float radius, Color top)
        {
            const float underside = TableHeight - BoardThickness;
            using MeshBuilder.Scope scope = scenery.At(spot);
            scenery.ContactShadow(radius, radius);
            scenery.Lathe([new(0.3f, 0), new(0.05f, 0.06f), new(0.05f, underside)], Palette.Slate, sides: 6);
            scenery.Cylinder(Vector3.Up * underside, Vector3.Up * TableHeight, radius, top, sides: 12);
            // The square reaches 0.6 of the radius each way and about 0.85 at its corners, so it
            // stays under the round top.
            scenery.Obstacle(Vector3.Zero, new(radius * 1.2f, TableHeight, radius * 1.2f));
        }

        /// <summary>A cupboard with a worktop and a row of doors.</summary>
        public void Cabinet(Spot wall, Vector3 size, Color body, Color top)
        {
            using MeshBuilder.Scope scope = scenery.At(wall.Offset(0, 0, size.Z / 2));
            scenery.ContactShadow(size.X, size.Z);
            scenery.Block(Vector3.Zero, size - new Vector3(0, BoardThickness, 0), body.Darker(0.18f), Sides.Walls);
            scenery.Block(Vector3.Up * (size.Y - BoardThickness), new(size.X + 0.04f, BoardThickness, size.Z + 0.04f), top);
            scenery.Obstacle(Vector3.Zero, size);
            // Doors come out near 0.55 wide: a width of 1.2 gives two of 0.6. At least one keeps
            // the division below valid.
            int doors = Math.Max((int)MathF.Round(size.X / 0.55f), 1);
            float doorWidth = size.X / doors;
            for (int i = 0; i < doors; i++)
            {
                var middle = new Vector3((i + 0.5f) * doorWidth - size.X / 2, size.Y / 2 + 0.01f, size.Z / 2 + 0.008f);
                scenery.Plate(middle, new(doorWidth - 0.04f, size.Y - 0.2f), Vector3.Forward, body);
                // Even doors have the handle toward +x and odd ones toward -x, so neighbours open
                // as a pair: with two doors of 0.6 the handles sit at -0.08 and 0.08.
                var handle = new Vector3((i % 2 - 0.5f) * -(doorWidth - 0.16f), size.Y * 0.12f, 0.008f);
                scenery.Plate(middle + handle, new(0.03f, 0.13f), Vector3.Forward, Palette.Slate);
            }
        }

        /// <param name="goods">What one metre of shelf shows; books by default.</param>
        public void Shelves(Spot wall, float width, int rows, Color wood, Picture? goods = null)
        {
            const float rowHeight = 0.38f;
            const float depth = 0.34f;
            const float plinth = 0.1f;
            float height = plinth + rows * rowHeight;
            goods ??= BookSpines;
            using MeshBuilder.Scope scope = scenery.At(wall.Offset(0, 0, depth / 2));
            scenery.ContactShadow(width, depth);
            scenery.Obstacle(Vector3.Zero, new(width, height, depth));
            scenery.Block(Vector3.Zero, new(width, height, depth), wood, Sides.Top | Sides.Back);
            scenery.BothSides(() => scenery.Block(new(width / 2, 0, 0), new(0.05f, height + 0.01f, depth + 0.02f), wood));
            scenery.Block(Vector3.Zero, new(width, plinth, depth), wood, Sides.Front | Sides.Top);

            int bays = Math.Max((int)MathF.Round(width), 1);
            for (int row = 0; row < rows; row++)
            {
                float top = plinth + (row + 1) * rowHeight;
                // The topmost board ends at the full height, where the case already has its top
                // face, so it leaves out its own.
                Sides boardSides = Sides.Front | Sides.Bottom | (row < rows - 1 ? Sides.Top : Sides.None);
                scenery.Box(Vector3.Up * (top - BoardThickness / 2), new(width, BoardThickness, depth), wood, boardSides);
                for (int bay = 0; bay < bays; bay++)
                {
                    // Every other stretch is mirrored, so that the one picture does not show as a pattern.
                    Rect region = goods.Region;
                    // Starting at the right edge with a negative width makes the plate's texture
                    // coordinates run backward.
                    if ((row + bay) % 2 == 1)
                        region = region with { X = region.Max.X, Width = -region.Width };
                    // The picture just fills the gap between boards: in row 0, where top is 0.48,
                    // it spans 0.10 to 0.44. It stands 0.06 behind the boards' front edge.
                    var middle = new Vector3((bay + 0.5f) * width / bays - width / 2, top - rowHeight / 2 - 0.02f, depth / 2 - 0.06f);
                    using (scenery.With(goods.Material))
                        scenery.Plate(middle, new(width / bays, rowHeight - BoardThickness), Vector3.Forward, Color.White, region);
                }
            }
        }
    }
}
