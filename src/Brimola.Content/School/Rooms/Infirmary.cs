/*
 * Furnishes the infirmary and reports two of its places to the caller: Furnish adds the bed and
 * the sofa to the MapPoints it is given, besides leaving four nurse markers in the room.
 * NurseDesk, HeightGauge and Scales each set a marker at the spot they receive and draw relative
 * to that same spot, so moving the spot moves marker and furniture together.
 */
namespace Brimola.Content.School;

/// <summary>The nurse's desk, the height gauge and scales, and two beds.</summary>
static class Infirmary
{
    public static void Furnish(MapPoints points)
    {
        Bay bay = FloorPlan.Infirmary;
        using Scenery room = bay.Furnish();
        NurseDesk(room, new(3.2f, 0, 2.2f, -90));
        HeightGauge(room, new(0.9f, 0, 3.2f, 180));
        Scales(room, new(-0.7f, 0, 3.2f, 180));
        room.Marker("/WayPoint/nurse4", new(0.6f, 0, -1));
        // Both discs share their centre with the marker nurse4, so the three have to be moved
        // together.
        room.Disc(new(0.6f, 0.004f, -1), 1.5f, Vector3.Up, Palette.Yellow, sides: 20);
        room.Disc(new(0.6f, 0.008f, -1), 1.36f, Vector3.Up, Palette.Lamplight, sides: 20);

        Spot bed = bay.LeftWall(2.5f).Offset(0, 0, 1.1f);
        room.Bed(bed, Palette.Sky, Palette.White);
        // The bed's spot is in the room's coordinates and the map point is given in the world's,
        // hence InWorld; the sofa is treated likewise.
        points.Add(MapPoint.InfirmaryBed, "bed", room.InWorld(bed));
        Screen(room, bay.LeftWall(1.2f));
        room.Cabinet(bay.LeftWall(3.7f), new(0.6f, 0.6f, 0.45f), Palette.Pine, Palette.White);
        room.Flowers(bay.LeftWall(3.7f, 0.6f).Point(Vector3.Forward * 0.22f), Palette.Yellow);

        Spot sofa = bay.LeftWall(-1.6f).Offset(0, 0, 0.5f);
        room.Rug(sofa.Offset(0, 0, 1), new(2.8f, 2), Palette.Pink, Palette.Blossom);
        room.Sofa(sofa, 1.8f, Palette.Teal);
        points.Add(MapPoint.InfirmarySeat, "sofa", room.InWorld(sofa));
        room.Framed(bay.LeftWall(-1.6f, 2), new(1.4f, 1), Posters.Landscape, Palette.White);
        room.Plant(new(-4.3f, 0, -3.7f), 1.5f, Palette.White);

        room.Shelves(bay.RightWall(2.6f), 2, rows: 5, Palette.White, Goods.Bottles);
        room.Framed(bay.RightWall(2.6f, 2.5f), new(0.5f, 0.5f), Charts.FirstAid, Palette.White);
        room.Framed(bay.RightWall(0.4f, 1.8f), new(0.66f, 1.2f), Charts.EyeChart, Palette.Steel);
        room.Basin(bay.RightWall(-1.4f));
        room.Framed(bay.RightWall(-1.4f, 1.6f), new(0.6f, 0.7f), Charts.Looking, Palette.White);
        room.Cabinet(bay.DoorWall(-1.6f), new(2.8f, 0.9f, 0.5f), Palette.Mint, Palette.White);
        room.Framed(bay.DoorWall(-1.6f, 2), new(0.8f, 1.1f), Posters.Fruit, Palette.White);
    }

    static void NurseDesk(Scenery room, Spot seat)
    {
        room.Marker("/WayPoint/nurse", seat);
        room.OfficeChair(seat, Palette.Pink);
        room.Table(seat.Offset(0, 0, 0.6f), 1.4f, 0.7f, Palette.White, Palette.Steel);
        room.BookPile(seat.Offset(-0.4f, Furniture.TableHeight, 0.6f), Palette.Mint, Palette.Coral);
        using MeshBuilder.Scope scope = room.At(seat.Offset(0.35f, Furniture.TableHeight, 0.65f));
        room.Block(Vector3.Zero, new(0.34f, 0.22f, 0.2f), Palette.White.Darker(0.06f));
        room.Poster(new(0, 0.11f, 0.1f), new(0.15f, 0.15f), Charts.FirstAid);
    }

    static void HeightGauge(Scenery room, Spot spot)
    {
        room.Marker("/WayPoint/nurse2", spot);
        using MeshBuilder.Scope scope = room.At(spot);
        room.Block(new(0, 0, -0.05f), new(0.6f, 0.025f, 0.7f), Palette.Blue);
        room.Block(new(0, 0, -0.34f), new(0.16f, 2.1f, 0.05f), Palette.White);
        // Reaches from the post, at -0.37, forward to 0.09, and so passes over whoever stands on
        // the marker at 0. It is drawn on all sides because it can be seen from below.
        room.Block(new(0, 1.72f, -0.14f), new(0.14f, 0.04f, 0.46f), Palette.Red, Sides.All);
        // Marks run from 0.2 to 2 m in steps of 10 cm, longer at each half metre. They stand 5 mm
        // in front of the post, whose face is at -0.34 + 0.025 = -0.315.
        for (int mark = 2; mark <= 20; mark++)
            room.Plate(new(0, mark * 0.1f, -0.31f), new(mark % 5 == 0 ? 0.14f : 0.07f, 0.014f), Vector3.Forward, Palette.Ink);
    }

    static void Scales(Scenery room, Spot spot)
    {
        room.Marker("/WayPoint/nurse3", spot);
        using MeshBuilder.Scope scope = room.At(spot);
        room.Block(new(0, 0, -0.05f), new(0.6f, 0.025f, 0.7f), Palette.Teal);
        room.Block(new(0, 0, -0.36f), new(0.1f, 1.1f, 0.06f), Palette.Steel);
        room.Cylinder(new(0, 1.25f, -0.41f), new(0, 1.25f, -0.31f), 0.24f, Palette.Teal, sides: 12);
        // Case, dial and needle lie at -0.31, -0.3 and -0.29, each 1 cm in front of the last, so
        // that the case does not hide the others.
        room.Disc(new(0, 1.25f, -0.3f), 0.2f, Vector3.Forward, Palette.White);
        room.Polygon([new(0.08f, 1.41f, -0.29f), new(-0.02f, 1.25f, -0.29f), new(0.02f, 1.23f, -0.29f)], Palette.Red);
    }

    static void Screen(Scenery room, Spot wall)
    {
        const float length = 2.4f;
        const float height = 2.2f;
        using MeshBuilder.Scope scope = room.At(wall);
        room.Beam(new(0, height, 0), new(0, height, length), 0.04f, 0.04f, Palette.Steel);
        // One leg at the far end is enough, since the rail's other end meets the wall.
        room.Leg(new(0, 0, length), height, Palette.Steel, 0.03f);
        // A drop of 1.9 m from the rail leaves 0.3 m free above the floor.
        room.Drape(new(-0.03f, height, 0.85f, 90), 1.6f, height - 0.3f, Palette.Blossom.Lighter(0.3f));
    }
}
