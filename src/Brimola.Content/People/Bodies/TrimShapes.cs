/*
 * Models the small pieces sewn on at neck, chest, back and waist, picked by the flags of a cut.
 * Add chooses the pieces, and each helper builds its own out of rings or lumps in metres on the
 * figure. The pieces hold no colours: they point at a swatch of the costume sheet, which the
 * costume's tailor dyes.
 */
namespace Brimola.Content.People;

/// <summary>Collars, bows, hoods, scarves and belt knots.</summary>
internal static class TrimShapes
{
    public static void Add(FigureMesh mesh, Cut cut)
    {
        // The back bow stands out from the figure's outline, so it comes before the check that
        // drops the other trims from far figures.
        if (cut.Has(Trims.BackBow))
            mesh.Bow(new Vector3(0, 0.86f, -0.112f), 0.125f, Paint(Swatch.Collar), Paint(Swatch.Collar), TorsoShape.SkinAt(0.86f));
        if (!mesh.IsNear)
            return;

        if (cut.Has(Trims.Collar))
            NeckRing(mesh, [new(1.168f, 0.068f), new(1.213f, 0.057f), new(1.2f, 0.036f, Shade: 0.7f)]);
        if (cut.Has(Trims.Scarf))
            NeckRing(mesh, [new(1.14f, 0.07f, Shade: 0.8f), new(1.165f, 0.096f), new(1.205f, 0.09f), new(1.222f, 0.04f)]);
        if (cut.Has(Trims.Bow))
            mesh.Bow(new Vector3(0, 1.085f, 0.094f), 0.066f, Paint(Swatch.Bow), Paint(Swatch.Knot), HumanBone.Chest);
        if (cut.Has(Trims.Hood))
            Hood(mesh);
        if (cut.Has(Trims.BeltKnot))
            BeltKnot(mesh);
    }

    /// <summary>A ribbon bow lying across the x axis: two loops that widen away from a knot.</summary>
    public static void Bow(
        this FigureMesh mesh, Vector3 centre, float span, Vector2 loopUv, Vector2 knotUv, Skin skin, Quaternion? turn = null)
    {
        var rotation = turn ?? Quaternion.Identity;
        Vector3 Turned(Vector3 offset) => Vector3.Transform(offset * span, rotation);

        int sides = mesh.Pick(6, 4);
        // Each ring is a distance from the knot and a radius, both as shares of span: with span
        // 0.125 a loop ends 0.1275 out and is at most 0.0575 in radius.
        Girth[] loop = Girth.For(mesh, [new(0, 0.08f, Shade: 0.7f), new(0.45f, 0.37f, Fine: true), new(0.86f, 0.46f), new(1.02f, 0)]);
        foreach (var side in Side.Both)
        {
            mesh.Surface(sides + 1, loop.Length, (column, row) =>
            {
                var (at, radius, _, shade) = loop[row];
                var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
                var offset = side.At(at, radius * cos, radius * sin * 0.5f);
                return new FigureVertex(centre + Turned(offset), loopUv, skin, shade);
            });
        }

        if (mesh.IsNear)
            mesh.Lump(centre, Turned(new(0, 0.24f, 0)), Turned(new(0.25f, 0, 0)), Turned(new(0, 0, 0.3f)), knotUv, skin, sides: 4);
    }

    /// <summary>
    /// All vertices of a piece share this one point of the sheet, so its colour is flat and only
    /// the shade varies it.
    /// </summary>
    private static Vector2 Paint(Swatch swatch) => CostumeSheet.Of(swatch).Middle;

    private static void NeckRing(FigureMesh mesh, Girth[] girths)
    {
        const int sides = 9;
        mesh.Surface(sides + 1, girths.Length, (column, row) =>
        {
            var (y, radius, _, shade) = girths[row];
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
            // The ring dips 0.8 cm in front, where cos is 1, and rises as much behind. The tenth
            // column repeats the first and closes it.
            var position = new Vector3(radius * sin, y - 0.008f * cos, radius * cos * 0.95f);
            return new FigureVertex(position, Paint(Swatch.Collar), HumanBone.Chest, shade);
        });
    }

    private static void Hood(FigureMesh mesh)
    {
        NeckRing(mesh, [new(1.15f, 0.075f, Shade: 0.8f), new(1.185f, 0.088f), new(1.205f, 0.04f, Shade: 0.7f)]);
        mesh.Lump(new(0, 1.125f, -0.098f), new(0, 0.085f, 0.015f), new(0.11f, 0, 0), new(0, 0, 0.052f),
            Paint(Swatch.Collar), HumanBone.Chest, 7, 4);
    }

    private static void BeltKnot(FigureMesh mesh)
    {
        // Knot and tails share one skin, so they cannot drift apart when the waist bends. The
        // knot's height of 0.865 matches the 86.5 cm on which Wrap centres its sash.
        var skin = TorsoShape.SkinAt(0.86f);
        mesh.Lump(new(0, 0.865f, 0.1f), new(0.03f, 0, 0), new(0, 0.026f, 0), new(0, 0, 0.02f), Paint(Swatch.Knot), skin, sides: 4);
        foreach (var side in Side.Both)
        {
            mesh.Lump(
                side.At(0.035f, 0.795f, 0.11f), side.At(0.035f, -0.078f, 0.008f), side.At(0.02f, 0.008f, 0),
                new(0, 0, 0.008f), Paint(Swatch.Knot), skin,
                sides: 4);
        }
    }
}
