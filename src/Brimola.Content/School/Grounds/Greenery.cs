/*
 * Plants the campus from fixed tables of positions, plus two rows of trees and some benches. Build
 * puts the trees in one scenery without a distance limit, then calls Furnish for the two halves of
 * the grounds, so that lamps and shrubs can be hidden half by half and at shorter range. Positions
 * are campus coordinates at height 0.
 */
using static Brimola.Content.Kit.TreeKind;
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The trees, shrubs and lamps between the campus's places.</summary>
static class Greenery
{
    static readonly (TreeKind Kind, float X, float Z)[] Specimens =
    [
        // North of the school
        (Round, -39, 25), (Pine, -36, 29.5f), (Round, -15, 27), (Maple, -8, 20), (Pine, -3, 28.5f), (Round, 3, 29), (Cherry, 18, 15),
        (Round, 26, 24), (Pine, 46, 22), (Maple, 46, 2), (Cherry, 35, 0), (Round, 21, 0), (Round, -21, -3.5f), (Pine, 46, -14),

        // Beside it
        (Cherry, -38, -10), (Round, -39, -21), (Maple, -37, -32), (Round, -40, -43), (Round, 37, -20), (Pine, 45, -26),

        // Among the halls and courts
        (Maple, 13, -53), (Round, 13, -74), (Pine, 15, -83), (Round, -8, -53), (Maple, 12, -103), (Round, 14, -115),
        (Cherry, -37, -90), (Maple, -21, -93), (Pine, -20, -112), (Pine, -36, -114), (Round, 30, -82),
    ];

    static readonly (float X, float Z)[] Lamps =
    [
        (-31.7f, -12), (-31.7f, -28), (31.7f, -12), (31.7f, -28), (-14, -46.7f), (24, -46.7f), (5.7f, -60.5f), (0.3f, -76),
        (5.7f, -88), (0.3f, -106), (-14, -86.3f), (-27, -86.3f), (17, -88.3f), (24, 10.7f),
    ];

    static readonly (float X, float Z)[] Shrubs =
    [
        (-41.5f, -2), (-41.5f, 18), (-33.5f, -17), (-33.5f, -36), (-22, -38.5f), (-12, -38.5f), (20, -38.5f), (33.5f, -17),
        (7.5f, -67), (16, -59), (16, -67), (-10, -84), (-18, -84), (7, -95), (18, -95), (-34.5f, -92.5f), (-25.5f, -92.5f),
    ];

    public static void Build()
    {
        using var trees = new Scenery("/Grounds/Trees");
        // The size comes from the position, so it varies between 0.9 and 1.2 yet is the same on
        // each run. Moving a tree resizes it; where x or z is 0 the scale is exactly 1.05.
        foreach (var (kind, x, z) in Specimens)
            trees.Tree(kind, new(x, 0, z), 1.05f + 0.15f * Maths.Sin(x * z));
        foreach (Vector3 foot in Fences.Stations(new(47.5f, 0, -50), new(47.5f, 0, -112), spacing: 9))
            trees.Tree(Poplar, foot, 1.15f);
        foreach (Vector3 foot in Fences.Stations(new(SouthWalk.West - 3.5f, 0, -58), new(SouthWalk.West - 3.5f, 0, -82), spacing: 8))
            trees.Tree(Cherry, foot);

        // Split at the school's back wall: the building hides one half from the other.
        foreach (Plot half in new[] { Fence with { South = Courtyard.North }, Fence with { North = Courtyard.North - 0.1f } })
            Furnish(half);

        using var benches = new Scenery("/Grounds/WalkBenches", Grounds.DetailDistance);
        foreach (float z in new float[] { -70, -80, -100 })
            benches.ParkBench(new(SouthWalk.East + 0.9f, 0, z, Facing.West));
    }

    static void Furnish(Plot part)
    {
        using var scenery = new Scenery("/Grounds/Wayside", drawDistance: 60);
        // Keeps the places that lie in this part. One outside the fence, or in the 0.1 strip that
        // stops the halves from sharing an edge, is not built.
        IEnumerable<Vector3> Within((float X, float Z)[] places) => places.Select(at => new Vector3(at.X, 0, at.Z)).Where(part.Contains);

        foreach (Vector3 foot in Within(Lamps))
            scenery.StreetLamp(foot);
        // The index counts shrubs after filtering, so the first, fourth and seventh in a half are
        // lavender. Inserting one in the table shifts the colours of those after it in that half.
        foreach (var (index, foot) in Within(Shrubs).Index())
            scenery.Bush(foot, 1.1f, index % 3 == 0 ? Palette.Lavender : Palette.Leaf);
    }
}
