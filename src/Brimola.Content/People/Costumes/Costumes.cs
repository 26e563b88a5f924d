/*
 * Lists the finished costumes, each a Tailor built by chaining garments and single strokes.
 * Building one only records painting steps; the texture is painted from them through the tailor's
 * Material. Later steps cover earlier ones, so a chain runs from base cloth to details. The arrays
 * are indexed by costume number, and the private methods hold recipes that several costumes share
 * or that are too long for a table row.
 */
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.People;

/// <summary>The paint of every costume.</summary>
internal static class Costumes
{
    /// <summary>
    /// These colours must stay above the costumes: static fields are initialised from top to
    /// bottom, and a costume built earlier would record an unset colour.
    /// </summary>
    private static readonly Color Charcoal = Color.Hex(0x3B3D50);
    private static readonly Color Tights = Color.Hex(0x43405A);
    private static readonly Color Camel = Color.Hex(0xE3BE8A);
    private static readonly Color Wine = Color.Hex(0xA83D55);

    /// <summary>By costume number. 27 to 29 are the second girl's own versions of 2, 6 and 7.</summary>
    public static readonly Tailor[] Girls =
    [
        /* 0 */ Uniform().SailorTop(White, Blue, Yellow).BandedSkirt(Blue, White),
        /* 1 */ Uniform().SailorTop(White, Navy, Red).BandedSkirt(Navy, White),
        /* 2 */ SkirtSuit(Color.Hex(0x77708C), Teal),
        /* 3 */ new Tailor().Swimwear(Navy, Palette.Sky),
        /* 4 */ new Tailor().Tracksuit(Red),
        /* 5 */ new Tailor().GymWear(Wine),
        /* 6 */ new Tailor().Pyjamas(Blossom.Darker(0.04f)),
        /* 7 */ new Tailor().DuffelCoat(Orange, Teal),
        /* 8 */ Uniform().Pullover(Cream, Navy).RibbonTails(Blue).PlaidSkirt(Slate, White),
        /* 9 */ Uniform().SailorTop(Cream, Walnut, Orange).BandedSkirt(Walnut, Cream),
        /* 10 */ Uniform().Blazer(Navy, Palette.Sky).RibbonTails(Red).PlaidSkirt(Wine, Yellow),
        /* 11 */ new Tailor().Top(White).Legs(White).Shoes(Cream).Wrap(Stone, Ink, 4),
        /* 12 */ Nurse(),
        /* 13 */ Uniform().Pullover(Camel, Walnut).RibbonTails(Wine).PlaidSkirt(Navy, Palette.Sky),
        /* 14 */ Uniform().SailorTop(Charcoal, Blue, Palette.Sky).BandedSkirt(Charcoal, Blue),
        /* 15 */ Uniform().SailorTop(Charcoal, Ink, Red).BandedSkirt(Charcoal, White),
        /* 16 */ Uniform().SailorTop(Charcoal, Pink, Blossom).BandedSkirt(Charcoal, Pink),
        /* 17 */ Uniform().SailorTop(Charcoal, White, White, Ink).BandedSkirt(Charcoal, White),
        /* 18 */ Uniform().SailorTop(Blossom, Blue, White).BandedSkirt(Blue, Blossom),
        /* 19 */ Uniform().SailorTop(White, Pink, Wine).BandedSkirt(Pink, White),
        /* 20 */ Uniform().Blazer(Forest, Cream).RibbonTails(Yellow).PlaidSkirt(Leaf, Cream),
        /* 21 */ Uniform().Blazer(Pink, White).RibbonTails(Wine).PlaidSkirt(Slate, Blossom),
        /* 22 */ Uniform().Blazer(Charcoal, Steel).Tie(Blue, White).PlaidSkirt(Blue, White),
        /* 23 */ Uniform().Pullover(Charcoal, White, sleeveless: true).Tie(Ink, White).PlaidSkirt(Steel, White),
        /* 24 */ Uniform().SailorTop(White, Palette.Sky, Blue).BandedSkirt(Palette.Sky, White),
        /* 25 */ Uniform().SailorTop(Navy, Navy.Darker(0.25f), Yellow).BandedSkirt(Navy, White),
        /* 26 */ Uniform().SailorTop(White, Teal, Coral).BandedSkirt(Teal, White),
        /* 27 */ SkirtSuit(Wine, Navy),
        /* 28 */ new Tailor().Pyjamas(Mint),
        /* 29 */ new Tailor().DuffelCoat(Navy, Red),
        /* 30 */ new Tailor().ApronDress(Palette.Sky, White, Pink),
        /* 31 */ FestivalRobe(),
    ];

    /// <summary>
    /// Boys count separately from girls: 0 is the high-collared uniform here but a sailor top
    /// there. The position is the number, so a new costume goes at the end.
    /// </summary>
    public static readonly Tailor[] Boys =
    [
        /* 0 */ HighCollaredUniform(),
        /* 1 */ new Tailor().Swimwear(Teal.Darker(0.2f), Navy),
        /* 2 */ new Tailor().GymWear(Navy),
        /* 3 */ new Tailor().Blazer(Navy, Palette.Sky).Tie(Red, Yellow).Legs(Slate).Shoes(Walnut),
        /* 4 */ Hoodie(Leaf, Blue.Darker(0.25f)),
        /* 5 */ new Tailor().Tracksuit(Blue),
        /* 6 */ new Tailor().Pullover(Cream, Navy, sleeveless: true).Tie(Blue, White).Legs(Navy).Shoes(Walnut),
    ];

    public static readonly Tailor Maid = new Tailor().ApronDress(Charcoal, White, Red);

    /// <summary>
    /// The torso is filled again after Top, which leaves only the sleeves in light blue. The collar
    /// is dyed after Top as well, because Top dyes it in the cloth's colour.
    /// </summary>
    public static readonly Tailor Officer = new Tailor()
        .Top(Blue.Lighter(0.35f)).Cuffs(Navy).Torso(brush => brush.Fill(Navy)).Legs(Navy).Boots(Ink).Dye(Swatch.Collar, Palette.Sky)
        .Front(brush => brush.Shape("M-6 122 L-5 115 L0 105 L5 115 L6 122Z", Palette.Sky))
        .Torso(brush =>
        {
            // The belt covers 80 to 84, and the buckle painted later covers 79.4 to 84.6, so it
            // stands out 0.6 cm above and below.
            brush.Band(96, 99, Lime);
            brush.Band(80, 84, White);
        })
        .Front(brush =>
        {
            // The tie ends at 105, exactly at the point of the shirt opening painted before it.
            brush.Shape("M-1.2 117 L-1.6 107 L0 105 L1.6 107 L1.2 117Z", Ink);
            brush.Patch("M-2.4 84.6 H2.4 V79.4 H-2.4Z", Garments.Gold);
            brush.Patch("M-9.5 108.5 l2.2 .8 l2.2 -.8 v-3.2 l-2.2 -2.2 l-2.2 2.2Z", Garments.Gold);
        })
        .Buttons(Garments.Gold, 93, 87.5f, 2);

    /// <summary>
    /// Tattered comes last here and in the gown, so that its patches and rags lie over the finished
    /// clothes.
    /// </summary>
    public static readonly Tailor ZombieClerk = new Tailor()
        .Blazer(Color.Hex(0x7A6F66)).Tie(Wine, Stone).Legs(Color.Hex(0x5C5560)).Shoes(Ink).Tattered(Forest, Stone);

    public static readonly Tailor ZombieGown = new Tailor()
        .Top(Color.Hex(0xCFC8DC)).PlainSkirt(Color.Hex(0xCFC8DC)).RoundCollar(Stone).RibbonTails(Purple).Legs(Tights).Shoes(Slate)
        .Tattered(Purple, Tights);

    public static readonly Tailor Ghost = Hoodie(Glass, Palette.Sky);

    /// <summary>
    /// Every call makes a new Tailor. The garment methods add to the tailor they are called on, so
    /// a shared one would collect the steps of all uniforms. The socks cover the tights up to 17
    /// cm, and a top has to follow.
    /// </summary>
    private static Tailor Uniform() => new Tailor().Legs(Tights).Socks(White, 17).Shoes(Walnut);

    /// <summary>
    /// The tie gets its own colour as its stripe, which makes it plain.
    /// </summary>
    private static Tailor SkirtSuit(Color cloth, Color tie) =>
        new Tailor().Blazer(cloth).Tie(tie, tie).PlainSkirt(cloth.Darker(0.15f)).Legs(Tights).Shoes(Ink);

    /// <summary>
    /// Collar and cuffs follow Coat, whose Top would paint over them. The heart on the back is
    /// drawn around the origin and placed by At, so that doubling its size does not move it. The
    /// four buttons sit at 106, 98.7, 91.3 and 84.
    /// </summary>
    private static Tailor Nurse() => new Tailor()
        .Coat(White).Dye(Swatch.Collar, Blossom).Cuffs(Blossom).Legs(Teal).Boots(White).Buttons(Pink, 106, 84, 4)
        .Front(brush => brush.Shape(Heart(-6.5f, 101), Pink))
        .Back(brush => brush.At(0, 98, () => brush.Shape(Heart(0, 0), Pink), 2, 2));

    /// <summary>
    /// The point given is the lower tip; the notch between the lobes lies 4 above it.
    /// </summary>
    private static string Heart(float x, float y) => $"M{x} {y} c-5 3.5 -2 6.5 0 4 c2 2.5 5 -.5 0 -4Z";

    /// <summary>
    /// The collar is dyed a little lighter than the jacket, after Top, to set it off. Buttons come
    /// last so that no seam crosses them.
    /// </summary>
    private static Tailor HighCollaredUniform() => new Tailor()
        .Top(Charcoal).Legs(Charcoal).Shoes(Walnut).Cuffs(White, 96).Dye(Swatch.Collar, Charcoal.Lighter(0.1f))
        .Front(brush =>
        {
            brush.Line("M1.4 118 V77.5 M-9.5 105 h4.5 M5.5 85.5 h5 M-5.5 85.5 h-5", 0.4f, Charcoal.Lighter(0.22f));
            brush.Box(-9, 104, -5.5f, 102.4f, White);
        })
        .Buttons(Garments.Gold, 112, 84, 5);

    /// <summary>
    /// The leg band follows Legs, which would otherwise cover it, and gives the trousers light ends
    /// up to 12 cm.
    /// </summary>
    private static Tailor Hoodie(Color cloth, Color trousers) => new Tailor()
        .Top(cloth).Legs(trousers).Trainers(trousers).Cuffs(cloth.Darker(0.25f), 92).Leg(brush => brush.Band(0, 12, Palette.Sky))
        .Front(brush =>
        {
            brush.Patch("M-5.5 93 H5.5 L9 83 H-9Z", cloth.Lighter(0.15f), cloth.Darker(0.25f));
            brush.BothSides(() => brush.Line("M2.6 116 L3 104", 0.6f, White));
        });

    private static Tailor FestivalRobe()
    {
        var indigo = Color.Hex(0x5261B5);
        // Flowers are scattered before Wrap, so the sash and the crossed edges cover them. A sash
        // 11 wide runs from 81 to 92, and the red cord from 86 to 87 lies along its middle.
        // Flowers on sleeve and skirt are stretched because those areas count in hundredths of a
        // turn and of the length, not in centimetres.
        return new Tailor().Top(indigo).PlainSkirt(indigo).Legs(White).Shoes(Red, Oak)
            .Torso(brush => brush.Scatter(12, 9, (x, y) => Flower(brush, x, y, 1, 1)))
            .Sleeve(brush => brush.Scatter(50, 22, (x, y) => Flower(brush, x, y, 2.9f, 2.4f)))
            .Skirt(brush => brush.Scatter(12.5f, 15, (x, y) => Flower(brush, x, y, 1.1f, 1.6f)))
            .Wrap(White, Yellow, 11).Torso(brush => brush.Band(86, 87, Red));
    }

    private static void Flower(Brush brush, float x, float y, float scaleX, float scaleY) => brush.At(
        x,
        y,
        () =>
        {
            // Five petals, 72 degrees apart. Each reaches to 0.3 from the centre, and the yellow
            // eye of radius 0.6, painted afterwards, hides the gap.
            for (float angle = 0; angle < 360; angle += 72)
                brush.Dot(1.2f * Maths.Sin(angle), 1.2f * Maths.Cos(angle), 0.9f, Blossom);
            brush.Dot(0, 0, 0.6f, Yellow);
        },
        scaleX,
        scaleY);
}
