/*
 * Builds the corridor of both storeys: its shell, lamps, door plates and furniture, and the way
 * points along it. For a storey, `Build` finishes the walls as one scenery and then opens a second
 * for the decor, whose origin it lifts to the floor. The helpers that take `decor` therefore count
 * heights from the floor of the storey, while x and z remain those of the world. `NorthWall` and
 * `SouthWall` give them spots on the wall faces.
 */
using static Brimola.Content.School.Map.Building;

namespace Brimola.Content.School;

/// <summary>The corridor of each storey, with the plates of its doors.</summary>
static class Corridors
{
    const int StrollPointCount = 15;
    const float GlimpseDistance = 14;

    public static void Build()
    {
        foreach (float floorY in new[] { Map.FloorY, UpperY })
        {
            // The lower one shows from afar whenever an outer door opens.
            string path = $"{FloorPlan.StoreyPath(floorY)}/Corridor";
            // The walls take `floorY` themselves, as no scope lifts them. With `SeenFrom` null,
            // the lower storey's walls are not tied to the zones that limit the upper one.
            using (var walls = new Scenery(path) { CastsShadows = false, SeenFrom = floorY < UpperY ? null : SeenFrom(floorY) })
                walls.Room(Corridor, floorY, Bay.Height, FloorPlan.CorridorStyle, FloorPlan.Openings);

            using var decor = Scenery.Interior($"{path}/Decor", floorY);
            decor.SeenFrom = SeenFrom(floorY);
            using MeshBuilder.Scope scope = decor.At(Vector3.Up * floorY);
            Lamps(decor);
            if (floorY < UpperY)
                FurnishGroundFloor(decor);
            else
                FurnishUpperFloor(decor);
            // The exact comparison of floats holds because bays and loop take their heights from
            // the same two values, `Map.FloorY` and `UpperY`.
            foreach (Bay bay in FloorPlan.Bays.Where(bay => bay.FloorY == floorY))
                DoorPlate(decor, bay);
        }

        Site.Marker("/WayPoint/way5", new(16, Map.FloorY, Corridor.MidZ, Facing.West));
        // Integer division pairs the points: 0 and 1 share x = West + 5, one on each storey, 2 and
        // 3 share West + 11, and so on. Point 14 is left alone on the ground floor at West + 47,
        // which must still lie inside the corridor.
        for (int i = 0; i < StrollPointCount; i++)
            Site.Marker($"/Waypoint/ ({i})", new(Corridor.West + 5 + i / 2 * 6, i % 2 == 0 ? Map.FloorY : UpperY, Corridor.MidZ));
    }

    /// <summary>The storey itself, as much of the stairs as looks into it, and for the ground floor the grounds nearby.</summary>
    public static Bounds[] SeenFrom(float floorY) =>
    [
        Footprint.Grown(floorY < UpperY ? GlimpseDistance : 0).Between(floorY - 1, floorY + StoreyHeight),
        FloorPlan.StairHalls[0].Plot.Between(floorY - StoreyHeight, floorY + 2 * StoreyHeight),
    ];

    /// <summary>
    /// The edges of the plot run along the middle of the walls, so half a wall's thickness is taken
    /// off to reach the visible face.
    /// </summary>
    static Spot NorthWall(float x, float y = 0) => new(x, y, Corridor.North - Rooms.HalfWall, Facing.South);

    static Spot SouthWall(float x, float y = 0) => new(x, y, Corridor.South + Rooms.HalfWall, Facing.North);

    static void Lamps(Scenery decor)
    {
        // The lamps start 3.5 from the west end and follow every 5, up to but not on the east end.
        for (float x = Corridor.West + 3.5f; x < Corridor.East; x += 5)
            decor.CeilingLamp(new(x, Bay.Height, Corridor.MidZ));
        // A stripe along the floor that stops 1 short of either end. It is raised by 0.004 so that
        // it doesn't flicker against the floor in the same plane.
        decor.Plate(Corridor.Centre(0.004f), new(Corridor.Width - 2, 0.12f), Vector3.Up, Palette.Teal.Lighter(0.3f));
    }

    // One plate lies flat above the door; another juts out, to be read from along the corridor.
    static void DoorPlate(Scenery decor, Bay bay)
    {
        // Rooms behind an arch have no plate and an empty `Doors`. A bay with a plate needs at
        // least one door, or the index below throws.
        if (bay.Plate is null)
            return;
        var size = new Vector2(0.9f, 0.42f);
        Color board = bay.Style.Walls.Lower.Lighter(0.65f);
        // `Threshold` is a spot of the world and already includes `FloorY`, which the scope of
        // `decor` adds once more. Subtracting it here leaves the sign 2.95 above its own floor on
        // either storey.
        Spot door = bay.Threshold(bay.Doors[0]).Offset(0, 2.95f - bay.FloorY, Rooms.HalfWall);
        decor.Sign(door, size, bay.Plate, board, Palette.Ink);
        // Two signs back to back, turned 90 degrees to the wall. Their middle is 0.49 out and
        // their width 0.9, so they reach from 0.04 to 0.94 into the corridor.
        decor.Sign(door.Offset(1.2f, 0, 0.49f, 90), size, bay.Plate, board, Palette.Ink);
        decor.Sign(door.Offset(1.2f, 0, 0.49f, -90), size, bay.Plate, board, Palette.Ink);
    }

    static void FurnishGroundFloor(Scenery decor)
    {
        decor.Framed(NorthWall(-13.2f, 1.9f), new(2.4f, 1.2f), Posters.Notices, Palette.Oak);
        decor.Bench(NorthWall(-13.2f).Offset(0, 0, 0.32f), 2.4f, Palette.Oak);
        decor.Framed(NorthWall(-24.2f, 1.9f), new(1.4f, 1), Posters.Landscape, Palette.Walnut);
        decor.Framed(SouthWall(-17.2f, 1.85f), new(0.8f, 1.1f), Posters.Sports, Palette.White);
        decor.Framed(SouthWall(-24, 1.85f), new(0.8f, 1.1f), Posters.WalkPlease, Palette.White);
        decor.Framed(SouthWall(12.6f, 1.9f), new(2.4f, 1.2f), Posters.Notices, Palette.Oak);
        decor.Framed(SouthWall(15.2f, 1.85f), new(0.8f, 1.1f), Posters.Space, Palette.White);
        // Pictures must fit between the openings of the rooms behind. The canteen's middle is at
        // 16, with a door at 10 and a corridor window from 14.9 to 17.1; this one fills 12.6 to
        // 13.4.
        decor.Framed(NorthWall(13, 1.85f), new(0.8f, 1.1f), Posters.Fruit, Palette.White);
        decor.Framed(NorthWall(24, 1.9f), new(1.4f, 1), Posters.Seascape, Palette.Walnut);
        decor.Basin(SouthWall(-11));
        decor.Plant(NorthWall(-16).Point(Vector3.Forward * 0.35f), 1.4f, Palette.Coral);
        decor.Plant(NorthWall(7).Point(Vector3.Forward * 0.35f), 1.4f, Palette.Teal);
        decor.Plant(SouthWall(24).Point(Vector3.Forward * 0.35f), 1.4f, Palette.Yellow);
        Extinguisher(decor, SouthWall(-6.2f));
        Extinguisher(decor, NorthWall(18.6f));
    }

    static void FurnishUpperFloor(Scenery decor)
    {
        // These are the borders between rooms, 2 away from the nearest classroom doors at 14 and
        // 18 on either side.
        foreach (float x in new float[] { -16, 16 })
        {
            decor.Framed(NorthWall(x, 1.85f), new(1.7f, 1.1f), Posters.Drawings, Palette.White);
            decor.Bench(NorthWall(x).Offset(0, 0, 0.32f), 1.7f, Palette.Oak);
            decor.Framed(SouthWall(x, 1.85f), new(0.8f, 1.1f), x < 0 ? Posters.WalkPlease : Posters.Concert, Palette.White);
        }
        decor.Framed(SouthWall(12.5f, 1.9f), new(2.4f, 1.2f), Posters.Notices, Palette.Oak);
        decor.Framed(SouthWall(24, 1.9f), new(1.7f, 1.1f), Posters.Drawings, Palette.White);
        // The strings cross the corridor aslant, 4 further east on the south wall, just under the
        // ceiling at 3.7.
        foreach (float x in new float[] { -21, -11, 11, 21 })
            decor.Bunting(NorthWall(x - 2, 3.6f).Position, SouthWall(x + 2, 3.6f).Position);
        foreach (float x in new[] { -25.4f, 25.4f })
            decor.Plant(NorthWall(x).Point(Vector3.Forward * 0.4f), 1.4f, Palette.Coral);
        Extinguisher(decor, SouthWall(-6.2f));
    }

    static void Extinguisher(Scenery decor, Spot wall)
    {
        using MeshBuilder.Scope scope = decor.At(wall.Offset(0, 0, 0.13f));
        decor.Lathe([new(0.1f, 0), new(0.1f, 0.45f), new(0.03f, 0.55f)], Palette.Red, sides: 6);
        // A label 0.005 wider than the body, so that it shows over the red.
        decor.Lathe([new(0.105f, 0.2f), new(0.105f, 0.33f)], Palette.White, sides: 6);
        decor.Block(new(0.03f, 0.54f, 0), new(0.16f, 0.07f, 0.05f), Palette.Ink);
    }
}
