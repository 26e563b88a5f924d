/*
 * Shapes two mines and two time bombs and lists them as props whose Fit adds the behaviour. The
 * mines share one mesh method and differ in size and colour, while the bombs have bodies of their
 * own and share Dial. Bodies stand on y = 0, and the dials face +z.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>Mines and time bombs, each in two sizes.</summary>
static class Explosives
{
    public static readonly Prop[] All =
    [
        new("Mine", mesh => Mine(mesh, 1, Forest)) { Fit = node => node.Add<Mime>() },
        new("BigMine", mesh => Mine(mesh, 1.5f, Asphalt)) { Fit = node => node.Add<Mime>() },
        new("TimeBomb", Dynamite) { Fit = node => node.Add<TimeBomb>() },
        new("BigTimeBomb", RoundBomb) { Fit = node => node.Add<TimeBomb>() },
    ];

    static void Mine(MeshBuilder mesh, float size, Color color)
    {
        // The scale holds to the end of the method, so size 1.5 takes the radius from 0.13 to
        // 0.195 and the heights with it.
        using var sized = mesh.At(Vector3.Zero, scale: size);
        mesh.Lathe([Vector2.Zero, new(0.13f, 0), new(0.13f, 0.035f), new(0.1f, 0.06f), new(0, 0.06f)], color);
        mesh.Radially(6, _ => mesh.Box(new(0, 0.02f, 0.126f), new(0.05f, 0.03f, 0.014f), Yellow));
        mesh.Drum(0.06f, 0.07f, 0.058f, Steel);
        using (mesh.With(glow: 0.7f))
            mesh.Dome(Vector3.Up * 0.07f, new(0.04f, 0.026f, 0.04f), Red, 9);
    }

    static void Dynamite(MeshBuilder mesh)
    {
        // The front pair touch, being 0.068 apart with radius 0.034. The third is about 0.0655
        // from each, so it presses into the gap behind them.
        foreach (Vector3 stick in new Vector3[] { new(-0.034f, 0, 0), new(0.034f, 0, 0), new(0, 0, -0.056f) })
            mesh.Cylinder(stick, stick.WithY(0.22f), 0.034f, Red);
        foreach (float y in new[] { 0.035f, 0.185f })
            mesh.Slab(
                [
                    new(-0.074f, 0.036f), new(0.074f, 0.036f), new(0.074f, -0.018f),
                    new(0.024f, -0.095f), new(-0.024f, -0.095f), new(-0.074f, -0.018f),
                ],
                0.02f, Ink, y);
        // The wire leaves the front, arches over the top and ends on the rear stick's upper end.
        mesh.Tube([new(0, 0.16f, 0.04f), new(0, 0.255f, 0.02f), new(0, 0.25f, -0.04f), new(0, 0.22f, -0.056f)], 0.005f, Blue, 4);
        Dial(mesh, new(0, 0.11f, 0.03f), 0.055f);
    }

    static void RoundBomb(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Up * 0.16f, 0.16f, Ink.Lighter(0.08f), 12);
        mesh.Drum(0.3f, 0.35f, 0.046f, Slate, sides: 8);
        mesh.Tube([new(0, 0.35f, 0), new(0.005f, 0.39f, 0), new(0.045f, 0.415f, 0), new(0.08f, 0.4f, 0)], 0.009f, Sand, 4);
        // The dial starts inside the ball, whose front is at z 0.16, and its face comes out at
        // about 0.173.
        Dial(mesh, new(0, 0.17f, 0.135f), 0.08f);
    }

    /// <summary>
    /// Draws in units of the radius, so the parts keep their proportions. The depths 0.45, 0.47 and
    /// 0.5 separate case, face and hands; at radius 0.055 the first gap is about 1 mm.
    /// </summary>
    static void Dial(MeshBuilder mesh, Vector3 back, float radius)
    {
        using var face = mesh.At(back, scale: radius);
        mesh.Rod(0, 0.45f, 1, Yellow, sides: 12);
        mesh.Disc(new(0, 0, 0.47f), 0.82f, Vector3.Forward, White);
        mesh.Plate(new(0, 0.3f, 0.5f), new(0.12f, 0.7f), Vector3.Forward, Ink);
        mesh.Plate(new(0.22f, 0, 0.5f), new(0.5f, 0.14f), Vector3.Forward, Red);
    }
}
