/*
 * Builds the props that a player touches: stones, balloons, pods, cubes and winged beans. Models
 * of one look are made once and shared, while Cube builds a new one per call. Their origin is in
 * the middle, so that they can turn and bob about it. Marks are repeated around the body, which
 * keeps them in view from more than one side.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.MiniGame;

/// <summary>The things that react to a touch. Each is shaped about its middle.</summary>
static class PropModels
{
    /// <summary>
    /// Half of this is 1, and the marks in Block are set by hand at 1.01, so they have to move with
    /// it.
    /// </summary>
    public const float StoneSize = 2;

    public static Model Pod { get; } = Model.Of(mesh =>
    {
        using var tilt = mesh.At(Vector3.Zero, roll: 25);
        mesh.Ellipsoid(Vector3.Zero, new(1, 0.36f, 0.36f), Leaf);
        mesh.Cylinder(new(0.9f, 0, 0), new(1.2f, 0.2f, 0), 0.07f, Forest, sides: 5);
        for (int i = -1; i <= 1; i++)
            mesh.Sphere(new(0.45f * i, 0.24f, 0), 0.27f, Pink, sides: 8);
    });

    public static Model WingedBean { get; } = Model.Of(mesh =>
    {
        mesh.Glow = 0.6f;
        mesh.Capsule(Vector3.Down * 0.15f, Vector3.Up * 0.15f, 0.3f, Teal);
        mesh.BothSides(() =>
        {
            for (int feather = 0; feather < 3; feather++)
            {
                // The feathers fan out from one shoulder at rolls of 40, 12 and -16 degrees, each
                // shorter than the last.
                using (mesh.At(new Vector3(0.25f, 0.05f, 0), roll: 40 - 28 * feather))
                    mesh.Ellipsoid(new(0.3f, 0, 0), new(0.38f - 0.06f * feather, 0.1f, 0.05f), White, sides: 6);
            }
        });
    });

    public static Model Balloon { get; } = Model.Of(mesh =>
    {
        mesh.Lathe([new(0.12f, -0.85f), new(0.05f, -0.72f), new(0.5f, -0.35f), new(0.68f, 0.1f), new(0.5f, 0.55f), new(0, 0.74f)], Red);
        mesh.Cylinder(Vector3.Down * 1.2f, Vector3.Down * 0.8f, 0.02f, White, sides: 3, capped: false);
        mesh.Radially(2, _ =>
        {
            using (mesh.At(new Vector3(0, 0.08f, 0.62f)))
                mesh.Prism(Outlines.Star(6, 0.34f, 0.18f), 0.14f, Yellow);
        });
    });

    public static Model[] Stones { get; } = [Block(Steel, Yellow), Block(Stone.Darker(0.1f), Mint), Block(Slate.Lighter(0.25f), Pink)];

    public static Model Cube(Color color) => Model.Of(mesh =>
    {
        mesh.Glow = 1;
        // Turning the cube by 45 and then about 35 degrees stands it on a corner. The tilt holds
        // until the lambda ends, so the stars lean with it.
        using var tilt = mesh.At(Vector3.Zero, pitch: 35, roll: 45);
        mesh.RoundedBox(Vector3.Zero, Vector3.One, 0.12f, color);
        // Each star is a bar 1.04 long through the whole cube and stands out by 0.02 at both ends,
        // so three of them mark all six faces.
        foreach (Vector3 angles in (Vector3[])[Vector3.Zero, new(90, 0, 0), new(0, 90, 0)])
        {
            using (mesh.At(Vector3.Zero, Quaternion.Euler(angles)))
                mesh.Prism(Outlines.Star(5, 0.34f, 0.16f), 1.04f, White);
        }
    });

    static Model Block(Color rock, Color ore) => Model.Of(mesh =>
    {
        mesh.RoundedBox(Vector3.Zero, new Vector3(StoneSize), 0.22f, rock);
        mesh.Disc(new(0.3f, 1.01f, -0.2f), 0.3f, Vector3.Up, rock.Darker(0.15f), sides: 5);
        // The index shifts the marks so that no two sides match: the dark patch sinks from 0.4 to
        // -0.2 while the ore climbs from -0.35 to 0.4.
        mesh.Radially(4, side =>
        {
            mesh.Disc(new(-0.35f, 0.4f - 0.2f * side, 1.01f), 0.3f, Vector3.Forward, rock.Darker(0.15f), sides: 5);
            mesh.Disc(new(0.4f, 0.25f * side - 0.35f, 1.01f), 0.17f, Vector3.Forward, ore, sides: 4);
        });
    });
}
