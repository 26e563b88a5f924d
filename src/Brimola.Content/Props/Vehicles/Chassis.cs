using Brimola.Game;

namespace Brimola.Content.Props;

/// <summary>What all vehicles share. A vehicle stands on its origin and faces +z.</summary>
static class Chassis
{
    /// <summary>From the wrist to the middle of a fist that lies palm down.</summary>
    public static readonly Vector3 Fist = new(0, -0.028f, 0.065f);

    /// <summary>Turns a part so that its own z axis is an axle across the vehicle.</summary>
    public static readonly Vector3 AxleAlongZ = new(0, 90, 0);

    const float DrawDistance = 110;

    /// <summary>Gives it its model, the controller that drives it, and the rider's targets but for those on pedals.</summary>
    public static void Build(Node vehicle, Vehicle kind, Model body, float radius, float height = 1.5f)
    {
        vehicle.Layer = Layers.Items;
        Show(body, vehicle).BlobShadow = radius * 1.5f;
        vehicle.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        vehicle.Add(new CharacterController { Center = Vector3.Up * height / 2, Height = height, Radius = radius });

        var rig = VehicleRig.Of(kind);
        vehicle.AddChild("RightGrip", rig.Grip.Position, rig.Grip.Angles);
        vehicle.AddChild("LeftGrip", rig.LeftGrip.Position, rig.LeftGrip.Angles);
        vehicle.AddChild("gravity", rig.Body);
        vehicle.AddChild("BikeLookAt", rig.LookAt);
        if (rig.HasPedals)
            return;
        vehicle.AddChild("RightFoot", rig.Foot);
        vehicle.AddChild("LeftFoot", rig.LeftFoot);
    }

    /// <summary>Keeps walkers out of the ends that the round controller leaves uncovered.</summary>
    public static void AddBodywork(this Node vehicle, Vector3 center, Vector3 size)
    {
        Node bodywork = vehicle.AddChild(VehicleRig.Bodywork);
        bodywork.Layer = Layers.Items;
        bodywork.Add(new BoxCollider { Center = center, Size = size, NavSurface = NavSurface.Ignored });
    }

    public static Node AddPart(this Node parent, string name, Model model, Vector3 position, Vector3 angles = default)
    {
        Node part = parent.AddChild(name, position, angles);
        Show(model, part);
        return part;
    }

    /// <summary>A fat tyre on a spoked hub, around the z axis.</summary>
    public static void Tyre(this MeshBuilder mesh, float radius, float width, Color hub)
    {
        using var upright = mesh.At(Vector3.Zero, pitch: 90);
        float half = width / 2;
        float rim = radius * 0.56f;
        mesh.Lathe(
            [
                new(rim, -half), new(radius * 0.88f, -half), new(radius, -half / 2),
                new(radius, half / 2), new(radius * 0.88f, half), new(rim, half),
            ],
            Palette.Ink, 14);
        mesh.Drum(-half * 0.6f, half * 0.6f, rim * 1.05f, Palette.Slate);
        mesh.Radially(5, _ => mesh.Box(Vector3.Forward * rim / 2, new(rim * 0.5f, width * 0.85f, rim * 1.05f), hub));
    }

    /// <summary>An arch over a wheel whose axle runs along x, between two angles measured forward from straight up.</summary>
    public static void Mudguard(this MeshBuilder mesh, Vector3 axle, float radius, float width, float from, float to, Color color)
    {
        using var flattened = mesh.At(axle, Quaternion.Identity, new(width / 0.06f, 1, 1));
        const int steps = 6;
        Vector3 Along(int i) => Quaternion.Euler(float.Lerp(from, to, (float)i / steps), 0, 0) * Vector3.Up * radius;
        mesh.Tube([.. Enumerable.Range(0, steps + 1).Select(Along)], t => t is 0 or 1 ? 0.004f : 0.03f, color);
    }

    public static void Lamp(this MeshBuilder mesh, Vector3 back, float radius, Color housing)
    {
        using var placed = mesh.At(back, pitch: 90);
        mesh.Lathe([Vector2.Zero, new(radius * 0.7f, 0.01f), new(radius * 1.15f, radius), new(radius, radius)], housing, 10);
        using (mesh.With(glow: 1))
            mesh.Dome(Vector3.Up * radius, new(radius, radius * 0.4f, radius), Palette.Lamplight);
    }

    /// <summary>A padded seat for somebody whose feet are at <paramref name="floor"/>.</summary>
    public static void CabinSeat(this MeshBuilder mesh, Vector3 floor, Color color)
    {
        using var placed = mesh.At(floor);
        mesh.Block(Vector3.Zero, new(0.34f, 0.32f, 0.3f), Palette.Asphalt);
        mesh.RoundedBox(new(0, 0.36f, -0.02f), new(0.46f, 0.12f, 0.4f), 0.04f, color);
        using (mesh.At(new Vector3(0, 0.62f, -0.27f), pitch: -8))
            mesh.RoundedBox(Vector3.Zero, new(0.46f, 0.52f, 0.1f), 0.04f, color);
    }

    /// <summary>A steering wheel that passes through both of the rider's fists.</summary>
    public static void SteeringWheel(this MeshBuilder mesh, VehicleRig rig, Color color)
    {
        Vector3 fist = rig.Grip.Position + Quaternion.Euler(rig.Grip.Angles) * Fist;
        float radius = fist.X - rig.Body.X + 0.02f;
        using var tilted = mesh.At(fist with { X = rig.Body.X }, pitch: -60);
        mesh.Torus(Vector3.Zero, Vector3.Up, radius, 0.018f, color, 12, 4);
        mesh.Radially(3, _ => mesh.Tube([Vector3.Down * 0.03f, Vector3.Back * radius], 0.012f, Palette.Steel, 4));
        mesh.Drum(-0.3f, -0.01f, 0.03f, Palette.Ink, sides: 6);
    }

    static MeshRenderer Show(Model model, Node node)
    {
        MeshRenderer renderer = model.ShowOn(node);
        renderer.DrawDistance = DrawDistance;
        return renderer;
    }
}
