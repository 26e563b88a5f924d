namespace Brimola.Content.People;

/// <summary>The head that every figure has: a round skull, full cheeks, a soft chin, ears and a neck.</summary>
internal static class HeadShape
{
    private readonly record struct Slice(float Y, float HalfWidth, float Front, float Back, bool Fine = false);

    private static readonly Slice[] Slices =
    [
        new(1.218f, 0, 0.06f, 0.06f),
        new(1.226f, 0.058f, 0.118f, -0.015f, Fine: true),
        new(1.250f, 0.114f, 0.148f, -0.075f),
        new(1.288f, 0.153f, 0.163f, -0.122f, Fine: true),
        new(1.335f, 0.168f, 0.165f, -0.150f),
        new(1.405f, Proportions.SkullRadius, 0.166f, -0.162f, Fine: true),
        new(1.480f, 0.153f, 0.150f, -0.148f),
        new(1.545f, 0.098f, 0.096f, -0.096f, Fine: true),
        new(1.572f, 0, 0, 0),
    ];

    // Degrees from the nose. Hair hides the back of the head, so the columns gather at the front.
    private static readonly float[] NearColumns = [-180, -135, -100, -76, -55, -36, -18, 0, 18, 36, 55, 76, 100, 135, 180];
    private static readonly float[] FarColumns = [-180, -110, -65, -30, 0, 30, 65, 110, 180];

    public static void Add(FigureMesh mesh)
    {
        Skull(mesh);
        Neck(mesh);
        if (!mesh.IsNear)
            return;
        foreach (var side in Side.Both)
        {
            mesh.Lump(
                side.At(0.168f, 1.335f, 0.005f), side.At(0.004f, 0.032f, -0.004f), side.At(0.018f, 0, -0.012f), side.At(0.008f, 0, 0.012f),
                FaceSheet.PlainSkin, HumanBone.Head, sides: 4);
        }
    }

    private static void Skull(FigureMesh mesh)
    {
        var slices = Array.FindAll(Slices, slice => mesh.IsNear || !slice.Fine);
        float[] columns = mesh.Pick(NearColumns, FarColumns);
        mesh.Surface(columns.Length, slices.Length, (column, row) =>
        {
            var slice = slices[row];
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(columns[column]));
            float middle = (slice.Front + slice.Back) / 2;
            var position = new Vector3(slice.HalfWidth * sin, slice.Y, middle + (slice.Front - middle) * cos);

            // The back of the head takes the plain skin beside the face.
            float x = cos < 0 ? MathF.CopySign(FaceSheet.Face.To.X, columns[column]) : position.X;
            return new FigureVertex(position, FaceSheet.Face.Uv(x, MathF.Min(slice.Y, FaceSheet.Face.From.Y)), HumanBone.Head);
        });
    }

    private static void Neck(FigureMesh mesh)
    {
        const float radius = 0.041f;
        int sides = mesh.Pick(6, 3);
        mesh.Surface(sides + 1, 2, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
            var position = new Vector3(radius * sin, row == 0 ? 1.165f : 1.255f, radius * cos);
            return new FigureVertex(position, FaceSheet.PlainSkin, row == 0 ? HumanBone.Chest : HumanBone.Head, row == 0 ? 0.97f : 0.8f);
        });
    }
}
