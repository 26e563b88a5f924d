/*
 * Lays out the stone map as one walk along +z. LayOut sets the start and the two opening islands,
 * then LayBed fills the near end of the long one with stones, Quarry furnishes the rest, and
 * WayOut lifts the path from Floor to height 8 and ends at the cube and the door home. The parts
 * share no state but the course, and they join only because their z ranges meet, so moving one
 * means moving its neighbours.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The stone map: dig into a bed of stones and on through walls, past buried beans and balloons, then ride up and out.</summary>
static class BeanMine
{
    const float Floor = 2;
    const float Stone = PropModels.StoneSize;

    /// <summary>The bed from above, nearest row last: bare stone, or one with a bean or a large bean inside.</summary>
    static readonly string[] Bed =
    [
        "#b###b#",
        "B##b###",
        "##b#B#b",
        "###b###",
    ];

    public static void LayOut(Course course)
    {
        course.StartAt(new(0, 4, -1));
        course.Island(new(0, 4, -1), 14, 14);
        course.Sign(new(-3.6f, 4, 4), "触碰岩石\nTouch stones to dig");
        course.Island(new(0, Floor, 33), 14, 54, planted: false);
        LayBed(course);
        Quarry(course);
        WayOut(course);
    }

    static void LayBed(Course course)
    {
        for (int row = 0; row < Bed.Length; row++)
        {
            for (int column = 0; column < Bed[row].Length; column++)
            {
                // Column 3 is the middle of seven, so x runs from -3 to 3 stones. Row 0 is the
                // farthest at z 13, and later rows come nearer to the start.
                var foot = new Vector3(Stone * (column - 3), Floor, 13 - Stone * row);
                course.Stone(foot);
                // The bean shares the stone's foot and so lies inside it.
                if (Bed[row][column] != '#')
                    course.Bean(foot, Bed[row][column] == 'B' ? BeanLooks.Large : BeanLooks.Medium);
            }
        }
    }

    static void Quarry(Course course)
    {
        foreach (int side in (int[])[-1, 1])
        {
            course.Fence(new(6.8f * side, Floor, 6), new(6.8f * side, Floor, 60));
            for (int z = 18; z < 60; z += 10)
                course.Put(Flora.Crystals(z % 20 < 10 ? Palette.Purple : Palette.Mint), new(5.8f * side, Floor, z), yaw: 9 * z,
                    scale: 1.5f);
        }
        course.Checkpoint(new(0, Floor, 18), 14);
        course.StoneRow(new(0, Floor, 23), 7);
        course.Pod(new(0, Floor, 28));
        course.Balloon(new(-4, Floor, 26));
        course.MysteryBean(new(4, Floor, 26));

        course.StoneRow(new(0, Floor, 33), 7);
        course.Sand(new(0, Floor, 38), 9, 5);
        course.Beans(new(-3, Floor, 38), new(3, Floor, 38), 3, BeanLooks.Medium);
        course.StoneRow(new(0, Floor, 43), 7);
        course.Balloon(new(4, Floor, 46));
        course.Maker(new(0, Floor, 53), switchAt: new(0, Floor, 47.5f), BeanLooks.Medium);
    }

    static void WayOut(Course course)
    {
        // The ferry is 4 long, so its stops end 0.2 short of the islands that end at z 60 and
        // begin at z 70.
        course.Ferry("Lift", legSeconds: 3, new(0, Floor, 62.2f), new(0, 8, 67.8f));
        course.Island(new(0, 8, 74), 9, 8);
        course.Checkpoint(new(0, 8, 73), 9);
        course.Belt(new(0, 8, 86), 4, 16, speed: -3);
        course.Beans(new(0, 8, 81), new(0, 8, 91), 3);
        course.Island(new(0, 8, 103), 14, 18);

        var vault = new Vector3(0, 8, 101);
        foreach (int side in (int[])[-1, 1])
        {
            // Two rows of three and a stone on either side close a ring of eight around the cube.
            course.StoneRow(vault + Vector3.Forward * Stone * side, 3);
            course.Stone(vault + Vector3.Right * Stone * side);
        }
        course.Cube(vault, opens: MapType.LaserMap);
        course.Door(new(0, 8, 109), MapType.MainMap);
    }
}
