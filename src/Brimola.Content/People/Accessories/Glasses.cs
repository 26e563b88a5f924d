using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>The three kinds of glasses, modelled around the middle of the skull.</summary>
internal static class Glasses
{
    private const int RimPoints = 12;

    private static readonly Vector3 Lens = new(0.069f, -0.074f, 0.173f);

    public static void Register()
    {
        Worn.Register(
            Looks.GlassesPath(1), Looks.GirlGlasses, mesh => Pair(mesh, Palette.Red.Darker(0.15f), new(0.052f, 0.04f), squareness: 0.6f));
        Worn.Register(
            Looks.GlassesPath(2), Looks.GirlGlasses, mesh => Pair(mesh, Palette.Walnut.Darker(0.3f), new(0.052f, 0.05f), squareness: 1));
        Worn.Register(
            Looks.GlassesPath(3), Looks.GirlGlasses, mesh => Pair(mesh, Palette.Yellow, new(0.056f, 0.044f), 0.75f, Palette.Ink));
    }

    /// <param name="squareness">1 for an oval; less pushes the rim into its corners.</param>
    private static void Pair(MeshBuilder mesh, Color frame, Vector2 size, float squareness, Color? tint = null) => mesh.BothSides(() =>
    {
        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), squareness), value);

        // The lenses bend back with the face.
        Vector3 OnRim(float angle)
        {
            float x = size.X * Squared(-Maths.Cos(angle));
            return Lens + new Vector3(x, size.Y * Squared(Maths.Sin(angle)), -0.006f - x * 0.33f);
        }

        Vector3[] rim = [.. Enumerable.Range(0, RimPoints + 1).Select(i => OnRim(360f * i / RimPoints))];
        mesh.Tube(rim, 0.0042f, frame, 3);
        mesh.Tube([OnRim(20), new(0, Lens.Y + 0.02f, 0.183f)], 0.004f, frame, 3);
        mesh.Tube([OnRim(160), new(0.162f, -0.052f, 0.09f), new(0.174f, -0.052f, 0)], 0.004f, frame, 3);
        if (tint is { } dark)
            mesh.Polygon([.. rim.Skip(1).Reverse()], dark);
    });
}
