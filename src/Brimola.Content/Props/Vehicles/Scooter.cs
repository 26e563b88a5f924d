/*
 * Builds the scooter from one body mesh and two wheel parts. Build sets up the shared chassis and
 * then hangs both wheels straight on the scooter, so neither is a child of the handlebar. Shape
 * draws the rear, the floor and the seats, then calls Front for the shield, lamp and handlebar,
 * which belong to the same rigid mesh.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>A round little motor scooter with a seat for two.</summary>
static class Scooter
{
    const float WheelRadius = 0.2f;

    static readonly Color Paint = Color.Lerp(Mint, Teal, 0.45f);
    static readonly Vector3 FrontAxle = new(0, WheelRadius, 0.6f), RearAxle = new(0, WheelRadius, -0.58f);

    /// <summary>
    /// Tyre models the wheel around z; AxleAlongZ in Build turns it across the scooter.
    /// </summary>
    static readonly Model Body = Model.Of(Shape), Wheel = Model.Of(mesh => mesh.Tyre(WheelRadius, 0.12f, Cream));

    public static void Build(Node scooter)
    {
        Chassis.Build(scooter, Vehicle.Scooter, Body, radius: 0.35f);
        scooter.AddPart("TireFront", Wheel, FrontAxle, Chassis.AxleAlongZ);
        scooter.AddPart("TireBack", Wheel, RearAxle, Chassis.AxleAlongZ);
    }

    static void Shape(MeshBuilder mesh)
    {
        mesh.RoundedBox(new(0, 0.185f, 0.04f), new(0.44f, 0.07f, 0.68f), 0.03f, Paint);
        // Lies 0.002 above the floor's top at 0.22, or the two faces would flicker.
        mesh.Plate(new(0, 0.222f, 0.13f), new(0.34f, 0.36f), Vector3.Up, Asphalt);
        mesh.RoundedBox(new(0, 0.37f, -0.28f), new(0.26f, 0.36f, 0.48f), 0.09f, Paint);
        mesh.Ellipsoid(new(0, 0.39f, -0.56f), new(0.23f, 0.2f, 0.38f), Paint, 12);
        mesh.RoundedBox(new(0, 0.575f, -0.21f), new(0.28f, 0.09f, 0.38f), 0.04f, Walnut);
        mesh.RoundedBox(new(0, 0.61f, -0.62f), new(0.28f, 0.1f, 0.42f), 0.04f, Walnut);
        mesh.Capsule(new(0.17f, 0.18f, -0.5f), new(0.19f, 0.22f, -0.86f), 0.035f, Steel, 6);
        using (mesh.With(glow: 0.8f))
            mesh.RoundedBox(new(0, 0.46f, -0.915f), new(0.13f, 0.07f, 0.06f), 0.02f, Red);
        Front(mesh);
    }

    static void Front(MeshBuilder mesh)
    {
        // The tilt covers the shield and its panel alone, so what follows is again in the
        // scooter's space.
        using (mesh.At(new Vector3(0, 0.5f, 0.36f), pitch: -4))
        {
            mesh.RoundedBox(Vector3.Zero, new(0.46f, 0.66f, 0.07f), 0.035f, Paint);
            mesh.Ellipsoid(new(0, 0.03f, 0.03f), new(0.1f, 0.3f, 0.08f), Cream);
        }
        // Raising the dome by 0.06 puts its top at 0.46, clear of the tyre's top at 0.4.
        mesh.Dome(FrontAxle + Vector3.Up * 0.06f, new(0.12f, 0.2f, 0.27f), Paint, 12);

        // The middle of the rider's fist; the handles below keep its height and depth but set
        // their own X.
        Vector3 grip = VehicleRig.Of(Vehicle.Scooter).Grip.Position + Chassis.Fist;
        mesh.Tube([new(0, 0.78f, 0.35f), new(0, 0.92f, 0.28f)], 0.04f, Paint);
        mesh.Ellipsoid(new(0, 0.93f, 0.255f), new(0.17f, 0.05f, 0.07f), Paint, 8);
        mesh.Lamp(new(0, 0.94f, 0.27f), 0.07f, Steel);
        mesh.BothSides(() =>
        {
            mesh.Capsule(grip with { X = 0.13f }, grip with { X = 0.28f }, 0.02f, Ink, 5);
            mesh.Tube([new(0.13f, 0.95f, 0.27f), new(0.24f, 1.1f, 0.3f)], 0.007f, Steel, 3);
            mesh.Ellipsoid(new(0.25f, 1.12f, 0.3f), new(0.05f, 0.04f, 0.014f), Steel.Lighter(0.4f), 7);
            mesh.Sphere(new(0.16f, 0.7f, 0.385f), 0.03f, Orange, 6);
        });
    }
}
