/*
 * Places one case of shoe compartments wherever a caller asks. Place draws the case and its label
 * into the room, adds one marker node for the case, and hangs a node for each door beneath it.
 * Compartment draws what lies behind a door into the room itself, while Door makes a model of its
 * own that can turn.
 */
namespace Brimola.Content.School;

/// <summary>
/// A case of eight compartments. The rules open a door by turning it about the case's origin and shifting it by a fixed offset;
/// the sizes here are the ones for which that is a swing on its hinge.
/// </summary>
static class ShoeLocker
{
    public const float Depth = 0.4f;
    /// <summary>
    /// Comes to 0.3 + 2 * 0.46 + 0.24 = 1.46; the 0.24 is the strip that carries the label.
    /// </summary>
    public const float Height = Plinth + Rows * DoorHeight + 0.24f;

    const int Columns = 4;
    const int Rows = 2;
    const float DoorWidth = 0.3f;
    const float DoorHeight = 0.46f;
    const float Plinth = 0.3f;

    public static void Place(Scenery room, int index, Spot spot, Color color, string label)
    {
        using MeshBuilder.Scope scope = room.At(spot);
        room.ContactShadow(1.4f, Depth);
        room.SolidBlock(Vector3.Back * 0.01f, new(1.4f, Height, Depth - 0.02f), Palette.Oak);
        var labelSize = new Vector2(0.8f, 0.17f);
        room.Poster(new(0, Height - 0.12f, Depth / 2 - 0.02f), labelSize, Signs.Lettering(label, labelSize, Palette.White, Palette.Ink));

        Node locker = room.Marker($"/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker ({index})", default);
        for (int door = 0; door < Columns * Rows; door++)
        {
            // Doors run from +x to -x, upper row first: door 0 is at (0.45, 0.99) and door 4 at
            // (0.45, 0.53). The first 1.5 is half of Columns - 1 and the second is Rows - 0.5, so
            // each must follow its count.
            var middle = new Vector3((1.5f - door % Columns) * DoorWidth, Plinth + (1.5f - door / Columns) * DoorHeight, Depth / 2);
            Compartment(room, middle);
            // Names count from 1. Each door needs its own model because its place in the case is
            // part of the mesh.
            Door(middle, color).ShowOn(locker.AddChild($"door{door + 1}")).SeenFrom = room.SeenFrom;
        }
    }

    static void Compartment(Scenery room, Vector3 middle)
    {
        // From back to front come the case at 0.18, this plate at 0.185, the shoes at 0.19 and the
        // door's back at 0.195.
        room.Plate(
            middle + Vector3.Back * 0.015f, new(DoorWidth - 0.04f, DoorHeight - 0.04f), Vector3.Forward, Palette.Walnut.Darker(0.4f));
        foreach (float x in new[] { -0.06f, 0.06f })
            room.Plate(middle + new Vector3(x, -0.16f, -0.01f), new(0.09f, 0.09f), Vector3.Forward, Palette.White);
    }

    static Model Door(Vector3 middle, Color color) => Model.Of(mesh =>
    {
        mesh.Glow = Scenery.IndoorGlow;
        var size = new Vector3(DoorWidth - 0.02f, DoorHeight - 0.02f, 0.02f);
        mesh.Box(middle + Vector3.Forward * 0.005f, size, color, Sides.Front | Sides.Back | Sides.Right);
        mesh.Plate(middle + new Vector3(0, 0.12f, 0.02f), new(0.15f, 0.06f), Vector3.Forward, Palette.White);
        mesh.Plate(middle + new Vector3(0.09f, -0.03f, 0.02f), new(0.03f, 0.09f), Vector3.Forward, Palette.Slate);
    });
}
