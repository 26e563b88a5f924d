/*
 * Lays out the tennis and basketball courts in two stages. Pave adds the flat surfaces to the
 * ground scenery its caller passes in, while Build gives either court a scenery of its own with
 * fence, markers, lines, equipment and floodlights. Pieces of a court are placed in local frames
 * that At opens and disposal closes, so the order of scopes decides where a piece lands.
 * BasketballCourt and UmpireChair take their place from the scenery and arguments given, so other
 * places can use them; the gym hall marks its floor with the first.
 */
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The tennis and basketball courts.</summary>
static class Courts
{
    public static readonly Spot TennisClub = new(TennisCourt.MidX, Map.PavingY, TennisCourt.MidZ + 7, Facing.South);
    public static readonly Spot BasketballClub = new(BallCourt.Centre(Map.PavingY), Facing.South);

    const float FenceHeight = 3;
    const float NetHeight = 0.95f;
    const float RimHeight = 2.8f;
    const float DrawDistance = 90;

    /// <summary>
    /// Shared by Pave and Tennis: the blue surface and the white lines come from the same plot, so
    /// a change here moves both together.
    /// </summary>
    static readonly Plot TennisLines = Plot.Around(TennisCourt.MidX, TennisCourt.MidZ, 11, 23.8f);

    /// <summary>The surfaces go with the ground, so that they still show from the mountain.</summary>
    public static void Pave(Scenery ground)
    {
        ground.Path(BallCourt, Palette.Coral, Patterns.Tiles);
        // The teal is laid only around the playing area, leaving a hole for the blue, so that the
        // two colours do not lie over one another.
        foreach (Plot surround in TennisCourt.Without(TennisLines))
            ground.Path(surround, Palette.Teal.Lighter(0.15f), Materials.Toon);
        ground.Paving(TennisLines, Map.PavingY, Palette.Blue, Materials.Toon);
    }

    public static void Build()
    {
        Tennis();
        Basketball();
    }

    /// <summary>The lines and both hoops of a basketball court around the origin, long along z.</summary>
    public static void BasketballCourt(this Scenery scenery, float width, float length, Color lines, Color key)
    {
        float end = length / 2;
        // The lane reaches 4.4 inward from the end line: for a length of 23, end is 11.5 and
        // lane.South 7.1. Half its width is 1.6, the radius of the half circle drawn at
        // lane.South, so the two join.
        var lane = new Plot(-1.6f, end - 4.4f, 1.6f, end);
        scenery.Outline(Plot.Around(0, 0, width, length), lines);
        scenery.Line(-width / 2, 0, width / 2, 0, lines);
        // One end is described and repeated after a half turn, which also completes the centre
        // circle. The halfway line is its own mirror image, so it stays outside or it would be
        // drawn twice.
        scenery.Radially(2, _ =>
        {
            scenery.Plate(lane.Centre(0.006f), new(lane.Width, lane.Depth), Vector3.Up, key);
            scenery.Outline(lane, lines);
            scenery.HalfCircle(0, 1.6f, lines);
            scenery.HalfCircle(lane.South, 1.6f, lines);
            // The wide arc keeps at least 0.3 inside the side lines: a width of 14 gives min(6.7,
            // 6.6) = 6.6, a width of 12 gives 5.7.
            scenery.HalfCircle(end, MathF.Min(width / 2 - 0.3f, 6.6f), lines);
            // Hoop faces forward from its post, so it is turned round to look into the court. With
            // the post 0.6 behind the end line, the board, 1.1 ahead of the post, hangs 0.5 inside
            // it.
            using (scenery.At(Vector3.Forward * (end + 0.6f), yaw: 180))
                Hoop(scenery);
        });
    }

    static void Hoop(Scenery scenery)
    {
        var board = new Vector3(0, RimHeight + 0.4f, 1.1f);
        var size = new Vector3(1.7f, 1.1f, 0.06f);
        scenery.Block(Vector3.Zero, new(0.36f, 1.6f, 0.36f), Palette.Blue);
        scenery.Obstacle(Vector3.Zero, new(0.36f, RimHeight, 0.36f));
        // The arm starts at height 1, hidden in the 1.6 high padding, rises to 2.6 and then bends
        // forward to the middle of the board.
        scenery.Tube([Vector3.Up, Vector3.Up * (RimHeight - 0.2f), board with { Z = 0.4f }, board], 0.08f, Palette.Steel, sides: 4);
        scenery.Box(board, size, Palette.White);
        scenery.Solid(board, size);
        // Outlines lie in the ground plane, so a pitch of 90 stands them up against the board;
        // 0.03 is half the board's thickness.
        using (scenery.At(board + Vector3.Forward * 0.03f, pitch: 90))
        {
            scenery.Outline(Plot.Around(0, 0, size.X - 0.1f, size.Y - 0.1f), Palette.Red);
            scenery.Outline(Plot.Around(0, 0.14f, 0.6f, 0.42f), Palette.Red);
        }
        using MeshBuilder.Scope scope = scenery.At(new Vector3(0, RimHeight, board.Z + 0.33f));
        scenery.Torus(Vector3.Zero, Vector3.Up, 0.28f, 0.025f, Palette.Orange, sides: 8, tubeSides: 3);
        // Six flat panels close into a hexagon: at 0.23 from the axis the half width must be 0.23
        // * tan 30°, about 0.13, for neighbours to meet. Bottom -0.4 plus height 0.4 reaches the
        // ring.
        scenery.Radially(6, _ =>
            scenery.Netting(new(-0.13f, -0.4f, 0.23f), new(0.13f, -0.4f, 0.23f), 0.4f, Fences.Wire, Palette.White, new(0.13f)));
    }

    static void Basketball()
    {
        using var court = new Scenery("/Grounds/BallCourt", DrawDistance);
        court.Marker("/WayPoint/baske", BasketballClub);
        court.Enclosure(BallCourt, FenceHeight, Palette.Blue, new(BallCourt.East - 3.5f, 0, BallCourt.North), "Basketball 篮球");
        using (court.At(BallCourt.Centre(Map.PavingY)))
            court.BasketballCourt(BallCourt.Width - 3, BallCourt.Depth - 6.5f, Palette.White, Palette.Teal);
        // Comes after the court's frame has closed, because Floodlights opens its own at the
        // plot's centre; nested, that offset would be applied twice.
        Floodlights(court, BallCourt);
    }

    static void Tennis()
    {
        const float singles = 4.1f, service = 6.4f;
        var (halfWidth, halfLength) = (TennisLines.Width / 2, TennisLines.Depth / 2);
        using var court = new Scenery("/Grounds/TennisCourt", DrawDistance);
        var gateway = new Spot(TennisCourt.West, 0, -90.5f, Facing.West);
        // Markers, fence and floodlights use campus coordinates, so they precede the frame at the
        // court's centre.
        court.Marker("/WayPoint/tennis", TennisClub);
        court.Marker("/WayPoint/way", gateway.Offset(0, Map.PavingY, 4, turn: 180));
        court.Enclosure(TennisCourt, FenceHeight, Palette.Forest, gateway, "Tennis 网球");
        Floodlights(court, TennisCourt);

        using MeshBuilder.Scope scope = court.At(TennisCourt.Centre(Map.PavingY));
        court.Outline(Plot.Around(0, 0, TennisLines.Width, TennisLines.Depth), Palette.White);
        court.Line(0, -service, 0, service, Palette.White);
        // The half turn supplies the other side: x = 4.1 becomes -4.1 and z = 6.4 becomes -6.4.
        court.Radially(2, _ =>
        {
            court.Line(singles, -halfLength, singles, halfLength, Palette.White);
            court.Line(-singles, service, singles, service, Palette.White);
        });
        Net(court, halfWidth + 0.6f);
        UmpireChair(court, new(halfWidth + 2.2f, 0, 0, Facing.West));
        court.ParkBench(new(TennisCourt.Width / 2 - 0.7f, 0, 3.5f, Facing.West));
        court.ParkBench(new(TennisCourt.Width / 2 - 0.7f, 0, -3.5f, Facing.West));
    }

    static void Net(Scenery court, float halfWidth)
    {
        var (from, to) = (Vector3.Left * halfWidth, Vector3.Right * halfWidth);
        court.Netting(from, to, NetHeight, Fences.Wire, Palette.Ink, new(0.12f));
        court.Rails(from, to, 0.07f, Palette.White, NetHeight);
        // A spacing as long as the net leaves a single gap, so the posts stand at its two ends.
        court.Posts(from, to, spacing: 2 * halfWidth, new(0.12f, NetHeight + 0.12f, 0.12f), Palette.Forest);
        court.Barrier(from, to, NetHeight);
    }

    /// <summary>A high seat with a ladder, for an umpire or a lifeguard.</summary>
    public static void UmpireChair(Scenery scenery, Spot spot)
    {
        const float seat = 1.6f;
        using MeshBuilder.Scope scope = scenery.At(spot);
        scenery.BothSides(() =>
        {
            scenery.Cylinder(new(0.3f, 0, 0.5f), new(0.3f, seat, 0.22f), 0.04f, Palette.White, sides: 3, capped: false);
            scenery.Cylinder(new(0.3f, 0, -0.5f), new(0.3f, seat, -0.22f), 0.04f, Palette.White, sides: 3, capped: false);
        });
        // The rungs follow the leaning front legs, which come in by 0.28 over 1.6 of height, or
        // 0.07 for a step of 0.4.
        for (int rung = 1; rung <= 3; rung++)
            scenery.Box(new(0, rung * 0.4f, 0.5f - rung * 0.07f), new(0.6f, 0.04f, 0.08f), Palette.White);
        scenery.Block(Vector3.Up * seat, new(0.7f, 0.07f, 0.56f), Palette.Red, Sides.All);
        scenery.Block(new(0, seat + 0.07f, -0.25f), new(0.7f, 0.5f, 0.06f), Palette.Red);
        scenery.Obstacle(Vector3.Zero, new(0.7f, seat, 1));
    }

    static void Floodlights(Scenery court, Plot plot)
    {
        const float height = 6;
        using MeshBuilder.Scope scope = court.At(plot.Centre());
        court.Radially(2, _ =>
        {
            // The foot stands 0.4 outside the plot and a fifth of its depth off the middle, so the
            // half turn puts the second mast diagonally opposite.
            var foot = new Vector3(plot.Width / 2 + 0.4f, 0, plot.Depth / 5);
            court.SolidBlock(foot, new(0.16f, height, 0.16f), Palette.Steel, Sides.Walls);
            Lamplight.Pool(court, foot with { X = 0 }, radius: plot.Width * 0.55f);
            using MeshBuilder.Scope head = court.At(foot.WithY(height), Facing.West, pitch: 35);
            court.Box(Vector3.Zero, new(1.4f, 0.6f, 0.3f), Palette.Slate);
            // Unlit keeps the lamp's face bright whatever the scene's light; at 0.16 it sits just
            // ahead of the housing, whose front is at 0.15.
            using (court.With(Materials.Unlit))
                court.Plate(Vector3.Forward * 0.16f, new(1.25f, 0.45f), Vector3.Forward, Palette.Lamplight);
        });
    }
}
