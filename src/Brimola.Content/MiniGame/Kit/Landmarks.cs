/*
 * Builds the big scenery models out of simple solids, once each, except for the balloon, which is
 * made per colour. Buildings stand on y = 0 and turn their front towards -z, the side from which a
 * course running along +z is entered; the grandstand faces +x instead. BothSides mirrors a part
 * across x, and the private helpers place towers and spectators that occur several times. Glow set
 * on the mesh lasts for what follows, so it is either set late or confined to a using block.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.MiniGame;

/// <summary>The large things that stand and float around a course.</summary>
static class Landmarks
{
    public static Model Cloud { get; } = Model.Of(mesh =>
    {
        mesh.Glow = 0.7f;
        mesh.Ellipsoid(Vector3.Zero, new(3, 2, 2.4f), White, sides: 8);
        mesh.BothSides(() => mesh.Ellipsoid(new(3, -0.6f, 0), new(2.2f, 1.3f, 1.8f), White, sides: 7));
    });

    public static Model Rainbow { get; } = Model.Of(mesh =>
    {
        mesh.Glow = 1;
        Color[] bands = [Red, Orange, Yellow, Grass, Palette.Sky, Purple];
        for (int band = 0; band < bands.Length; band++)
        {
            // Radii run from 20 down to 15. Tubes 0.6 thick in radius and 1 apart overlap, which
            // leaves no gaps between the bands.
            float radius = 20 - band;
            mesh.Tube([.. Enumerable.Range(0, 19).Select(i => new Vector3(Maths.Cos(10 * i), Maths.Sin(10 * i), 0) * radius)], 0.6f,
                bands[band], 4);
        }
    });

    public static Model Lighthouse { get; } = Model.Of(mesh =>
    {
        // Each stage starts with the radius at which the last one ended: 1.9 to 1.72, then 1.72 to
        // 1.54. The fourth ends at 8.8, where the gallery sits.
        for (int i = 0; i < 4; i++)
            mesh.Cylinder(Vector3.Up * 2.2f * i, Vector3.Up * 2.2f * (i + 1), 1.9f - 0.18f * i, i % 2 == 0 ? White : Red, 10,
                1.72f - 0.18f * i, false);
        mesh.Cylinder(Vector3.Up * 8.8f, Vector3.Up * 9.1f, 1.8f, Navy, sides: 10);
        mesh.Cylinder(Vector3.Up * 10.3f, Vector3.Up * 11.6f, 1.4f, Red, sides: 10, endRadius: 0);
        // Keeps the glow to the lamp alone.
        using (mesh.With(glow: 1))
            mesh.Cylinder(Vector3.Up * 9.1f, Vector3.Up * 10.3f, 0.9f, Palette.Lamplight, capped: false);
    });

    public static Model Castle { get; } = Model.Of(mesh =>
    {
        mesh.Block(Vector3.Zero, new(9, 5, 5), Cream);
        // The door lies 0.02 in front of the wall, which ends at -2.5, and the arch 0.01 further,
        // so that the faces do not flicker. The arch's radius is half the door's width and its
        // centre is at the door's top.
        mesh.Plate(new(0, 1.3f, -2.52f), new(2.2f, 2.6f), Vector3.Back, Walnut);
        mesh.Disc(new(0, 2.6f, -2.53f), 1.1f, Vector3.Back, Walnut);
        for (float x = -3; x <= 3; x += 1.5f)
            mesh.Block(new(x, 5, -2.2f), new(0.8f, 0.7f, 0.6f), Cream);
        mesh.BothSides(() => Tower(mesh, new(5, 0, -1.5f), 7, Pink));
        // Stands in the middle, so it is left out of BothSides, which would draw it twice.
        Tower(mesh, new(0, 0, 1), 10, Blue);
    });

    public static Model Trophy { get; } = Model.Of(mesh =>
    {
        mesh.RoundedBox(Vector3.Up * 0.4f, new(2.4f, 0.8f, 2.4f), 0.12f, Purple);
        mesh.Glow = 0.4f;
        // The profile turns back at the rim, from 1.25 at height 4 down to the axis at 3, which
        // hollows out the cup.
        mesh.Lathe([new(0.9f, 0.8f), new(0.25f, 1.3f), new(0.25f, 1.9f), new(1.1f, 2.6f), new(1.4f, 4), new(1.25f, 4), new(0, 3)],
            Orange.Lighter(0.2f));
        mesh.BothSides(() => mesh.Torus(new(1.45f, 3.2f, 0), Vector3.Forward, 0.55f, 0.12f, Yellow, sides: 10, tubeSides: 4));
        using (mesh.At(new Vector3(0, 3.2f, -1.27f)))
            mesh.Prism(Outlines.Star(5, 0.5f, 0.24f), 0.14f, White);
    });

    /// <summary>Three rows of cheering beans under an awning, 12 m long, looking along +x.</summary>
    public static Model Grandstand { get; } = Model.Of(mesh =>
    {
        for (int row = 0; row < 3; row++)
        {
            mesh.Block(new(-1.3f * row, 0, 0), new(1.3f, 0.7f * (row + 1), 12), row % 2 == 0 ? Blue : White);
            // Odd rows are shifted by 0.4 so that nobody sits right behind another. The colours
            // move on by two per row, and the remainder of 6 needs Confetti to hold at least six.
            for (int seat = 0; seat < 7; seat++)
                Spectator(mesh, new(-1.3f * row, 0.7f * (row + 1), -5 + 1.6f * seat + 0.4f * (row % 2)),
                    Blasts.Confetti[(seat + 2 * row) % 6]);
        }
        // Eight stripes of 1.5 centred from -5.25 to 5.25 cover exactly the 12 m of the stand.
        for (int stripe = 0; stripe < 8; stripe++)
            mesh.Beam(new(-3.4f, 5.2f, -5.25f + 1.5f * stripe), new(0.4f, 4.4f, -5.25f + 1.5f * stripe), 1.5f, 0.1f,
                stripe % 2 == 0 ? Red : White);
        foreach (float z in (float[])[-5.8f, 5.8f])
            mesh.Block(new(-3.1f, 0, z), new(0.2f, 5.1f, 0.2f), White, Sides.Walls);
    });

    public static Model HotAirBalloon(Color color) => Model.Of(mesh =>
    {
        // The three parts of the envelope share their end radii, 2.3 at 4.2 and 2.6 at 5.4; change
        // them together or a gap opens.
        mesh.Lathe([new(0.6f, 2), new(2.3f, 4.2f)], color, sides: 9);
        mesh.Lathe([new(2.3f, 4.2f), new(2.6f, 5.4f)], White, sides: 9);
        mesh.Dome(Vector3.Up * 5.4f, new(2.6f), color, sides: 9);
        mesh.Block(Vector3.Zero, new(1.1f, 0.8f, 1.1f), Oak, Sides.All);
        mesh.Radially(4, _ => mesh.Beam(new(0.45f, 0.8f, 0.45f), new(0.45f, 2.1f, 0.45f), 0.06f, 0.06f, Walnut));
    });

    static void Tower(MeshBuilder mesh, Vector3 foot, float height, Color roof)
    {
        Vector3 top = foot + Vector3.Up * height;
        mesh.Cylinder(foot, top, 1.6f, White, sides: 10, capped: false);
        mesh.Cylinder(top, top + Vector3.Up * 3.4f, 2.1f, roof, sides: 10, endRadius: 0);
        // Set at -1.62, just outside the wall's radius of 1.6.
        mesh.Plate(top + new Vector3(0, -1.6f, -1.62f), new(0.6f, 1.1f), Vector3.Back, Navy);
    }

    static void Spectator(MeshBuilder mesh, Vector3 seat, Color color)
    {
        mesh.Lathe(seat, [new(0.38f, 0), new(0.38f, 0.7f), new(0.26f, 0.98f), new(0, 1.08f)], color);
        foreach (float side in (float[])[-0.13f, 0.13f])
            mesh.Plate(seat + new Vector3(0.37f, 0.66f, side), new(0.09f, 0.16f), Vector3.Right, Ink);
    }

    /// <summary>
    /// Moves the origin to the foot for one turned shape. The inner call starts with a profile
    /// rather than a point, so it binds to the mesh's own method and does not recurse.
    /// </summary>
    static void Lathe(this MeshBuilder mesh, Vector3 foot, ReadOnlySpan<Vector2> profile, Color color)
    {
        using (mesh.At(foot))
            mesh.Lathe(profile, color, sides: 6);
    }
}
