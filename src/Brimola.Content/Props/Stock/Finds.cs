/*
 * Places the loose items in the school, on its grounds and in the town. Each area method works out
 * spots from the map and hands them to Lay, for a single thing, or to OnCrates, for a row of
 * crates with a thing on each. Lay spawns the registered template and lets the Prop settle it at
 * rest. PropsContent.Register must therefore have run before Build, and names must match those in
 * PropsContent.Carriable.
 */
using Brimola.Content.School;
using Brimola.Game;
using static Brimola.Content.School.Map.Campus;
using static Brimola.Content.School.Map.Outskirts;

namespace Brimola.Content.Props;

/// <summary>What lies about for the taking.</summary>
static class Finds
{
    /// <summary>
    /// Crates are 0.95 wide, which leaves 0.1 between them.
    /// </summary>
    const float CrateSpacing = 1.05f;
    const float CrateDistance = 45;

    static readonly Vector3 CrateSize = new(0.95f, 0.55f, 0.55f);
    static readonly Color Army = Color.Lerp(Palette.Forest, Palette.Sand, 0.35f);

    public static void Build()
    {
        InSchool();
        OnCampus();
        InTown();
    }

    static void InSchool()
    {
        // A wall's spot is given within its room; OnTop turns it into one in the world, at the
        // given height and 0.28 out from the wall. The things beside it are then offset from that
        // one spot.
        Spot dispensary = OnTop(FloorPlan.Infirmary, FloorPlan.Infirmary.DoorWall(-1.6f), height: 0.9f);
        Lay("syringe", dispensary.Offset(0, 0, 0, 90));
        Lay(MedicineKind.Revival, dispensary.Offset(-0.9f, 0, 0));
        Lay(MedicineKind.Sleeping, dispensary.Offset(0.9f, 0, 0));

        Spot bench = OnTop(FloorPlan.Laboratory, FloorPlan.Laboratory.RightWall(0), height: 0.9f);
        Lay(MedicineKind.Zombie, bench.Offset(-0.4f, 0, 0));
        Lay(MedicineKind.AntiZombie, bench.Offset(0.4f, 0, 0));

        Lay("notepc", OnTop(FloorPlan.ComputerRoom, FloorPlan.ComputerRoom.DoorWall(-1.2f), height: 0.6f));
        OnCrates(FloorPlan.DressingRoom.Frame.Offset(0, 0, 3.95f, 180), Palette.Lavender, "Neko01", "FoxMask", "Neko02");
        OnCrates(new(-7, Map.Building.RoofY, -15.2f, Facing.South), Army, "M4_Rifle", "UZI", "TimeBomb");
    }

    static void OnCampus()
    {
        Spot porch = new(-7.5f, 0, -13, Facing.North);
        Lay("trashbox", porch);
        Lay("Broom", porch.Offset(0.7f, 0, 1.3f, 10));

        Spot gymCorner = new(Gym.East - 6.4f, GymFloorY, Gym.North - 0.7f, Facing.South);
        OnCrates(gymCorner, Palette.Orange, "Bat", "lowball");
        Lay("chair", gymCorner.Offset(1.8f, 0, 0.1f));
        Lay("chair", gymCorner.Offset(2.7f, 0, 0.1f, -12));

        Lay("katana", new(KarateHall.MidX, Map.FloorY + 0.6f, KarateHall.South + Rooms.HalfWall + 0.3f, Facing.East));
        OnCrates(new(FurnaceYard.West + 2, Map.PavingY, FurnaceYard.South + 1.2f, Facing.North), Palette.Oak, "Axe", "flamegun", "Knife");

        Spot nearGraves = new(-33.6f, 0, -114, Facing.North);
        OnCrates(nearGraves, Palette.Walnut, "Sword", "Cauldron");
        Lay("Pumpkin", nearGraves.Offset(1.8f, 0, 0.2f));
        Lay("Rock", nearGraves.Offset(-1.8f, 0, 1.2f));
    }

    static void InTown()
    {
        OnCrates(new(Map.Outskirts.PoliceBox.East - 0.45f, Map.FloorY, -2, Facing.West), Palette.Navy.Lighter(0.2f),
            "Pistol", "Revolver", "shield");
        OnCrates(Helipad.Offset(6.5f, -Map.PavingY, 3, -90), Army, "RocketLauncher", "Ak-47", "BigMine", "BigTimeBomb");
        OnCrates(JeepBay.Offset(5.4f, -Map.PavingY, -1, -90), Army, "Shotgun", "Mine");
        OnCrates(Seaside.Offset(-6, 0, 1, 180), Palette.Pine, "tacticKnife", "fish");
        Lay("Rock", Seaside.Offset(3, 0, -3));
        Lay("cart", new(Shop.MidX - 3, Map.PavingY, Shop.North + 1, Facing.West));
        Lay("Ski", LiftStart.Offset(3, Map.PavingY, -1.5f));
        Lay("Ski", LiftGoal.Offset(2.5f, 0, -2));
    }

    /// <summary>The spot of the world on a cabinet that stands against a room's wall.</summary>
    static Spot OnTop(Bay room, Spot wall, float height) =>
        new(room.Frame.Point(wall.Point(new(0, height, 0.28f))), room.Frame.Yaw + wall.Yaw);

    /// <summary>
    /// A name has to be known twice, as a template and in Carriable; a missing one throws. The item
    /// is spawned first and posed after, since the pose depends on the prop's bounds and resting
    /// angles.
    /// </summary>
    static Node Lay(string name, Spot spot)
    {
        Node item = Resources.Require<Template>(name).Spawn(Site.Group("/Items"));
        PropsContent.Named(name).Lay(item, spot);
        return item;
    }

    /// <summary>
    /// Sets the kind straight after spawning, in time for the bottle's Tint, which reads it when it
    /// starts.
    /// </summary>
    static void Lay(MedicineKind kind, Spot spot) => Lay(Medicines.Bottle.Name, spot).Require<Medicine>().no = kind;

    /// <summary>A row of crates with one thing on each; what is long lies along the row.</summary>
    static void OnCrates(Spot middle, Color color, params string[] names)
    {
        using var crates = new Scenery("/Crates/Row", CrateDistance);
        foreach (var (index, name) in names.Index())
        {
            // Centres the row on its middle: three things stand at -1.05, 0 and 1.05, two at
            // -0.525 and 0.525. Dividing by 2f keeps the half.
            Spot foot = middle.Offset((index - (names.Length - 1) / 2f) * CrateSpacing, 0, 0);
            Crate(crates, foot, color);
            // Measured as it lies, not as modelled: a gun rests on its side, so its height becomes
            // its width.
            Vector3 size = PropsContent.Named(name).Lying.Size;
            // The pistol lies about 0.24 long and 0.17 wide; 0.24 is over 1.2 times 0.17, so it is
            // turned by 84 degrees, not quite square to the crate.
            Lay(name, foot.Offset(0, CrateSize.Y, 0, size.Z > 1.2f * size.X ? 84 : 0));
        }
    }

    static void Crate(Scenery crates, Spot foot, Color color)
    {
        using MeshBuilder.Scope scope = crates.At(foot);
        crates.Obstacle(Vector3.Zero, CrateSize);
        // The walls are drawn 0.04 narrower than the obstacle and stop 0.07 below its top. The lid
        // fills that height at full width, so it overhangs by 0.02 all around.
        crates.Block(Vector3.Zero, CrateSize - new Vector3(0.04f, 0.07f, 0.04f), color, Sides.Walls);
        crates.Block(Vector3.Up * (CrateSize.Y - 0.07f), CrateSize.WithY(0.07f), color.Lighter(0.35f));
        // The slats have the crate's full depth, so they stand out 0.02 from the walls in front
        // and behind.
        crates.BothSides(() =>
            crates.Block(Vector3.Right * 0.33f, new(0.08f, CrateSize.Y - 0.07f, CrateSize.Z), color.Darker(0.22f), Sides.Walls));
    }
}
