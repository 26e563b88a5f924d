/*
 * Models the wearable hats and registers each as a template through Worn, which builds the mesh
 * when it is first shown. Each shape method enters the tilted frame from PushedBack and works
 * upwards from the rim, where height is 0. Around, Crown, Peak and Star are the shared helpers.
 * Lathe profiles are pairs of radius and height, and neighbouring profiles share an end point so
 * that no gap opens between colours.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.People;

/// <summary>Hats and helmets, modelled around the middle of the skull and pushed back so that the eyes show.</summary>
internal static class Hats
{
    private const int Round = 16;
    /// <summary>
    /// The rim radius, a little outside the hair so that the hair does not show through.
    /// </summary>
    private const float Fit = Proportions.HairRadius + 0.014f;

    public static readonly Color Olive = Color.Hex(0x75874F);

    public static void Register()
    {
        // The order must match Headwear.Hats, since Zip pairs a hat's name and pose with a shape
        // by position alone and drops any extra entries.
        Action<MeshBuilder>[] shapes = [FieldCap, BaseballCap, CowboyHat, EarFlapsHat, BobbleHat];
        foreach (var (hat, shape) in Headwear.Hats.Zip(shapes))
            Worn.Register($"hats/{hat.Name}", hat.Pose, shape);
        Worn.Register($"hats/{Headwear.PoliceCap.Name}", Headwear.PoliceCap.Pose, PoliceCap);
        // The helmet's path is its bare name, without the "hats/" prefix that the others have.
        Worn.Register(Headwear.Helmet.Name, Headwear.Helmet.Pose, Helmet);
    }

    /// <summary>
    /// Public because ActorTemplates also models the officer's duty cap with it.
    /// </summary>
    public static void PoliceCap(MeshBuilder mesh)
    {
        using var worn = PushedBack(mesh);
        mesh.Lathe([new(Fit - 0.004f, 0), new(Fit - 0.004f, 0.055f)], Ink, Round);
        mesh.Lathe([new(Fit - 0.004f, 0.055f), new(0.255f, 0.115f), new(0.245f, 0.135f), new(0.13f, 0.168f), new(0, 0.175f)], Navy, Round);
        mesh.Lathe([new(Fit, 0.012f), new(Fit, 0.024f)], Yellow, Round);
        Peak(mesh, 0.085f, Ink);
        Star(mesh, new(0, 0.078f, 0.238f), 0.042f, Yellow, pitch: 22);
    }

    private static void FieldCap(MeshBuilder mesh)
    {
        using var worn = PushedBack(mesh);
        mesh.Lathe([new(Fit, 0), new(Fit, 0.035f)], Olive.Darker(0.2f), Round);
        mesh.Lathe([new(Fit, 0.035f), new(0.195f, 0.145f), new(0.175f, 0.16f), new(0, 0.165f)], Olive, Round);
        Peak(mesh, 0.095f, Olive.Darker(0.12f));
        Star(mesh, new(0, 0.09f, 0.205f), 0.034f, Cream, pitch: -8);
    }

    private static void BaseballCap(MeshBuilder mesh)
    {
        using var worn = PushedBack(mesh);
        // Turn 0.5 is the front, so the white panel covers the middle 0.24 of a turn. The blue one
        // runs from 0.62 past 1 to 1.38, round the back, and meets it at both edges. Their 4 and
        // 12 steps add up to the usual 16.
        mesh.Surface(4, 5, (u, v) => Crown(float.Lerp(0.38f, 0.62f, u), v, Fit, 0.175f), White);
        mesh.Surface(12, 5, (u, v) => Crown(float.Lerp(0.62f, 1.38f, u), v, Fit, 0.175f), Blue);
        mesh.Sphere(new(0, 0.172f, 0), 0.018f, Orange, 6);
        Peak(mesh, 0.15f, Orange);
        Star(mesh, new(0, 0.075f, 0.192f), 0.036f, Orange, pitch: -30);
    }

    private static void CowboyHat(MeshBuilder mesh)
    {
        using var worn = PushedBack(mesh);
        mesh.Lathe([new(Fit - 0.004f, 0), new(Fit - 0.008f, 0.04f)], Red.Darker(0.25f), Round);
        mesh.Lathe([new(Fit - 0.008f, 0.04f), new(0.175f, 0.16f), new(0.135f, 0.22f), new(0.08f, 0.215f), new(0, 0.185f)], Oak, Round);
        using (mesh.With(Materials.TwoSided))
        {
            // The brim is level where it meets the crown (v = 0) and curls up with the square of
            // x. At the outer edge it stands about 0.08 high at the sides, where x is 0.35, and
            // dips 0.012 at front and back.
            mesh.Surface(20, 2, (u, v) =>
            {
                var point = Around(u, float.Lerp(Fit - 0.01f, 0.35f, v));
                return point.WithY(v * v * (0.75f * point.X * point.X - 0.012f));
            }, Oak.Darker(0.08f));
        }
        Star(mesh, new(0, 0.035f, 0.21f), 0.03f, Yellow, pitch: 0);
    }

    private static void EarFlapsHat(MeshBuilder mesh)
    {
        using var worn = PushedBack(mesh);
        mesh.Dome(Vector3.Zero, new(Fit, 0.175f, Fit), Brick, Round);
        mesh.Ellipsoid(new(0, 0.05f, 0.185f), new(0.135f, 0.06f, 0.045f), Cream);
        mesh.Torus(Vector3.Zero, Vector3.Up, Fit - 0.004f, 0.022f, Cream, Round);
        mesh.BothSides(() =>
        {
            mesh.Ellipsoid(new(0.202f, -0.075f, -0.02f), new(0.03f, 0.135f, 0.095f), Cream, 8);
            // The brick shell sits further out than the cream lining but is smaller, which leaves
            // a cream border round the flap.
            mesh.Ellipsoid(new(0.216f, -0.06f, -0.02f), new(0.026f, 0.12f, 0.075f), Brick, 8);
            mesh.Sphere(new(0.202f, -0.218f, -0.02f), 0.024f, Brick, 6);
        });
    }

    private static void BobbleHat(MeshBuilder mesh)
    {
        using var worn = PushedBack(mesh);
        mesh.Lathe(
            [new(Fit - 0.02f, -0.012f), new(Fit + 0.012f, -0.008f), new(Fit + 0.014f, 0.045f), new(Fit - 0.01f, 0.055f)], White, Round);
        mesh.Lathe([new(Fit - 0.004f, 0.05f), new(0.192f, 0.095f)], Red, Round);
        mesh.Lathe([new(0.192f, 0.095f), new(0.178f, 0.12f)], White, Round);
        mesh.Lathe([new(0.178f, 0.12f), new(0.135f, 0.172f), new(0.07f, 0.208f), new(0, 0.218f)], Red, Round);
        // The bobble reaches down to 0.2, below the crown's top at 0.218, so it looks attached.
        mesh.Sphere(new(0, 0.255f, 0), 0.055f, White, 8);
    }

    private static void Helmet(MeshBuilder mesh)
    {
        using var worn = PushedBack(mesh);
        const float radius = Fit + 0.016f;
        using (mesh.With(Materials.TwoSided))
        {
            mesh.Surface(Round, 2, (u, v) =>
            {
                // The outer edge drops by 0.085 where z is 0.02 but only by 0.012 where z is 0.14,
                // which keeps the brim clear of the face.
                var point = Around(u, radius + 0.022f * v * v);
                return point.WithY(-v * Maths.Lerp(0.085f, 0.012f, (point.Z - 0.02f) / 0.12f));
            }, Olive.Darker(0.1f));
        }
        mesh.Dome(Vector3.Zero, new(radius, 0.19f, radius), Olive, Round);
        mesh.Lathe([new(radius + 0.004f, 0.005f), new(radius, 0.035f)], Walnut, Round);
        Star(mesh, new(0, 0.09f, 0.203f), 0.036f, White, pitch: -32);
    }

    /// <summary>The frame of a hat: its origin in the middle of the hat's rim.</summary>
    private static MeshBuilder.Scope PushedBack(MeshBuilder mesh) => mesh.At(new Vector3(0, 0.05f, -0.008f), pitch: -10);

    /// <summary>
    /// A point on a level circle, with turn counted in whole turns from the back: 0 is the back,
    /// 0.25 is positive x and 0.5 is the front.
    /// </summary>
    private static Vector3 Around(float turn, float radius) => new(radius * Maths.Sin(turn * 360), 0, -radius * Maths.Cos(turn * 360));

    /// <summary>
    /// A point on a dome: down = 0 is the top, at full height and no radius, and down = 1 is the
    /// rim, at height 0 and full radius.
    /// </summary>
    private static Vector3 Crown(float turn, float down, float radius, float height) =>
        Around(turn, radius * Maths.Sin(down * 90)).WithY(height * Maths.Cos(down * 90));

    private static void Peak(MeshBuilder mesh, float length, Color color)
    {
        using var cloth = mesh.With(Materials.TwoSided);
        mesh.Surface(8, 1, (u, v) =>
        {
            // The peak is longest in the middle and keeps a tenth of its length at the ends. For
            // length 0.15 that is 0.15 and 0.015, and the middle drops by 0.42 of its reach,
            // 0.063.
            float reach = v * length * (Maths.Sin(u * 180) * 0.9f + 0.1f);
            return Around(float.Lerp(0.32f, 0.68f, u), Fit - 0.008f) + new Vector3(0, 0.004f - reach * 0.42f, reach);
        }, color);
    }

    private static void Star(MeshBuilder mesh, Vector3 at, float radius, Color color, float pitch)
    {
        using (mesh.At(at, pitch: pitch))
            mesh.Prism(Outlines.Star(5, radius, radius * 0.48f), 0.012f, color);
    }
}
