/*
 * Builds the second bean level: a scene root with the level on it, the blast pool, one long trail
 * and a reward map. The level is created before the course because the trail's layout stores the
 * reward door on it, and both start nodes are handed over once their courses are built. The
 * trail's five sections run along +z from Orchard to Chase, and each begins at the z and height
 * where the last one ended. Shifting a section therefore shifts all that follow.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>
/// The second bean level: one long trail that ends in the chase. The goal takes
/// about two thirds of the trail's beans and the golden bean of the chase road.
/// </summary>
static class ChaseLevel
{
    const int Goal = 75;
    const float Seconds = 360;
    const int RoadSegments = 30;

    public static void Build()
    {
        var root = new Node(nameof(SceneName.PeaMap2));
        var level = root.Add(new PeaLevel2 { thisType = LevelType.PeaMap2, FullScoreNum = Goal, fullTimeNum = Seconds });
        Blasts.AddPool(root);
        level.originalPointT = Course.Build(root, "Trail", slot: 0, Landscape.Autumn, course =>
        {
            course.StartAt(new(0, 2, -1));
            level.rewardDoor = course.Door(new(-4.5f, 2, 3), MapType.RewardMap);
            Orchard(course);
            Factory(course);
            Heights(course);
            Treetops(course);
            Chase(course);
        }).Start;
        // The reward map is a course of its own in slot -1, while the trail takes slot 0.
        level.rewardMapTPPoint = Course.Build(root, nameof(MapType.RewardMap), slot: -1, Landscape.Golden, RewardLands.SkyFair).Start;
    }

    static void Orchard(Course course)
    {
        course.Island(new(0, 2, 14), 16, 44);
        course.Paving(new(0, 2, 14), 3, 42);
        course.Arch(new(0, 2, 34), 11, "追豆之路 Bean Chase");
        course.Sign(new(4, 2, 4), "金豆值 30 分\nGolden bean ahead: 30!", yaw: 15);
        course.Beans(new(0, 2, 4), new(0, 2, 12), 3);
        // At 12 wide on an island of 16, the hurdle leaves 2 m to walk through at either end.
        course.Hurdle(new(0, 2, 16), 12);
        course.Bubble(new(0, 2, 25), switchAt: new(0, 2, 21));
        course.StoneRow(new(0, 2, 31), 6);

        // The three decks climb from 2 to 4, the height of the factory, with gaps of 2 to 2.5 m
        // between them.
        course.Deck(new(-1, 2, 40.5f), 5, 5);
        course.Deck(new(2, 3, 47.5f), 4, 4);
        course.Deck(new(-1, 4, 54), 4, 4);
        course.Beans(new(2, 3, 47.5f), new(-1, 4, 54), 2, BeanLooks.Medium);
    }

    static void Factory(Course course)
    {
        course.Island(new(0, 4, 68), 18, 20);
        course.Checkpoint(new(0, 4, 61), 18);
        course.Mixer(new(-4.5f, 4, 72), switchAt: new(-4.5f, 4, 65.5f));
        course.Maker(new(3.5f, 4, 71), switchAt: new(3.5f, 4, 65.5f));

        // Two belts with opposite speeds lie side by side and bridge z 78 to 96. The beans lie on
        // one and the balloon on the other.
        course.Belt(new(-2, 4, 87), 4, 18, speed: -3);
        course.Belt(new(2, 4, 87), 4, 18, speed: 3);
        course.Beans(new(-2, 4, 82), new(-2, 4, 92), 3, BeanLooks.Medium);
        course.Balloon(new(2, 4, 91));
        course.Island(new(0, 4, 106), 12, 20);
        course.Checkpoint(new(0, 4, 99), 12);
        course.Sand(new(0, 4, 107), 8, 8);
        course.Cannon(new(10, 4, 107), Facing.West, pause: 3);
        course.Bean(new(0, 4, 107), BeanLooks.Large);

        // The middle stop swings out to x -6 for the large bean, and the end stops leave 0.2 m to
        // the islands at z 116 and 136.
        course.Ferry("Ferry", legSeconds: 2.5f, new(0, 4, 118.2f), new(-6, 5, 126), new(0, 6, 133.8f));
        course.Bean(new(-6, 5, 126), BeanLooks.Large);
    }

    static void Heights(Course course)
    {
        course.Island(new(0, 6, 146), 10, 20);
        course.Checkpoint(new(0, 6, 139), 10);
        // With its posts the laser is 9.6 + 0.4 = 10 wide, the full width of the island, so it
        // can't be walked round.
        course.Laser(new(0, 6.35f, 145), 9.6f);
        course.Pod(new(0, 6, 150));
        course.Trampoline(new(0, 6, 154.5f), height: 6);
        course.Deck(new(0, 10, 162), 6, 8);
        course.Checkpoint(new(0, 10, 162), 6);
        course.Tiles(new(0, 10, 169.5f), new(-2.5f, 10, 174.5f), new(0, 10, 179.5f));
        course.MysteryBean(new(-2.5f, 10, 174.5f));
        course.Deck(new(0, 10, 188), 6, 10);
        // The landing is 24 m on and 6 m lower, on the island that begins at z 209.
        course.Launcher(new(0, 10, 191), landing: new(0, 4, 215), seconds: 1.7f);

        course.Island(new(0, 4, 228), 16, 38);
        course.Checkpoint(new(0, 4, 221), 16);
        course.Rocket(new(-4, 4, 232));
        course.Beans(new(2.5f, 4, 226), new(2.5f, 4, 238), 3, BeanLooks.Medium);
        course.Checkpoint(new(0, 4, 244), 16);
        course.Planks(new(0, 4, 247), new(0, 4, 262), 1.6f);
        // A side deck off the planks, nearly 4 m from their edge. The trail goes on without it.
        course.Deck(new(6, 4, 254), 2.6f, 2.6f);
        course.WingedBean(new(6, 4, 254));
    }

    static void Treetops(Course course)
    {
        course.Island(new(0, 4, 268), 10, 12);
        course.Checkpoint(new(0, 4, 266), 10);
        course.Deck(new(0, 4, 278), 4, 4);
        course.Trampoline(new(0, 4, 278), height: 6);
        course.Deck(new(0, 8, 285), 5, 5);
        Vector3[] turns = [new(0, 8, 287), new(-5, 8, 298), new(3, 8, 309), new(0, 8, 318.5f)];
        for (int i = 1; i < turns.Length; i++)
            course.Planks(turns[i - 1], turns[i], 1.5f);
        // The slice drops the first and last points, which already rest on a deck and an island,
        // and leaves the two corners.
        foreach (Vector3 turn in turns[1..^1])
        {
            // Lifted 0.03 so that the deck's top does not coincide with the planks that meet under
            // it.
            course.Deck(turn + Vector3.Up * 0.03f, 3, 3);
            course.Bean(turn, BeanLooks.Medium);
        }
        // Aimed across the middle plank, halfway between the corners at z 298 and 309.
        course.Cannon(new(12, 8, 303.5f), Facing.West, pause: 3.5f);

        course.Island(new(0, 8, 323), 10, 10);
        course.Checkpoint(new(0, 8, 322), 10);
        course.Sign(new(3, 8, 326), "跳过红色激光\nHop over the beams");
        course.Ferry("LaserFerry", legSeconds: 6, new(0, 8, 330.2f), new(0, 8, 353.8f));
        foreach (float z in (float[])[338, 346])
        {
            // The beams are longer than the ferry's 4 m side and 0.3 above its floor, so a rider
            // has to jump each one as the ferry passes. The beans hang 1.1 above them as a reward
            // for the jump.
            course.Laser(new(0, 8.3f, z), 5.5f);
            course.Bean(new(0, 9.4f, z), BeanLooks.Medium);
        }

        course.Island(new(0, 8, 360), 10, 8);
        course.Checkpoint(new(0, 8, 359), 10);
        course.Tiles(new(1.5f, 7, 368), new(-1, 6, 373), new(1, 5, 378));
        course.Island(new(0, 4, 387), 10, 10, planted: false);
        course.StoneRow(new(0, 4, 388), 5);
        course.Beans(new(-4, 4, 388), new(4, 4, 388), 3, BeanLooks.Medium);
    }

    // No checkpoint lies beyond the start switch: a lost bean must be sent off again from there.
    static void Chase(Course course)
    {
        const float start = 408;
        // Places everything in the chase by its distance from start, at height 4, so the section
        // can be moved as a whole through one number. A static local function can read start only
        // because it is a constant.
        static Vector3 At(float x, float ahead) => new(x, 4, start + ahead);

        course.Island(At(0, -9), 10, 14);
        // Lies 6 m before the start switch, so whoever comes back here passes the switch again on
        // the way.
        course.Checkpoint(At(0, -10), 10);
        course.Sign(At(-2.9f, -4), "抢先踩下每个开关\nBeat it to every switch");
        course.Arch(At(0, -2.4f), 9);
        // The road begins 10 m to the side of the trail and 1.2 above it. The locks' numbers rise
        // with the distance of their switches, from 5 at 22 m to 25 at 103 m, and stay below
        // RoadSegments. Keep both in step when moving a switch.
        course.ChaseRoad(
            At(10, 0) + Vector3.Up * 1.2f,
            RoadSegments,
            startSwitch: At(0, -4),
            new RoadLock(1, At(0, 5)),
            new RoadLock(5, At(1.5f, 22)),
            new RoadLock(12, At(-1.5f, 52)),
            new RoadLock(18, At(0, 77)),
            new RoadLock(25, At(0, 103)));

        course.Island(At(0, 13), 6, 30, planted: false);
        course.Hurdle(At(0, 13), 6);
        course.Bean(At(0, 9), BeanLooks.Medium);
        course.Deck(At(0, 33), 5, 5);
        course.Deck(At(-1, 40.5f), 5, 5);
        course.Island(At(0, 53), 6, 15, planted: false);
        course.Balloon(At(1, 52));
        course.Belt(At(0, 67), 4, 13, speed: -2.5f);
        course.Beans(At(0, 63), At(0, 71), 2, BeanLooks.Medium);
        course.Island(At(0, 78), 6, 9, planted: false);
        course.Tiles(At(0, 86), At(0, 91), At(0, 96));
        course.Island(At(0, 110), 6, 20, planted: false);
        course.Beans(At(0, 109), At(0, 117), 2, BeanLooks.Medium);
        // Wider than the trail and shifted to x 4, so that it spans x -6 to 14 and takes in the
        // line at x 10 where the road began.
        course.Island(At(4, 130), 20, 20);
        course.Sign(At(2, 131), "抓住金豆！→\nCatch the golden bean!");
        course.Door(At(0, 137), MapType.MainMap);
        course.Islet(20, start + 156, 6, Landmarks.Lighthouse, scale: 1.3f);
    }
}
