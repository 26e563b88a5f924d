/*
 * Makes the bus from one model and a few colliders. BusLine calls Build on the bus's node and then
 * adds the component that holds its route. Flank and Nose each draw one side and one end, which
 * the model repeats for the opposite one. Model and colliders use the same constants, so the
 * visible body and the solid one change together. The front is toward +z.
 */
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>A little open-sided bus, in which a standing passenger is seen from outside.</summary>
static class BusBody
{
    const float Width = 2.3f;
    const float Length = 6.4f;
    const float FloorY = 0.55f;
    const float WaistY = 1.35f;
    const float RoofY = 2.85f;
    /// <summary>
    /// The middle of a side wall 0.1 thick, whose outer face is then at Width / 2. End does the
    /// same lengthwise.
    /// </summary>
    const float Side = Width / 2 - 0.05f;
    const float End = Length / 2 - 0.05f;

    /// <summary>
    /// Declared before Shape because static fields are set in the order of the text and the model's
    /// drawing code reads it.
    /// </summary>
    static readonly Color Paint = Palette.Yellow;

    static readonly Model Shape = Model.Of(mesh =>
    {
        mesh.RoundedBox(new(0, FloorY - 0.13f, 0), new(Width + 0.1f, 0.26f, Length + 0.25f), 0.08f, Palette.Slate);
        mesh.RoundedBox(new(0, RoofY + 0.16f, 0), new(Width + 0.1f, 0.36f, Length + 0.1f), 0.16f, Palette.White);
        mesh.BothSides(() => Flank(mesh));
        // The end with index 0 gets the white lamps and the other one the red.
        mesh.Radially(2, end => Nose(mesh, end == 0 ? Palette.Lamplight : Palette.Red));
        mesh.Block(new(0, FloorY, -End + 0.3f), new(Width - 0.2f, 0.42f, 0.5f), Palette.Teal);
        mesh.OfficeChair(new(-0.55f, FloorY, 2.2f), Palette.Teal);
        mesh.Torus(new(-0.55f, 1.4f, 2.75f), new(0, 1, -0.8f), 0.2f, 0.03f, Palette.Ink, sides: 8, tubeSides: 3);
        mesh.Leg(new(0.35f, FloorY, 0.35f), RoofY - FloorY, Palette.Orange, 0.03f);
    });

    public static void Build(Node vehicle)
    {
        Shape.ShowOn(vehicle).BlobShadow = Width;
        vehicle.AddChild("seat", Vector3.Up * FloorY);
        // Kinematic, so that forces do not push the bus about.
        vehicle.Add(new Rigidbody { IsKinematic = true });

        // Off the scenery's layer, so that the passenger's camera is not drawn into the bus.
        vehicle.Layer = Layers.Items;
        // Fills the space from the ground up to FloorY, so its top is the floor a passenger stands
        // on.
        vehicle.Add(new BoxCollider { Center = Vector3.Up * FloorY / 2, Size = new(Width, FloorY, Length) });

        // The roof and the two ends stop the camera as walls do, rider's or not; it leaves through the open sides.
        Node shell = vehicle.AddChild("shell");
        shell.Layer = Layers.Scenery;
        // Matches the roof box in Shape; keep the two alike.
        shell.Add(new BoxCollider { Center = Vector3.Up * (RoofY + 0.16f), Size = new(Width + 0.1f, 0.36f, Length + 0.1f) });
        foreach (float end in new[] { -End, End })
            shell.Add(new BoxCollider { Center = new(0, (FloorY + RoofY) / 2, end), Size = new(Width, RoofY - FloorY, 0.1f) });
    }

    static void Flank(MeshBuilder mesh)
    {
        mesh.Block(new(Side, FloorY, 0), new(0.1f, WaistY - FloorY, Length), Paint);
        // At 1.16, just outside the wall's face at 1.15, so that the stripe is not lost in it.
        mesh.Plate(new(Side + 0.06f, WaistY - 0.2f, 0), new(Length, 0.16f), Vector3.Right, Palette.Teal);
        // Five pillars from end to end: End / 2 = 1.575, so they stand at -3.15, -1.575, 0, 1.575
        // and 3.15.
        for (int pillar = -2; pillar <= 2; pillar++)
            mesh.Block(new(Side, WaistY, pillar * End / 2), new(0.1f, RoofY - WaistY, 0.1f), Palette.White, Sides.Walls);
        foreach (float z in new[] { -2f, 2 })
        {
            // Radius and axle height are both 0.42, so the wheel touches the ground.
            mesh.Cylinder(new(0.9f, 0.42f, z), new(Side + 0.14f, 0.42f, z), 0.42f, Palette.Ink, sides: 12);
            mesh.Disc(new(Side + 0.15f, 0.42f, z), 0.22f, Vector3.Right, Palette.White, sides: 8);
        }
        mesh.Block(new(0.8f, FloorY, -1.4f), new(0.5f, 0.42f, 1.8f), Palette.Teal);
    }

    static void Nose(MeshBuilder mesh, Color lamps)
    {
        // The panel's outer face is at End + 0.05, and the plate and lamps lie 0.01 in front of
        // it.
        const float face = End + 0.06f;
        mesh.Block(new(0, FloorY, End), new(Width - 0.2f, WaistY - FloorY, 0.1f), Paint);
        mesh.Plate(new(0, 0.85f, face), new(0.9f, 0.28f), Vector3.Forward, Palette.Slate);
        mesh.Sign(new(0, RoofY - 0.18f, End), new(1.9f, 0.3f), "Ring Road 环线", Palette.Ink, Palette.Yellow);
        // Fills the opening between waist and roof, 1.5 high, at the same width as the panel
        // below.
        var pane = new Vector2(Width - 0.2f, RoofY - WaistY);
        using (mesh.With(Materials.Glass))
            mesh.Plate(new(0, (WaistY + RoofY) / 2, End - 0.02f), pane, Vector3.Forward, Palette.Glass.WithAlpha(0.3f));
        using (mesh.With(Materials.Unlit))
            mesh.BothSides(() => mesh.Disc(new(0.8f, 0.95f, face), 0.17f, Vector3.Forward, lamps, sides: 10));
    }
}
