/*
 * Builds one leg at a time, as a tube of rings from the top down and a separate shell for the
 * shoe. Add picks the rings by the cut's legwear, swaps the lower ones for a boot if the trims ask
 * for it, and hands them to AddLeg, then calls AddShoe. The lowest ring of each leg lies below the
 * shoe's top at 0.088, which hides the joint. The paint comes from the costume sheet, so the
 * mesh's slot must be the costume's.
 */
using static Brimola.Content.People.Proportions;

namespace Brimola.Content.People;

/// <summary>Leggings, trousers and shorts, and the shoes under them.</summary>
internal static class LegShape
{
    /// <summary>Where shorts end and the socks begin.</summary>
    public const float ShortsHem = 0.385f;
    public const float BootTop = 0.24f;

    private const float Top = 0.8f;
    private const float Bend = 0.04f;

    private static readonly Girth[] Calf = [new(0.28f, 0.05f, Fine: true), new(0.07f, 0.034f)];
    /// <summary>
    /// The radius jumps from 0.046 to 0.06 within 0.002 of height, which makes the rim of the boot.
    /// </summary>
    private static readonly Girth[] Boot = [new(BootTop, 0.046f, Fine: true), new(BootTop - 0.002f, 0.06f), new(0.065f, 0.047f)];

    private static readonly Dictionary<Legwear, Girth[]> Girths = new()
    {
        [Legwear.Leggings] = [new(KneeHeight + 0.07f, 0.052f, Shade: 0.75f), new(KneeHeight - Bend, 0.049f, Fine: true), .. Calf],
        [Legwear.Trousers] =
        [
            new(Top, 0.078f), new(0.66f, 0.074f, Fine: true), new(KneeHeight + Bend, 0.059f), new(KneeHeight - Bend, 0.057f, Fine: true),
            new(0.08f, 0.057f), new(0.085f, 0.03f, Fine: true, Shade: 0.6f),
        ],
        [Legwear.Shorts] =
        [
            new(Top, 0.078f), new(0.66f, 0.075f, Fine: true), new(KneeHeight + Bend, 0.067f, Fine: true), new(ShortsHem, 0.068f),
            new(ShortsHem - 0.002f, 0.047f, Shade: 0.75f), .. Calf,
        ],
        [Legwear.Wide] =
        [
            new(Top, 0.078f), new(0.66f, 0.076f, Fine: true), new(KneeHeight + Bend, 0.066f), new(KneeHeight - Bend, 0.066f, Fine: true),
            new(0.085f, 0.068f), new(0.095f, 0.03f, Fine: true, Shade: 0.6f),
        ],
    };

    private readonly record struct ShoeSlice(float Y, float HalfWidth, float Toe, float Heel, Swatch Paint, bool Fine = false);

    /// <summary>
    /// From the sole up. The first slice has no width and its toe and heel coincide, so it closes
    /// the sole in a point. The slice at 0.018 comes twice, once in each paint, to keep a sharp
    /// edge between sole and shoe.
    /// </summary>
    private static readonly ShoeSlice[] Shoe =
    [
        new(0, 0, 0.04f, 0.04f, Swatch.Sole),
        new(0, 0.052f, FootLength, -0.058f, Swatch.Sole, Fine: true),
        new(0.018f, 0.055f, FootLength + 0.003f, -0.06f, Swatch.Sole, Fine: true),
        new(0.018f, 0.055f, FootLength + 0.003f, -0.06f, Swatch.Shoe),
        new(0.058f, 0.049f, FootLength - 0.022f, -0.056f, Swatch.Shoe, Fine: true),
        new(0.088f, 0.04f, 0.05f, -0.046f, Swatch.Shoe),
    ];

    public static void Add(FigureMesh mesh, Side side, Cut cut)
    {
        var girths = Girths[cut.Legs];
        // The margin of 0.05 also drops the calf's ring at 0.28, which would crowd the rim at
        // 0.24. This builds a new array, so the shared table stays as it is.
        if (cut.Has(Trims.Boots))
            girths = [.. girths.Where(girth => girth.At > BootTop + 0.05f), .. Boot];
        AddLeg(mesh, side, Girth.For(mesh, girths));
        AddShoe(mesh, side);
    }

    private static void AddLeg(FigureMesh mesh, Side side, Girth[] girths)
    {
        int sides = mesh.Pick(8, 4);
        mesh.Surface(sides + 1, girths.Length, (column, row) =>
        {
            var girth = girths[row];
            float turn = (float)column / sides - 0.5f;
            var (sin, cos) = MathF.SinCos(MathF.Tau * turn);

            // Toward the waist the two legs run into one another and make the seat of the trousers.
            float offset = Maths.Lerp(LegOffset, 0.044f, Maths.InverseLerp(0.6f, Top, girth.At));
            // At the top the offset of 0.044 is less than the radius of 0.078, so each leg reaches
            // 0.034 past the middle of the body. The texture's seam, where cos is -1, runs down
            // the inside of the leg.
            var position = side.At(offset + girth.Radius * cos, girth.At, girth.Radius * 1.07f * sin);
            return new FigureVertex(position, CostumeSheet.Leg.Uv(turn, girth.At), SkinAt(side, girth.At), girth.Shade);
        });
    }

    private static void AddShoe(FigureMesh mesh, Side side)
    {
        var slices = Array.FindAll(Shoe, slice => mesh.IsNear || !slice.Fine);
        int sides = mesh.Pick(10, 4);
        mesh.Surface(sides + 1, slices.Length, (column, row) =>
        {
            var slice = slices[row];
            // The half step gives the four-sided far shoe corners at 45 degrees, so that it ends
            // in a flat toe, not a point. There cos is only 0.71, which the far factors 1.25 and
            // 1.35 below largely make up for.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column + 0.5f) / sides);
            float middle = (slice.Toe + slice.Heel) / 2;
            float roundToe = mesh.Pick(1 + 0.12f * cos, 1.25f);
            var position = side.At(
                LegOffset + slice.HalfWidth * sin * roundToe, slice.Y, middle + (slice.Toe - middle) * cos * mesh.Pick(1.03f, 1.35f));
            return new FigureVertex(position, CostumeSheet.Of(mesh.Pick(slice.Paint, Swatch.Shoe)).Middle, side.Foot);
        });
    }

    /// <summary>
    /// Heights fall along the leg, so each blend starts at its higher end. The calf's last ring, at
    /// 0.07, is halfway between 0.11 and 0.03 and so is shared by shin and foot, while the shoe
    /// follows the foot alone.
    /// </summary>
    private static Skin SkinAt(Side side, float y) => y switch
    {
        > 0.55f => Skin.Across(HumanBone.Hips, side.UpperLeg, Top, 0.63f, y),
        > 0.2f => Skin.Across(side.UpperLeg, side.LowerLeg, KneeHeight + 2 * Bend, KneeHeight - 2 * Bend, y),
        _ => Skin.Across(side.LowerLeg, side.Foot, 0.11f, 0.03f, y),
    };
}
