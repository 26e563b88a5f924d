/*
 * Builds the two locker rooms, each into a Scenery of its own. Row does most of the work: it draws
 * a whole row as one solid block, then adds a marker node for each locker with a child "door" that
 * shows a separate model, so that a door can move while the block stays. Door models are made once
 * per colour for a room and shared among its lockers.
 */
namespace Brimola.Content.School;

/// <summary>The two rooms of clothes lockers.</summary>
static class LockerRooms
{
    // The rules open a door by a turn and a fixed shift; for these sizes that is a swing on its hinge.
    const float Width = 0.54f;
    const float Depth = 0.5f;
    const float Height = 1.85f;

    /// <summary>
    /// The first numbers in FurnishGirls are worked out by hand from these two counts: 1, 1 + 14 =
    /// 15, 15 + 14 = 29 and 29 + 10 = 39, ending at locker 48. After a change here they must be
    /// changed too, or paths will repeat or leave gaps.
    /// </summary>
    const int GirlsPerWall = 14;
    const int GirlsPerIslandSide = 10;
    const int BoysCount = 7;

    static readonly Color[] GirlsColors = [Palette.Blossom, Palette.Lavender, Palette.Mint];
    static readonly Color[] BoysColors = [Palette.Sky, Palette.Teal.Lighter(0.3f)];

    public static void Furnish()
    {
        FurnishGirls(FloorPlan.GirlsLockers);
        FurnishBoys(FloorPlan.BoysLockers);
    }

    static void FurnishGirls(Bay bay)
    {
        const string path = "/SCHOOL_ALL/lockers/locker";
        using Scenery room = bay.Furnish();
        Model[] doors = Array.ConvertAll(GirlsColors, Door);
        Row(room, path, first: 1, GirlsPerWall, bay.LeftWall(0), doors);
        Row(room, path, first: 15, GirlsPerWall, bay.RightWall(0), doors);
        // The two island rows share one middle line and face opposite ways. As Row builds forward
        // from the back edge, they stand back to back.
        Row(room, path, first: 29, GirlsPerIslandSide, new(0, 0, 0.4f, 90), doors);
        Row(room, path, first: 39, GirlsPerIslandSide, new(0, 0, 0.4f, -90), doors);
        // This z is the end of the island, 0.4 - 10 * 0.54 / 2 = -2.3, so the poster hangs on its
        // end face.
        room.Framed(new(0, 1.2f, 0.4f - GirlsPerIslandSide * Width / 2, 180), new(0.7f, 0.96f), Posters.Sports, Palette.White);
        room.BothSides(() =>
        {
            BenchWithTowels(room, new(2.45f, 0, 0.6f, 90));
            room.Plant(new(3.4f, 0, 0.45f - bay.HalfDepth), 1.3f, Palette.White);
        });
    }

    static void FurnishBoys(Bay bay)
    {
        using Scenery room = bay.Furnish();
        Row(room, "/SCHOOL_ALL/Menslockers/locker", first: 1, BoysCount, bay.LeftWall(0.5f), Array.ConvertAll(BoysColors, Door));
        BenchWithTowels(room, bay.RightWall(0.5f).Offset(0, 0, 0.3f));
        room.Framed(bay.RightWall(0.5f, 1.9f), new(0.8f, 1.1f), Posters.Sports, Palette.White);
        room.Cabinet(bay.WindowWall(0), new(2.2f, 0.9f, 0.5f), Palette.Sky, Palette.White);
        room.Trophy(bay.WindowWall(0.6f, 0.9f).Point(Vector3.Forward * 0.25f), 0.45f);
        room.Sphere(bay.WindowWall(-0.5f, 1.02f).Point(Vector3.Forward * 0.25f), 0.13f, Palette.Orange, sides: 7);
        room.Bin(new(1.9f, 0, -2.6f), Palette.Blue);
    }

    static void BenchWithTowels(Scenery room, Spot spot)
    {
        room.Bench(spot, 2.6f, Palette.Pine, hasBack: false);
        using MeshBuilder.Scope scope = room.At(spot);
        room.Block(new(0.9f, Seating.SeatHeight, 0), new(0.36f, 0.07f, 0.28f), Palette.White);
        // Raised by 0.07, the thickness of the towel below.
        room.Block(new(0.9f, Seating.SeatHeight + 0.07f, 0), new(0.34f, 0.07f, 0.26f), Palette.Yellow);
    }

    /// <param name="back">The middle of the row's back edge, facing the way that the doors do.</param>
    static void Row(Scenery room, string path, int first, int count, Spot back, Model[] doors)
    {
        using MeshBuilder.Scope scope = room.At(back.Offset(0, 0, Depth / 2));
        room.ContactShadow(count * Width, Depth);
        // The front of the block lies at 0.23 from the row's middle, the slate plates at 0.235 and
        // the back of the doors at 0.2375. Keep that order, or the dark inside will cover a door
        // or vanish in the block.
        room.SolidBlock(Vector3.Back * 0.01f, new(count * Width, Height, Depth - 0.02f), Palette.White);
        for (int i = 0; i < count; i++)
        {
            // Lockers are centred on the row and numbered from +x to -x: of 14, the first stands
            // at 6.5 * 0.54 = 3.51 and the last at -3.51.
            var spot = new Spot(((count - 1) / 2f - i) * Width, 0, 0);
            room.Plate(
                spot.Point(new(0, Height / 2, Depth / 2 - 0.015f)), new(Width - 0.08f, Height - 0.24f), Vector3.Forward, Palette.Slate);
            Node locker = room.Marker($"{path}{first + i}", spot);
            doors[i % doors.Length].ShowOn(locker.AddChild("door")).SeenFrom = room.SeenFrom;
        }
    }

    static Model Door(Color color) => Model.Of(mesh =>
    {
        const float face = Depth / 2 + 0.018f;
        (mesh.Glow, mesh.Shade) = (Scenery.IndoorGlow, Scenery.OcclusionAbove(0));
        // The back is drawn because an open door shows it.
        mesh.Box(new(0, Height / 2, Depth / 2), new(Width - 0.04f, Height - 0.16f, 0.025f), color, Sides.Front | Sides.Back | Sides.Left);
        // The panel's front is at Depth / 2 + 0.0125, so details at face stand 0.0055 clear of it.
        mesh.Plate(new(0, 1.36f, face), new(0.22f, 0.09f), Vector3.Forward, Palette.White);
        mesh.Plate(new(-0.18f, 0.98f, face), new(0.04f, 0.16f), Vector3.Forward, Palette.Slate);
        foreach (float y in new[] { 1.55f, 1.62f })
            mesh.Plate(new(0, y, face), new(0.3f, 0.025f), Vector3.Forward, color.Darker(0.3f));
    });
}
