/*
 * Wraps each arm in rings set along x, with the shoulder's height as their axis. Body calls
 * AddSleeve while the mesh's slot is the costume's and AddHand once it is the face's, because the
 * first takes its paint from the costume sheet and the second from the skin of the face sheet.
 * Both thin their rings through Girth.For and take their bone weights from SkinAt, so that cloth
 * and skin bend together.
 */
using static Brimola.Content.People.Proportions;

namespace Brimola.Content.People;

/// <summary>Sleeves, forearms and mitten hands.</summary>
internal static class ArmShape
{
    private const float Root = 0.075f;
    private const float Bend = 0.035f;

    /// <summary>
    /// Rings run from shoulder to cuff, and each kind of sleeve needs an entry, or the lookup in
    /// AddSleeve throws. A darker last ring that steps back, as from 0.515 to 0.51, turns the cuff
    /// inward. Its radius of 0.02 is less than the wrist's 0.028, so no gap shows round the skin.
    /// </summary>
    private static readonly Dictionary<Sleeves, Girth[]> SleeveGirths = new()
    {
        [Sleeves.Long] =
        [
            new(Root, 0.045f), new(0.15f, 0.043f), new(ElbowOffset - Bend, 0.043f),
            new(ElbowOffset + Bend, 0.043f, Fine: true),
            new(0.515f, 0.045f), new(0.51f, 0.02f, Fine: true, Shade: 0.6f),
        ],
        [Sleeves.Fitted] =
        [
            new(Root, 0.043f), new(0.15f, 0.041f), new(ElbowOffset - Bend, 0.038f),
            new(ElbowOffset + Bend, 0.037f, Fine: true),
            new(0.515f, 0.031f),
        ],
        [Sleeves.Short] =
            [new(Root, 0.045f), new(0.15f, 0.045f), new(0.275f, 0.054f), new(0.27f, 0.025f, Fine: true, Shade: 0.6f)],
        [Sleeves.Puffed] =
        [
            new(Root, 0.045f), new(0.15f, 0.066f), new(0.215f, 0.064f, Fine: true), new(0.26f, 0.04f),
            new(ElbowOffset + Bend, 0.039f, Fine: true),
            new(0.515f, 0.04f), new(0.51f, 0.02f, Fine: true, Shade: 0.6f),
        ],
        [Sleeves.Wide] =
        [
            new(Root, 0.046f), new(0.15f, 0.045f), new(ElbowOffset - Bend, 0.051f),
            new(ElbowOffset + Bend, 0.054f, Fine: true),
            new(0.505f, 0.064f), new(0.49f, 0.02f, Shade: 0.6f),
        ],
    };

    /// <summary>
    /// Starts at 0.26, under the short sleeve's edge at 0.275, so that the opening shows skin; Hand
    /// then carries the same tube on.
    /// </summary>
    private static readonly Girth[] Forearm =
        [new(0.26f, 0.036f, Shade: 0.85f), new(ElbowOffset - Bend / 2, 0.035f, Fine: true), new(ElbowOffset + Bend, 0.035f)];

    private static readonly Girth[] Hand =
    [
        new(0.49f, 0.028f, Shade: 0.92f), new(WristOffset + 0.005f, 0.028f, Fine: true), new(WristOffset + 0.045f, 0.042f),
        new(WristOffset + 0.092f, 0.034f, Fine: true), new(WristOffset + HandLength, 0),
    ];

    public static void AddSleeve(FigureMesh mesh, Side side, Sleeves sleeves)
    {
        var girths = Girth.For(mesh, SleeveGirths[sleeves]);
        // The furthest ring, not the last, which may have turned back. It is never a fine one, so
        // near and far meshes spread the paint over the same length.
        float cuff = girths.Max(girth => girth.At);
        int sides = mesh.Pick(8, 4);
        mesh.Surface(sides + 1, girths.Length, (column, row) =>
        {
            var girth = girths[row];
            // Runs from -0.5 to 0.5, so the first and last columns meet in a seam under the arm,
            // and 0 is the top.
            float turn = (float)column / sides - 0.5f;
            var (sin, cos) = MathF.SinCos(MathF.Tau * turn);
            var position = side.At(girth.At, ShoulderHeight + girth.Radius * cos, girth.Radius * sin);
            var uv = CostumeSheet.Sleeve.Uv(turn, (girth.At - Root) / (cuff - Root));
            return new FigureVertex(position, uv, SkinAt(side, girth.At), girth.Shade);
        });
    }

    public static void AddHand(FigureMesh mesh, Side side, Sleeves sleeves)
    {
        var girths = Girth.For(mesh, sleeves == Sleeves.Short ? [.. Forearm, .. Hand] : Hand);
        int sides = mesh.Pick(7, 3);
        mesh.Surface(sides + 1, girths.Length, (column, row) =>
        {
            var girth = girths[row];
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);

            // The palm faces down, flatter than the wrist, and the fingers curl a little toward it.
            float beyondWrist = MathF.Max(0, girth.At - WristOffset);
            // The 1 exceeds any radius here and so leaves the wrist round. At 0.045 beyond it the
            // radius of 0.042 gives a thickness of about 0.029, while the width stays 0.042.
            float thickness = MathF.Min(girth.Radius, beyondWrist > 0.02f ? girth.Radius * 0.68f : 1);
            float curl = 1.3f * beyondWrist * beyondWrist;
            var position = side.At(girth.At, ShoulderHeight - curl + thickness * sin, girth.Radius * cos);
            return new FigureVertex(position, FaceSheet.PlainSkin, SkinAt(side, girth.At), girth.Shade);
        });

        if (mesh.IsNear)
        {
            mesh.Lump(
                side.At(WristOffset + 0.043f, ShoulderHeight - 0.01f, 0.04f), side.At(0.018f, -0.008f, 0.026f), side.At(0.015f, 0, -0.01f),
                side.At(0, 0.016f, 0.004f), FaceSheet.PlainSkin, side.Hand, sides: 4);
        }
    }

    /// <summary>
    /// The limits 0.22 and 0.45 have to fall where one bone holds the arm alone, or the weights
    /// would jump there. A ring at 0.15 is five sixths of the way from chest to upper arm.
    /// </summary>
    private static Skin SkinAt(Side side, float x) => x switch
    {
        < 0.22f => Skin.Across(HumanBone.Chest, side.UpperArm, Root, 0.165f, x),
        < 0.45f => Skin.Across(side.UpperArm, side.LowerArm, ElbowOffset - 2 * Bend, ElbowOffset + 2 * Bend, x),
        _ => Skin.Across(side.LowerArm, side.Hand, WristOffset - 0.012f, WristOffset + 0.025f, x),
    };
}
