/*
 * Furnishes the hall, with the shoe lockers as its main part. Furnish opens the Scenery and passes
 * it to Lockers, UmbrellaStand and Trophies; Lockers gives each ShoeLocker its number, place,
 * colour and label. Furnish also sets plants and flowers on top of the locker islands, so their x
 * of 3 has to follow the islands if these move.
 */
namespace Brimola.Content.School;

/// <summary>The hall behind the main door, where everybody changes shoes.</summary>
static class EntranceHall
{
    const int PupilLockerCount = 8;

    public static void Furnish()
    {
        Bay bay = FloorPlan.Entrance;
        using Scenery room = bay.Furnish();
        Lockers(room, bay);
        room.Rug(new(0, 0, 3.3f), new(3.4f, 1.8f), Palette.Navy, Palette.Blue);
        room.Rug(new(0, 0, -1), new(2.2f, 6), Palette.Red.Darker(0.15f), Palette.Coral);
        room.Sign(bay.WindowWall(0, 3.05f), new(3, 0.5f), "See you tomorrow  明天见", Palette.Teal, Palette.White);
        room.Sign(bay.DoorWall(0, 3.42f), new(3, 0.42f), "Welcome  欢迎", Palette.Coral, Palette.White);
        room.BothSides(() => room.Plant(new(2.4f, 0, 3.9f), 1.5f, Palette.Teal));
        room.BothSides(() => room.Plant(new(3, ShoeLocker.Height, 0.9f), 0.6f, Palette.White));
        room.BothSides(() => room.Flowers(new(3, ShoeLocker.Height, -0.9f), Palette.Pink));
        UmbrellaStand(room, bay.RightWall(3.2f));
        room.Bench(bay.RightWall(0).Offset(0, 0, 0.32f), 3, Palette.Oak);
        room.Framed(bay.RightWall(0, 2), new(2.8f, 1.4f), Posters.Notices, Palette.Oak);
        room.Framed(bay.LeftWall(1.8f, 2.35f), new(1.4f, 1), Posters.Landscape, Palette.Walnut);
        Trophies(room, bay.LeftWall(-2));
    }

    // Two islands of four, back to back; the staff's stands against the wall.
    static void Lockers(Scenery room, Bay bay)
    {
        for (int index = 0; index < PupilLockerCount; index++)
        {
            // Even numbers go to the left island, odd ones to the right. Number 6 gets z = -0.7,
            // as 6 / 2 = 3 is odd, and heading 90 + 180 = 270, away from the middle of the hall; 0
            // to 3 look towards it. Half a depth forward puts each back on the island's centre
            // line.
            var island = new Spot(index % 2 == 0 ? -3 : 3, 0, index / 2 % 2 == 0 ? 0.7f : -0.7f, index % 2 == 0 ? 90 : -90);
            Spot spot = island.Offset(0, 0, 0, index < 4 ? 0 : 180).Offset(0, 0, ShoeLocker.Depth / 2);
            // Numbers past the last class colour become guest lockers; the check also keeps the
            // index within ClassColors.
            bool isForClass = index < FloorPlan.ClassColors.Length;
            ShoeLocker.Place(
                room, index, spot, isForClass ? FloorPlan.ClassColors[index] : Palette.Mint, isForClass ? $"Class {index + 1}" : "Guests");
        }
        // Takes the number after the pupils' last, here 8.
        ShoeLocker.Place(room, PupilLockerCount, bay.LeftWall(1.8f).Offset(0, 0, ShoeLocker.Depth / 2), Palette.Cream, "Staff");
    }

    static void UmbrellaStand(Scenery room, Spot wall)
    {
        using MeshBuilder.Scope scope = room.At(wall.Offset(0, 0, 0.2f));
        room.SolidBlock(Vector3.Zero, new(1.1f, 0.45f, 0.3f), Palette.Slate);
        for (int i = 0; i < 4; i++)
        {
            using MeshBuilder.Scope umbrella = room.At(new Vector3(i * 0.26f - 0.39f, 0.2f, 0), roll: i % 2 * 12 - 6);
            // The tip starts 0.2 m up, hidden inside the 0.45 m stand; neighbours lean 6 degrees
            // to opposite sides.
            room.Lathe([new(0.01f, 0), new(0.07f, 0.55f), new(0, 0.6f)], FloorPlan.ClassColors[i].Darker(0.1f), sides: 5);
            room.Tube([new(0, 0.55f, 0), new(0, 0.78f, 0), new(0.05f, 0.83f, 0), new(0.09f, 0.76f, 0)], 0.014f, Palette.Walnut, sides: 3);
        }
    }

    static void Trophies(Scenery room, Spot wall)
    {
        room.Cabinet(wall, new(2.2f, 0.95f, 0.5f), Palette.Oak, Palette.White);
        // Counting from -1 centres the row on the cabinet, with the tallest trophy at 0.
        for (int i = -1; i <= 1; i++)
            room.Trophy(wall.Point(new(i * 0.7f, 0.95f, 0.25f)), i == 0 ? 0.6f : 0.42f);
    }
}
