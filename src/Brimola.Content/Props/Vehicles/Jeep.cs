/*
 * Builds the jeep from one body mesh and four wheel parts. Build sets up the shared chassis, adds
 * a box for the bodywork and places the wheels from Track and Wheelbase. Shape draws the body
 * along the middle, Side draws the right half for BothSides to mirror, and Nose draws the front.
 * The mudguards use the same constants as the wheels, so they move with them.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>An open yellow off-roader.</summary>
static class Jeep
{
    const float WheelRadius = 0.36f;
    /// <summary>
    /// Measured from the middle, as is Wheelbase, so the wheels stand 1.48 apart across and 1.9
    /// apart lengthwise.
    /// </summary>
    const float Track = 0.74f;
    const float Wheelbase = 0.95f;
    const float HalfWidth = 0.68f;
    const float FloorY = 0.38f;

    static readonly Color Paint = Yellow;
    static readonly Model Body = Model.Of(Shape);

    static readonly Model Wheel = Model.Of(mesh =>
    {
        // Turning the mesh itself puts the axle along x, so the wheel nodes need no turn, unlike
        // those of the bicycle and scooter.
        using (mesh.At(Vector3.Zero, yaw: 90))
            mesh.Tyre(WheelRadius, 0.26f, White);
    });

    public static void Build(Node jeep)
    {
        Chassis.Build(jeep, Vehicle.Jeep, Body, radius: 0.85f, height: 1.7f);
        // The box ends at z 1.4 and -1.4, while the round controller reaches only 0.85 each way.
        jeep.AddBodywork(new(0, 0.6f, 0), new(2 * Track, 0.8f, 2.8f));
        foreach (var (end, z) in new[] { ("F", Wheelbase), ("B", -Wheelbase) })
        {
            jeep.AddPart($"wheel_{end}_L_LOD2", Wheel, new(-Track, WheelRadius, z));
            jeep.AddPart($"wheel_{end}_R_LOD2", Wheel, new(Track, WheelRadius, z));
        }
    }

    static void Shape(MeshBuilder mesh)
    {
        var rig = VehicleRig.Of(Vehicle.Jeep);
        mesh.BoxBetween(new(-0.6f, 0.27f, -1.3f), new(0.6f, FloorY, 1.3f), Asphalt);
        mesh.RoundedBox(new(0, 0.66f, -0.98f), new(2 * HalfWidth, 0.58f, 0.8f), 0.05f, Paint);
        mesh.RoundedBox(new(0, 0.97f, -1f), new(0.6f, 0.16f, 0.45f), 0.04f, Oak);
        mesh.SteeringWheel(rig, Ink);
        mesh.BothSides(() => Side(mesh, rig));
        Nose(mesh);
        // Drawn without the wheels' yaw, so the spare's axle points backwards and it lies flat
        // against the tail.
        using (mesh.At(new Vector3(0, 0.74f, -1.48f)))
            mesh.Tyre(WheelRadius * 0.85f, 0.2f, White);
        mesh.RoundedBox(new(0, 0.36f, -1.4f), new(1.5f, 0.12f, 0.14f), 0.04f, Steel);
    }

    static void Side(MeshBuilder mesh, VehicleRig rig)
    {
        mesh.CabinSeat(rig.PassengerSeat, Brick);
        // Points are z and y, from the rear edge forward; the dip to 0.62 is the sill to climb
        // over.
        Vector2[] doorway =
        [
            new(-0.62f, 0.3f), new(-0.62f, 0.92f), new(-0.42f, 0.92f), new(-0.25f, 0.62f),
            new(0.28f, 0.62f), new(0.42f, 0.95f), new(0.56f, 0.95f), new(0.56f, 0.3f),
        ];
        mesh.SideProfile(doorway, 0.07f, Paint, HalfWidth - 0.033f);
        foreach (float z in new[] { Wheelbase, -Wheelbase })
            mesh.Mudguard(new(Track - 0.02f, WheelRadius, z), WheelRadius + 0.09f, 0.36f, -88, 80, Asphalt);
        mesh.Tube([new(0.6f, 0.9f, -0.64f), new(0.6f, 1.62f, -0.62f), new(0.48f, 1.76f, -0.62f), new(0, 1.76f, -0.62f)], 0.035f, Ink);
        mesh.Tube([new(0.6f, 1.58f, -0.63f), new(0.6f, 0.92f, -1.28f)], 0.03f, Ink);
        mesh.Tube(
            [new(0.62f, 0.95f, 0.54f), new(0.6f, 1.48f, 0.42f), new(0.54f, 1.54f, 0.41f), new(0, 1.54f, 0.41f)],
            0.032f, Paint.Darker(0.08f));
        mesh.Lamp(new(0.43f, 0.8f, 1.3f), 0.11f, Steel);
        using (mesh.With(glow: 0.8f))
            mesh.Box(new(0.54f, 0.72f, -1.385f), new(0.12f, 0.16f, 0.03f), Red);
    }

    static void Nose(MeshBuilder mesh)
    {
        mesh.RoundedBox(new(0, 0.69f, 0.93f), new(1.24f, 0.62f, 0.9f), 0.08f, Paint);
        mesh.RoundedBox(new(0, 0.9f, 0.45f), new(1.26f, 0.2f, 0.22f), 0.04f, Asphalt);
        mesh.Plate(new(0, 1.002f, 0.96f), new(0.3f, 0.68f), Vector3.Up, White);
        // Five slots from x -0.22 to 0.22, set 0.003 in front of the nose so that the faces do not
        // coincide.
        for (int slot = -2; slot <= 2; slot++)
            mesh.Plate(new(slot * 0.11f, 0.71f, 1.383f), new(0.06f, 0.36f), Vector3.Forward, Ink);
        mesh.RoundedBox(new(0, 0.38f, 1.43f), new(1.55f, 0.14f, 0.16f), 0.05f, Steel);
        using (mesh.With(Materials.Glass))
            mesh.Plate(new(0, 1.26f, 0.47f), new(1.2f, 0.54f), new(0, 0.22f, 1), Palette.Glass.WithAlpha(0.35f));
    }
}
