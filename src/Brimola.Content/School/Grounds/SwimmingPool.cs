/*
 * Builds the pool's deck and tiled basin, then its furniture, then the trigger boxes that tell
 * where someone wades or swims. Basin, Furnish and Zones all measure from the PoolDeck and
 * PoolBasin plots, and the water line, floor and steps come from the constants below, so what is
 * seen and what is sensed stay aligned. The player uses the real floor, while a thin lid at ground
 * level serves navigation.
 */
using Brimola.Game;
using static Brimola.Content.School.Map.Campus;

namespace Brimola.Content.School;

/// <summary>The pool. The player wades down its steps and swims; the others cross on an unseen lid and are drawn lower.</summary>
static class SwimmingPool
{
    public const float WaterY = -0.55f;

    /// <summary>Deep enough to swim, and shallow enough for a swimmer to reach the floating ball.</summary>
    public const float FloorY = -1.25f;
    /// <summary>
    /// Shared by the flight, the lane lines and the swimming zone, which must all agree on where
    /// the steps begin.
    /// </summary>
    const float StepsRun = 3;
    const float CopingWidth = 0.4f;
    const int Lanes = 5;
    const string Path = "/SCHOOL_ALL/pool";

    /// <summary>
    /// The partly transparent colour lets the tiles and lane lines show through, and both faces are
    /// drawn, so the surface is also visible from below.
    /// </summary>
    static readonly Material ClearWater =
        new() { Name = "PoolWater", Shader = Shader.Water, TwoSided = true, Color = Color.White.WithAlpha(0.68f) };

    public static void Build()
    {
        using (var pool = new Scenery(Path))
        {
            var gateway = new Spot(PoolDeck.West, 0, PoolDeck.MidZ, Facing.West);
            pool.Marker("/WayPoint/pool", new(PoolBasin.West - 1.8f, Map.PavingY, PoolBasin.MidZ, Facing.East));
            pool.Enclosure(PoolDeck, 2, Palette.Teal, gateway, "Pool 游泳池");
            // The deck leaves out the basin and its coping, and the coping leaves out the basin,
            // so no two pavings at the same height overlap.
            foreach (Plot deck in PoolDeck.Without(PoolBasin.Grown(CopingWidth)))
                pool.Paving(deck, Map.PavingY, Palette.Cream, Patterns.Tiles);
            foreach (Plot coping in PoolBasin.Grown(CopingWidth).Without(PoolBasin))
                pool.Paving(coping, Map.PavingY, Palette.Blue, Patterns.Tiles);
            Basin(pool);
        }
        Furnish();
        Zones();
    }

    static void Basin(Scenery pool)
    {
        Color tiles = Palette.Sky.Lighter(0.3f);
        pool.Paving(PoolBasin, FloorY, tiles, Patterns.Tiles);
        Vector3 slab = new(PoolBasin.Width, 0.5f, PoolBasin.Depth);
        // The slab's middle is half its thickness below FloorY, which puts its top level with the
        // tiles. Navigation ignores it, since walkers are meant to take the lid.
        pool.Solid(PoolBasin.Centre(FloorY - 0.25f), slab, "PoolFloor").NavSurface = NavSurface.Ignored;
        foreach (var (middle, length) in Rooms.Edges(PoolBasin, FloorY))
        {
            // Pitching the frame by -90 stands the paving upright: its depth of 0.02 + 1.25 = 1.27
            // becomes the wall's height, from the floor to the deck.
            using (pool.At(middle.Position, middle.Yaw, pitch: -90))
                pool.Paving(new(-length / 2, 0, length / 2, Map.PavingY - FloorY), 0, tiles, Patterns.Tiles);
        }

        // Steps along the whole north end, so that a swimmer cannot miss them.
        Spot foot = new(PoolBasin.MidX, FloorY, PoolBasin.North - StepsRun);
        // Rises 1.25, from the floor to y = 0. The 0.05 taken off the width keeps its sides clear
        // of the tiled walls.
        pool.Flight(foot, PoolBasin.Width - 0.05f, -FloorY, StepsRun, Palette.White, Palette.Sky);
        // Line paints on y = 0 of the current frame, so the frame is lowered to the floor first.
        using (pool.At(Vector3.Up * FloorY))
        {
            foreach (float x in LaneMiddles())
                pool.Line(x, PoolBasin.South + 1.5f, x, PoolBasin.North - StepsRun - 1.5f, Palette.Navy, width: 0.3f);
        }
        pool.Paving(PoolBasin, WaterY, Palette.Water, ClearWater);
        Lamplight.Pool(pool, PoolBasin.Centre(WaterY), radius: PoolBasin.Width / 2);
    }

    /// <summary>
    /// Splits the width into equal lanes and takes their middles: 14 m over five lanes gives x =
    /// 25.4, 28.2, 31, 33.8 and 36.6. The floor lines and the starting blocks both use it, so they
    /// line up.
    /// </summary>
    static IEnumerable<float> LaneMiddles() =>
        Enumerable.Range(0, Lanes).Select(lane => PoolBasin.West + PoolBasin.Width * (lane + 0.5f) / Lanes);

    static void Furnish()
    {
        using var deck = new Scenery("/Grounds/PoolSide", drawDistance: 70);
        // The index counts from 0, so the sign adds 1.
        foreach (var (lane, x) in LaneMiddles().Index())
        {
            var foot = new Vector3(x, 0, PoolBasin.South - 0.45f);
            deck.SolidBlock(foot, new(0.55f, 0.42f, 0.55f), Palette.White, Sides.Walls);
            deck.Block(foot.WithY(0.42f), new(0.65f, 0.07f, 0.65f), Palette.Red, Sides.All);
            deck.Sign(new(foot + new Vector3(0, 0.22f, 0.26f)), new(0.26f, 0.26f), $"{lane + 1}", Palette.White, Palette.Navy);
        }

        var west = new Vector3(PoolBasin.West - 0.8f, 0, PoolBasin.South + 4);
        Vector3 east = west with { X = PoolBasin.East + 0.8f };
        // The spacing, 26, exceeds the 15.6 between the ends, so that no post comes to stand in
        // the water.
        deck.Posts(west, east, PoolDeck.Width, new(0.08f, 2.7f, 0.08f), Palette.White);
        deck.Bunting(west.WithY(2.65f), east.WithY(2.65f));
        Courts.UmpireChair(deck, new(PoolBasin.East + 1.4f, 0, PoolBasin.MidZ, Facing.West));

        var shade = new Plot(PoolDeck.East - 3.4f, PoolDeck.North - 11, PoolDeck.East - 0.8f, PoolDeck.North - 3);
        deck.Pavilion(shade, 2.8f, Palette.Orange);
        deck.ParkBench(new(shade.MidX + 0.4f, 0, shade.MidZ - 1.5f, Facing.West));
        deck.ParkBench(new(shade.MidX + 0.4f, 0, shade.MidZ + 1.5f, Facing.West));
        Parasol(deck, new(PoolDeck.East - 2.5f, 0, PoolDeck.South + 9), Palette.Red);
        Parasol(deck, new(PoolDeck.East - 2.5f, 0, PoolDeck.South + 4), Palette.Yellow);
        Parasol(deck, new(PoolDeck.West + 2.5f, 0, PoolDeck.North - 3), Palette.Pink);
        foreach (float x in new[] { PoolBasin.West + 2, PoolBasin.East - 2 })
            Lifebuoy(deck, new(x, 1.3f, PoolDeck.North - 0.14f));
        deck.StreetLamp(new(PoolDeck.West + 0.7f, 0, PoolDeck.South + 5));
        deck.StreetLamp(new(PoolDeck.MidX, 0, PoolDeck.North - 0.7f));
    }

    static void Parasol(Scenery deck, Vector3 foot, Color color)
    {
        const int gores = 8;
        using MeshBuilder.Scope scope = deck.At(foot);
        deck.SolidBlock(Vector3.Zero, new(0.4f, 0.4f, 0.4f), Palette.Stone);
        deck.Leg(Vector3.Zero, 2.8f, Palette.White, 0.04f);
        var rim = new Vector3(0, 2.2f, 1.5f);
        // One triangle from the tip to two rim points 45 degrees apart; eight turned copies close
        // the canopy. It has no thickness, so it is drawn two-sided to be seen from underneath.
        Vector3[] gore = [Vector3.Up * 2.75f, rim, Quaternion.Yaw(360f / gores) * rim];
        using (deck.With(Materials.TwoSided))
            deck.Radially(gores, i => deck.Polygon(gore, i % 2 == 0 ? color : Palette.White));
    }

    static void Lifebuoy(MeshBuilder mesh, Vector3 middle)
    {
        mesh.Torus(middle, Vector3.Forward, 0.3f, 0.09f, Palette.Red, sides: 8, tubeSides: 4);
        // Tips the axis that Radially turns about from vertical to horizontal, so the four white
        // bands follow the upright ring.
        using (mesh.At(middle, pitch: 90))
            mesh.Radially(4, _ => mesh.Box(Vector3.Forward * 0.295f, new(0.12f, 0.19f, 0.2f), Palette.White));
    }

    static void Zones()
    {
        // The sensors of those on the lid are a little above it, so the water's triggers reach over the deck.
        Zone("poolInTrigger", PoolDeck.Grown(-0.4f).Between(FloorY, 2));
        Zone("waterCollider", PoolBasin.Grown(-0.5f).Between(FloorY, 0.1f));
        // Cutting off the steps and then 0.7 all round ends this zone at z = -56.7, so someone on
        // the steps is in the water zone but not yet in the swimming one.
        Zone("swimCollider", (PoolBasin with { North = PoolBasin.North - StepsRun }).Grown(-0.7f).Between(FloorY, 0.1f));

        // Covers the whole basin with its top at y = 0. As a trigger it does not hold up the
        // player, who sinks through to the real floor.
        BoxCollider lid = Zone("poolNavMesh", PoolBasin.Between(-0.05f, 0));
        lid.NavSurface = NavSurface.Lid;
        var sheet = Model.Of(mesh => mesh.Plate(Vector3.Zero, new(PoolBasin.Width, PoolBasin.Depth), Vector3.Up, Palette.Water));
        sheet.ShowOn(lid.Node).Enabled = false;
    }

    /// <summary>
    /// Takes a box in world coordinates and puts the node at its centre, so the collider needs a
    /// size but no offset. It returns the collider so that the caller can set more on it, as the
    /// lid does.
    /// </summary>
    static BoxCollider Zone(string name, Bounds box)
    {
        Node zone = Site.Marker($"{Path}/{name}", new Spot(box.Center));
        zone.Layer = Layers.Triggers;
        return zone.Add(new BoxCollider { Size = box.Size, IsTrigger = true });
    }
}
