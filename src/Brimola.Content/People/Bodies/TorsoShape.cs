using static Brimola.Content.People.Proportions;

namespace Brimola.Content.People;

/// <summary>The one plain, flat torso of all figures, and the skirts that hang from it.</summary>
internal static class TorsoShape
{
    /// <summary>Where a top ends and the skirt or the trousers show.</summary>
    public const float TopHem = 0.775f;

    private readonly record struct Slice(float Y, float HalfWidth, float HalfDepth, bool Fine = false, float Shade = 1);

    private static readonly Slice[] Slices =
    [
        new(TopHem + 0.01f, 0, 0, Shade: 0.6f),
        new(TopHem, 0.141f, 0.105f, Fine: true),
        new(TopHem + 0.012f, 0.14f, 0.104f),
        new(0.91f, 0.121f, TorsoHalfDepth, Fine: true),
        new(1.04f, 0.113f, 0.089f, Fine: true),
        new(1.12f, 0.114f, 0.078f),
        new(1.165f, 0.088f, 0.06f, Fine: true),
        new(1.19f, 0.045f, 0.044f),
        new(1.186f, 0, 0, Fine: true),
    ];

    // Degrees from the front. The sides come twice, once for the front panel of the sheet and once for the back.
    private static readonly float[] NearColumns = [-90, -58, -28, 0, 28, 58, 90, 90, 124, 161, 199, 236, 270];
    private static readonly float[] FarColumns = [-90, -35, 35, 90, 90, 145, 215, 270];

    public static void Add(FigureMesh mesh, Cut cut)
    {
        var slices = Array.FindAll(Slices, slice => mesh.IsNear || !slice.Fine);
        float[] columns = mesh.Pick(NearColumns, FarColumns);
        int frontColumns = mesh.Pick(7, 4);
        mesh.Surface(columns.Length, slices.Length, (column, row) =>
        {
            var slice = slices[row];
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(columns[column]));
            var position = new Vector3(slice.HalfWidth * sin, slice.Y, slice.HalfDepth * Squared(cos));
            var panel = column < frontColumns ? CostumeSheet.Front : CostumeSheet.Back;
            return new FigureVertex(position, panel.Uv(position.X, slice.Y), SkinAt(slice.Y), slice.Shade);
        });

        if (cut.Skirt is { } skirt)
            AddSkirt(mesh, skirt);
    }

    public static Skin SkinAt(float y) => y < 0.92f
        ? Skin.Across(HumanBone.Hips, HumanBone.Spine, TopHem, 0.94f, y)
        : Skin.Across(HumanBone.Spine, HumanBone.Chest, 0.92f, 1.1f, y);

    /// <summary>Flattens the front and the back of a round section.</summary>
    private static float Squared(float cos) => MathF.CopySign(MathF.Pow(MathF.Abs(cos) < 1e-4f ? 0 : MathF.Abs(cos), 0.8f), cos);

    private static void AddSkirt(FigureMesh mesh, Skirt skirt)
    {
        int sides = mesh.Pick(skirt.Pleated ? 20 : 14, 8);
        float[] drops = skirt.Hem < KneeHeight - 0.1f
            ? mesh.Pick<float[]>([0, 0.22f, 0.6f, 1], [0, 0.6f, 1])
            : mesh.Pick<float[]>([0, 0.36f, 1], [0, 1]);
        mesh.Surface(sides + 1, drops.Length, (column, row) => SkirtVertex(skirt, column, sides, drops[row], mesh.IsNear));

        // The hem is closed with a dark lining, through which the legs pass.
        var lining = CostumeSheet.Of(Swatch.Lining).Middle;
        mesh.Surface(
            sides + 1,
            2,
            (column, row) =>
            {
                var hem = SkirtVertex(skirt, column, sides, 1, mesh.IsNear);
                var centre = new Vector3(0, skirt.Hem + 0.03f, 0);
                return row == 0 ? hem with { Uv = lining } : new FigureVertex(centre, lining, SkirtSkin(centre));
            },
            inside: new Vector3(0, HipsHeight, 0));
    }

    private static FigureVertex SkirtVertex(Skirt skirt, int column, int sides, float drop, bool near)
    {
        const float waist = TopHem + 0.012f;
        float turn = (float)column / sides - 0.5f;
        var (sin, cos) = MathF.SinCos(MathF.Tau * turn);
        bool inFold = near && skirt.Pleated && column % 2 == 1;
        float flare = MathF.Pow(drop, 0.72f) * (inFold ? 0.8f : 1);
        float halfWidth = float.Lerp(0.126f, skirt.Radius, flare);
        float halfDepth = float.Lerp(0.092f, skirt.Radius * 0.8f, flare);
        var position = new Vector3(halfWidth * sin, float.Lerp(waist, skirt.Hem, drop), halfDepth * cos);
        float shade = drop == 0 ? 0.8f : inFold ? 0.86f : 1;
        return new FigureVertex(position, CostumeSheet.Skirt.Uv(turn, drop), SkirtSkin(position), shade);
    }

    /// <summary>Each half of a skirt follows its leg, so that it swings with a stride and lies on the lap of someone seated.</summary>
    private static Skin SkirtSkin(Vector3 position) => position.Y switch
    {
        > HipJointHeight => HumanBone.Hips,
        > KneeHeight - 0.1f => Skin.Across(HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg, -0.085f, 0.085f, position.X),
        _ => Skin.Across(HumanBone.LeftLowerLeg, HumanBone.RightLowerLeg, -0.085f, 0.085f, position.X),
    };
}
