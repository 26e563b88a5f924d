/*
 * Supplies the vector paths behind the pictograms. Icons.DrawIcon asks Of for a Shape, paints its
 * lines, then its solid part, and rubs out the cuts last, so a cut goes through both. Of joins
 * fixed path text with pieces from Circle, Rays and Teeth. Each joined piece opens with an
 * absolute move, so it does not depend on where the piece before it ended. Nothing here keeps
 * state: Icons calls Of for each value when it fills its sprites, and again whenever an icon is
 * drawn into a larger picture.
 */
namespace Brimola.Content.Panels;

/// <summary>Each icon as SVG path data on a 24 × 24 grid: a line drawing, a solid part and lines cut out of both.</summary>
static class IconShapes
{
    /// <summary>
    /// The order matters, because DrawIcon takes the parts apart by position and many arms of Of
    /// pass them without names: lines first, then solid, then cut. A part left out becomes an empty
    /// path. That holds only if at least one argument is given: on a struct, new() with none skips
    /// these defaults and leaves the strings null, which is why the last arm of Of passes all
    /// three.
    /// </summary>
    public readonly record struct Shape(string Lines = "", string Solid = "", string Cut = "");

    /// <summary>
    /// Shared by Sound and Mute. It ends at x 11.5, which leaves the right side of the grid for the
    /// waves or the cross.
    /// </summary>
    const string Speaker = "M3 9.5H7L11.5 5.5V18.5L7 14.5H3Z";
    /// <summary>
    /// The body for Lock and Unlock, with its top edge at y 11.5. The shackle is drawn as lines
    /// that come down to y 11, so the pen's width joins it to the body.
    /// </summary>
    const string Padlock = "M6 11.5H18V20.5H6Z";
    /// <summary>
    /// Its flat base is at y 13.5, against 18 for the plain Cloud, so that Rain has room for
    /// streaks that start at 17.5.
    /// </summary>
    const string HighCloud = "M7 13.5a3.6 3.6 0 0 1 -.3 -7.2a5.2 5.2 0 0 1 10 .7a3.3 3.3 0 0 1 .3 6.5Z";

    /// <summary>
    /// Cuts are stroked with a pen 2 wide, not filled, so a circle there rubs out a ring: radius
    /// 3.4 in Camera clears 2.4 to 4.4 and leaves the middle standing. To open a full hole, Gear
    /// stacks two circles: radius 1 clears 0 to 2 and radius 2.4 clears 1.4 to 3.4, which together
    /// clear everything within 3.4. The last arm gives a blank shape instead of throwing, because
    /// Icons runs through all values, None included, while it sets up its static sprites, and one
    /// exception would stop the whole set.
    /// </summary>
    public static Shape Of(Icon icon) => icon switch
    {
        Icon.Play => new(Solid: "M8 5L19 12L8 19Z"),
        Icon.Pause => new(Solid: "M7 5.5H9V18.5H7ZM15 5.5H17V18.5H15Z"),
        Icon.Close => new(Solid: "M6 6.6L6.6 6L18 17.4L17.4 18ZM18 6.6L17.4 6L6 17.4L6.6 18Z"),
        Icon.Check => new("M4.5 13L9.5 18L19.5 7M4.5 12.3L9.5 17.3L19.5 6.3"),
        Icon.Left => new(Solid: "M15.5 6L7 12L15.5 18Z"),
        Icon.Right => new(Solid: "M8.5 6L17 12L8.5 18Z"),
        Icon.Up => new(Solid: "M6 15.5L12 7L18 15.5Z"),
        Icon.Down => new(Solid: "M6 8.5L12 17L18 8.5Z"),
        Icon.Plus => new(Solid: "M5 11.5H19V12.5H5ZM11.5 5H12.5V19H11.5Z"),
        Icon.Minus => new(Solid: "M5 11.5H19V12.5H5Z"),
        Icon.Refresh => new("M19.3 14.5A7.6 7.6 0 1 1 17.5 6.8", "M20 4.5V9.5H15Z"),
        Icon.Send => new(Solid: "M4 5L21 12L4 19L6.5 12Z", Cut: "M4 12H12"),
        Icon.Power => new("M12 3V11.5M7.2 6.3A8 8 0 1 0 16.8 6.3"),
        Icon.Gear => new(Solid: Circle(12, 12, 6) + Teeth(), Cut: Circle(12, 12, 1) + Circle(12, 12, 2.4f)),
        Icon.Grid => new(Solid: "M4.5 4.5H9.5V9.5H4.5ZM14.5 4.5H19.5V9.5H14.5ZM4.5 14.5H9.5V19.5H4.5ZM14.5 14.5H19.5V19.5H14.5Z"),
        Icon.List => new("M9.5 6H20M9.5 12H20M9.5 18H20", Circle(4.8f, 6, .6f) + Circle(4.8f, 12, .6f) + Circle(4.8f, 18, .6f)),
        Icon.Info => new(Solid: Circle(12, 12, 9), Cut: "M12 11.2V17" + Circle(12, 7.4f, .3f)),
        Icon.Help => new(Solid: Circle(12, 12, 9), Cut: "M9 9.5A3 3 0 1 1 13.3 12Q12 12.6 12 13.8" + Circle(12, 17.3f, .2f)),
        Icon.Warning => new(Solid: "M12 4L21 19.5H3Z", Cut: "M12 9V13.7" + Circle(12, 17.2f, .2f)),
        Icon.Lock => new("M8 11V7.5a4 4 0 0 1 8 0V11", Padlock, "M12 14.7V17.3"),
        Icon.Unlock => new("M8 11V6.8a4 4 0 0 1 7.8 -1.2", Padlock, "M12 14.7V17.3"),
        Icon.Save => new("M12 3.5V10M4 15V20H20V15", "M8 10H16L12 14.5Z"),
        Icon.Folder => new(Solid: "M3.5 5.5H9L11 8H20.5V18.5H3.5Z", Cut: "M6 11.5H18"),
        Icon.Trash => new("M4.5 6H19.5M9.5 5.5V3.5H14.5V5.5", "M6.5 10H17.5L16.7 20.5H7.3Z", "M10 12V18M14 12V18"),
        Icon.Pencil => new(Solid: "M4 20L5 16L17 4L20 7L8 19Z", Cut: "M12.5 5.5L18.5 11.5"),
        Icon.Shield => new(Solid: "M12 3L19.5 6V12Q19.5 18 12 21Q4.5 18 4.5 12V6Z", Cut: "M8.5 12L11 14.5L15.5 9.5"),
        Icon.Globe => new(Circle(12, 12, 9) + "M3 12H21M12 3Q4.5 12 12 21Q19.5 12 12 3"),
        Icon.Video => new(Solid: "M3 6H21V18H3Z", Cut: "M10 9L15 12L10 15ZM11 11V13L13 12"),
        Icon.Camera => new(Solid: "M3 8H7.5L9 5H15L16.5 8H21V19H3Z", Cut: Circle(12, 13, 3.4f)),
        Icon.Pad => new(
            Solid: "M7 7H17Q20.5 7 21.5 15Q21.5 20 17 15.5H7Q2.5 20 2.5 15Q3.5 7 7 7Z",
            Cut: "M5.7 11.5H9.7M7.7 9.5V13.5" + Circle(15, 12.6f, .2f) + Circle(17.6f, 10.3f, .2f)),
        Icon.Sound => new("M15.5 9Q17.5 12 15.5 15M18.6 6Q23 12 18.6 18", Speaker),
        Icon.Mute => new("M16 9.3L21.4 14.7M21.4 9.3L16 14.7", Speaker),
        Icon.Music => new("M9 17.5V6L19 4V15.5M9 8L19 6", Circle(6.8f, 17.7f, 2.2f) + Circle(16.8f, 15.7f, 2.2f)),
        Icon.Microphone => new("M5.5 11a6.5 6.5 0 0 0 13 0M12 18V21", "M10 5a2 2 0 0 1 4 0V11a2 2 0 0 1 -4 0Z"),
        Icon.Phone => new("M7 3H17V21H7Z", "M7 17.5H17V21H7ZM10.5 3H13.5V4.3H10.5Z"),
        Icon.Mail => new(Solid: "M3.5 6H20.5V18H3.5Z", Cut: "M5 8L12 13.5L19 8"),
        Icon.Chat => new(
            Solid: "M6 4.5H18Q21 4.5 21 7.5V13Q21 16 18 16H11L6.5 20V16H6Q3 16 3 13V7.5Q3 4.5 6 4.5Z",
            Cut: Circle(7.7f, 10.3f, .3f) + Circle(12, 10.3f, .3f) + Circle(16.3f, 10.3f, .3f)),
        Icon.Ghost => new(Solid: "M5 10.5a7 7 0 0 1 14 0V20.5L15.5 18L12 20.5L8.5 18L5 20.5Z", Cut: "M9.3 9.5V11.5M14.7 9.5V11.5"),
        Icon.Person => new(Solid: Circle(12, 7, 3.2f) + "M5 20.5Q5 14.2 12 14.2Q19 14.2 19 20.5Z"),
        Icon.People => new(
            Solid: Circle(8.5f, 7.5f, 2.6f) + Circle(17.3f, 8.7f, 1.8f)
                + "M2.7 19.5Q2.7 14 8.5 14Q14 14 14 19.5ZM17 14.5Q21.5 14 21.5 19.5H18Z"),
        Icon.Heart => new(Solid: "M12 20C-3 10.5 6 0 12 8C18 0 27 10.5 12 20Z"),
        Icon.Skull => new(
            Solid: "M8 20V16.8A7.5 7.2 0 1 1 16 16.8V20Z",
            Cut: Circle(8.7f, 11.3f, 1) + Circle(15.3f, 11.3f, 1) + "M10.3 18.5V22M13.7 18.5V22"),
        Icon.Home => new("M2.5 11.5L12 3.5L21.5 11.5", "M5.5 10L12 4L18.5 10V20H15V13.5H9V20H5.5Z"),
        Icon.School => new(
            Solid: "M2.7 11H8V7L12 3.5L16 7V11H21.3V20H2.7Z",
            Cut: Circle(12, 9, .8f) + "M11.3 22V15.5H12.7V22M5.7 14.5V16.5M18.3 14.5V16.5"),
        Icon.Pin => new(Solid: "M12 21Q5.5 14 5.5 9.5a6.5 6.5 0 0 1 13 0Q18.5 14 12 21Z", Cut: Circle(12, 9.5f, 1) + Circle(12, 9.5f, 2)),
        Icon.Book => new(Solid: "M3 5.5Q8 4.5 12 7Q16 4.5 21 5.5V18Q16 17 12 19.5Q8 17 3 18Z", Cut: "M12 5V22"),
        Icon.Bag => new("M9 7V4.5H15V7", "M4 8.5H20V19.5H4Z", "M2 13H9M15 13H22M12 12.3V14.3"),
        Icon.Car => new("M5.5 11L8 5.7H16L18.5 11", "M3.5 11.5H20.5V16H19V19H17V16H7V19H5V16H3.5Z", "M6.3 13.5H7.3M16.7 13.5H17.7"),
        Icon.Waves => new("M3 7q3 -3 6 0t6 0t6 0M3 12.5q3 -3 6 0t6 0t6 0M3 18q3 -3 6 0t6 0t6 0"),
        Icon.Clock => new(Solid: Circle(12, 12, 9), Cut: "M12 6.5V12L15.7 14.3"),
        Icon.Sun => new(Rays(8, 8, 10), Circle(12, 12, 3.8f)),
        Icon.Moon => new(Solid: "M10 3.7A8.5 8.5 0 1 0 20.3 14A8.2 8.2 0 0 1 10 3.7Z"),
        Icon.Cloud => new(Solid: "M7 18a4.2 4.2 0 0 1 -.5 -8.4a5.6 5.6 0 0 1 10.8 .7a3.9 3.9 0 0 1 0 7.7Z"),
        Icon.Rain => new("M8 17.5L7 20.7M12.5 17.5L11.5 20.7M17 17.5L16 20.7", HighCloud),
        Icon.Snow => new(Rays(6, 0, 9.3f), Circle(12, 12, 2.5f)),
        Icon.Bolt => new(Solid: "M13.5 3L5.5 13.3H11.5L10.5 21L18.5 10.7H12.5Z"),
        Icon.Drop => new(Solid: "M12 3.5Q18 10.5 18 14.5a6 6 0 0 1 -12 0Q6 10.5 12 3.5Z"),
        Icon.Gift => new("M12 7.5C4 8 7 -1 12 7.5C17 -1 20 8 12 7.5", "M3.5 9H20.5V11H19V20.5H5V11H3.5Z", "M12 9.5V23M2 13H22"),
        Icon.Coin => new(Solid: Circle(12, 12, 9), Cut: Circle(12, 12, 6.2f) + "M12 9.7V14.3"),
        Icon.Bean => new(
            Solid: "M6.5 9.5a5.5 6 0 0 1 11 0V15a5.5 5.5 0 0 1 -11 0Z",
            Cut: "M9.7 8.7V10M14.3 8.7V10M9.7 13.7Q12 16 14.3 13.7"),
        Icon.Star => new(Solid: "M12 3.3L14.7 9L21 9.8L16.4 14.1L17.6 20.3L12 17.3L6.4 20.3L7.6 14.1L3 9.8L9.3 9Z"),
        Icon.Trophy => new(
            "M7 5.5H3.3Q3.3 11 8 11M17 5.5H20.7Q20.7 11 16 11M12 14V19",
            "M7.5 4H16.5V9.5a4.5 4.5 0 0 1 -9 0ZM8 19.3H16V20.5H8Z"),
        Icon.Flag => new("M5.5 3.5V21", "M5.5 4.5Q9 3 12.5 4.7T19.5 5V13.5Q16 15 12.5 13.2T5.5 13Z"),
        Icon.Jump => new("M6 21H18", "M12 3.5L18.5 10.5H14V16.3H10V10.5H5.5Z"),
        Icon.Hand => new("M8.3 13V5.3M11.8 12V3.5M15.3 12V4.7M18.7 14V7.5M8 17L4 12.7", "M8.3 12.5H18.7V15Q18.7 21 13.3 21Q9.5 21 8 17Z"),
        Icon.Target => new(Circle(12, 12, 7) + Rays(4, 6, 10), Circle(12, 12, .8f)),
        Icon.Shirt => new(Solid: "M8.3 4.3Q12 9 15.7 4.3L21 7.5L19.3 10.7L16.7 9.7V20H7.3V9.7L4.7 10.7L3 7.5Z"),
        Icon.Hat => new(Solid: "M6.5 16V12Q6.5 6 12 6T17.5 12V16H21.5V17.5H2.5V16Z", Cut: "M4 13.6H20"),
        Icon.Scissors => new(Circle(6.7f, 17.7f, 2.9f) + Circle(17.3f, 17.7f, 2.9f) + "M8.5 15.3L17.5 3.5M15.5 15.3L6.5 3.5"),
        Icon.Glasses => new(
            Circle(6.5f, 14, 3.8f) + Circle(17.5f, 14, 3.8f)
            + "M10.3 13.3H13.7M2.7 13.5L4.5 6.5H6.5M21.3 13.5L19.5 6.5H17.5"),
        Icon.Eye => new(Solid: "M2.5 12Q12 0 21.5 12Q12 24 2.5 12Z", Cut: Circle(12, 12, 3.6f)),
        Icon.Palette => new(
            Solid: "M12 20.5A8.5 8.5 0 1 1 20.5 12Q20.5 14 16 14Q12.5 14 13 18Q13.3 20.5 12 20.5Z",
            Cut: Circle(7.3f, 13, .6f) + Circle(8.8f, 8, .6f) + Circle(13.4f, 6.7f, .6f) + Circle(17, 10, .6f)),
        Icon.Headphones => new("M4 15V12a8 8 0 0 1 16 0V15", "M4 14H7V20H5L4 19ZM20 14H17V20H19L20 19Z"),
        _ => new("", "", ""),
    };

    // A circle narrower than the pen leaves a pinhole, which the stroke across it closes.
    static string Circle(float x, float y, float r) =>
        $"M{x - r} {y}a{r} {r} 0 1 1 {2 * r} 0a{r} {r} 0 1 1 {-2 * r} 0Z" + (r <= 1 ? $"M{x} {y}h.01" : "");

    /// <summary>
    /// Draws count separate strokes, evenly spread around the centre at 12, 12, each from one
    /// radius out to the other. With from at 0 they meet in the middle, as in Snow; Sun starts at 8
    /// to stay clear of its disc. The turn is in radians and shifts all strokes clockwise.
    /// </summary>
    static string Rays(int count, float from, float to, float turn = 0) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        // Stroke 0 points straight up and the rest follow clockwise, because the sine goes to x
        // and the cosine is taken from y, which grows downwards.
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / count + turn);
        // For Sun, stroke 0 gives M12.00 4.00L12.00 2.00, and stroke 2, a quarter turn on, runs
        // from 20, 12 to 22, 12. Rounding to hundredths is far finer than a pixel at the sprite
        // size of 96.
        return $"M{12 + sin * from:F2} {12 - cos * from:F2}L{12 + sin * to:F2} {12 - cos * to:F2}";
    }));

    /// <summary>
    /// Each of the eight teeth is a pair of strokes turned about 5 degrees to either side. Their
    /// outer ends are 2 * 9 * sin(0.09), about 1.6, apart, which is less than the 2.3 that DrawIcon
    /// passes for the solid part, so a pair merges into one broad tooth. They start at radius 6, on
    /// the rim of Gear's disc, so no gap shows between tooth and wheel.
    /// </summary>
    static string Teeth() => Rays(8, 6, 9, turn: -0.09f) + Rays(8, 6, 9, turn: 0.09f);
}
