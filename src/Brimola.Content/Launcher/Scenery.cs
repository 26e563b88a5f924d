/*
 * Paints trees, buildings, the bean and other scenery as vector shapes, without keeping any state.
 * Callers place and scale a thing with Sketch.At, as PlaceholderVideo does for its stage. The y
 * axis points down, so heights are negative, and later shapes cover earlier ones, which makes the
 * order of calls part of the drawing. School draws its walls and windows and then calls Tower;
 * both use Window, and the two kinds of tree share Tree.
 */
using Brimola.Content.Panels;

namespace Brimola.Content.Launcher;

/// <summary>The things that launcher pictures are made of. Each stands on its own origin.</summary>
public static class Scenery
{
    const int Wall = 0xfff4dc;
    const int WallShade = 0xf1dcb8;
    const int Roof = 0xf2705f;
    const int RoofShade = 0xd5534c;
    const int Navy = 0x2b3a72;

    public static void Cloud(Sketch sketch)
    {
        // The arcs end at x = 68 and y = 0, level with the start at -70, so the closing line makes
        // a flat base.
        const string puffs = "M-70 0a24 24 0 0 1 2 -48a32 32 0 0 1 44 -20a40 40 0 0 1 72 14a27 27 0 0 1 20 54Z";
        sketch.Fill(puffs, Ink.Fade(0xffffff, -40, 0xdceeff, 0));
    }

    public static void GreenTree(Sketch sketch) => Tree(sketch, 0x3fa85c, 0x5fc76a, 0x8fe07f);

    public static void CherryTree(Sketch sketch) => Tree(sketch, 0xf48bb0, 0xffb0cb, 0xffd6e4);

    public static void Bush(Sketch sketch)
    {
        sketch.Fill("M-34 0a16 16 0 0 1 10 -24a21 21 0 0 1 40 -2a17 17 0 0 1 18 26Z", Ink.Fade(0x6fd273, -36, 0x3fa85c, 0));
        foreach (var (x, y) in new[] { (-18, -13), (-2, -27), (8, -11), (22, -17) })
            sketch.Disc(x, y, 2.6f, 0xfff6f9);
    }

    public static void Flower(Sketch sketch, int color)
    {
        sketch.Line("M0 0V-13", 2.5f, 0x2f9450);
        // The turn is about the flower's centre at (0, -17): a disc 5 above it, turned by 72
        // degrees each time, gives a ring of five.
        for (var petal = 0; petal < 5; petal++)
            sketch.At(0, -17, 1, one => one.Disc(0, -5, 3.8f, color), petal * 72);
        sketch.Disc(0, -17, 3, 0xffc93c);
    }

    public static void House(Sketch sketch, int roof)
    {
        sketch.Box(-20, -28, 40, 30, 2, 0xfffaf0);
        sketch.Blob("M-25 -27L0 -47L25 -27Z", 4, roof);
        sketch.Box(-13, -19, 10, 10, 2, 0x8fd0f5);
        sketch.Box(3, -19, 10, 20, 2, 0xc99a6e);
    }

    /// <summary>The platformer's hero, waving.</summary>
    public static void Bean(Sketch sketch, Color color, bool shadow = true)
    {
        var shade = Color.Lerp(color, Theme.Ink, 0.2f);
        if (shadow)
            sketch.Oval(0, 1, 30, 7, Ink.Of(0x14502a, 0.22f));
        // Legs and arms go first, so the body covers their inner ends. The right arm ends higher
        // than it starts, which makes the wave.
        sketch.Line("M-11 -12V-4H-15M11 -12V-4H15M-25 -42L-35 -28M25 -44L39 -60", 11, shade);
        sketch.Box(-28, -88, 56, 78, 28, Ink.Fade(Color.Lerp(color, Color.White, 0.25f), -88, color, -40));
        sketch.Line("M-27 -38Q0 -29 27 -38M14 -34L19 -22", 7, Theme.Red);
        // Side mirrors the face about x = 0. The glint's extra 1.4 is not multiplied by it, so
        // both eyes catch the light from the same direction.
        foreach (int side in (int[])[-1, 1])
        {
            sketch.Oval(9.5f * side, -64, 7, 8.5f, 0xffffff);
            sketch.Oval(8.5f * side, -63.5f, 4.2f, 5.6f, Navy);
            sketch.Disc(8.5f * side + 1.4f, -66, 1.5f, 0xffffff);
            sketch.Oval(18 * side, -53, 4.4f, 2.8f, 0xff8fa8);
        }
        sketch.Line("M-4 -51Q0 -47 4 -51", 2.2f, Navy);
        sketch.Blob("M0 -87Q-1 -102 14 -102Q14 -90 0 -90Q-12 -90 -11 -98Q-2 -98 0 -87Z", 2, 0x3fa85c);
    }

    /// <summary>520 wide and 350 high.</summary>
    public static void School(Sketch sketch)
    {
        sketch.Oval(0, 2, 290, 14, Ink.Of(0x14502a, 0.18f));
        sketch.Box(-250, -180, 500, 180, 3, Wall);
        sketch.Box(-250, -180, 500, 20, 0, WallShade);
        sketch.Box(-254, -14, 508, 16, 3, 0xd9c3a0);
        sketch.Blob("M-262 -176L-236 -214H236L262 -176Z", 10, Roof);
        sketch.Line("M-263 -174H263", 9, RoofShade);
        // Columns are 56 apart and storeys 46. With its frame a window reaches from -2 to 46, so
        // the left block ends at -76 and the right one starts at 76, which leaves the middle free
        // for the tower, 62 to either side.
        for (var storey = 0; storey < 3; storey++)
        {
            for (var column = 0; column < 3; column++)
            {
                sketch.At(-234 + column * 56, -152 + storey * 46, 1, Window);
                sketch.At(78 + column * 56, -152 + storey * 46, 1, Window);
            }
        }
        // Comes last because it covers the middle of the walls and the roof.
        Tower(sketch);
    }

    static void Tower(Sketch sketch)
    {
        // The tower's shadow on the building: it reaches x = 70 and the tower only 62, so a strip
        // of 8 shows on the right. It starts at -214, the height of the main roof.
        sketch.Box(-58, -214, 128, 214, 0, Ink.Of(0x7a4a20, 0.12f));
        sketch.Box(-62, -268, 124, 268, 3, 0xfffbef);
        sketch.Box(-62, -268, 124, 16, 0, WallShade);
        // Drawn before the tower's roof, which hides the foot of the pole: that is at -320, below
        // the roof's tip at -326.
        sketch.Line("M0 -320V-372", 4, 0x8a94b0);
        sketch.Blob("M3 -371Q14 -376 24 -369T44 -367V-348Q34 -343 24 -350T3 -352Z", 2, 0xffc93c);
        sketch.Blob("M-74 -268L0 -326L74 -268Z", 12, Roof);
        sketch.Line("M-76 -265H76", 9, RoofShade);

        sketch.Disc(0, -208, 37, 0x4aa8e8);
        sketch.Disc(0, -208, 30, 0xffffff);
        // Twelve marks at 30 degrees, each 24 from the clock's centre; those at 0, 3, 6 and 9 are
        // larger.
        for (var hour = 0; hour < 12; hour++)
            sketch.At(0, -208, 1, mark => mark.Disc(0, -24, hour % 3 == 0 ? 2.2f : 1.2f, 0x8a94b0), hour * 30);
        sketch.Line("M-12 -201L0 -208V-227", 4, Navy);

        // A window's origin is near its top left corner and not in its middle. These two therefore
        // span -49 to -1 and 1 to 49, even about the tower's axis.
        sketch.At(-47, -152, 1, Window);
        sketch.At(3, -152, 1, Window);
        sketch.Fill("M-38 0V-52a38 34 0 0 1 76 0V0Z", 0xe8cfa4);
        // The glass is 60 wide inside an arch of 76, so 8 of the frame shows on either side.
        sketch.Fill("M-30 0V-52a30 27 0 0 1 60 0V0Z", Ink.Fade(0x6cc0f2, -80, 0x3d8fd8, 0));
        sketch.Line("M0 -78V0M-29 -52H29M-7 -31V-23M7 -31V-23", 3, 0xffffff);
        sketch.Box(-52, -6, 104, 9, 3, 0xf4ead6);
        sketch.Box(-62, 2, 124, 9, 3, 0xe2d2b4);
    }

    static void Window(Sketch sketch)
    {
        // Lies 4 lower than the white frame, so a strip of 4 stays visible as the sill.
        sketch.Box(-2, 2, 48, 34, 5, WallShade);
        sketch.Box(-2, -2, 48, 34, 5, 0xffffff);
        sketch.Box(1, 1, 42, 28, 3, Ink.Fade(0x5db6f0, 0, 0xaee3ff, 30));
        sketch.Line("M7 18L15 7M28 22L37 9", 3, Ink.Of(0xffffff, 0.55f));
        sketch.Line("M22 0V30", 2.5f, 0xffffff);
    }

    static void Tree(Sketch sketch, int shade, int body, int light)
    {
        (float X, float Y, float Radius)[] crown = [(-36, -84, 30), (36, -84, 30), (0, -86, 32), (-20, -118, 32), (19, -121, 34)];
        sketch.Oval(0, 0, 44, 8, Ink.Of(0x14502a, 0.18f));
        // Trunk and branches come before the crown, whose discs hide their upper ends.
        sketch.Blob("M-9 0Q-3 -30 -6 -70H6Q3 -30 9 0Z", 4, 0x9a6648);
        sketch.Line("M0 -36L20 -62M0 -44L-17 -64", 7, 0x9a6648);
        // The dark discs must all be down before the first of the body colour, or one disc's shade
        // would cut across its neighbour. The body discs are 4 smaller and sit 6 higher, so a dark
        // edge of 10 shows underneath, while at the top the body covers it.
        foreach (var (x, y, radius) in crown)
            sketch.Disc(x, y, radius, shade);
        foreach (var (x, y, radius) in crown)
            sketch.Disc(x - 2, y - 6, radius - 4, body);
        foreach (var (x, y, radius) in new[] { (-26, -130, 10), (-10, -138, 5), (16, -136, 8), (-48, -96, 7), (34, -100, 5) })
            sketch.Disc(x, y, radius, light);
    }
}
