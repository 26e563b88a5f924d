/*
 * Builds a staircase of decks, each 4 lower and 13 further on than the one before, with laser
 * obstacles on them. On turns a deck number and a local x and z into a world position, so decks,
 * beams, beans and ribs all follow the same constants. LayOut places the decks, then LowBeams,
 * Fences and Sweepers fill decks 1 to 7 in order, Plunge adds the last fall to the pool floor, and
 * Frame draws the scenery.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The laser map: drop from deck to deck through a giant cube of water, without touching a red beam.</summary>
static class WaterCube
{
    const float Top = 38;
    const float Drop = 4;
    /// <summary>
    /// Decks are one unit shorter than this, so each covers local z -6 to 6 with a gap of 1 before
    /// the next.
    /// </summary>
    const float Stride = 13;
    const float DeckWidth = 10;
    /// <summary>
    /// Plunge and Frame follow this count, but the obstacle methods name their decks by number up
    /// to 7, so a new count needs changes there too.
    /// </summary>
    const int Decks = 8;

    public static void LayOut(Course course)
    {
        course.StartAt(new(0, Top, -2));
        for (int i = 0; i < Decks; i++)
            course.Deck(On(i, 0, 0), DeckWidth, Stride - 1);
        course.Sign(On(0, -3.2f, 3.5f), "跳下！避开红光\nDrop! Avoid red beams");
        course.Bean(On(0, 0, 3));
        LowBeams(course);
        Fences(course);
        Sweepers(course);
        Plunge(course);
        Frame(course);
    }

    /// <summary>A point on a deck. The player lands near -4 and leaves at 6.</summary>
    static Vector3 On(int deck, float x, float z) => new(x, Top - Drop * deck, Stride * deck + z);

    static void LowBeams(Course course)
    {
        course.Laser(On(1, 0, 1.5f) + Vector3.Up * 0.35f, DeckWidth);
        course.Beans(On(1, -3, 4.5f), On(1, 3, 4.5f), 3, BeanLooks.Medium);
        course.Checkpoint(On(2, 0, -3), DeckWidth);
        // Centred at -1.5 and 7 wide, it blocks x -5 to 2 and leaves 2 to 5 open, where the bean
        // at 3.5 shows the way.
        course.LaserFence(On(2, -1.5f, 2), 7, 3);
        course.Bean(On(2, 3.5f, 2), BeanLooks.Medium);
    }

    static void Fences(Course course)
    {
        // The first fence leaves the left side open and the second the right, so the player must
        // weave. The beans run from one opening to the other.
        course.LaserFence(On(3, 1.5f, 1), 7, 3);
        course.LaserFence(On(3, -1.5f, 5), 7, 3);
        course.Beans(On(3, -3.5f, 1), On(3, 3.5f, 5), 3, BeanLooks.Medium);
        course.Checkpoint(On(4, 0, -3), DeckWidth);
        course.Pod(On(4, 0, 1.5f));
    }

    static void Sweepers(Course course)
    {
        course.SweepingLaser("Sweeper", On(5, 0, 2) + Vector3.Up * 0.3f, On(5, 0, 2) + Vector3.Up * 4, DeckWidth, seconds: 1.6f);
        course.Bean(On(5, 0, 4.5f), BeanLooks.Medium);
        course.MysteryBean(On(5, -3.5f, 4.5f));
        course.Checkpoint(On(6, 0, -3.5f), DeckWidth);
        // The beam is 4 long and its centre moves between x -3 and 3, so it covers -5 to -1 at one
        // end and 1 to 5 at the other.
        course.SweepingLaser("Slider", On(6, -3, 2) + Vector3.Up * 0.5f, On(6, 3, 2) + Vector3.Up * 0.5f, 4, seconds: 1.4f);
        course.Laser(On(6, 0, 5.2f) + Vector3.Up * 0.35f, DeckWidth);
        course.Bean(On(6, 4, -0.5f), BeanLooks.Large);
        course.Checkpoint(On(7, 0, 0), DeckWidth);
        course.Sign(On(7, -3.2f, 4), "从正中间跳下\nDrop down the middle");
    }

    // A grid of beams with one lane free, over the pool floor.
    static void Plunge(Course course)
    {
        // The lip of the last deck: height 38 - 4 * 7 = 10 and z 13 * 7 + 6 = 97. The beams hang
        // at 6, halfway down to the floor at 2, and the free lane is x -2 to 2.
        Vector3 edge = On(Decks - 1, 0, 6);
        course.Island(new(0, 2, edge.Z + 10), 16, 28);
        foreach (float x in (float[])[-5, -3.5f, -2, 2, 3.5f, 5])
            course.Laser(edge + new Vector3(x, -4, 5), 10, yaw: 90);
        course.Beans(new(0, 2, edge.Z + 6), new(0, 2, edge.Z + 12), 3, BeanLooks.Medium);
        course.Cube(new(0, 2, edge.Z + 16), opens: MapType.ImpactMap);
        course.Door(new(0, 2, edge.Z + 21), MapType.MainMap);
    }

    // The cube's ribs, with bubbles rising inside them.
    static void Frame(Course course)
    {
        const float reach = 12;
        // A rib stands in the middle of the gap before its deck, so deck 0 has none.
        for (int deck = 1; deck < Decks; deck++)
        {
            Vector3 rib = On(deck, 0, -Stride / 2);
            course.Draw(rib, mesh =>
            {
                mesh.Glow = 0.8f;
                mesh.Box(Vector3.Up * 13, new(2 * reach + 1, 0.8f, 0.8f), Palette.Glass);
                mesh.BothSides(() =>
                {
                    // Points are relative to the rib, so -rib.Y brings the foot of each post to
                    // world height 0 at every deck.
                    mesh.BoxBetween(new(reach - 0.4f, -rib.Y, -0.4f), new(reach + 0.4f, 13, 0.4f), Palette.Glass, Sides.Walls);
                    // Falls one Drop over one Stride, so it ends where the next rib's beam begins
                    // and the rail looks unbroken.
                    mesh.Beam(new(reach, -2, 0), new(reach, -2 - Drop, Stride), 0.5f, 0.5f, Palette.Water);
                    // The bubbles shrink as they climb: heights -5, -1.5 and 2, radii 0.9, 0.7 and
                    // 0.5, with the middle one set 1.5 further in.
                    for (int i = 0; i < 3; i++)
                        mesh.Sphere(new(reach - 2 - i % 2 * 1.5f, 3.5f * i - 5, 4 + 2 * i), 0.9f - 0.2f * i, Palette.Glass, sides: 8);
                });
            });
        }
    }
}
