/*
 * Builds the outside of the school: walls, trim, porch, clock tower and the leaves of the outer
 * doors. `Build` gives the four walls and the window dressing sceneries of their own, limited to
 * the zones from which they can be seen, and gathers the rest in one facade without such a limit.
 * Openings, door widths and windows come from `FloorPlan`, so a change there moves the holes and
 * what is fitted to them together. Heights count from the ground at 0 unless a helper has opened a
 * scope at a door or window.
 */
using static Brimola.Content.School.Map.Building;

namespace Brimola.Content.School;

/// <summary>The building from outside: walls, porch and clock tower.</summary>
static class Facade
{
    public const string ClockPath = "/SCHOOL_ALL/clock";

    public static readonly Color Plaster = Color.Hex(0xF8E8C8);
    public static readonly Color Tiles = Color.Hex(0x3F9C9A);

    /// <summary>The space inside the building's two storeys.</summary>
    public static readonly Bounds Volume = Footprint.Grown(-Rooms.HalfWall).Between(0, RoofY - 0.2f);

    const float PorchHeight = 3.5f;
    const float TowerTop = 13.4f;

    /// <summary>
    /// West, south, east, north. The plot is square, 5.2 by 5.2, and `ClockTower` relies on that
    /// when it turns the same corner post and crest around the middle.
    /// </summary>
    static readonly Plot Tower = new(-2.6f, -18.9f, 2.6f, -13.7f);

    public static void Build()
    {
        foreach (Sides side in new[] { Sides.Front, Sides.Back, Sides.Left, Sides.Right })
            OuterWall(side);
        WindowDressing();

        using var facade = new Scenery("/SCHOOL_ALL/Facade");
        Pilasters(facade);
        Cornice(facade, UpperY - 0.25f, height: 0.3f, relief: 0.14f, Palette.White);
        Cornice(facade, RoofY - 0.35f, height: 0.35f, relief: 0.3f, Tiles);
        FrontPorch(facade);
        ClockTower(facade);
        // The upper stair hall has a window at -3 in its own frame. That room faces south, so the
        // window is at 3 in the world, and the crest at -3 balances it.
        facade.Medallion(new(-3, UpperY + 1.9f, Footprint.South - Rooms.HalfWall, Facing.South), 1.2f, Emblems.Crest, Palette.Yellow);
        foreach (Spot door in new[] { WestDoor, EastDoor, BackDoor })
            Canopy(facade, door);
        foreach (Spot end in new[] { WestDoor, EastDoor })
            EndWall(facade, end);
        // With an infinite draw distance the leaves don't vanish from afar and leave the doorways
        // open to view.
        foreach (var (spot, width) in FloorPlan.OuterDoors)
            Doors.Sliding("/SCHOOL_ALL/OuterDoor", spot, Tiles, width, drawDistance: float.PositiveInfinity);
    }

    static void OuterWall(Sides side)
    {
        // The name of the enum member becomes part of the path, so renaming one renames the node.
        using var wall = new Scenery($"/SCHOOL_ALL/{side}Wall") { SeenFrom = SightZone.Beyond(Volume, side) };
        // The lower shell starts at the ground, not at `Map.FloorY`, and its height is `UpperY`,
        // so the upper one begins exactly where it ends.
        wall.Shell(Footprint, 0, UpperY, new(Plaster, Palette.Brick, Palette.White, DadoHeight: 0.98f), FloorPlan.Openings, side);
        wall.Shell(Footprint, UpperY, StoreyHeight, new(Plaster, Plaster, Palette.White, DadoHeight: 0), FloorPlan.Openings, side);
    }

    static void Pilasters(Scenery facade)
    {
        // These are the corners and the borders between the rooms, apart from 16 on the north
        // side, which is the canteen's middle; its windows leave a gap there.
        foreach (float x in new float[] { -26, -16, -6, 6, 16, 26 })
        {
            foreach (float z in new[] { Footprint.North, Footprint.South })
            {
                // Those between the corners stay clear of the rooms behind them.
                bool isCorner = MathF.Abs(x) == Footprint.East;
                var foot = new Vector3(x + (isCorner ? 0.16f * MathF.Sign(x) : 0), 0, z + 0.16f * MathF.Sign(z - Footprint.MidZ));
                // A pilaster ends at `RoofY - 0.35`, the underside of the upper cornice.
                facade.Block(foot, new(isCorner ? 0.5f : 0.8f, RoofY - 0.35f, 0.5f), Palette.Coral, Sides.Walls);
            }
        }
    }

    static void Cornice(Scenery facade, float y, float height, float relief, Color color)
    {
        foreach (var (middle, length) in Rooms.Edges(Footprint.Grown(Rooms.HalfWall), y))
        {
            // The shift by half the relief makes a strip run from one end of its edge to `relief`
            // beyond the other. Every strip so fills one corner, and neighbours meet without
            // overlapping.
            using (facade.At(middle))
                facade.Block(new(relief / 2, 0, relief / 2), new(length + relief, height, relief), color, Sides.All & ~Sides.Back);
        }
    }

    static void WindowDressing()
    {
        using var facade = new Scenery("/SCHOOL_ALL/WindowDressing") { SeenFrom = SightZone.Beyond(Volume, Sides.NoBottom & ~Sides.Back) };
        // Rooms that face north lie on the front. The entrance is left out, as the porch stands
        // before it.
        foreach (Bay bay in FloorPlan.Bays.Where(bay => bay.Frame.Yaw == Facing.North && bay != FloorPlan.Entrance))
        {
            foreach (float x in bay.Windows)
            {
                using MeshBuilder.Scope scope = facade.At(bay.Outside(x).Offset(0, 0, Rooms.HalfWall));
                if (bay.FloorY < UpperY)
                    facade.Awning(
                        new(0, Bay.WindowTop + 0.5f, 0), Bay.WindowWidth + 0.3f, bay == FloorPlan.Canteen ? Palette.Orange : Tiles);
                else
                    FlowerBox(facade);
            }
        }
    }

    static void FlowerBox(Scenery facade)
    {
        facade.Block(new(0, 0.72f, 0.16f), new(2, 0.26f, 0.32f), Palette.Oak, Sides.All & ~Sides.Back & ~Sides.Top);
        // The leaves start at 0.98, where the box ends (0.72 + 0.26), so the box needs no top.
        facade.Block(new(0, 0.98f, 0.2f), new(1.9f, 0.16f, 0.26f), Palette.Leaf, Sides.NoBottom & ~Sides.Back);
        for (int i = 0; i < 6; i++)
        {
            // Six blooms from -0.8 to 0.8, at two heights in turn. At z = 0.35 they stand 0.02 in
            // front of the leaves, which end at 0.33.
            var bloom = new Vector3(i * 0.32f - 0.8f, 1.08f + i % 2 * 0.06f, 0.35f);
            facade.Disc(bloom, 0.11f, Vector3.Forward, i % 2 == 0 ? Palette.Pink : Palette.Yellow, sides: 5);
        }
    }

    static void FrontPorch(Scenery facade)
    {
        Plot floor = Porch with { South = Porch.South + Rooms.HalfWall + 0.03f };
        facade.Paving(floor, Map.FloorY, Palette.Stone.Lighter(0.3f), Patterns.Tiles);
        // Only the sides are drawn, since the paving covers the top.
        facade.SolidBlock(floor.Centre(), new(floor.Width, Map.FloorY, floor.Depth), Palette.Stone, Sides.Walls);
        foreach (float x in new[] { -5.3f, -2.6f, 2.6f, 5.3f })
        {
            var foot = new Vector3(x, 0, Porch.North - 0.6f);
            facade.Block(foot, new(0.7f, 0.6f, 0.7f), Palette.Brick);
            // Uncapped, because the brick foot and the roof hide both ends.
            facade.Cylinder(foot.WithY(0.6f), foot.WithY(PorchHeight), 0.24f, Palette.White, capped: false);
            facade.Obstacle(foot, new(0.6f, PorchHeight, 0.6f));
        }
        var roof = new Vector3(floor.Width, 1, floor.Depth);
        facade.Block(floor.Centre(PorchHeight), roof, Palette.White, Sides.Walls | Sides.Bottom);
        facade.Block(floor.Centre(PorchHeight + 1), new(roof.X + 0.4f, 0.18f, roof.Z + 0.2f), Tiles, Sides.All);
        // `Solid` is given its middle where `Block` is given its foot: 3.5 + 0.59, with a height
        // of 1.18, spans 3.5 to 4.68, the roof and the slab on it.
        facade.Solid(floor.Centre(PorchHeight + 0.59f), roof with { Y = 1.18f }, Scenery.RoofName);
        using (facade.With(glow: 1))
            facade.Sign(new(0, PorchHeight + 0.5f, Porch.North), new(7.6f, 0.72f), "BRIMOLA SCHOOL  学校", Palette.Navy, Palette.White);
        facade.BothSides(() => facade.PendantLamp(new(3.9f, PorchHeight, Porch.MidZ), 0.6f, Tiles));
    }

    static void ClockTower(Scenery facade)
    {
        facade.SolidBlock(Tower.Centre(RoofY), new(Tower.Width, TowerTop - RoofY, Tower.Depth), Plaster, Sides.Walls);
        facade.Block(Tower.Centre(RoofY), new(Tower.Width + 0.2f, 0.9f, Tower.Depth + 0.2f), Palette.Brick);
        facade.HipRoof(Tower, TowerTop, 3, Tiles);
        using (facade.At(Tower.Centre(RoofY)))
        {
            facade.Radially(4, side =>
            {
                facade.Block(new(Tower.Width / 2, 0, Tower.Depth / 2), new(0.55f, TowerTop - RoofY, 0.55f), Palette.Coral, Sides.Walls);
                // Side 0 faces north and is left free for the clock, which hangs at the same
                // height of 3.2 above the roof.
                if (side > 0)
                    facade.Medallion(new(0, 3.2f, Tower.Depth / 2), 1.1f, Emblems.Crest, Palette.Yellow);
            });
        }
        // The pole starts 0.2 below the peak of the roof, so that no gap shows at its foot.
        Vector3 tip = Tower.Centre(TowerTop + 2.8f);
        facade.Leg(tip, 2.4f, Palette.White, 0.06f);
        // The pennant is a single flat triangle and would be invisible from behind without a
        // two-sided material.
        using (facade.With(Materials.TwoSided))
            facade.Polygon(
                [tip + new Vector3(0, 2.4f, 0), tip + new Vector3(1.5f, 1.9f, -0.9f), tip + new Vector3(0, 1.4f, 0)], Palette.Red);
        Clocks.Hang(ClockPath, new(0, RoofY + 3.2f, Tower.North), radius: 1.6f);
    }

    static void Canopy(Scenery facade, Spot door)
    {
        using MeshBuilder.Scope scope = facade.At(door.Offset(0, 0, Rooms.HalfWall));
        facade.Awning(new(0, 3.4f, 0), 3.4f, Palette.Red, reach: 1.3f);
        // The door's spot is at floor level, so the plants are lowered by `Map.FloorY` to stand on
        // the ground.
        facade.BothSides(() => facade.Plant(new(1.8f, -Map.FloorY, 0.5f), 1.3f, Palette.Brick));
    }

    // The blind ends of the classrooms carry the crest and a mural.
    static void EndWall(Scenery facade, Spot door)
    {
        using MeshBuilder.Scope scope = facade.At(door.Offset(0, 0, Rooms.HalfWall));
        foreach (float x in new[] { -6.5f, 6.5f })
        {
            facade.Medallion(new(x, 5.85f, 0), 1.3f, Emblems.Crest, Palette.Yellow);
            facade.Framed(new(x, 2.35f, 0), new(6, 2), Emblems.Mural, Palette.White);
        }
    }
}
