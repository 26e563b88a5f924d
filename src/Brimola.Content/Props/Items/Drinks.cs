/*
 * Shapes four drink and food containers and lists them as props, each paired with the method that
 * draws its mesh. The round ones are built from profiles of (radius, height) turned about the y
 * axis, starting at height 0. Labels and spots are separate surfaces held about a millimetre
 * outside the wall, so a change to a wall's radius must be carried over to them.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>Bottles, cartons and tins. Each stands on its origin.</summary>
static class Drinks
{
    public static readonly Prop[] All = [new("Cola", Cola), new("water_bottle", WaterBottle), new("Milk", Milk), new("conserv", Tin)];

    static void Cola(MeshBuilder mesh)
    {
        mesh.Lathe([Vector2.Zero, new(0.036f, 0), new(0.045f, 0.012f)], Steel, 10);
        mesh.Lathe([new(0.045f, 0.012f), new(0.045f, 0.145f)], Red, 10);
        mesh.Lathe([new(0.045f, 0.145f), new(0.036f, 0.162f), new(0, 0.16f)], Steel.Lighter(0.4f), 10);
        mesh.Surface(10, 1, (u, v) => Ribbon(u * 360, v), White);
        mesh.Box(new(0, 0.163f, 0.008f), new(0.014f, 0.003f, 0.03f), Slate);

        // Two waves per turn, 0.018 up and down, with down going from 0 at the upper edge to 1 at
        // the lower, 0.03 below. The radius of 0.0462 clears the red wall at 0.045.
        static Vector3 Ribbon(float angle, float down) =>
            new(0.0462f * Maths.Sin(angle), 0.095f - 0.03f * down + 0.018f * Maths.Sin(2 * angle), -0.0462f * Maths.Cos(angle));
    }

    static void WaterBottle(MeshBuilder mesh)
    {
        mesh.Lathe(
            [Vector2.Zero, new(0.038f, 0), new(0.042f, 0.015f), new(0.042f, 0.15f), new(0.032f, 0.182f), new(0.016f, 0.205f)],
            Palette.Sky, 10);
        // Label and stripe step outward from the wall, 0.042 to 0.0435 to 0.0445, so the surfaces
        // do not flicker through one another.
        mesh.Lathe([new(0.0435f, 0.06f), new(0.0435f, 0.125f)], White, 10);
        mesh.Lathe([new(0.0445f, 0.082f), new(0.0445f, 0.103f)], Blue, 10);
        mesh.Drum(0.203f, 0.23f, 0.02f, Blue, sides: 8);
    }

    static void Milk(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(0.085f, 0.05f, 0.085f), Blue, Sides.All);
        mesh.Block(Vector3.Up * 0.05f, new(0.085f, 0.1f, 0.085f), White);
        mesh.SideProfile([new(-0.0425f, 0.15f), new(0, 0.19f), new(0.0425f, 0.15f)], 0.085f, Blue.Lighter(0.2f));
        mesh.Block(Vector3.Up * 0.185f, new(0.085f, 0.022f, 0.007f), White);
        // Quarter turns put the same two spots on each face, 1 mm in front of the wall at 0.0425.
        mesh.Radially(4, _ =>
        {
            mesh.Disc(new(-0.014f, 0.115f, 0.0435f), 0.02f, Vector3.Forward, Ink, 7);
            mesh.Disc(new(0.02f, 0.078f, 0.0435f), 0.013f, Vector3.Forward, Ink, 6);
        });
    }

    static void Tin(MeshBuilder mesh)
    {
        mesh.Drum(0, 0.1f, 0.058f, Steel.Lighter(0.3f));
        mesh.Lathe([new(0.0595f, 0.012f), new(0.0595f, 0.088f)], Leaf, 10);
        mesh.Torus(new(0, 0.102f, 0.022f), Vector3.Up, 0.015f, 0.004f, Slate, 7, 3);
        // A half turn repeats the picture on the opposite side; it bulges to 0.064, past the label
        // at 0.0595.
        mesh.Radially(2, _ => mesh.Ellipsoid(new(0, 0.05f, 0.055f), new(0.028f, 0.026f, 0.009f), Orange, 7));
    }
}
