/*
 * Shapes tools, toys and wearables and lists them as props, some with their own weight, collider
 * or resting angles. Things that stand are drawn up from y = 0, while the broom lies along z and
 * the shield and fox mask face +z around their origin. Many methods open a scope for a tilt, scale
 * or glow that lasts to the end of its block, so the order of the drawing calls matters.
 */
using Brimola.Content.People;
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>Tools, toys and things to wear.</summary>
static class Gear
{
    /// <summary>
    /// Shared by the mesh and the collider, so the ball rolls on the surface that is seen.
    /// </summary>
    const float BallRadius = 0.125f;

    /// <summary>
    /// Shield and fox mask face +z, and the pitch of -90 in their RestAngles turns that face
    /// upward.
    /// </summary>
    public static readonly Prop[] All =
    [
        new("chair", FoldingChair) { Hurts = true },
        new("Broom", Broom),
        new("Rock", Boulder) { Hurts = true },
        new("Lighter", Lighter),
        new("trashbox", Dustbin) { Hurts = true },
        new("notepc", Laptop) { Hurts = true },
        new("shield", Shield) { RestAngles = new(-90, 0, 0) },
        new("FoxMask", FoxMask) { RestAngles = new(-90, 180, 0) },
        CatEars(Headwear.CatEars, Ink),
        CatEars(Headwear.WhiteCatEars, White),
        new("lowball", BowlingBall)
        {
            Mass = 2.5f,
            Hurts = true,
            Collider = () => new SphereCollider { Center = Vector3.Up * BallRadius, Radius = BallRadius },
        },
    ];

    /// <summary>
    /// Name and pose come from the Headwear entry and the form from HeadOrnaments, so a change to
    /// either also changes this prop.
    /// </summary>
    static Prop CatEars(Headwear ears, Color fur)
    {
        void Shape(MeshBuilder mesh) => mesh.Include(Worn.OnHead(ears.Pose, head => HeadOrnaments.CatEars(head, fur)));
        return new(ears.Name, Shape) { RestAngles = new(-100, 180, 0) };
    }

    static void FoldingChair(MeshBuilder mesh)
    {
        mesh.RoundedBox(new(0, 0.4f, 0), new(0.38f, 0.045f, 0.36f), 0.018f, Teal);
        using (mesh.At(new Vector3(0, 0.7f, -0.185f), pitch: -22))
            mesh.RoundedBox(Vector3.Zero, new(0.38f, 0.17f, 0.04f), 0.016f, Teal);
        mesh.BothSides(() =>
        {
            // The two bars on a side cross, so they are set 0.025 apart in x. Their lower ends are
            // centred at 0.014, the bar's own radius, which rests them on the ground.
            mesh.Capsule(new(0.2f, 0.014f, 0.2f), new(0.2f, 0.78f, -0.225f), 0.014f, Steel, 5);
            mesh.Capsule(new(0.175f, 0.014f, -0.22f), new(0.175f, 0.38f, 0.14f), 0.014f, Steel, 5);
        });
        // Joins the front legs: at height 0.1 the slanting bar has come back from z 0.2 to about
        // 0.152.
        mesh.Cylinder(new(-0.2f, 0.1f, 0.152f), new(0.2f, 0.1f, 0.152f), 0.011f, Steel, 5);
    }

    static void Broom(MeshBuilder mesh)
    {
        mesh.Rod(-0.3f, 0.66f, 0.016f, Oak, sides: 6);
        mesh.Rod(-0.32f, -0.26f, 0.02f, Red, sides: 6);
        // Squashes only what follows: the bristles end 0.16 to each side but 0.064 up and down.
        // The handle is drawn earlier to stay round.
        using var flattened = mesh.At(Vector3.Zero, Quaternion.Identity, new(1, 0.4f, 1));
        mesh.Rod(0.62f, 0.7f, 0.035f, Yellow.Darker(0.1f), endRadius: 0.085f);
        mesh.Rod(0.7f, 0.73f, 0.09f, Red, endRadius: 0.098f);
        mesh.Rod(0.73f, 0.98f, 0.092f, Yellow.Darker(0.05f), endRadius: 0.16f);
    }

    static void Boulder(MeshBuilder mesh)
    {
        const int around = 7;
        (float Radius, float Y)[] rings = [(0, 0), (0.16f, 0), (0.24f, 0.13f), (0.18f, 0.29f), (0, 0.35f)];
        // Each ring is turned half a step past the one below, and the sine varies its radius by up
        // to 13 percent. The remainder makes corner 7 equal corner 0, so the last facet closes on
        // the first.
        Vector3 Corner(int ring, int i) => Quaternion.Yaw(360f * (i + 0.5f * ring) / around)
            * new Vector3(0, rings[ring].Y, rings[ring].Radius * (1 + 0.13f * Maths.Sin(i % around * 140 + ring * 70)));

        // Stops one short because each pass joins a ring to the next. The end rings have radius 0
        // and close the stone at bottom and top.
        for (int ring = 0; ring < rings.Length - 1; ring++)
        {
            for (int i = 0; i < around; i++)
            {
                mesh.Polygon([Corner(ring, i), Corner(ring, i + 1), Corner(ring + 1, i)], Stone.Darker(0.2f + i % 3 * 0.04f));
                mesh.Polygon([Corner(ring, i + 1), Corner(ring + 1, i + 1), Corner(ring + 1, i)], Stone.Darker(0.16f + i % 2 * 0.05f));
            }
        }
    }

    static void Lighter(MeshBuilder mesh)
    {
        mesh.RoundedBox(Vector3.Up * 0.045f, new(0.05f, 0.09f, 0.028f), 0.009f, Orange);
        mesh.Block(new(0.008f, 0.09f, 0), new(0.03f, 0.022f, 0.022f), Steel);
        mesh.Block(new(-0.016f, 0.09f, 0), new(0.016f, 0.012f, 0.02f), Red);
        // Glow starts here so that only the flame shines. The flame stands at 0.112, the top of
        // the steel block (0.09 + 0.022).
        using var lit = mesh.With(glow: 1);
        using (mesh.At(new Vector3(0.01f, 0.112f, 0)))
            mesh.Lathe([Vector2.Zero, new(0.012f, 0.012f), new(0.009f, 0.026f), new(0, 0.048f)], Yellow, 6);
    }

    static void Dustbin(MeshBuilder mesh)
    {
        mesh.Drum(0, 0.44f, 0.15f, Blue, 0.185f, 12);
        // The ribs lean outward with the tapering wall, their centre lines about 4 mm inside it,
        // so they are anchored and still stand out.
        mesh.Radially(8, _ => mesh.Beam(new(0, 0.06f, 0.151f), new(0, 0.38f, 0.176f), 0.025f, 0.016f, Blue.Darker(0.15f)));
        mesh.Lathe([new(0.18f, 0.43f), new(0.2f, 0.43f), new(0.2f, 0.46f), new(0.1f, 0.5f), new(0, 0.505f)], Palette.Sky);
        mesh.Tube([new(-0.05f, 0.49f, 0), new(-0.04f, 0.54f, 0), new(0.04f, 0.54f, 0), new(0.05f, 0.49f, 0)], 0.011f, White, 4);
    }

    static void Laptop(MeshBuilder mesh)
    {
        mesh.RoundedBox(Vector3.Up * 0.01f, new(0.32f, 0.02f, 0.22f), 0.007f, Steel.Lighter(0.3f));
        mesh.Plate(new(0, 0.021f, 0.075f), new(0.08f, 0.045f), Vector3.Up, Steel);
        // Three rows of nine, from remainder and whole division. Key 13 has remainder 4 and row 1,
        // so it lies at x 0 and z 0.02 - 0.036 = -0.016.
        for (int key = 0; key < 27; key++)
            mesh.Plate(new((key % 9 - 4) * 0.031f, 0.021f, 0.02f - key / 9 * 0.036f), new(0.025f, 0.028f), Vector3.Up, Ink);

        // The origin moves to the hinge at the rear edge, and the lid leans back from there. The
        // screen is drawn in the same scope, so it tilts along.
        using var lid = mesh.At(new Vector3(0, 0.015f, -0.105f), pitch: -15);
        mesh.RoundedBox(Vector3.Up * 0.11f, new(0.32f, 0.22f, 0.014f), 0.006f, Steel.Lighter(0.3f));
        using var lit = mesh.With(glow: 1);
        mesh.Plate(new(0, 0.113f, 0.008f), new(0.285f, 0.18f), Vector3.Forward, Blue);
        mesh.Plate(new(0.03f, 0.12f, 0.01f), new(0.15f, 0.1f), Vector3.Forward, White);
    }

    static void Shield(MeshBuilder mesh)
    {
        Vector2[] outline =
        [
            new(0, 0.36f), new(0.27f, 0.29f), new(0.27f, 0), new(0.18f, -0.24f),
            new(0, -0.4f), new(-0.18f, -0.24f), new(-0.27f, 0), new(-0.27f, 0.29f),
        ];
        mesh.Prism(outline, 0.03f, Steel.Lighter(0.3f));
        // The same outline at 0.86, moved forward, leaves the steel visible as a rim around the
        // blue.
        using (mesh.At(new Vector3(0, 0, 0.012f), scale: 0.86f))
            mesh.Prism(outline, 0.03f, Navy.Lighter(0.12f));
        using (mesh.At(new Vector3(0, 0.03f, 0.028f)))
            mesh.Prism(Outlines.Star(5, 0.16f, 0.07f), 0.014f, Yellow);
    }

    static void FoxMask(MeshBuilder mesh)
    {
        // Turns the dome's top to +z, so its y radius of 0.125 becomes the mask's depth and its z
        // radius the height. The disc closes the back.
        using (mesh.At(Vector3.Zero, pitch: 90))
        {
            mesh.Dome(Vector3.Zero, new(0.185f, 0.125f, 0.18f), White, 14);
            mesh.Disc(Vector3.Zero, 0.18f, Vector3.Down, Cream, 14);
        }
        mesh.Capsule(new(0, -0.055f, 0.08f), new(0, -0.07f, 0.155f), 0.06f, White, endRadius: 0.028f);
        mesh.Sphere(new(0, -0.062f, 0.182f), 0.015f, Ink, 6);
        mesh.Ellipsoid(new(0, 0.095f, 0.101f), new(0.014f, 0.034f, 0.01f), Red, 6);
        mesh.BothSides(() =>
        {
            mesh.Tube([new(0.035f, 0.005f, 0.122f), new(0.075f, 0.032f, 0.112f), new(0.122f, 0.03f, 0.092f)], 0.009f, Ink, 4);
            mesh.Tube([new(0.04f, 0.05f, 0.116f), new(0.11f, 0.075f, 0.086f)], 0.007f, Red, 4);
            // Runs twice, at -0.035 and -0.065. The z values shrink as y falls, following the
            // cheek backward.
            for (float y = -0.035f; y > -0.08f; y -= 0.03f)
                mesh.Tube([new(0.085f, y - 0.01f, 0.108f + y * 0.12f), new(0.145f, y, 0.078f + y * 0.25f)], 0.006f, Red, 4);
            // Opened after the face markings, because the tilt would otherwise turn them too.
            using var ear = mesh.At(new Vector3(0.1f, 0.12f, 0.035f), roll: -22);
            mesh.Prism([new(-0.065f, 0), new(0, 0.16f), new(0.065f, 0)], 0.03f, White);
            using (mesh.At(new Vector3(0, 0.03f, 0.008f)))
                mesh.Prism([new(-0.034f, 0), new(0, 0.095f), new(0.034f, 0)], 0.02f, Red);
        });
    }

    static void BowlingBall(MeshBuilder mesh)
    {
        Vector3 middle = Vector3.Up * BallRadius;
        mesh.Sphere(middle, BallRadius, Purple, 14);
        // These are directions from the centre, not positions. Normalizing puts each disc at the
        // ball's radius, and facing it along the same direction lays it flat against the surface.
        foreach (Vector3 hole in new Vector3[] { new(-0.22f, 1, 0.5f), new(0.22f, 1, 0.5f), new(0, 0.6f, 1) })
            mesh.Disc(middle + hole.Normalized * BallRadius, 0.017f, hole, Ink, 7);
    }
}
