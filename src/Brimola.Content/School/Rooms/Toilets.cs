/*
 * Furnishes the toilets: two cubicles that share the width of the bay, and a row of basins under a
 * working mirror. Cubicle builds from the window wall towards the room and ends with a swinging
 * door, which is a node of its own. Mirror pairs a plate with a camera through the static
 * Reflection material, whose texture the camera draws and the plate shows.
 */
using Brimola.Game;

namespace Brimola.Content.School;

/// <summary>Two closed cubicles at the far end, and the basins near the door.</summary>
static class Toilets
{
    /// <summary>
    /// The z in the bay where the cubicles begin; they take up what is left between here and the
    /// window wall.
    /// </summary>
    const float CubicleFront = 1.5f;
    const float PartitionThickness = 0.08f;
    const float LeafWidth = 1.2f;
    const float LeafHeight = 2.3f;

    static readonly Color Partition = Palette.Mint;
    /// <summary>
    /// The texture is cleared to the colour of glass, so the mirror has a plain look until its
    /// camera has drawn.
    /// </summary>
    static readonly Material Reflection =
        new() { Name = "Mirror", Shader = Shader.Unlit, Texture = new(320, 120, canvas => canvas.Clear(Palette.Glass.Skia)) };

    public static void Furnish()
    {
        Bay bay = FloorPlan.Toilets;
        using Scenery room = bay.Furnish();
        float width = bay.HalfWidth;
        float depth = bay.HalfDepth - CubicleFront;
        // Only the sides are drawn, since the ends meet the window wall and the cubicles' front.
        room.SolidBlock(
            new(0, 0, CubicleFront + depth / 2), new(PartitionThickness, Bay.Height, depth), Partition, Sides.Left | Sides.Right);
        // The width is half the bay's, so each cubicle fills one half and is centred a quarter of
        // the bay's width from the middle.
        Cubicle(room, "Toilet01", bay.WindowWall(-width / 2), width, depth);
        Cubicle(room, "Toilet02", bay.WindowWall(width / 2), width, depth);

        Spot basins = bay.LeftWall(-1.7f);
        foreach (float x in new float[] { -1, 0, 1 })
            room.Basin(basins.Offset(x, 0, 0));
        // One obstacle spans all three basins. Only a point is passed, without the wall's turn, so
        // the size is in the room's axes and the 2.6 runs along the wall in z.
        room.Obstacle(basins.Point(Vector3.Forward * 0.22f), new(0.44f, 0.8f, 2.6f));
        Mirror(room, basins.Offset(0, 1.55f, 0));
        room.Marker("/School/Toilet/Toilet03", basins.Offset(0, 0, 1.3f, 180));
        room.Sign(bay.RightWall(-1.7f, 1.8f), new(1.3f, 0.6f), "Wash your hands\n请洗手", Palette.Blue, Palette.White);
        room.Bin(new(width - 0.35f, 0, -2.8f), Palette.Sky);
        room.Plant(new(width - 0.4f, 0, -0.4f), 1.2f, Palette.White);
    }

    // Its camera sees scenery only: never a person.
    static void Mirror(Scenery room, Spot wall)
    {
        var size = new Vector3(2.8f, 1.05f, 0.04f);
        // The scope must close before the marker below is added, because the marker's spot is
        // already given in the room's coordinates.
        using (room.At(wall))
        {
            room.Box(Vector3.Forward * size.Z / 2, size + new Vector3(0.1f, 0.1f, 0), Palette.White);
            // The material applies to this plate only; the frame keeps the room's own.
            using (room.With(Reflection))
                room.Plate(Vector3.Forward * (size.Z + 0.01f), new(size.X, size.Y), Vector3.Forward, Palette.Glass.Lighter(0.5f));
        }
        room.Marker("/School/Toilet/MirrorCamera", wall.Offset(0, 0, 0.06f)).Add(new Camera
        {
            Target = Reflection.Texture,
            Mirrored = true,
            LayerMask = Layers.SceneryMask,
            FieldOfView = 28,
            Far = 24,
            Order = -1,
            Background = Palette.Glass,
        });
    }

    // Deep enough that whoever sits in it is out of reach of the door's sensor, so the door shuts.
    static void Cubicle(Scenery room, string name, Spot backWall, float width, float depth)
    {
        Spot seat = backWall.Offset(0, 0, 0.5f);
        room.Toilet(seat);
        room.Marker($"/School/Toilet/{name}", seat);
        using MeshBuilder.Scope scope = room.At(backWall);
        room.Cylinder(new(0.45f, 0.8f, 0.08f), new(0.59f, 0.8f, 0.08f), 0.07f, Palette.White, sides: 6);
        room.Shade = null;
        room.Sign(new(0, 2.65f, depth + PartitionThickness / 2), new(0.6f, 0.36f), "WC", Palette.White, Palette.Teal);
        // What is left on each side of the door. Centred at (width - cheek) / 2, a side piece
        // reaches exactly from the door's edge at LeafWidth / 2 to the cubicle's edge at width /
        // 2.
        float cheek = (width - LeafWidth) / 2;
        room.BothSides(() => room.SolidBlock(new((width - cheek) / 2, 0, depth), new(cheek, Bay.Height, PartitionThickness), Partition));
        // Closes the gap between the door and the ceiling. All sides are drawn, since its
        // underside shows above the doorway.
        room.SolidBlock(new(0, LeafHeight, depth), new(LeafWidth, Bay.Height - LeafHeight, PartitionThickness), Partition, Sides.All);
        // The door is not part of the room's mesh, so it needs a world position. Ask for it while
        // the scope is open, as depth is measured from the back wall.
        Spot threshold = room.InWorld(new(0, 0, depth));
        Node door = Doors.Swinging($"{FloorPlan.Toilets.Path}/CubicleDoor", threshold, Palette.Teal, LeafWidth, LeafHeight, reach: 0.7f);
        SightZone.Apply(door, FloorPlan.Toilets.FurnitureZones);
    }
}
