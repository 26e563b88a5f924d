/*
 * Lays out two reward areas by placing pieces on a Course. Garden and SkyFair each call Welcome
 * first, which puts down the start, the fenced island and the greeting, then add their own pieces
 * in world coordinates. Both count on Welcome's floor at height 2 and on its south edge at z -7,
 * so a change to either must be carried into their positions.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The two areas that a cleared bean level opens: no clock, no traps, and beans without end.</summary>
static class RewardLands
{
    /// <summary>A fenced garden around a trophy, with every machine.</summary>
    public static void Garden(Course course)
    {
        Welcome(course, width: 30, depth: 40);
        course.Put(Landmarks.Trophy, new(0, 2, 16), scale: 1.4f);
        course.Obstacle(new(0, 2, 16), new(3.4f, 5.6f, 3.4f));
        // The radius of 5.5 keeps the beans clear of the obstacle that stands in for the trophy's
        // body.
        foreach (Vector3 at in Course.Ring(new(0, 2, 16), 5.5f, 10))
            course.EndlessBean(at);
        course.Mixer(new(-10, 2, 27), switchAt: new(-10, 2, 21));
        course.Maker(new(9, 2, 27), switchAt: new(9, 2, 21), BeanLooks.Large);
        course.Bubble(new(-9, 2, 12), switchAt: new(-9, 2, 8), BeanLooks.Large);
        course.Trampoline(new(9, 2, 11), height: 8);
        // The beans share the trampoline's x and z, so a straight bounce passes through them.
        course.Beans(new(9, 5, 11), new(9, 9.5f, 11), 3, BeanLooks.Large);
        course.Door(new(0, 2, 30), MapType.MainMap);
        course.Islet(0, 56, 13, Landmarks.Castle, scale: 1.4f);
    }

    /// <summary>A spiral of decks around a trophy, to be flown up with the winged beans.</summary>
    public static void SkyFair(Course course)
    {
        Welcome(course, width: 28, depth: 36);
        course.WingedBean(new(-3, 2, 7));
        course.WingedBean(new(3, 2, 7));
        course.EndlessBean(new(0, 2, 10.5f));
        var middle = new Vector3(0, 2, 18);
        course.Put(Landmarks.Trophy, middle, scale: 1.6f);
        course.Obstacle(middle, new(3.8f, 6.4f, 3.8f));
        for (int step = 0; step < 7; step++)
        {
            // Each step turns 40 degrees and rises 1.3: step 0 is at yaw 130 and height 3.3, step
            // 6 at yaw -110 and height 11.1. Neighbouring centres are about 5.5 apart on the
            // level, which leaves a gap between decks 3.4 wide.
            Vector3 top = middle + Quaternion.Yaw(130 - 40 * step) * Vector3.Forward * 8 + Vector3.Up * 1.3f * (step + 1);
            course.Deck(top, 3.4f, 3.4f);
            course.EndlessBean(top);
        }
        course.Trampoline(new(-9, 2, 9), height: 11);
        course.Door(new(-8, 2, 3), MapType.MainMap);
    }

    static void Welcome(Course course, float width, float depth)
    {
        const float south = -7;
        course.StartAt(new(0, 2, -1));
        // The island is placed by its centre, so a depth of 40 gives z 13 and ground from -7 to
        // 33.
        course.Island(new(0, 2, south + depth / 2), width, depth);
        course.Checkpoint(new(0, 2, -1), 8);
        Vector3[] corners =
            [new(-width / 2, 2, south), new(width / 2, 2, south), new(width / 2, 2, south + depth), new(-width / 2, 2, south + depth)];
        // The remainder closes the loop: the last fence runs from corner 3 back to corner 0.
        for (int i = 0; i < corners.Length; i++)
            course.Fence(corners[i], corners[(i + 1) % corners.Length]);
        course.Arch(new(0, 2, 9), 12, "奖赏之地 Reward Land");
        course.Sign(new(5.2f, 2, 3), "Esc 设置 → 主菜单\nEsc, then Menu", yaw: 15);
        course.Confetti(new(0, 9, 8));
        course.Put(Landmarks.Rainbow, new(0, -1, depth + 26), scale: 1.5f);
    }
}
