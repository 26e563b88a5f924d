/*
 * Draws the costume room: Furnish opens the Scenery, then places a dress stand, two clothes rails,
 * two make-up tables and three hats through helpers that each work from the spot or point they are
 * given. The stand carries the marker /WayPoint/myDress and faces /WayPoint/dress, 2.8 m in front
 * of it. Round shapes are Lathe profiles of radius and height, and a part that lies on another is
 * a little wider.
 */
namespace Brimola.Content.School;

/// <summary>The drama club's wardrobe, with the dress stand at which the player changes costume.</summary>
static class DressingRoom
{
    public static void Furnish()
    {
        Bay bay = FloorPlan.DressingRoom;
        using Scenery room = bay.Furnish();
        DressStand(room, new(0, 0, 1.8f, 180));
        room.Marker("/WayPoint/dress", new(0, 0, -1));
        ClothesRail(room, bay.LeftWall(1.9f).Offset(0, 0, 0.5f), firstColor: 0);
        ClothesRail(room, bay.LeftWall(-1.5f).Offset(0, 0, 0.5f), firstColor: 3);
        room.Sign(bay.LeftWall(0.2f, 2.6f), new(2.4f, 0.5f), "Costumes  服装", Palette.Pink, Palette.White);
        foreach (float z in new[] { 2.4f, 0 })
            MakeUpTable(room, bay.RightWall(z));
        // The hats are set at this cabinet's height of 1 m, and its 3 m width carries them at -3,
        // -2 and -1.
        room.Cabinet(bay.DoorWall(-2), new(3, 1, 0.55f), Palette.Lavender, Palette.White);
        for (int i = 0; i < 3; i++)
            Hat(room, bay.DoorWall(i - 3, 1).Point(Vector3.Forward * 0.3f), FloorPlan.ClassColors[i * 2 + 1]);
        room.Framed(bay.DoorWall(-2, 2.15f), new(0.8f, 1.1f), Posters.Concert, Palette.White);
        room.Plant(new(4.4f, 0, -2.2f), 1.4f, Palette.Pink);
    }

    static void DressStand(Scenery room, Spot spot)
    {
        room.Marker("/WayPoint/myDress", spot);
        using MeshBuilder.Scope scope = room.At(spot);
        room.Disc(Vector3.Up * 0.004f, 1.25f, Vector3.Up, Palette.Purple, sides: 20);
        // Lies 4 mm above the purple disc and is 0.13 m smaller in radius, which leaves a purple
        // rim.
        room.Disc(Vector3.Up * 0.008f, 1.12f, Vector3.Up, Palette.Lavender, sides: 20);
        room.Lathe([new(0.28f, 0), new(0.03f, 0.06f), new(0.03f, 1.5f), new(0.06f, 1.55f), new(0, 1.6f)], Palette.Walnut, sides: 6);
        room.Lathe([new(0, 0.24f), new(0.5f, 0.24f), new(0.46f, 0.34f)], Palette.White);
        room.Lathe([new(0.47f, 0.33f), new(0.34f, 0.72f), new(0.17f, 0.98f), new(0.18f, 1.32f), new(0.05f, 1.42f)], Palette.Pink);
        room.Lathe([new(0.2f, 0.95f), new(0.18f, 1.04f)], Palette.White);
        room.BothSides(() => room.Capsule(new(0.2f, 1.3f, 0), new(0.33f, 0.98f, 0), 0.07f, Palette.Pink, sides: 6));
        room.Obstacle(Vector3.Zero, new(0.5f, 1.5f, 0.5f));
    }

    static void ClothesRail(Scenery room, Spot spot, int firstColor)
    {
        const float halfLength = 1.3f;
        const float height = 1.7f;
        Vector2[] half = [new(0.2f, -0.08f), new(0.36f, -0.5f), new(0.2f, -0.42f), new(0.27f, -1.15f)];
        // Runs down the right side and then, mirrored and in reverse order, up the left, so that
        // the outline closes without crossing itself. The origin is the collar, from which the
        // coat hangs down 1.15 m.
        Vector2[] coat = [Vector2.Zero, .. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        using MeshBuilder.Scope scope = room.At(spot);
        room.ContactShadow(2 * halfLength, 0.5f);
        room.Obstacle(Vector3.Zero, new(2 * halfLength, height, 0.6f));
        room.BothSides(() => room.Leg(new(halfLength, 0, 0), height, Palette.Steel, 0.03f));
        room.Beam(new(-halfLength, height, 0), new(halfLength, height, 0), 0.04f, 0.04f, Palette.Steel);
        for (int i = 0; i < 5; i++)
        {
            // Flat along the rail, coats 0.72 m wide would overlap at a spacing of 0.48 m; turned
            // by 50 degrees, they hang about 0.37 m apart, face to face.
            using (room.At(new Vector3(i * 0.48f - 0.96f, height - 0.02f, 0), yaw: 50))
                room.Prism(coat, 0.06f, FloorPlan.ClassColors[(firstColor + i) % FloorPlan.ClassColors.Length].Darker(0.1f));
        }
    }

    static void MakeUpTable(Scenery room, Spot wall)
    {
        Spot seat = wall.Offset(0, 0, 0.85f, 180);
        room.Table(wall.Offset(0, 0, 0.3f), 1.5f, 0.56f, Palette.White, Palette.Pink);
        room.Framed(wall.Offset(0, 1.65f, 0), new(1.2f, 0.9f), Charts.Looking, Palette.Yellow);
        room.Flowers(wall.Point(new(0.55f, Furniture.TableHeight, 0.25f)), Palette.Purple);
        room.Stool(seat, Palette.Pink);
        // Canteen.FreeSeat is not called here, so these stools stay outside the numbered seats.
        room.Seat(seat);
    }

    static void Hat(Scenery room, Vector3 foot, Color felt)
    {
        using MeshBuilder.Scope scope = room.At(foot);
        room.Lathe([new(0.26f, 0), new(0.14f, 0.03f), new(0.13f, 0.18f), new(0, 0.2f)], felt, sides: 8);
        // The band is only 5 mm wider than the crown, so it needs the same 8 sides: with fewer,
        // the crown's corners would poke through.
        room.Lathe([new(0.145f, 0.03f), new(0.142f, 0.08f)], Palette.Navy, sides: 8);
    }
}
