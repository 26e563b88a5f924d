/*
 * Lays out the first side map along +z. FirstSteps climbs from height 2 to 4, ZigZag and Crossing
 * stay at 4, and LayOut adds the last island with the cube for the stone map and the door home.
 * The planks shrink from 2.4 wide to 1.1 on the way. Sections meet at fixed z values, with
 * checkpoints on the islands between them.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The first side map: planks that grow narrower, and a first taste of sand, ferry and vanishing tiles.</summary>
static class PlankBridges
{
    public static void LayOut(Course course)
    {
        course.StartAt(new(0, 2, -1));
        FirstSteps(course);
        ZigZag(course);
        Crossing(course);

        course.Island(new(0, 4, 166), 14, 16);
        course.Pod(new(0, 4, 162));
        course.Cube(new(0, 4, 167), opens: MapType.StoneMap);
        course.Door(new(0, 4, 172), MapType.MainMap);
        course.Islet(-17, 66, 5, Landmarks.Lighthouse);
        course.Islet(12, 186, 6, Landmarks.Lighthouse, scale: 1.3f);
    }

    static void FirstSteps(Course course)
    {
        course.Island(new(0, 2, -1), 12, 14);
        course.Planks(new(0, 2, 6), new(0, 2, 20), 2.4f);
        course.Beans(new(0, 2, 8), new(0, 2, 18), 3);
        course.Island(new(0, 2, 23), 8, 6);
        course.Sign(new(-2.6f, 2, 24.5f), "空格键跳跃\nSpace to jump");
        course.Deck(new(0, 2, 30), 4, 4);
        course.Deck(new(2, 3, 36), 4, 4);
        course.Deck(new(0, 4, 42), 4, 4);
        course.Bean(new(0, 2, 30));
        course.Bean(new(2, 3, 36));
        course.Bean(new(0, 4, 42));
        // An optional side deck, 3.2 m from the edge of the middle deck, which pays with a large
        // bean.
        course.Deck(new(8.5f, 3.5f, 38), 2.6f, 2.6f);
        course.Bean(new(8.5f, 3.5f, 38), BeanLooks.Large);
    }

    static void ZigZag(Course course)
    {
        course.Island(new(0, 4, 51), 8, 9);
        course.Checkpoint(new(0, 4, 51), 8);
        course.Planks(new(0, 4, 55), new(5, 4, 64), 1.6f);
        // The 0.03 keeps the deck's top clear of the planks that end beneath it.
        course.Deck(new(5, 4.03f, 64), 2.6f, 2.6f);
        course.Planks(new(5, 4, 64), new(-4, 4, 73), 1.4f);
        course.Deck(new(-4, 4.03f, 73), 2.6f, 2.6f);
        course.Planks(new(-4, 4, 73), new(0, 4, 82), 1.2f);
        course.Beans(new(5, 4, 64), new(-4, 4, 73), 3, BeanLooks.Medium);

        course.Island(new(0, 4, 87.5f), 10, 12);
        course.Checkpoint(new(0, 4, 83.5f), 10);
        course.Sand(new(0, 4, 88), 6, 5);
        course.Bean(new(0, 4, 88), BeanLooks.Medium);
        course.MysteryBean(new(2.2f, 4, 91.8f));
    }

    static void Crossing(Course course)
    {
        // The stops leave 0.2 m to the islands at z 93.5 and 112. The beans hang along the route
        // and are gathered while riding.
        course.Ferry("Ferry", legSeconds: 3.5f, new(0, 4, 95.7f), new(0, 4, 109.8f));
        course.Beans(new(0, 4, 100), new(0, 4, 106), 3);
        course.Island(new(0, 4, 116), 9, 8);
        course.Checkpoint(new(0, 4, 115), 9);
        course.Sign(new(2.9f, 4, 118.5f), "别停下！\nKeep moving!");
        // The spacing equals TileSide, so the four tiles form an unbroken floor from z 120.1 to
        // 132.1.
        course.Tiles(new(0, 4, 121.6f), new(0, 4, 124.6f), new(0, 4, 127.6f), new(0, 4, 130.6f));
        course.Beans(new(0, 4, 123), new(0, 4, 129), 2, BeanLooks.Medium);
        course.Island(new(0, 4, 135.2f), 7, 6);
        course.Checkpoint(new(0, 4, 135), 7);
        course.Planks(new(0, 4, 138.2f), new(0, 4, 146), 1.1f);
        // Starts 2.8 m after the last planks end, so the narrowest stretch also asks for a jump.
        course.Planks(new(0, 4, 148.8f), new(0, 4, 158), 1.1f);
        course.Beans(new(0, 4, 142), new(0, 4, 154), 2, BeanLooks.Medium);
    }
}
