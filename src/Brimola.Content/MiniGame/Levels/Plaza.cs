/*
 * Lays out the main map on one island, x -20 to 20 and z -8 to 34. Grounds adds paths, fences and
 * plants, Lessons the signs, switches and first jumps, and LayOut the doors. Unlike the side maps
 * it also takes the level, because two of the doors are handed to it.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The main map: safe ground on which to learn running, jumping and the switches, and the doors to all other maps.</summary>
static class Plaza
{
    public static void LayOut(Course course, PeaLevel level)
    {
        course.StartAt(new(0, 2, -1));
        Grounds(course);
        Lessons(course);

        course.Door(new(-12, 2, 30), MapType.BridgeMap);
        course.Door(new(-4, 2, 30), MapType.StoneMap);
        course.Door(new(4, 2, 30), MapType.LaserMap);
        course.Door(new(12, 2, 30), MapType.ImpactMap);
        // The doors to the dodge and reward maps stand apart from the row of four and are stored
        // on the level, which must have them before play.
        level.hideMapDoor = course.Door(new(-15.5f, 2, 22), MapType.DodgeMap);
        level.rewardDoor = course.Door(new(15.5f, 2, 22), MapType.RewardMap);
        course.Sign(new(-16, 2, 28.5f), "从这里出发 →\nBegin here", yaw: -15);
    }

    static void Grounds(Course course)
    {
        course.Island(new(0, 2, 13), 40, 42, planted: false);
        course.Paving(new(0, 2, 10.5f), 4, 30);
        course.Paving(new(0, 2, 27), 30, 3);
        course.Fence(new(-19.5f, 2, 33.5f), new(19.5f, 2, 33.5f));
        course.Fence(new(-19.5f, 2, -7.5f), new(19.5f, 2, -7.5f));
        foreach (int side in (int[])[-1, 1])
        {
            // The side fences leave z 0 to 20 open, which is where the jumps to the outlying decks
            // begin.
            course.Fence(new(19.5f * side, 2, 20), new(19.5f * side, 2, 33.5f));
            course.Fence(new(19.5f * side, 2, -7.5f), new(19.5f * side, 2, 0));
            course.Tree(new(17.5f * side, 2, 31));
            course.Tree(new(17.5f * side, 2, 15));
            course.Tree(new(17 * side, 2, -4));
            // Six clumps a side, just outside the path's edge at x 2. The yaw grows with z so that
            // they don't all look alike.
            for (int z = 1; z < 24; z += 4)
                course.Put(Flora.Flowers(side < 0 ? Palette.Pink : Palette.White), new(2.8f * side, 2, z), yaw: 50 * z);
        }
        course.Islet(0, 58, 15, Landmarks.Castle, scale: 1.5f);
        course.Put(Landmarks.Rainbow, new(0, -1, 72), scale: 1.7f);
    }

    static void Lessons(Course course)
    {
        course.Sign(new(4.6f, 2, 4), "WASD 移动\nRun for the beans", yaw: 15);
        course.Beans(new(0, 2, 3), new(0, 2, 11), 3);
        course.Sign(new(-4.8f, 2, 9), "踩下开关\nStep on switches", yaw: -15);
        course.Bubble(new(0, 2, 19), switchAt: new(0, 2, 15));
        course.Mixer(new(-9, 2, 15), switchAt: new(-9, 2, 8));
        course.Maker(new(10, 2, 15), switchAt: new(10, 2, 9));
        course.Pod(new(-9, 2, 1));

        course.Sign(new(-16, 2, 8), "空格键跳跃\nSpace to jump", yaw: -30);
        // The first deck is 1.5 m off the island and 0.6 up, and the next two rise by 1 each.
        course.Deck(new(-23.5f, 2.6f, 4), 4, 4);
        course.Deck(new(-24, 3.6f, 10), 4, 4);
        course.Deck(new(-24, 4.6f, 16), 4, 4);
        course.Beans(new(-23.5f, 2.6f, 4), new(-24, 3.6f, 10), 2);
        course.Bean(new(-24, 4.6f, 16), BeanLooks.Large);

        // The deck's floor is 4 m above the ground, so it takes the trampoline's 5.5 to get there.
        course.Trampoline(new(17, 2, 5), height: 5.5f);
        course.Deck(new(22, 6, 8), 5, 7);
        course.Bean(new(22, 6, 7), BeanLooks.Large);
        course.MysteryBean(new(22, 6, 10));
    }
}
