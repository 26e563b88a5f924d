/*
 * Computes the building as axis-aligned boxes, with one corner at the origin, y up and the ground
 * floor's surface at 0. The constructor lays the slabs, then the two storeys with their
 * classrooms, then the stairs, and Box turns a corner and a size into Bounds. The list is filled
 * once and is read through Boxes.
 */
namespace Brimola.Benchmarks;

/// <summary>
/// The boxes of a two-storey building of 100 by 100 m. Each storey has five corridors, crossed by three halls and lined with eighty
/// classrooms of twenty desks and chairs; four staircases stand in the outer halls.
/// </summary>
sealed class FurnishedBuilding
{
    public const float Side = 100;
    public const float StoreyHeight = 3.5f;

    const int Corridors = 5;
    const int RoomsInARow = 4;
    const int Steps = 20;
    const float Wing = Side / Corridors;
    const float HallWidth = 4;
    const float RoomWidth = 11;
    const float RoomDepth = 8.5f;
    const float StairWidth = 1.6f;
    const float Tread = 0.28f;
    const float Thickness = 0.2f;

    readonly List<Bounds> boxes = [];

    public FurnishedBuilding()
    {
        Box(0, -Thickness, 0, Side, Thickness, Side);
        // Stops a stair's width short of both outer sides, which leaves the openings that the
        // staircases climb through. Its upper surface is at exactly StoreyHeight.
        Box(StairWidth, StoreyHeight - Thickness, 0, Side - 2 * StairWidth, Thickness, Side);
        Box(0, 2 * StoreyHeight, 0, Side, Thickness, Side);
        Storey(0);
        Storey(StoreyHeight);
        foreach (float x in new[] { 0, Side - StairWidth })
        {
            Staircase(x, Wing);
            Staircase(x, Side - Wing);
        }
    }

    public IReadOnlyList<Bounds> Boxes => boxes;

    void Storey(float y)
    {
        for (int corridor = 0; corridor < Corridors; corridor++)
        {
            for (int room = 0; room < 2 * RoomsInARow; room++)
            {
                // The integer division adds a second hall after four rooms: room 3 starts at 37
                // and ends at 48, room 4 starts at 52, and room 7 ends at 96, leaving 4 m for the
                // last hall.
                float x = HallWidth * (1 + room / RoomsInARow) + room * RoomWidth;
                Classroom(x, y, corridor * Wing, doorsToNorth: true);
                // Two rows 8.5 m deep in a 20 m wing leave a corridor 3 m wide between them.
                Classroom(x, y, (corridor + 1) * Wing - RoomDepth, doorsToNorth: false);
            }
        }
    }

    void Classroom(float x, float y, float z, bool doorsToNorth)
    {
        const float Door = 1;
        var (south, north) = (z, z + RoomDepth - Thickness);
        var (front, back) = doorsToNorth ? (north, south) : (south, north);
        Box(x, y, z, Thickness, StoreyHeight, RoomDepth);
        Box(x + RoomWidth - Thickness, y, z, Thickness, StoreyHeight, RoomDepth);
        Box(x, y, back, RoomWidth, StoreyHeight, Thickness);
        Box(x, y, front, Door, StoreyHeight, Thickness);
        // The front wall is in three pieces, from 0 to 1, 2 to 9 and 10 to 11 m, so that two
        // doorways 1 m wide stay open.
        Box(x + 2 * Door, y, front, RoomWidth - 4 * Door, StoreyHeight, Thickness);
        Box(x + RoomWidth - Door, y, front, Door, StoreyHeight, Thickness);

        for (int desk = 0; desk < 20; desk++)
        {
            // Five desks to a row: desk 7 is in column 2 of row 1, at x + 5.2 and z + 3.05.
            var (deskX, deskZ) = (x + 1.6f + desk % 5 * 1.8f, z + 1.5f + desk / 5 * 1.55f);
            Box(deskX, y, deskZ, 0.45f, 0.72f, 0.65f);
            Box(deskX + 0.5f, y, deskZ + 0.12f, 0.4f, 0.42f, 0.4f);
        }
    }

    void Staircase(float x, float z)
    {
        // Steps are solid from the ground up and rise 0.175 m each. The twentieth is level with
        // the upper floor and 1.6 m deep, to serve as a landing.
        for (int step = 1; step <= Steps; step++)
            Box(x, 0, z + step * Tread, StairWidth, StoreyHeight * step / Steps, step < Steps ? Tread : StairWidth);
    }

    void Box(float x, float y, float z, float width, float height, float depth) =>
        boxes.Add(new Bounds(new(x, y, z), new(x + width, y + height, z + depth)));
}
