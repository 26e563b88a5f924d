/*
 * Assembles the bicycle from parts that can move separately: a frame, a steering set that carries
 * the front wheel, a rear wheel, and cranks that carry the pedals. Build lets Chassis.Build add
 * the body, controller and grips first, then hangs the parts on the node. The shape methods only
 * draw meshes, in the bicycle's own space for frame and steering, and around the z axis for wheel
 * and cranks. StayLevel corrects the pedals while the scene runs.
 */
using Brimola.Game;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.Props;

/// <summary>A town bicycle with a basket, and pegs on which a friend can stand.</summary>
static class Bicycle
{
    const float WheelRadius = 0.3f;
    const float Crank = 0.1f;
    const float PedalOffset = 0.12f;

    /// <summary>
    /// Static fields are set from top to bottom, so Rig and the points below must stay above the
    /// models whose shapes read them.
    /// </summary>
    static readonly VehicleRig Rig = VehicleRig.Of(Vehicle.Bicycle);
    static readonly Vector3 FrontAxle = new(0, WheelRadius, 0.53f), RearAxle = new(0, WheelRadius, -0.5f),
        CrankAxle = new(0, 0.26f, -0.04f);
    static readonly Vector3 SeatTube = new(0, 0.62f, -0.17f), HeadTube = new(0, 0.78f, 0.36f);

    static readonly Model Frame = Model.Of(FrameShape), Steering = Model.Of(SteeringShape), Wheel = Model.Of(WheelShape);
    static readonly Model Cranks = Model.Of(CrankShape), Pedal = Model.Of(mesh => mesh.Box(Vector3.Zero, new(0.1f, 0.02f, 0.07f), Ink));

    public static void Build(Node bicycle)
    {
        Chassis.Build(bicycle, Vehicle.Bicycle, Frame, radius: 0.3f);
        // The steering part sits at the origin, so its mesh shares the frame's coordinates, and
        // the front wheel is its child so that it follows the handlebar.
        bicycle.AddPart("HandleSet", Steering, Vector3.Zero).AddPart("Cylinder098", Wheel, FrontAxle, Chassis.AxleAlongZ);
        bicycle.AddPart("Cylinder105", Wheel, RearAxle, Chassis.AxleAlongZ);
        Node cranks = bicycle.AddPart("PedalPivot", Cranks, CrankAxle, Chassis.AxleAlongZ);
        foreach (var (foot, side) in new[] { ("RightFoot", 1), ("LeftFoot", -1) })
        {
            // The side factor gives (0.1, 0, 0.12) and (-0.1, 0, -0.12), opposite arms at opposite
            // ends of the axle; the negative turn undoes the cranks' 90 degrees.
            Node pedal = cranks.AddPart("Tread", Pedal, new Vector3(Crank, 0, PedalOffset) * side, -Chassis.AxleAlongZ);
            pedal.AddChild(foot, Rig.Foot);
            pedal.Add(new StayLevel(bicycle));
        }
    }

    static void FrameShape(MeshBuilder mesh)
    {
        mesh.Tube([HeadTube, new(0, 0.56f, 0.16f), new(0, 0.48f, -0.12f)], 0.02f, Red);
        mesh.Tube([HeadTube + new Vector3(0, -0.1f, 0.035f), CrankAxle], 0.025f, Red);
        mesh.Capsule(CrankAxle, SeatTube, 0.022f, Red, 6);
        mesh.Tube([SeatTube, new(0, 0.7f, -0.2f)], 0.013f, Steel);
        mesh.Ellipsoid(new(0, 0.7f, -0.22f), new(0.1f, 0.036f, 0.085f), Walnut, 8);
        mesh.Ellipsoid(new(0, 0.7f, -0.14f), new(0.045f, 0.03f, 0.11f), Walnut, 6);
        mesh.Mudguard(RearAxle, WheelRadius + 0.04f, 0.07f, -100, 50, Cream);
        // The chain's upper run, drawn outside BothSides so that it lies on the right alone; the
        // next line is the lower run.
        mesh.Tube([CrankAxle + new Vector3(0.05f, 0.085f, 0), RearAxle + new Vector3(0.05f, 0.04f, 0)], 0.007f, Ink, 3);
        mesh.Tube([CrankAxle + new Vector3(0.05f, -0.085f, 0), RearAxle + new Vector3(0.05f, -0.04f, 0)], 0.007f, Ink, 3);
        mesh.BothSides(() =>
        {
            Vector3 dropout = RearAxle + Vector3.Right * 0.04f;
            mesh.Tube([SeatTube, dropout, CrankAxle], 0.013f, Red, 4);
            mesh.Cylinder(dropout + Vector3.Down * 0.015f, dropout + new Vector3(0.12f, -0.015f, 0), 0.02f, Steel, 6);
        });
    }

    static void SteeringShape(MeshBuilder mesh)
    {
        // Only the height and depth count here, since each use below puts in its own X.
        Vector3 grip = Rig.Grip.Position + Chassis.Fist;
        Vector3 stem = new(0, 0.94f, 0.31f);
        mesh.Capsule(HeadTube + new Vector3(0, -0.13f, 0.045f), HeadTube, 0.028f, Red, 6);
        mesh.Tube([HeadTube, stem], 0.014f, Steel);
        mesh.Mudguard(FrontAxle, WheelRadius + 0.04f, 0.07f, -90, 40, Cream);
        mesh.Sphere(new(-0.1f, 0.995f, 0.27f), 0.026f, Yellow, 6);
        mesh.BothSides(() =>
        {
            mesh.Tube([stem, new(0.08f, 0.965f, 0.29f), grip with { X = 0.14f }], 0.013f, Steel, 5);
            mesh.Capsule(grip with { X = 0.15f }, grip with { X = 0.26f }, 0.019f, Walnut, 5);
            mesh.Tube([new(0, 0.68f, 0.4f), new(0.05f, 0.62f, 0.42f), FrontAxle + Vector3.Right * 0.04f], 0.014f, Red, 4);
        });

        // The scope lasts to the end of the method, so whatever is drawn after this is moved to
        // the basket and squashed to 0.75 along z.
        using var basket = mesh.At(new Vector3(0, 0.7f, 0.52f), Quaternion.Identity, new(1, 1, 0.75f));
        mesh.Lathe([Vector2.Zero, new(0.13f, 0), new(0.17f, 0.19f), new(0.155f, 0.19f), new(0.12f, 0.02f), new(0, 0.02f)], Pine, 8);
        mesh.Torus(Vector3.Up * 0.19f, Vector3.Up, 0.165f, 0.014f, Oak, 8, 3);
    }

    static void WheelShape(MeshBuilder mesh)
    {
        using var upright = mesh.At(Vector3.Zero, pitch: 90);
        mesh.Torus(Vector3.Zero, Vector3.Up, WheelRadius - 0.026f, 0.026f, Ink, 16, 4);
        mesh.Torus(Vector3.Zero, Vector3.Up, WheelRadius - 0.055f, 0.014f, White, 16, 3);
        mesh.Drum(-0.04f, 0.04f, 0.026f, Steel, sides: 6);
        mesh.Radially(10, _ => mesh.Tube([Vector3.Zero, Vector3.Forward * (WheelRadius - 0.06f)], 0.005f, Steel.Lighter(0.4f), 3));
    }

    static void CrankShape(MeshBuilder mesh)
    {
        mesh.Rod(0.044f, 0.056f, 0.09f, Steel, sides: 10);
        mesh.Rod(-0.07f, 0.07f, 0.018f, Slate, sides: 5);
        // The half turn also carries the second arm to z -0.068, which matches the opposite pedals
        // in Build.
        mesh.Radially(2, _ => mesh.Beam(new(0, 0, 0.068f), new(Crank + 0.01f, 0, 0.068f), 0.012f, 0.026f, Slate));
    }

    /// <summary>Keeps a pedal, and the foot's target on it, level while the crank goes round.</summary>
    sealed class StayLevel(Node bicycle) : Behaviour
    {
        protected override void OnLateUpdate()
        {
            // Copying the rotation only when the up directions differ by more than 0.5 leaves an
            // already level pedal untouched.
            if (Maths.Angle(Node.Up, bicycle.Up) > 0.5f)
                Node.Rotation = bicycle.Rotation;
        }
    }
}
