namespace Brimola.Content.People;

/// <summary>The head that every figure has: a round skull, full cheeks, a soft chin and a neck. Hair covers the ears.</summary>
internal static class HeadShape
{
    private readonly record struct Slice(float Y, float HalfWidth, float Front, float Back, bool Fine = false);

    private static readonly Slice[] Slices =
    [
        new(1.218f, 0, 0.06f, 0.06f),
        new(1.223f, 0.05f, 0.112f, -0.005f, Fine: true),
        new(1.24f, 0.1f, 0.141f, -0.055f),
        new(1.266f, 0.137f, 0.157f, -0.098f, Fine: true),
        new(1.298f, 0.158f, 0.164f, -0.128f),
        new(1.345f, 0.168f, 0.165f, -0.152f, Fine: true),
        new(1.405f, Proportions.SkullRadius, 0.166f, -0.162f),
        new(1.480f, 0.153f, 0.150f, -0.148f, Fine: true),
        new(1.545f, 0.098f, 0.096f, -0.096f),
        new(1.572f, 0, 0, 0),
    ];

    // Degrees from the nose. Hair hides the back of the head, so the columns gather at the front.
    private static readonly float[] NearColumns = [-180, -140, -110, -88, -69, -51, -34, -17, 0, 17, 34, 51, 69, 88, 110, 140, 180];
    private static readonly float[] FarColumns = [-180, -110, -65, -30, 0, 30, 65, 110, 180];

    public static void Add(FigureMesh mesh)
    {
        Skull(mesh);
        Neck(mesh);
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
        int sides = mesh.Pick(8, 4);
        mesh.Surface(sides + 1, 2, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
            var position = new Vector3(radius * sin, row == 0 ? 1.165f : 1.255f, radius * cos);
            return new FigureVertex(position, FaceSheet.PlainSkin, row == 0 ? HumanBone.Chest : HumanBone.Head, row == 0 ? 0.97f : 0.8f);
        });
    }
}
