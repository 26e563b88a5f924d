/*
 * Builds a course that runs along z and climbs from height 2 through 5 to 8. LayOut sets the
 * start, lets RocketField, CannonSlope and Floes add their stretches in that order along the
 * route, and ends with the summit. Positions are absolute and the stretches meet at matching
 * edges, so moving one means shifting the pieces after it.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The hidden map: outrun rockets and dodge cannonballs up a snowy ridge, to a star bean that clears the level.</summary>
static class RocketRidge
{
    public static void LayOut(Course course)
    {
        course.StartAt(new(0, 2, -1));
        RocketField(course);
        CannonSlope(course);
        Floes(course);

        // Covers z 161 to 179, just past the last tile at 159.4.
        course.Island(new(0, 8, 170), 16, 18);
        course.Checkpoint(new(0, 8, 164), 16);
        course.Arch(new(0, 8, 167), 10);
        course.StarBean(new(0, 8, 170));
        course.Door(new(0, 8, 176), MapType.MainMap);
    }

    static void RocketField(Course course)
    {
        // Covers z -8 to 44, the point where CannonSlope's planks begin.
        course.Island(new(0, 2, 18), 18, 52);
        course.Sign(new(-3.6f, 2, 5), "火箭会追人，快跑！\nOutrun the rockets!");
        course.Rocket(new(4.5f, 2, 15));
        course.Hurdle(new(0, 2, 22), 14);
        course.Rocket(new(-4.5f, 2, 29));
        course.Hurdle(new(0, 2, 35), 14);
        course.Beans(new(0, 2, 10), new(0, 2, 17), 2, BeanLooks.Medium);
        course.Bean(new(0, 2, 28), BeanLooks.Medium);
        course.Checkpoint(new(0, 2, 41), 18);
    }

    static void CannonSlope(Course course)
    {
        // Climbs 3 over a length of 14 and ends at z 58, the south edge of the next island.
        course.Planks(new(0, 2, 44), new(0, 5, 58), 5);
        course.Island(new(0, 5, 80), 14, 44);
        course.Checkpoint(new(0, 5, 61), 14);
        // The lags of 0, 0.6 and 1.2 are thirds of the 1.8 pause, so the three cannons take turns.
        // The row of beans at x 1.7 runs midway between two lines of fire, while the large bean
        // lies in this cannon's line.
        course.Cannon(new(-3.4f, 5, 94), Facing.South, pause: 1.8f);
        course.Cannon(new(0, 5, 94), Facing.South, lag: 0.6f, pause: 1.8f);
        course.Cannon(new(3.4f, 5, 94), Facing.South, lag: 1.2f, pause: 1.8f);
        course.Beans(new(1.7f, 5, 68), new(1.7f, 5, 88), 4, BeanLooks.Medium);
        course.Bean(new(-3.4f, 5, 86), BeanLooks.Large);
        course.Checkpoint(new(0, 5, 99), 14);
    }

    static void Floes(Course course)
    {
        // The 5-long decks stand 7 apart, which leaves gaps of 2 with a rise of 1 at each.
        course.Deck(new(0, 5, 107), 5, 5);
        course.Deck(new(-3, 6, 114), 5, 5);
        course.Deck(new(0, 7, 121), 5, 5);
        // A side deck off the route that only carries the rocket.
        course.Deck(new(6.5f, 7, 121), 3, 3);
        course.Rocket(new(6.5f, 7, 121));
        course.Deck(new(0, 8, 128), 5, 5);
        course.Bean(new(-3, 6, 114), BeanLooks.Medium);
        // Covers z 130.5 to 148.5, so it starts flush with the last deck.
        course.Belt(new(0, 8, 139.5f), 4, 18, speed: 4);
        course.Beans(new(0, 8, 134), new(0, 8, 144), 2, BeanLooks.Medium);
        course.Tiles(new(0, 8, 153), new(0, 8, 156), new(0, 8, 159.4f));
    }
}
