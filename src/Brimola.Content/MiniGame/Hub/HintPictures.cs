/*
 * Draws the small illustrations for hints and pop-ups in code and supplies the English text of a
 * hint. Of picks a landscape and a drawing method for a hint, and Scene paints the backdrop before
 * it lets that method draw on top. The drawing methods share Hero, Sweet and Goal and place things
 * by Ground, with y growing downwards. Locked and Dizzy are made once and kept, while Of calls for
 * a picture each time.
 */
using Brimola.Content.Panels;
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The pictures of the pop-ups, and the English of the hints.</summary>
static class HintPictures
{
    public const float Width = 560;
    public const float Height = 230;

    /// <summary>
    /// The upper edge of the floor, which leaves a strip of 40 at the bottom. Keep it a whole
    /// number: Balloons writes it into a path string, where some cultures would print a decimal
    /// comma.
    /// </summary>
    const float Ground = 190;

    public static Sprite Locked { get; } = Scene(Landscape.Meadow, sketch => Unlocking(sketch, Theme.Orange, DoorLooks.PaintLocked));

    /// <summary>
    /// Bypasses Scene, so it has its own size and neither landscape nor rounded frame.
    /// </summary>
    public static Sprite Dizzy { get; } = Sketch.Picture(130, 170, sketch =>
    {
        sketch.At(60, 160, 1.25f, bean => Launcher.Scenery.Bean(bean, Theme.Yellow), degrees: 9);
        foreach (var (x, y) in new[] { (26, 40), (62, 14), (112, 30) })
            sketch.DrawIcon(Icon.Star, x, y, 24, Theme.Orange);
    });

    /// <summary>
    /// Hints without a case get the victory picture, whereas EnglishOf falls back to the line about
    /// obstacles. A new hint therefore needs a look at both.
    /// </summary>
    public static Sprite Of(HintType hint) => hint switch
    {
        HintType.开始引导 => Scene(Landscape.Meadow, Collecting),
        HintType.解锁水立方 => Unlocked(MapType.LaserMap),
        HintType.解锁挖矿 => Unlocked(MapType.StoneMap),
        HintType.解锁硬核闯关 => Unlocked(MapType.ImpactMap),
        HintType.解锁隐藏地图 => Unlocked(MapType.DodgeMap),
        HintType.独木桥提示 => Scene(Landscape.Lagoon, Bridge),
        HintType.水立方提示 => Scene(Landscape.Aquarium, Lasers),
        HintType.挖矿提示 => Scene(Landscape.Canyon, Digging),
        HintType.硬核闯关提示 => Scene(Landscape.Candy, Balloons),
        HintType.隐藏地图提示 => Scene(Landscape.Snow, Rockets),
        _ => Scene(Landscape.Golden, Victory),
    };

    public static string EnglishOf(HintType hint) => hint switch
    {
        HintType.开始引导 => "Collect enough beans before the time runs out!",
        HintType.解锁水立方 or HintType.解锁挖矿 or HintType.解锁硬核闯关 => "A new door on the plaza is open!",
        HintType.解锁隐藏地图 => "A hidden door has appeared on the plaza!",
        HintType.水立方提示 => "Jump down, but don't touch the red lasers.",
        HintType.挖矿提示 => "Touch stones to dig for buried beans.",
        HintType.通关提示 => "You did it! The reward land is open.",
        _ => "Get past the obstacles to the goal.",
    };

    static Sprite Scene(Landscape land, Action<Sketch> draw) => Sketch.Picture(Width, Height, sketch =>
    {
        // Comes first, because a clip only affects what is drawn after it; it rounds the corners
        // of the whole scene.
        sketch.Canvas.ClipRoundRect(new SkiaSharp.SKRoundRect(new(0, 0, Width, Height), Theme.Radius), antialias: true);
        sketch.Box(0, 0, Width, Height, 0, Ink.Fade(land.Heavens.Zenith.Lighter(0.2f), 0, land.Heavens.Horizon, Ground));
        sketch.At(70, 70, 0.5f, Launcher.Scenery.Cloud);
        sketch.At(490, 56, 0.4f, Launcher.Scenery.Cloud);
        // Given the full height, the floor runs on to 420, and the clip cuts it off at 230.
        sketch.Box(0, Ground, Width, Height, 0, land.Ground);
        draw(sketch);
    });

    static Sprite Unlocked(MapType map) =>
        Scene(Landscape.Meadow, sketch => Unlocking(sketch, DoorLooks.ColorOf(map), door => DoorLooks.PaintOpen(door, map)));

    /// <summary>
    /// The default height puts the feet 12 below the floor's edge. At Ground or higher the bean
    /// counts as airborne and loses its shadow, as in Bridge with 150.
    /// </summary>
    static void Hero(Sketch sketch, float x, float y = Ground + 12, float degrees = 0, float scale = 1.2f) =>
        sketch.At(x, y, scale, bean => Launcher.Scenery.Bean(bean, Theme.Yellow, shadow: y > Ground), degrees);

    static void Sweet(Sketch sketch, float x, float y, Color color)
    {
        sketch.Disc(x, y, 25, Color.White.WithAlpha(0.8f));
        sketch.DrawIcon(Icon.Bean, x, y, 38, color);
    }

    /// <summary>
    /// Centred 32 above the floor's edge at a size of 76, so the foot of the flag dips 6 into the
    /// ground.
    /// </summary>
    static void Goal(Sketch sketch) => sketch.DrawIcon(Icon.Flag, 505, Ground - 32, 76, Theme.Red);

    static void Collecting(Sketch sketch)
    {
        Hero(sketch, 110, degrees: 8);
        Sweet(sketch, 215, 150, Theme.Pink);
        Sweet(sketch, 285, 120, Theme.Blue);
        Sweet(sketch, 355, 150, Theme.Red);
        sketch.Disc(465, 130, 48, Theme.Orange);
        sketch.DrawIcon(Icon.Clock, 465, 130, 70, Color.White);
    }

    /// <summary>
    /// Reads from left to right: cube, arrow, door. The cube is drawn around its own origin so that
    /// the 14 degrees turn it about its centre; the caller's painter decides whether the door is
    /// open or locked.
    /// </summary>
    static void Unlocking(Sketch sketch, Color cubeColor, Action<Sketch> door)
    {
        sketch.At(140, 125, 1, cube =>
        {
            cube.Box(-42, -42, 84, 84, 14, cubeColor);
            cube.DrawIcon(Icon.Star, 0, 0, 56, Color.White);
        }, degrees: 14);
        sketch.Line("M225 125H295M275 103L297 125L275 147", 12, Color.White);
        sketch.Disc(410, 120, 82, Color.White);
        sketch.At(410, 120, 1.12f, door);
    }

    static void Bridge(Sketch sketch)
    {
        sketch.Box(100, Ground, 360, 60, 0, Palette.Water);
        sketch.Line("M150 214h40M260 220h50M370 212h36", 4, Color.White);
        for (int board = 0; board < 12; board++)
        {
            // Boards 6 and 7 are missing, which leaves a hole from 281 to 348 under the leaping
            // hero.
            if (board is not (6 or 7))
                sketch.Box(92 + 32 * board, Ground - 8, 29, 14, 3, Palette.Oak);
        }
        Hero(sketch, 290, 150, degrees: 14, scale: 1.1f);
        Goal(sketch);
    }

    static void Lasers(Sketch sketch)
    {
        const string beams = "M20 90H190M370 90H540M20 150H230M340 150H540";
        // The same path is drawn twice, first broad and faint as a glow, then thin and bright on
        // top. The beams leave a gap, 230 to 340 in the lower row, through which hero and arrow
        // pass.
        sketch.Line(beams, 14, Theme.Red.WithAlpha(0.4f));
        sketch.Line(beams, 5, 0xFF2440);
        Hero(sketch, 280, 125, degrees: -8, scale: 1);
        sketch.Line("M284 145V205M268 189L284 207L300 189", 9, Color.White);
    }

    static void Digging(Sketch sketch)
    {
        Hero(sketch, 160, degrees: 12);
        for (int i = 0; i < 8; i++)
        {
            // Turns the index into two rows of four: 5 gives row 1, column 1.
            var (row, column) = Math.DivRem(i, 4);
            if (i is 2 or 5)
                Sweet(sketch, 272 + 68 * column, 100 + 68 * row, i == 2 ? Theme.Red : Theme.Blue);
            else
                sketch.Box(240 + 68 * column, 68 + 68 * row, 64, 64, 10, i % 3 == 0 ? Palette.Slate : Palette.Steel);
        }
    }

    static void Balloons(Sketch sketch)
    {
        Hero(sketch, 130, 170, degrees: -24);
        foreach (var (x, y) in new[] { (250, 115), (335, 90), (415, 120) })
        {
            // The string starts at the balloon's centre and is drawn first, so the balloon covers
            // its upper end.
            sketch.Line($"M{x} {y}V{Ground}", 2, Color.White);
            sketch.Oval(x, y, 30, 36, Theme.Red);
            sketch.DrawIcon(Icon.Bolt, x, y, 36, Theme.Yellow);
        }
        Goal(sketch);
    }

    static void Rockets(Sketch sketch)
    {
        sketch.At(170, 120, 1, rocket =>
        {
            // Flame, fins and nose come before the hull, which then hides their inner edges. All
            // of it is laid out around the origin, so the rocket tilts as one piece.
            rocket.Blob("M-50 -12L-105 0L-50 12Z", 6, Theme.Orange);
            rocket.Blob("M-20 0L-58 -38V38ZM30 -19L68 0L30 19Z", 6, Theme.Red);
            rocket.Box(-52, -22, 88, 44, 14, Color.White);
            rocket.Disc(6, 0, 11, Theme.Blue);
        }, degrees: 8);
        Hero(sketch, 345, degrees: 16);
        Goal(sketch);
    }

    static void Victory(Sketch sketch)
    {
        // Scatters the confetti by arithmetic, so the picture comes out the same each time. Piece
        // 3 lands at x 68 and y 16 + 159 % 150 = 25; x ends at 548, within the width. The palette
        // must hold at least six colours.
        for (int i = 0; i < 28; i++)
            sketch.At(20 * i + 8, 16 + i * 53 % 150, 1, piece => piece.Box(-6, -3, 12, 6, 1, Blasts.Confetti[i % 6]), degrees: 47 * i);
        Hero(sketch, 200, 184, degrees: -8, scale: 1.3f);
        sketch.DrawIcon(Icon.Trophy, 355, 128, 150, Theme.Yellow);
    }
}
