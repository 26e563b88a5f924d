/*
 * Stacks a plinth, two books and an owl about the world's origin and rings them with a flower bed.
 * Build moves the frame up to the plinth's top for Statue, which moves it again to the top book
 * for Owl, so those two measure from their own feet. The Monument plot supplies just the plinth's
 * width; moving the plot would not move what is built here.
 */
namespace Brimola.Content.School;

/// <summary>The school's owl on its books, on a plinth in a round flower bed.</summary>
static class Monument
{
    const float PlinthHeight = 2.1f;
    const float BedRadius = 3.5f;
    const float BedHeight = 0.3f;
    const int BedSides = 16;
    const float Floodlit = 0.35f;

    public static void Build()
    {
        using var monument = new Scenery("/Grounds/Monument", drawDistance: 68) { Glow = Floodlit };
        Plinth(monument);
        Bed(monument);
        // The extra 0.2 is the thickness of the slab that Plinth lays on top; the books rest on
        // it.
        using (monument.At(Vector3.Up * (PlinthHeight + 0.2f), Facing.West + 25))
            Statue(monument);
    }

    static void Plinth(Scenery monument)
    {
        float side = Map.Campus.Monument.Width;
        monument.SolidBlock(Vector3.Zero, new(side, PlinthHeight, side), Palette.Cream, Sides.Walls);
        monument.Block(Vector3.Zero, new(side + 0.24f, 0.75f, side + 0.24f), Palette.Brick);
        monument.Block(Vector3.Up * PlinthHeight, new(side + 0.3f, 0.2f, side + 0.3f), Facade.Tiles, Sides.All);
        // Even faces get the crest and odd ones the sign, so opposite sides match.
        monument.Radially(4, face =>
        {
            var wall = new Spot(0, 1.42f, side / 2);
            if (face % 2 == 0)
                monument.Medallion(wall, 0.52f, Emblems.Crest, Palette.Yellow);
            else
                monument.Sign(wall, new(2.2f, 0.8f), "Learn and be kind\n勤学友爱", Palette.Navy, Palette.Yellow);
        });
    }

    static void Bed(Scenery monument)
    {
        // The profile goes up the outer side and then 0.25 inward, forming a rim. The soil disc
        // below it reaches 3.4, past the rim's inner edge at 3.25, so no gap shows.
        monument.Lathe([new(BedRadius, 0), new(BedRadius, BedHeight), new(BedRadius - 0.25f, BedHeight)], Palette.White, BedSides);
        monument.Disc(Vector3.Up * (BedHeight - 0.04f), BedRadius - 0.1f, Vector3.Up, Palette.Leaf, BedSides);
        // Long boxes laid through the centre at different bearings approximate the round bed,
        // reaching 3.43 from the middle.
        monument.Radially(BedSides / 2, _ => monument.Obstacle(Vector3.Zero, new(1.4f, BedHeight, 2 * BedRadius - 0.15f)));

        // A Scenery of their own gives the tulips the shorter-lived detail distance and leaves
        // them out of the floodlit glow. Both rings stay inside the rim.
        using var tulips = new Scenery("/Grounds/MonumentTulips", Grounds.DetailDistance);
        tulips.Radially(28, i => tulips.Bloom(new(0, BedHeight - 0.04f, 2.95f), i % 2 == 0 ? Palette.Red : Palette.White));
        tulips.Radially(20, _ => tulips.Bloom(new(0, BedHeight - 0.04f, 2.45f), Palette.Yellow));
    }

    static void Statue(MeshBuilder mesh)
    {
        const float bookHeight = 0.32f;
        Color[] covers = [Palette.Red, Palette.Blue];
        // Book 0 is turned by -14 degrees and book 1 by 8. Covers of 0.05 below and above 0.22 of
        // pages add up to bookHeight, so the next book rests exactly on this one.
        for (int i = 0; i < covers.Length; i++)
        {
            using MeshBuilder.Scope book = mesh.At(Vector3.Up * i * bookHeight, yaw: i * 22 - 14);
            mesh.Block(Vector3.Up * 0.05f, new(1.9f, bookHeight - 0.1f, 1.4f), Palette.White, Sides.Walls);
            mesh.Block(Vector3.Zero, new(2, 0.05f, 1.5f), covers[i]);
            mesh.Block(Vector3.Up * (bookHeight - 0.05f), new(2, 0.05f, 1.5f), covers[i], Sides.All);
            mesh.Block(Vector3.Back * 0.76f, new(2.02f, bookHeight + 0.01f, 0.08f), covers[i]);
        }
        using (mesh.At(Vector3.Up * covers.Length * bookHeight))
            Owl(mesh);
    }

    static void Owl(MeshBuilder mesh)
    {
        // The body reaches down to -0.05, slightly into the book, so the owl does not seem to
        // hover.
        mesh.Ellipsoid(new(0, 0.9f, 0), new(0.75f, 0.95f, 0.65f), Palette.Oak, sides: 12);
        mesh.Ellipsoid(new(0, 0.62f, 0.3f), new(0.48f, 0.5f, 0.4f), Palette.Cream, sides: 8);
        mesh.Cylinder(new(0, 1.16f, 0.55f), new(0, 0.98f, 0.8f), 0.11f, Palette.Orange, sides: 4, endRadius: 0);
        mesh.BothSides(() =>
        {
            var gaze = new Vector3(0.3f, 0.1f, 1).Normalized;
            var eye = new Vector3(0.27f, 1.3f, 0.5f);
            // The white of the eye ends 0.1 along the gaze and the pupil lies at 0.11, just in
            // front, so that the two do not flicker.
            mesh.Cylinder(eye - gaze * 0.2f, eye + gaze * 0.1f, 0.25f, Palette.White, sides: 10);
            mesh.Disc(eye + gaze * 0.11f, 0.13f, gaze, Palette.Ink, sides: 8);
            mesh.Ellipsoid(new(0.68f, 0.72f, -0.05f), new(0.2f, 0.55f, 0.38f), Palette.Walnut, sides: 6);
            mesh.Dome(new(0.24f, 0, 0.32f), new(0.18f, 0.14f, 0.26f), Palette.Orange, sides: 5);
        });
        mesh.Cylinder(Vector3.Up * 1.68f, Vector3.Up * 1.95f, 0.38f, Palette.Navy, capped: false);
        using (mesh.At(Vector3.Up * 1.97f, yaw: 45))
            mesh.Box(Vector3.Zero, new(1.1f, 0.07f, 1.1f), Palette.Navy);
        // The tassel hangs near a corner of the board: turned by 45 degrees, the 1.1 m square
        // reaches 0.78 to the side.
        mesh.Leg(new(0.74f, 1.6f, 0), 0.38f, Palette.Yellow, 0.05f);
    }
}
