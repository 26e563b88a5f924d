/*
 * Builds four houses from one plan: a front room across the full width, a bedroom behind it on the
 * left and a spare room behind it on the right. Build makes the player's home first and then loops
 * over the neighbours, and both ways go through BuildHouse. A HomeDesign carries what differs,
 * including a delegate that fits out the spare room. World positions of seats, beds and entrances
 * go into MapPoints on the way.
 */
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The four family houses on the north side of the lane.</summary>
static class Homes
{
    /// <summary>The rooms at the back begin here.</summary>
    const float Partition = 5.5f;
    /// <summary>
    /// Divides the player's spare room, x = 0 to 6, into a bathroom up to 3.6 and a toilet beyond
    /// it.
    /// </summary>
    const float ToiletWall = 3.6f;
    /// <summary>
    /// The middle of the toilet's front wall: (3.6 + 6) / 2.
    /// </summary>
    const float ToiletDoor = 4.8f;

    /// <summary>
    /// In front of the porch and looking at the house. Its height is measured from the ground, so
    /// it belongs to the Outside frame and not to Inside.
    /// </summary>
    static readonly Spot Doorstep = new(0, Map.PavingY, -2.4f, Facing.North);

    /// <summary>
    /// Shared by the four houses, with heights measured from the floor. The two doors in the
    /// partition lead to the bedroom (x = -1.4) and the spare room (x = 1.6). The last windows are
    /// in the back wall at z = 10 and the side wall at x = -6, so a site of another size would need
    /// other numbers.
    /// </summary>
    static readonly Opening[] Openings =
    [
        Opening.Door(Vector3.Zero),
        Opening.Door(new(-1.4f, 0, Partition)),
        Opening.Door(new(1.6f, 0, Partition)),
        .. HouseFront.WindowPlaces.Select(x => Opening.Window(new(x, 0, 0), HouseFront.WindowWidth, 1.5f, HouseFront.Sill)),
        Opening.Window(new(-2, 0, 10), 1.8f, 1.4f),
        Opening.Window(new(1.8f, 0, 10), 1.6f, 1.2f, 1.4f),
        Opening.Window(new(-6, 0, 7), 1.4f, 1.4f),
    ];

    public static void Build(MapPoints points)
    {
        BuildPlayerHome(points);
        (HomeDesign Design, MapPoint Entrance)[] neighbours =
        [
            (new("FirstHome", 2, FirstHome, Palette.Blossom, Palette.Purple, Palette.Pink, new(-4.8f, 1.2f, 0.6f, 8.8f), TreeKind.Cherry,
                Posters.Concert, MapPoint.FirstSofa, MapPoint.FirstBed, SpareRooms.Conservatory), MapPoint.FirstHome),
            (new("SecondHome", 3, SecondHome, Palette.Sky.Lighter(0.4f), Palette.Navy, Palette.Blue, null, TreeKind.Poplar,
                Posters.Space, MapPoint.SecondSofa, MapPoint.SecondBed, SpareRooms.Study), MapPoint.SecondHome),
            (new("ThirdHome", 4, ThirdHome, Palette.Yellow.Lighter(0.45f), Palette.Forest, Palette.Orange, new(-0.6f, 1.2f, 4.8f, 8.8f),
                TreeKind.Maple, Posters.Sports, MapPoint.ThirdSofa, MapPoint.ThirdBed, SpareRooms.Den), MapPoint.ThirdHome),
        ];
        foreach (var (design, entrance) in neighbours)
        {
            // Disposed at the end of each pass, which closes this house's sceneries before the
            // next house begins.
            using var house = new Premises(design.Name, design.Site, Facing.South, Openings);
            BuildHouse(house, design, points);
            points.Add(entrance, "entrance", house.Outside.InWorld(Doorstep));
        }
    }

    static void BuildPlayerHome(MapPoints points)
    {
        // The delegate has no parameter for map points, so the lambda captures them. It drops the
        // room style because Washrooms uses its own tiles.
        var design = new HomeDesign("PlayerHome", 1, PlayerHome, Palette.Cream, Palette.Red, Palette.Teal, new(-4.8f, 1.2f, 4.8f, 8.8f),
            TreeKind.Round, Posters.Fruit, MapPoint.PlayerSofa, MapPoint.PlayerBed, (house, plot, _) => Washrooms(house, plot, points));
        // The toilet needs a third door in the partition. It must be among the openings given
        // here, since Premises cuts its walls from that list; the leaf is hung separately in
        // Washrooms.
        using var house = new Premises(design.Name, design.Site, Facing.South, [.. Openings, Opening.Door(new(ToiletDoor, 0, Partition))]);
        BuildHouse(house, design, points);
        points.Add(MapPoint.PlayerSeat, "seat", house.Inside.InWorld(HomeRooms.DiningSeat));
        house.Outside.Marker("/WayPoint/home", Doorstep);
        // Raised a little so that the disc does not coincide with the ground, with the star laid
        // over it.
        house.Trim.Disc(Doorstep.Position.WithY(0.04f), 0.75f, Vector3.Up, Palette.Teal, sides: 16);
        // An outline is drawn upright in x and y, so the pitch of 90 degrees lays the star flat.
        using (house.Trim.At(Doorstep.Position.WithY(0.04f), pitch: 90))
            house.Trim.Prism(Outlines.Star(5, 0.58f, 0.27f), 0.016f, Palette.White);
        // Fills the right of the garden, where HouseFront.Garden leaves out the fence and a bush
        // for this house.
        house.Trim.Paving(new(2.6f, -5, 6.4f, -1), Map.PavingY, Palette.Stone, Patterns.Tiles);
    }

    /// <summary>
    /// Expects openings that match Partition, because the rooms are divided there and the doors
    /// between them come from the list in the Premises.
    /// </summary>
    static void BuildHouse(Premises house, HomeDesign design, MapPoints points)
    {
        HouseFront.Build(house, design);
        var walls = new WallStyle(Palette.Cream.Lighter(0.4f), design.Accent.Lighter(0.55f), Palette.White);
        var style = new RoomStyle(walls, Palette.Pine, Patterns.Planks);
        // From the partition to the back wall, z = 5.5 to 10. It is split at x = 0 into bedroom
        // and spare room below.
        Plot back = house.Plot with { South = Partition };

        house.Room(house.Plot with { North = Partition }, style, design.Accent.Lighter(0.3f));
        // Only the upper wall colour changes; the copies made by "with" leave the style for the
        // spare room as it was.
        house.Room(back with { East = 0 }, style with { Walls = walls with { Upper = design.Plaster.Lighter(0.4f) } }, design.Accent);
        design.SpareRoom(house, back with { West = 0 }, style);
        HomeRooms.Lounge(house.Inside, design);
        HomeRooms.Kitchen(house.Inside, design.Accent);
        HomeRooms.Bedroom(house.Inside, design);
        // The same spots that placed the furniture, turned from the house's frame into the
        // world's.
        points.Add(design.Sofa, "sofa", house.Inside.InWorld(HomeRooms.Sofa));
        points.Add(design.Bed, "bed", house.Inside.InWorld(HomeRooms.Bed));
    }

    /// <summary>
    /// Takes the place of a spare room in the player's home. It makes two rooms from the plot it is
    /// given and registers the bath and the toilet as points.
    /// </summary>
    static void Washrooms(Premises house, Plot plot, MapPoints points)
    {
        var tiled = new RoomStyle(new(Palette.White, Palette.Mint, Palette.White, 1.2f), Palette.Glass, Patterns.Tiles);
        Scenery room = house.Inside;
        // No cloth is passed, so the window here gets no curtains.
        house.Room(plot with { East = ToiletWall }, tiled);
        // One spot places both the tub and the point, which keeps them together.
        var bather = new Spot(1.8f, 0, 8.9f, Facing.South);
        FootBath.Tub(room, bather);
        points.Add(MapPoint.PlayerFootBath, "bath", room.InWorld(bather));
        // The room's left wall stands on x = 0, so Premises.Wall is its inner face.
        room.Basin(new(Premises.Wall, 0, 7.2f, Facing.East));
        room.Framed(new(Premises.Wall, 1.7f, 7.2f, Facing.East), new(0.6f, 0.7f), Charts.Looking, Palette.White);
        room.Drape(new(ToiletWall - 0.22f, 1.5f, 8, Facing.West), 0.6f, 0.7f, Palette.Coral);
        room.Plant(new(0.5f, 0, 9.5f), 1.1f, Palette.White);

        house.Room(plot with { West = ToiletWall }, tiled);
        // Hangs the leaf in the extra opening that BuildPlayerHome added; both use ToiletDoor and
        // Partition.
        house.Door(ToiletDoor, Partition, Palette.Pine);
        var sitter = new Spot(5.36f, 0, 8.6f, Facing.West);
        room.Toilet(sitter);
        room.Rug(sitter.Offset(0, 0, 0.7f), new(0.9f, 0.7f), Palette.Teal, Palette.Mint);
        points.Add(MapPoint.PlayerToilet, "toilet", room.InWorld(sitter));
    }
}
