/*
 * Lays out the impact map along +z, each section starting where the one before it ends. Balloons,
 * Cannonade and Puffers keep to height 3, a run of tiles climbs to 5, and Flight goes on by
 * launcher and trampolines to 9, where LayOut has put the last island with the cube and the door
 * home. Heights and z values are written out in full, so a change to one section has to be carried
 * into the next.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The impact map: everything that knocks a bean off its feet, first on wide ground and then over the sea.</summary>
static class CandyGauntlet
{
    public static void LayOut(Course course)
    {
        course.StartAt(new(0, 3, -1));
        Balloons(course);
        Cannonade(course);
        Puffers(course);
        Flight(course);

        course.Island(new(0, 9, 197), 14, 18);
        course.Checkpoint(new(0, 9, 191), 14);
        course.Bean(new(0, 9, 194), BeanLooks.Large);
        course.Cube(new(0, 9, 198), opens: MapType.DodgeMap);
        course.Door(new(0, 9, 203), MapType.MainMap);
        course.Islet(-2, 228, 12, Landmarks.Castle, scale: 1.6f);
    }

    static void Balloons(Course course)
    {
        course.Island(new(0, 3, 12), 14, 40);
        course.Arch(new(0, 3, 5), 10);
        course.Sign(new(-3.4f, 3, 6), "气球会爆炸！\nBalloons go bang!");
        for (int row = 0; row < 4; row++)
        {
            // The free place swaps sides from row to row, at x 2.2 and then -2.2, and a bean marks
            // it.
            int gap = row % 2 == 0 ? 1 : -1;
            for (int column = -2; column <= 2; column++)
            {
                var at = new Vector3(2.2f * column, 3, 10 + 5.5f * row);
                if (column == gap)
                    course.Bean(at, BeanLooks.Medium);
                else
                    course.Balloon(at);
            }
        }
    }

    static void Cannonade(Course course)
    {
        course.Checkpoint(new(0, 3, 30), 14);
        course.Belt(new(0, 3, 43), 6, 22, speed: -2.5f);
        course.Cannon(new(-9, 3, 39), Facing.East);
        course.Cannon(new(9, 3, 48), Facing.West, lag: 1.2f);
        course.Beans(new(0, 3, 35), new(0, 3, 52), 3, BeanLooks.Medium);
    }

    static void Puffers(Course course)
    {
        course.Island(new(0, 3, 71), 12, 34, planted: false);
        course.Checkpoint(new(0, 3, 57), 12);
        course.Sign(new(4, 3, 59), "别靠近河豚\nKeep out of the rings");
        for (int i = 0; i < 3; i++)
        {
            int side = i % 2 == 0 ? -1 : 1;
            course.Puffer(new(2.2f * side, 3, 65 + 8 * i), MapType.ImpactMap);
            // The bean lies across from the puffer, on the wider way past, while the mystery bean
            // sits between the puffer and the near edge.
            course.Bean(new(-3 * side, 3, 65 + 8 * i), BeanLooks.Medium);
            course.MysteryBean(new(4.8f * side, 3, 65 + 8 * i));
        }
        course.Checkpoint(new(0, 3, 86.5f), 12);
        course.Tiles(new(0, 3, 91.5f), new(2.5f, 3.6f, 96.5f), new(-0.5f, 4.2f, 101.5f), new(0, 4.8f, 107));
        course.Bean(new(2.5f, 3.6f, 96.5f), BeanLooks.Medium);
    }

    static void Flight(Course course)
    {
        course.Island(new(0, 5, 117), 9, 12);
        course.Checkpoint(new(0, 5, 114), 9);
        // The flight covers 22.5 m and must clear the water from z 123 to 138. The large bean
        // hangs a little before its middle.
        course.Launcher(new(0, 5, 120.5f), landing: new(0, 5, 143), seconds: 1.5f);
        course.Bean(new(0, 11.4f, 130.5f), BeanLooks.Large);
        course.Island(new(0, 5, 148), 12, 20);
        course.Checkpoint(new(0, 5, 152), 12);

        course.Deck(new(0, 5, 162), 4, 4);
        course.Trampoline(new(0, 5, 162), height: 5.5f);
        // Every deck here is 2 m above the last, well within the 5.5 the trampolines are given.
        course.Deck(new(0, 7, 169), 4.5f, 4.5f);
        course.Trampoline(new(0, 7, 169), height: 5.5f);
        course.Deck(new(0, 9, 176), 5, 5);
        course.Bean(new(0, 9, 176), BeanLooks.Medium);
        course.Planks(new(0, 9, 178.5f), new(0, 9, 188), 1.6f);
        // Stands level with the middle of the planks, which run from z 178.5 to 188.
        course.Cannon(new(8, 9, 183), Facing.West, pause: 3);
    }
}
