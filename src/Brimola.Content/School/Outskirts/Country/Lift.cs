/*
 * Strings the chair lift from LiftStart to LiftGoal and furnishes the yard at its foot. The
 * riders' path is the straight line that Along interpolates; cables, pylons and hanging chairs are
 * placed by offsets from it. One chair is a node of its own, which LiftChair moves with the
 * player, while the chairs on the returning cable are fixed scenery. Pylons take their ground
 * height from Mountain.OnSlope, so both files must agree about where the lift runs.
 */
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.School;

/// <summary>The chair lift up the mountain, and the yard at its foot with the helicopter's pad.</summary>
static class Lift
{
    /// <summary>
    /// Measured up from the rider's line. The chair's hanger ends at the same height, so it meets
    /// the cable.
    /// </summary>
    const float CableHeight = 3.2f;

    /// <summary>The cable that comes back down runs this far north of the one that goes up.</summary>
    const float Gauge = 3;
    /// <summary>
    /// Four spans need five pylons, at shares 0, 0.25, 0.5, 0.75 and 1 of the line.
    /// </summary>
    const int Spans = 4;

    /// <summary>
    /// The origin is the rider's own position, since LiftChair copies the player's pose to the
    /// node. The hanger rises behind the back and bends forward over the middle, so the chair hangs
    /// straight below the cable.
    /// </summary>
    static readonly Model Chair = Model.Of(mesh =>
    {
        mesh.Box(new(0, Seating.SeatHeight - 0.04f, -0.02f), new(1.1f, 0.08f, 0.46f), Palette.Red);
        mesh.Box(new(0, 0.72f, -0.28f), new(1.1f, 0.36f, 0.06f), Palette.Red);
        mesh.Tube([new(0, 0.36f, -0.34f), new(0, 2.2f, -0.4f), new(0, 2.6f, 0), new(0, CableHeight, 0)], 0.04f, Palette.Slate, sides: 4);
    });

    public static void Build()
    {
        Site.Marker("/liftStart", LiftStart);
        Site.Marker("/liftGoal", LiftGoal);
        Node chair = Site.Marker("/Outskirts/LiftChair", LiftStart);
        Chair.ShowOn(chair).DrawDistance = Outskirts.DetailDistance;
        chair.Add(new LiftChair(LiftStart, LiftGoal.Position));

        using var lift = new Scenery("/Outskirts/Lift", Outskirts.DetailDistance * 3);
        foreach (Vector3 offset in new[] { Vector3.Up * CableHeight, new Vector3(0, CableHeight, Gauge) })
            lift.Cylinder(LiftStart.Position + offset, LiftGoal.Position + offset, 0.04f, Palette.Ink, sides: 3, capped: false);
        for (int i = 0; i <= Spans; i++)
            Pylon(lift, Along((float)i / Spans), hasWheel: i is 0 or Spans);
        // The half step hangs each chair midway between two pylons, at shares 0.125, 0.375, 0.625
        // and 0.875. They face west, back down the mountain.
        for (int i = 0; i < Spans; i++)
        {
            using (lift.At(Along((i + 0.5f) / Spans) + Vector3.Forward * Gauge, Facing.West))
                lift.Include(Chair);
        }
        Yard(lift);
    }

    static Vector3 Along(float share) => Vector3.Lerp(LiftStart.Position, LiftGoal.Position, share);

    static void Pylon(Scenery lift, Vector3 rider, bool hasWheel)
    {
        // Halfway between the two cables.
        Vector3 head = rider + new Vector3(0, CableHeight, Gauge / 2);
        // The posts at the ends stand back from the line, which leaves room around the two stops.
        Vector3 foot = Mountain.OnSlope(head.X, head.Z) + new Vector3(0, -0.5f, hasWheel ? Gauge : 0);
        // Keeps the foot's x and z, so the post stays upright even where the foot is moved aside.
        // The foot itself is sunk 0.5 into the slope to leave no gap beneath it.
        Vector3 top = foot.WithY(head.Y + 0.4f);
        lift.SolidBlock(foot, new(0.36f, top.Y - foot.Y, 0.36f), Palette.Blue);
        // Reach counts in gauges from the middle, so the cables lie at 0.5 and -0.5, and 0.6 goes
        // 0.3 past them. At the ends the arm goes out to 1, where the displaced post stands.
        Vector3 Arm(float reach) => head + new Vector3(0, 0.25f, reach * Gauge);
        lift.Beam(Arm(hasWheel ? 1 : 0.6f), Arm(-0.6f), 0.3f, 0.3f, Palette.Blue);
        // A radius of half the gauge brings the rim out to both cables.
        if (hasWheel)
            lift.Cylinder(head + Vector3.Down * 0.1f, head + Vector3.Up * 0.1f, Gauge / 2, Palette.Yellow, sides: 12);
    }

    static void Yard(Scenery yard)
    {
        Vector3 start = LiftStart.Position;
        yard.Path(new(RingRoad.East + 6, start.Z - 4, start.X + 4, start.Z + 6), Palette.Pine, Patterns.Planks, Map.PavingY);
        yard.Signpost(new(start + new Vector3(-7, 0, 5), Facing.West), "Ski lift\n滑雪缆车", Palette.Blue);
        yard.StreetLamp(start + new Vector3(-4, 0, -4.4f));
        Lodge(yard, Plot.Around(start.X - 2, start.Z + 13, 8, 6));

        using MeshBuilder.Scope scope = yard.At(Helipad);
        // The layers rise by 0.01 each so that they don't flicker through one another. The smaller
        // slate disc leaves a yellow ring 0.4 wide.
        yard.Disc(Vector3.Zero, 6, Vector3.Up, Palette.Yellow, sides: 24);
        yard.Disc(Vector3.Up * 0.01f, 5.6f, Vector3.Up, Palette.Slate, sides: 24);
        yard.BothSides(() => yard.Plate(new(1.4f, 0.02f, 0), new(0.7f, 5), Vector3.Up, Palette.White));
        // The crossbar ends at 1.05 on either side, exactly the inner edge of the uprights (1.4 -
        // 0.35), and completes the H.
        yard.Plate(Vector3.Up * 0.02f, new(2.1f, 0.7f), Vector3.Up, Palette.White);
    }

    static void Lodge(Scenery yard, Plot plot)
    {
        const float height = 3;
        Opening[] windows =
        [
            Opening.Window(new(plot.MidX + 1.6f, 0, plot.South), 2.4f, 1.3f),
            Opening.Window(new(plot.West, 0, plot.MidZ), 2.4f, 1.3f),
        ];
        yard.Shell(plot, 0, height, new(Palette.Oak, Palette.Stone, Palette.Cream, 0.7f), windows);
        yard.GableRoof(plot, height, 2.6f, Palette.Red, Palette.Walnut, eaves: 0.8f);
        // The door is a block set against the wall; the shell has openings only for the two
        // windows.
        yard.Block(new(plot.MidX - 2, 0, plot.South - Rooms.HalfWall), new(1.3f, 2.3f, 0.1f), Palette.Walnut);
    }
}
