using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>The three kinds of glasses, modelled around the middle of the skull.</summary>
internal static class Glasses
{
    /// <summary>Beyond this the rims are about a pixel thick, so a coarser rim will do and the temples hardly show.</summary>
    private const float PlainDistance = 4.5f;

    /// <summary>Beyond this the rims are thinner than half a pixel. Dark lenses still show.</summary>
    private const float HiddenDistance = 12;

    private static readonly Vector3 Lens = new(0.069f, -0.074f, 0.173f);

    public static void Register()
    {
        Register(1, Palette.Red.Darker(0.15f), new(0.052f, 0.04f), squareness: 0.6f);
        Register(2, Palette.Walnut.Darker(0.3f), new(0.052f, 0.05f), squareness: 1);
        Register(3, Palette.Yellow, new(0.056f, 0.044f), 0.75f, Palette.Ink);
    }

    private static void Register(int kind, Color frame, Vector2 size, float squareness, Color? tint = null) =>
        Worn.Register(Looks.GlassesPath(kind), () =>
        {
            Model? hidden = tint is null ? Worn.OnHead(Looks.GirlGlasses, _ => { }) : null;
            var plain = Worn.OnHead(
                Looks.GirlGlasses, mesh => Pair(mesh, frame, size, squareness, tint, rimPoints: 6, temples: false), hidden, HiddenDistance);
            return Worn.OnHead(
                Looks.GirlGlasses, mesh => Pair(mesh, frame, size, squareness, tint, rimPoints: 12, temples: true), plain, PlainDistance);
        });

    /// <param name="squareness">1 for an oval; less pushes the rim into its corners.</param>
    private static void Pair(
        MeshBuilder mesh, Color frame, Vector2 size, float squareness, Color? tint, int rimPoints, bool temples) => mesh.BothSides(() =>
    {
        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), squareness), value);

        // The lenses bend back with the face.
        Vector3 OnRim(float angle)
        {
            float x = size.X * Squared(-Maths.Cos(angle));
            return Lens + new Vector3(x, size.Y * Squared(Maths.Sin(angle)), -0.006f - x * 0.33f);
        }

        Vector3[] rim = [.. Enumerable.Range(0, rimPoints + 1).Select(i => OnRim(360f * i / rimPoints))];
        mesh.Tube(rim, 0.0042f, frame, 3);
        mesh.Tube([OnRim(20), new(0, Lens.Y + 0.02f, 0.183f)], 0.004f, frame, 3);
        if (temples)
            mesh.Tube([OnRim(160), new(0.162f, -0.052f, 0.09f), new(0.174f, -0.052f, 0)], 0.004f, frame, 3);
        if (tint is { } dark)
            mesh.Polygon([.. rim.Skip(1).Reverse()], dark);
    });
}
