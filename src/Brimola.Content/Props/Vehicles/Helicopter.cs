/*
 * Builds the helicopter from a fixed body and two rotors that are parts of their own, and so can
 * turn apart from it. Build adds the shared chassis, the rotors, a muzzle point for the gun and a
 * trigger box around the main rotor's height. Shape draws the body, with Shell making the cabin,
 * while Rotor serves both rotors. Hub, TailHub and Muzzle place both nodes and meshes, so that the
 * two stay in step.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>A bubble helicopter for two, with a gun under its nose.</summary>
static class Helicopter
{
    const float RotorRadius = 2.6f;
    const float FloorY = 0.38f;

    static readonly Color Paint = Red;
    static readonly Vector3 Cabin = new(0, 1.1f, 0.25f), CabinRadii = new(0.92f, 0.92f, 1.2f);
    static readonly Vector3 Hub = new(0, 2.35f, -0.25f), TailHub = new(0.14f, 1.62f, -3.05f), Muzzle = new(0, 0.3f, 1.65f);

    static readonly Model Body = Model.Of(Shape);
    /// <summary>
    /// The blades are modelled around z, and Build turns the part by -90 to lay them flat, so the
    /// part's own z axis is the mast.
    /// </summary>
    static readonly Model MainRotor = Model.Of(mesh => Rotor(mesh, Quaternion.Euler(90, 0, 0), blades: 4, RotorRadius, width: 0.2f));
    static readonly Model TailRotor = Model.Of(mesh => Rotor(mesh, Quaternion.Euler(0, 0, 90), blades: 3, radius: 0.45f, width: 0.1f));

    public static void Build(Node helicopter)
    {
        Chassis.Build(helicopter, Vehicle.Helicopter, Body, radius: 0.9f, height: 2.1f);
        helicopter.AddPart("Helicopter_mainrotor8", MainRotor, Hub, new(-90, 0, 0));
        helicopter.AddPart("Helicopter_backrotor8", TailRotor, TailHub);
        helicopter.AddChild("gunFire", Muzzle);

        // The blades' danger reaches down to the height of a head.
        Node sweep = helicopter.AddChild("rotor", Hub);
        // With the hub at 2.35 the box covers heights from 1.45 to 2.45, and it reaches 2.08 to
        // each side where the blades reach 2.6.
        sweep.Add(new BoxCollider
        {
            Center = Vector3.Down * 0.4f,
            Size = new(RotorRadius * 1.6f, 1, RotorRadius * 1.6f),
            IsTrigger = true,
        });
        sweep.Add<attack>();
    }

    static void Shape(MeshBuilder mesh)
    {
        var rig = VehicleRig.Of(Vehicle.Helicopter);
        Shell(mesh);
        mesh.BothSides(() =>
        {
            mesh.CabinSeat(rig.PassengerSeat, Navy);
            mesh.Tube([new(0.75f, 0.04f, -0.85f), new(0.75f, 0.04f, 1.05f), new(0.75f, 0.18f, 1.35f)], 0.04f, Asphalt);
            foreach (float z in new[] { -0.35f, 0.7f })
                mesh.Tube([new(0.75f, 0.04f, z), new(0.66f, 0.3f, z), new(0.4f, 0.45f, z)], 0.03f, Steel, 5);
            mesh.Capsule(new(0.9f, 0.55f, -0.4f), new(0.9f, 0.55f, 0.2f), 0.1f, White);
            mesh.Slab([new(0, -2.3f), new(0.55f, -2.48f), new(0.55f, -2.68f), new(0, -2.68f)], 0.04f, White, 1.42f);
        });

        // Only the grip's height and depth are kept; X moves to the rider's middle line, so one
        // stick stands in the centre.
        Vector3 stick = (rig.Grip.Position + Vector3.Forward * 0.06f) with { X = rig.Body.X };
        mesh.Capsule(stick.WithY(FloorY) + Vector3.Forward * 0.12f, stick, 0.022f, Ink, 5);
        mesh.RoundedBox(new(0, 0.72f, 0.95f), new(0.7f, 0.42f, 0.26f), 0.06f, Asphalt);
        mesh.Rod(0.8f, Muzzle.Z, 0.045f, Asphalt, Muzzle.Y);
        mesh.Rod(Muzzle.Z - 0.08f, Muzzle.Z + 0.01f, 0.06f, Orange, Muzzle.Y);

        mesh.Capsule(new(0, 1.98f, -0.3f), new(0, 1.72f, -0.95f), 0.22f, White, 10);
        mesh.Cylinder(Hub.WithY(2), Hub, 0.06f, Slate);
        mesh.Capsule(new(0, 1.2f, -0.85f), new(0, 1.45f, -3), 0.34f, Paint, 10, 0.09f);
        mesh.SideProfile(
            [new(-2.7f, 1.45f), new(-3.15f, 2.15f), new(-3.38f, 2.15f), new(-3.15f, 1.4f), new(-3.25f, 1), new(-3.08f, 1)],
            0.06f, Paint);
        mesh.Cylinder(TailHub with { X = 0 }, TailHub, 0.04f, Slate, 6);
    }

    // An egg whose upper front is glass. It is painted inside too, since the cabin is looked into.
    static void Shell(MeshBuilder mesh)
    {
        // In degrees: waist is measured down from the top, so 108 is 18 below the widest ring, and
        // doorPost is measured sideways from the nose.
        const float waist = 108, doorPost = 108;
        // Left must be greater than right, or the column count drops to zero or below; 216 degrees
        // across give 9 columns, and 108 down give 7 rows.
        void Patch(float left, float right, float top, float bottom, Material material, Color color)
        {
            Vector3 Point(float u, float v) =>
                Cabin + CabinRadii * (Quaternion.Euler(float.Lerp(top, bottom, v), float.Lerp(left, right, u), 0) * Vector3.Up);
            using (mesh.With(material))
                mesh.Surface((int)(left - right) / 24, (int)(bottom - top) / 18 + 1, Point, color);
        }

        Patch(180, -180, waist, waist + 10, Materials.TwoSided, White);
        Patch(180, -180, waist + 10, 180, Materials.TwoSided, Paint);
        // The rear of the egg, from 252 to 108 degrees; -108 is written as 252 to keep left above
        // right.
        Patch(360 - doorPost, doorPost, 0, waist, Materials.TwoSided, Paint);
        Patch(doorPost, -doorPost, 0, waist, Materials.Glass, Palette.Glass.WithAlpha(0.22f));
        // At this height the egg's section is about 0.62 of its full radii, so a disc of 0.6 just
        // fits inside.
        using (mesh.At(Cabin.WithY(FloorY), Quaternion.Identity, CabinRadii))
            mesh.Disc(Vector3.Zero, 0.6f, Vector3.Up, Asphalt);
    }

    static void Rotor(MeshBuilder mesh, Quaternion axis, int blades, float radius, float width)
    {
        using var turned = mesh.At(Vector3.Zero, axis);
        mesh.Sphere(Vector3.Zero, width * 0.7f, Yellow, 8);
        mesh.Radially(blades, _ =>
        {
            mesh.Beam(Vector3.Zero, Vector3.Forward * radius * 0.85f, width, 0.025f, Asphalt);
            mesh.Beam(Vector3.Forward * radius * 0.85f, Vector3.Forward * radius, width, 0.025f, Yellow);
        });
    }
}
