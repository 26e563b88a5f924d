/*
 * Records painting steps, each an area of the costume sheet with an action, and plays them back in
 * order onto one texture. The public methods all end in On, which appends a step and returns the
 * same tailor for chaining. Material ties the list to a texture, so a costume should be complete
 * before its texture is painted.
 */
namespace Brimola.Content.People;

/// <summary>Paints a costume's sheet garment by garment; later garments cover earlier ones.</summary>
internal sealed class Tailor
{
    private readonly List<(SheetArea Area, Action<Brush> Paint)> steps = [];

    /// <summary>
    /// Made once and then kept, so all wearers of a costume share it. The list is read when the
    /// canvas is painted, not when the steps are added.
    /// </summary>
    public Material Material => field ??= new Material
    {
        Name = "Costume",
        Texture = new Texture(
            CostumeSheet.Pixels, CostumeSheet.Pixels, canvas => steps.ForEach(step => Brush.Paint(canvas, step.Area, step.Paint))),
    };

    public Tailor Front(Action<Brush> paint) => On(CostumeSheet.Front, paint);

    public Tailor Back(Action<Brush> paint) => On(CostumeSheet.Back, paint);

    /// <summary>
    /// The action runs twice, once for each panel, with the same coordinates, so bands meet at the
    /// figure's sides.
    /// </summary>
    public Tailor Torso(Action<Brush> paint) => Front(paint).Back(paint);

    public Tailor Sleeve(Action<Brush> paint) => On(CostumeSheet.Sleeve, paint);

    public Tailor Skirt(Action<Brush> paint) => On(CostumeSheet.Skirt, paint);

    public Tailor Leg(Action<Brush> paint) => On(CostumeSheet.Leg, paint);

    public Tailor Dye(Swatch swatch, Color color) => On(CostumeSheet.Of(swatch), brush => brush.Fill(color));

    /// <summary>A plain top with its sleeves and collar: every costume starts with one.</summary>
    public Tailor Top(Color color) =>
        Torso(brush => brush.Fill(color)).Sleeve(brush => brush.Fill(color)).Dye(Swatch.Collar, color).Ribbon(color);

    /// <summary>
    /// The sleeve ends at 100; 120 only makes sure that the edge is covered.
    /// </summary>
    public Tailor Cuffs(Color color, float from = 88) => Sleeve(brush => brush.Band(from, 120, color));

    public Tailor Ribbon(Color color) => Dye(Swatch.Bow, color).Dye(Swatch.Knot, color.Darker(0.12f));

    public Tailor Legs(Color color) => Leg(brush => brush.Fill(color));

    /// <summary>Socks or boots up to a height in centimetres.</summary>
    public Tailor Socks(Color color, float top, Color? band = null) => Leg(brush =>
    {
        // With a top of 17 the band lies from 11.5 to 13.5; without a colour of its own it
        // vanishes into the sock.
        brush.Band(-10, top, color);
        brush.Band(top - 5.5f, top - 3.5f, band ?? color);
    });

    public Tailor Boots(Color color) => Socks(color, LegShape.BootTop * 100 + 0.5f).Shoes(color);

    public Tailor Shoes(Color color, Color? sole = null) => Dye(Swatch.Shoe, color).Dye(Swatch.Sole, sole ?? color.Darker(0.4f));

    /// <summary>
    /// The lining closes the skirt's hem from below, so it is dyed along with the cloth.
    /// </summary>
    public Tailor PlainSkirt(Color color) => Skirt(brush => brush.Fill(color)).Dye(Swatch.Lining, color.Darker(0.45f));

    public Tailor BandedSkirt(Color color, Color band) => PlainSkirt(color).Skirt(brush =>
    {
        brush.Band(85, 89.5f, band);
        // The shift by 5 puts the lines at 5, 15, 25 and so on, where a pleated skirt has its
        // folds. They are translucent and come last, so they darken the band too.
        brush.At(5, 0, () => brush.Stripes(10, 0.7f, color.Darker(0.5f).WithAlpha(0.45f)));
    });

    public Tailor PlaidSkirt(Color color, Color thread) => PlainSkirt(color).Skirt(brush =>
    {
        brush.Stripes(10, 3.6f, Palette.Ink.WithAlpha(0.22f));
        brush.At(5, 0, () => brush.Stripes(10, 0.6f, thread.WithAlpha(0.7f)));
        // Bands start at 12, 38, 64 and 90. Where translucent bands cross the stripes the colours
        // add up to the plaid.
        for (float y = 12; y < 100; y += 26)
        {
            brush.Band(y, y + 9, Palette.Ink.WithAlpha(0.22f));
            brush.Band(y + 16.5f, y + 18.3f, thread.WithAlpha(0.7f));
        }
    });

    /// <summary>A row of buttons down the front, from one height to another in centimetres.</summary>
    public Tailor Buttons(Color color, float from, float to, int count, float x = 0) => Front(brush =>
    {
        for (int i = 0; i < count; i++)
        {
            // Both ends get a button, so count is at least two: 106 to 84 with four gives steps of
            // 7.33.
            float y = float.Lerp(from, to, (float)i / (count - 1));
            // The larger dark dot stays visible as a rim, thicker below because the button sits
            // 0.1 higher.
            brush.Dot(x, y, 1.05f, color.Darker(0.35f));
            brush.Dot(x, y + 0.1f, 0.8f, color);
        }
    });

    private Tailor On(SheetArea area, Action<Brush> paint)
    {
        steps.Add((area, paint));
        return this;
    }
}
