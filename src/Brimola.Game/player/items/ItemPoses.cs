using System.Collections.Frozen;

namespace Brimola.Game;

/// <summary>The bone that carries an object.</summary>
public enum Perch { RightHand, LeftHand, Torso, Head }

/// <param name="StaysLevel">The arm is raised so as not to tip it.</param>
public readonly record struct ItemPose(Perch Perch, AttachPose Pose, bool StaysLevel = false);

/// <summary>
/// How each object is carried, by name. All body models share one skeleton, so one row serves them all. Foods stand on their
/// origin; weapons have theirs in the grip and point along +z. In the right hand the fingers point along +x and the thumb along +z.
/// </summary>
public static class ItemPoses
{
    static readonly Vector3 Fist = new(0.07f, -0.03f, 0);

    static readonly ItemPose Blade = InFist(0, 0, 0);
    static readonly ItemPose Gun = InFist(0, 90, 90);
    // Our foods and drinks stand along their own +y, and the hand's y runs through the palm: held untilted, a can would lie
    // on its side; turned onto the thumb's line, it stands in the fist.
    static readonly ItemPose Upright = Level(0.08f, -0.055f, -0.07f);
    static readonly ItemPose Dish = Level(0.15f, -0.04f, 0.03f);
    // Things made at their size in the world (a chair to sit on, the bin, a cauldron, a fish big enough to ride) are carried
    // smaller, so that they clear the carrier's body.
    static readonly ItemPose Armful = Level(0.15f, -0.1f, 0, scale: 0.8f);
    // The left hand hangs with its fingers down its -x: untilted, a food or drink would lie on its side there, so it is rolled
    // onto the hand's +x, which points up.
    static readonly ItemPose InLeftHand = Dangling(-0.17f, -0.04f, 0.02f);

    // Our satchel has no strap: hung at the hip like a shoulder bag, it would float beside the body, so it is worn on the back.
    static readonly ItemPose Satchel = OnBack(0, -0.03f, -0.16f, new(0, 180, 0));
    static readonly ItemPose Board = OnBack(0, 0.02f, -0.25f, new(-72, 90, -90));
    static readonly ItemPose Shield = OnBack(0, 0.05f, -0.24f, new(0, 180, 0));
    // Our head bone sits at the base of the skull and grows 1.12 times: a rise of 1 would hold the rock 0.7 m above the hair,
    // and 0.9 keeps it at its own size.
    static readonly ItemPose Boulder = On(Perch.Head, new(0, 0.33f, 0), default, 0.9f);

    static readonly FrozenDictionary<string, ItemPose> Hand = Table(
        (["bag"], Satchel),
        (["Ski"], Board),
        (["shield"], On(Perch.Torso, new(-0.216f, 0.065f, 0.2f), new(0, -39.5f, 0))),
        (["Rock"], Boulder),
        (["Sword", "katana", "Knife", "tacticKnife", "Axe", "Bat", "syringe"], Blade),
        (["Pistol", "Revolver", "UZI", "flamegun", "Ak-47", "Shotgun", "RocketLauncher"], Gun),
        // Our guns have the grip at the origin and the barrel along +z, so one fist pose aims them all; turned (-19.3, 101, 84), the
        // rifle would point 22° away from where every other gun points.
        (["M4_Rifle"], Gun with { Pose = Gun.Pose with { Scale = new(0.9f) } }),
        (["Broom"], InFist(0, 47, 0)),
        (["notepc"], On(Perch.RightHand, new(0.16f, -0.1f, 0.03f), new(0, -90, -90)) with { StaysLevel = true }),
        (["chair", "Chair"], On(Perch.RightHand, new(0.25f, -0.03f, 0.62f), new(0, 90, -90), 0.8f)),
        (["trashbox"], On(Perch.RightHand, new(0.2f, 0.07f, 0.42f), new(-90, 0, 0), 0.8f)),
        (["Neko01", "Neko02"], On(Perch.RightHand, new(0.16f, 0, 0), new(90, 0, 90))),
        (["FoxMask"], On(Perch.RightHand, new(0.24f, -0.04f, 0), new(-90, 90, 0))),
        (["Lighter"], Level(0.07f, -0.035f, -0.01f)),
        (["Tuna", "Shark"], On(Perch.RightHand, new(0.1f, 0.04f, 0.3f), new(0, 0, 90), 0.5f)),
        (["fish"], On(Perch.RightHand, new(0.07f, -0.06f, 0.12f), default)),
        (["Cake", "Donuts", "Hambuger", "HamEgg", "Waffle", "Mine", "BigMine"], Dish),
        (["Cauldron", "Pumpkin", "lowball", "TimeBomb", "BigTimeBomb"], Armful));

    static readonly FrozenDictionary<string, ItemPose> Back = Table(
        (["bag"], Satchel),
        (["Ski"], Board),
        (["shield"], Shield),
        (["Rock"], Boulder),
        // The middle of our head is 0.16 m above the head bone, and the mask's eyes some 0.03 m above its pivot: at the bone
        // the mask would be inside the neck.
        (["FoxMask"], On(Perch.Head, new(0, 0.125f, 0.1f), default)),
        (["Sword", "katana"], OnBack(0.2f, 0.32f, -0.15f, new(55, -90, 90))),
        (["Axe", "Bat"], OnBack(-0.15f, -0.2f, -0.15f, new(-48, 90, 90))),
        (["Broom"], OnBack(-0.2f, -0.26f, -0.19f, new(-50, 90, 90))),
        (["M4_Rifle", "Ak-47", "Shotgun"], OnBack(0, 0, -0.14f, new(-48, 90, 0))),
        (["RocketLauncher"], OnBack(0.05f, 0, -0.19f, new(-42, 90, 0))),
        (["Pistol", "Pistol2", "Revolver", "UZI"], OnBack(0.06f, 0.1f, -0.125f, new(40, -90, 0))),
        (["Knife", "tacticKnife", "syringe"], OnBack(0.1f, 0.1f, -0.12f, new(30, -90, 90))),
        (["Lighter"], OnBack(0.06f, -0.04f, -0.115f, default)),
        (["notepc"], OnBack(0, -0.02f, -0.26f, new(0, 180, 0))),
        (["chair", "Chair"], OnBack(0, -0.42f, -0.3f, new(0, 180, 0), 0.8f)),
        (["Neko01", "Neko02"], On(Perch.LeftHand, new(-0.16f, 0, 0), new(90, 0, -90))),
        (["Tuna", "Shark"], On(Perch.LeftHand, new(-0.1f, 0.04f, 0.3f), new(0, 0, -90), 0.5f)),
        (["flamegun"], On(Perch.LeftHand, Fist with { X = -Fist.X }, new(0, -90, -90))),
        (["Cake", "Donuts", "Hambuger", "HamEgg", "Waffle", "Mine", "BigMine"], Dangling(-0.11f, 0, 0.1f)),
        // Made at their size in the world, like those carried in the arms, and carried as much smaller to clear the leg.
        (["Cauldron", "Pumpkin", "lowball", "TimeBomb", "BigTimeBomb"], Dangling(-0.28f, 0.04f, 0.02f, scale: 0.8f)),
        (["trashbox"], Dangling(-0.48f, 0.1f, 0, scale: 0.8f)));

    public static ItemPose InHand(string name) => Hand.GetValueOrDefault(name, Upright);

    public static ItemPose Stowed(string name) => Back.GetValueOrDefault(name, InLeftHand);

    static ItemPose On(Perch perch, Vector3 position, Vector3 angles, float scale = 1) => new(perch, new(position, angles, new(scale)));

    static ItemPose InFist(float pitch, float yaw, float roll) => On(Perch.RightHand, Fist, new(pitch, yaw, roll));

    static ItemPose Level(float x, float y, float z, float scale = 1) =>
        On(Perch.RightHand, new(x, y, z), new(90, 0, 0), scale) with { StaysLevel = true };

    /// <summary>Upright in the left hand while that hangs down.</summary>
    static ItemPose Dangling(float x, float y, float z, float scale = 1) => On(Perch.LeftHand, new(x, y, z), new(0, 0, -90), scale);

    static ItemPose OnBack(float x, float y, float z, Vector3 angles, float scale = 1) => On(Perch.Torso, new(x, y, z), angles, scale);

    static FrozenDictionary<string, ItemPose> Table(params (string[] Names, ItemPose Pose)[] rows) =>
        rows.SelectMany(row => row.Names, (row, name) => KeyValuePair.Create(name, row.Pose)).ToFrozenDictionary();
}
