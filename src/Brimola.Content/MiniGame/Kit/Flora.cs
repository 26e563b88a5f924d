/*
 * Shapes the plants and small ornaments that Landscape hands out as an area's trees and shrubs.
 * Models of fixed colour are built once and shared, while those that take a colour are built anew
 * on each call, so callers should keep the result. Each lambda adds its shapes to a mesh with the
 * floor at y = 0, and Radially repeats a part around the upright axis. A material or an origin set
 * on the mesh holds for the shapes that follow, which makes their order matter.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.MiniGame;

/// <summary>What grows and stands about on the islands. Trees are about 5 m tall, shrubs about 1 m.</summary>
static class Flora
{
    public static Model Palm { get; } = Model.Of(mesh =>
    {
        var crown = new Vector3(0.8f, 4.6f, 0);
        mesh.Tube([Vector3.Zero, new(0.15f, 1.8f, 0), new(0.45f, 3.4f, 0), crown], 0.28f, Oak, sides: 5, endRadius: 0.16f);
        // Moves the origin to the crown until the lambda ends, so the nut and the fronds are given
        // relative to it. The two-sided material is set only after the nut, as the fronds alone
        // are thin sheets.
        using var top = mesh.At(crown);
        mesh.Sphere(Vector3.Down * 0.2f, 0.36f, Walnut, sides: 5);
        mesh.Material = Materials.TwoSided;
        mesh.Radially(7, i => mesh.Surface(2, 3, Frond, i % 2 == 0 ? Leaf : Grass));
    });

    public static Model Cactus { get; } = Model.Of(mesh =>
    {
        mesh.Capsule(Vector3.Zero, Vector3.Up * 3.2f, 0.5f, Leaf);
        mesh.Radially(2, i =>
        {
            // The index lifts the second arm by 0.6, so the two do not leave the trunk at the same
            // height.
            mesh.Cylinder(new(0, 1.3f + i * 0.6f, 0), new(1.1f, 1.4f + i * 0.6f, 0), 0.26f, Leaf, sides: 5, capped: false);
            mesh.Capsule(new(1.1f, 1.4f + i * 0.6f, 0), new(1.1f, 2.4f + i * 0.6f, 0), 0.3f, Leaf, sides: 6);
        });
        mesh.Sphere(Vector3.Up * 3.72f, 0.2f, Pink, sides: 5);
    });

    public static Model Fir { get; } = Model.Of(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up, 0.25f, Walnut, sides: 5, capped: false);
        for (int tier = 0; tier < 3; tier++)
        {
            // Feet at 0.9, 2.05 and 3.2 with cones 2 high make each tier overlap the one below by
            // 0.85 and put the tip at 5.2.
            Vector3 foot = Vector3.Up * (0.9f + 1.15f * tier);
            mesh.Cylinder(foot, foot + Vector3.Up * 2, 1.6f - 0.4f * tier, tier == 2 ? White : Forest.Lighter(0.15f * tier), 7,
                endRadius: 0);
        }
    });

    public static Model CandyCane { get; } = Model.Of(mesh =>
    {
        // Six points up to 3.5, then an arc in steps of 40 degrees. The arc starts at i = 1,
        // because i = 0 would repeat the last point of the stem and give a segment without length.
        Vector3[] path =
        [
            .. Enumerable.Range(0, 6).Select(i => Vector3.Up * (0.7f * i)),
            .. Enumerable.Range(1, 5).Select(i => new Vector3(0.7f - 0.7f * Maths.Cos(40 * i), 3.5f + 0.7f * Maths.Sin(40 * i), 0)),
        ];
        // Aims 12% past the next point so that the segments overlap where the path bends. Only the
        // last one, i = 10, has its end closed.
        for (int i = 1; i < path.Length; i++)
            mesh.Cylinder(path[i - 1], Vector3.Lerp(path[i - 1], path[i], 1.12f), 0.25f, i % 2 == 0 ? Red : White, 6, capped: i > 9);
    });

    public static Model WaterCubes { get; } = Model.Of(mesh =>
    {
        Color[] shades = [Blue, Water, Glass];
        for (int i = 0; i < shades.Length; i++)
        {
            // The squared term shortens the steps as the cubes shrink: centres at 0.9, 2.43 and
            // 3.72 for sides of 1.8, 1.4 and 1.
            using (mesh.At(Vector3.Up * (0.9f + 1.65f * i - 0.12f * i * i), yaw: 25 * i))
                mesh.RoundedBox(Vector3.Zero, new Vector3(1.8f - 0.4f * i), 0.2f, shades[i]);
        }
    });

    public static Model Snowman { get; } = Model.Of(mesh =>
    {
        mesh.Sphere(Vector3.Up * 0.4f, 0.5f, White, sides: 7);
        mesh.Sphere(Vector3.Up * 1.05f, 0.34f, White, sides: 7);
        mesh.Cylinder(new(0, 1.05f, -0.3f), new(0, 1.05f, -0.62f), 0.07f, Orange, sides: 4, endRadius: 0);
        mesh.Cylinder(Vector3.Up * 1.28f, Vector3.Up * 1.75f, 0.26f, Red, sides: 6, endRadius: 0);
    });

    public static Model RoundTree(Color leaves) => Model.Of(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 2.4f, 0.32f, Walnut, sides: 5, endRadius: 0.2f, capped: false);
        mesh.Ellipsoid(Vector3.Up * 3.4f, new(1.6f, 1.45f, 1.6f), leaves, sides: 8);
        mesh.Sphere(new(1.1f, 2.7f, 0.3f), 0.95f, leaves.Lighter(0.12f), sides: 6);
        mesh.Sphere(new(-0.9f, 2.8f, -0.6f), 1, leaves.Darker(0.06f), sides: 6);
    });

    public static Model Lollipop(Color color) => Model.Of(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 3, 0.12f, White, sides: 5, capped: false);
        for (int ring = 0; ring < 3; ring++)
        {
            // The smaller a ring, the thicker it is, so each stands out from the one around it on
            // both faces: 0.16, 0.21, 0.26.
            float bulge = 0.16f + 0.05f * ring;
            mesh.Cylinder(new(0, 3.8f, -bulge), new(0, 3.8f, bulge), 1.3f - 0.43f * ring, ring == 1 ? White : color, sides: 12 - 2 * ring);
        }
    });

    public static Model Bush(Color color) => Model.Of(mesh =>
    {
        mesh.Dome(Vector3.Zero, new(0.6f, 0.7f, 0.6f), color, sides: 7);
        mesh.Dome(new(0.5f, 0, 0.2f), new(0.4f, 0.42f, 0.4f), color.Lighter(0.15f), sides: 6);
    });

    public static Model Flowers(Color petals) => Model.Of(mesh => mesh.Radially(3, i =>
    {
        var head = new Vector3(0.36f, 0.35f + 0.12f * i, 0);
        mesh.Cylinder(new(0.25f, 0, 0), head, 0.03f, Leaf, sides: 3, capped: false);
        mesh.Disc(head, 0.2f, new(0.3f, 1, 0), petals, sides: 6);
        mesh.Disc(head + Vector3.Up * 0.02f, 0.08f, new(0.3f, 1, 0), Orange, sides: 4);
    }));

    public static Model Toadstool(Color cap) => Model.Of(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.6f, 0.2f, Cream, sides: 5, capped: false);
        mesh.Dome(Vector3.Up * 0.5f, new(0.6f, 0.45f, 0.6f), cap, sides: 8);
        // At 0.37 from the axis the cap is about 0.85 high, 0.5 + 0.45 * 0.79, so the spots must
        // move if the cap is reshaped.
        mesh.Radially(4, _ => mesh.Disc(new(0.37f, 0.84f, 0), 0.1f, new(0.55f, 1, 0), White, sides: 5));
    });

    public static Model Crystals(Color color) => Model.Of(mesh => mesh.Radially(3, i =>
    {
        // Sunk by 0.1 before scaling, so that the leaning crystals do not show their lower edge.
        using (mesh.At(new Vector3(0.2f, -0.1f, 0), roll: -8 - 12 * i, scale: 1 - 0.22f * i))
            mesh.Lathe([new(0.16f, 0), new(0.26f, 0.9f), new(0, 1.35f)], color.Lighter(0.15f * i), sides: 4);
    }));

    public static Model Parasol(Color color) => Model.Of(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 1.7f, 0.04f, White, sides: 4, capped: false);
        // Half a panel is 0.41 wide at a distance of 1, the tangent of 22.5 degrees, so eight of
        // them close the circle.
        mesh.Radially(8, i => mesh.Polygon([new(0, 1.85f, 0), new(-0.41f, 1.45f, 1), new(0.41f, 1.45f, 1)], i % 2 == 0 ? color : White));
    });

    /// <summary>
    /// A point on a palm leaf, with u across and v along it, both from 0 to 1. The sine makes it
    /// widest near v = 0.44 and brings it to a point at v = 1, where the midrib has dropped to 1.5
    /// - 2.3 = -0.8. The last term of the height folds the edges down by 0.2.
    /// </summary>
    static Vector3 Frond(float u, float v) =>
        new((u - 0.5f) * 1.1f * Maths.Sin(20 + 160 * v), 1.5f * v - 2.3f * v * v - 0.4f * MathF.Abs(u - 0.5f), 2.4f * v);
}
