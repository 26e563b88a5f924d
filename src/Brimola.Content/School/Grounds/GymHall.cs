/*
 * Furnishes the gym's interior: the stage at the south end, a basketball court across the middle,
 * rafters overhead and apparatus along the walls. Build places the assembly markers, makes the
 * room from the openings that Gymnasium defines, and then calls one method for each group. Stage
 * draws in a frame that Build opens for it, whereas Rafters, Apparatus and VaultingHorse start
 * from campus coordinates and open their own, so they must be called with no frame open.
 */
using Brimola.Game;
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The inside of the gym. Its middle is kept clear for the assembly.</summary>
static class GymHall
{
    const float StageHeight = 0.8f;
    const float StageDepth = 6;
    /// <summary>
    /// From the middle to the inner face of a side wall. Stage, beams and wall bars rely on it, so
    /// 13 has to match half the gym's width.
    /// </summary>
    const float HalfWidth = 13 - Rooms.HalfWall;

    static readonly RoomStyle Style = new(new(Palette.Cream, Palette.Pine, Palette.Oak, DadoHeight: 2.6f), Palette.Pine, Patterns.Planks);
    static readonly Spot Horse = new(Gym.West + 3.6f, GymFloorY, -71.6f, Facing.North);

    public static void Build()
    {
        Site.Marker("/WayPoint/Gym0", Principal);
        Site.Marker("/WayPoint/Gym1", FirstPupil);
        Site.Marker("/WayPoint/Gym2", FirstTeacher);

        using var hall = Scenery.Interior("/Grounds/GymHall", GymFloorY);
        hall.SeenFrom = [(Gym with { North = Map.Building.Footprint.MidZ }).Between(0, Gymnasium.HallHeight + GymFloorY)];
        hall.Room(Gym, GymFloorY, Gymnasium.HallHeight, Style, Gymnasium.Openings);
        using (hall.At(new Spot(Gym.MidX, GymFloorY, Gym.South + StageDepth)))
            Stage(hall);
        // BasketballCourt is long along z, so facing east lays its 23 across the gym. The hoops'
        // posts stand 12.1 from the middle, still inside the walls.
        using (hall.At(new Spot(Gym.MidX, GymFloorY, -62.5f, Facing.East)))
            hall.BasketballCourt(width: 14, length: 23, Palette.White, Palette.Coral);
        Rafters(hall);
        Apparatus(hall);
        VaultingHorse(hall);
    }

    // Its origin is the middle of the stage's front edge.
    static void Stage(Scenery hall)
    {
        const float opening = 8;
        const float top = Gymnasium.HallHeight;
        // The inner face of the south wall: the origin lies StageDepth north of the wall's middle
        // line, so half a wall is added back.
        const float back = Rooms.HalfWall - StageDepth;
        var boards = new Plot(-HalfWidth, back, HalfWidth, 0);
        // Only the front is drawn, because the walls hide the other sides and the planks laid next
        // cover the top.
        hall.SolidBlock(boards.Centre(), new(boards.Width, StageHeight, boards.Depth), Palette.Walnut, Sides.Front);
        hall.Paving(boards, StageHeight, Palette.Oak, Patterns.Planks);
        hall.BothSides(() =>
        {
            hall.Flight(new(opening - 2.6f, 0, 1.6f, 180), 2, StageHeight, 1.6f, Palette.Oak, Palette.Walnut);
            // Opening is half the stage's gap, so a wing fills the rest, from 8 out to the side
            // wall, and its centre lies half its width beyond 8.
            var wing = new Vector3(HalfWidth - opening, top - StageHeight, 0.3f);
            hall.SolidBlock(new(opening + wing.X / 2, StageHeight, -0.2f), wing, Palette.Cream.Darker(0.04f), Sides.Walls);
            hall.Drape(new(opening - 0.7f, top - 1, -0.6f), 2, top - 1 - StageHeight, Palette.Red);
            hall.Plant(new(3, StageHeight, -1.2f), 1.4f, Palette.White);
        });
        // This valance drops 1.3 from the ceiling and so hides the tops of the side curtains,
        // which hang from 1 below it.
        hall.Drape(new(0, top, -0.3f), 2 * opening, 1.3f, Palette.Red.Darker(0.12f));
        hall.Drape(new(0, top, back + 0.3f), 2 * HalfWidth, top - StageHeight, Palette.Navy);
        hall.Plate(boards.Centre(top - 0.03f), new(boards.Width, boards.Depth - 0.6f), Vector3.Down, Palette.Navy.Darker(0.2f));
        hall.Medallion(new(0, 3.7f, back + 0.5f), 1.4f, Emblems.Crest, Palette.Yellow);
        hall.SolidBlock(new(0, StageHeight, -1.4f), new(1.3f, 0.95f, 0.6f), Palette.Walnut);
        hall.Block(new(0, StageHeight + 0.95f, -1.4f), new(1.5f, 0.07f, 0.75f), Palette.Pine, Sides.All);
        hall.Medallion(new(0, StageHeight + 0.52f, -1.1f), 0.28f, Emblems.Crest, Palette.Yellow);
        // -0.05 is the front face of the wings: their middle at -0.2 plus half their 0.3
        // thickness.
        hall.Framed(new(10.4f, 3.4f, -0.05f), new(1.7f, 2.3f), Posters.Sports, Palette.Oak);
        hall.Framed(new(-10.4f, 3.4f, -0.05f), new(1.7f, 2.3f), Posters.Concert, Palette.Oak);
    }

    static void Rafters(Scenery hall)
    {
        const float ceiling = GymFloorY + Gymnasium.HallHeight;
        // Beams stand 6.4, 12.8 and 19.2 from the north wall. The origin is at the ceiling, so
        // heights here are negative and a post's foot is at -HallHeight.
        for (int bay = 1; bay <= 3; bay++)
        {
            using MeshBuilder.Scope scope = hall.At(new Vector3(Gym.MidX, ceiling, Gym.North - bay * 6.4f));
            hall.Box(Vector3.Down * 0.25f, new(2 * HalfWidth, 0.5f, 0.3f), Palette.Teal, Sides.Front | Sides.Back | Sides.Bottom);
            hall.BothSides(() =>
            {
                var post = new Vector3(0.2f, Gymnasium.HallHeight, 0.4f);
                hall.Block(new(HalfWidth - post.X / 2, -post.Y, 0), post, Palette.Teal, Sides.Walls);
                // 3.2 is half a bay, which puts the lamps midway between this beam and the one
                // before it, or the north wall.
                hall.CeilingLamp(new(6, 0, 3.2f), 2.4f, 0.8f);
            });
            if (bay != 2)
                hall.Bunting(new(-HalfWidth, -0.9f, 0), new(HalfWidth, -0.9f, 0));
        }
    }

    static void Apparatus(Scenery hall)
    {
        foreach (float z in new[] { -52.6f, -54.2f, -72.2f, -73.8f })
        {
            WallBars(hall, new(Gym.MidX - HalfWidth, GymFloorY, z, Facing.East));
            WallBars(hall, new(Gym.MidX + HalfWidth, GymFloorY, z, Facing.West));
        }

        using MeshBuilder.Scope scope = hall.At(Gymnasium.Door.Offset(0, 0, -Rooms.HalfWall, turn: 180));
        hall.Sign(new(0, 4.6f, 0), new(3.6f, 1.5f), "HOME   GUEST\n12  :  08", Palette.Ink, Palette.Yellow);
        hall.Bench(new(6, 0, 0.5f), 3.4f, Palette.Oak, hasBack: false);
        hall.Seat(new(6, 0, 0.5f));
        Color[] mats = [Palette.Blue, Palette.White, Palette.Teal];
        // Three mats 0.2 thick, centred at 0.1, 0.3 and 0.5, with the middle one pushed 0.1 aside
        // to look hand-stacked. The obstacle's height of 0.6 is their sum, so another mat means
        // raising it.
        for (int i = 0; i < mats.Length; i++)
            hall.RoundedBox(new(-7 + i % 2 * 0.1f, 0.1f + i * 0.2f, 1), new(2.6f, 0.2f, 1.5f), 0.06f, mats[i]);
        hall.Obstacle(new(-7, 0, 1), new(2.6f, 0.6f, 1.5f));
    }

    static void WallBars(Scenery hall, Spot wall)
    {
        const float height = 2.9f, halfWidth = 0.7f;
        using MeshBuilder.Scope scope = hall.At(wall);
        hall.BothSides(() => hall.Block(new(halfWidth, 0, 0.09f), new(0.08f, height, 0.18f), Palette.Walnut));
        // Nine rungs, the last at 0.3 + 8 * 0.31 = 2.78, under the 2.9 high uprights.
        for (float y = 0.3f; y < height; y += 0.31f)
            hall.Cylinder(new(-halfWidth, y, 0.12f), new(halfWidth, y, 0.12f), 0.035f, Palette.White, sides: 3, capped: false);
    }

    static void VaultingHorse(Scenery hall)
    {
        const int tiers = 4;
        const float tierHeight = 0.12f;
        using MeshBuilder.Scope scope = hall.At(Horse);
        // Each tier is a little smaller than the one below. Four of 0.12 reach 0.48, and the pad
        // on top, centred at 0.53 and 0.14 thick, sinks in slightly and ends at 0.6.
        for (int tier = 0; tier < tiers; tier++)
        {
            var size = new Vector3(1.15f - tier * 0.06f, tierHeight, 0.52f - tier * 0.04f);
            hall.Block(Vector3.Up * tier * tierHeight, size, tier % 2 == 0 ? Palette.Oak : Palette.Walnut.Lighter(0.2f));
        }
        hall.RoundedBox(Vector3.Up * (tiers * tierHeight + 0.05f), new(1, 0.14f, 0.42f), 0.05f, Palette.White);
        hall.Block(new(0, 0, 1.5f), new(1.4f, 0.04f, 2.2f), Palette.Blue);
        using (hall.At(new Vector3(0, 0.02f, -1), pitch: -5))
            hall.Box(Vector3.Zero, new(0.6f, 0.04f, 0.8f), Palette.Red);

        // The marker must be made while the horse's frame is open, since default puts it at that
        // frame's origin. The collider is given relative to this node, and its 0.6 height matches
        // the top of the pad.
        Node horse = hall.Marker("/Grounds/vaulting horse", default);
        horse.Layer = Layers.Items;
        horse.Add(new BoxCollider { Center = Vector3.Up * 0.3f, Size = new(1.1f, 0.6f, 0.4f), NavSurface = NavSurface.Unwalkable });
    }
}
