/*
 * Builds whole garments out of the tailor's basic steps; each method records on the tailor it is
 * given and returns it, so calls chain. Numbers are a hundred times the units of the sheet area:
 * centimetres on the torso and for leg heights, hundredths of a turn around limbs and skirt, and
 * hundredths of the length down sleeve and skirt. Height therefore grows upwards on torso and leg
 * but downwards on sleeve and skirt. Garments that call Top repaint torso, sleeves, collar and
 * bow, so ties, ribbons and round collars must follow them.
 */
namespace Brimola.Content.People;

/// <summary>The garments from which costumes are put together. The torso is painted in centimetres on the figure.</summary>
internal static class Garments
{
    private const string Neckline = "M-6 122 L-5.4 117 L0 99 L5.4 117 L6 122Z";

    public static readonly Color Gold = Palette.Yellow;

    extension(Tailor tailor)
    {
        public Tailor SailorTop(Color blouse, Color collar, Color ribbon, Color? braid = null)
        {
            // Braid is white unless given. A white collar needs another colour: girls' costume 17
            // passes Ink.
            var trim = braid ?? Palette.White;
            return tailor.Top(blouse).Ribbon(ribbon).Cuffs(collar, 85).Sleeve(brush => brush.Band(91, 93.5f, trim))
                .Front(brush =>
                {
                    brush.Line("M5 99.5 h4.6", 0.9f, collar);
                    // The seam goes first, so that ribbon and collar cover its upper end.
                    brush.Line("M0 104 V77", 0.25f, blouse.Darker(0.15f));
                    brush.BothSides(() =>
                    {
                        // The tails start at 108.5, the height of the modelled bow's centre. The
                        // collar, painted next, hides their top down to 106.5 in the middle.
                        brush.Patch("M0 108.5 L4.8 98 L2.6 98.6 L1.2 96.6Z", ribbon);
                        brush.Shape("M0 106.5 L11.6 115 L11 122 L4 122 L3.8 118 L0 111.5Z", collar);
                        brush.Line("M1.5 109.2 L9.9 115.5 L9.6 121", 0.5f, trim);
                    });
                })
                .Back(brush =>
                {
                    // The collar runs to 125, past the area's top at 121, so no blouse shows at
                    // the neck. The braid keeps 1.5 inside its edges.
                    brush.Box(-11, 102.5f, 11, 125, collar);
                    brush.Line("M-9.5 122 V104 H9.5 V122", 0.5f, trim);
                });
        }

        /// <summary>A jacket with lapels over a white shirt.</summary>
        public Tailor Blazer(Color cloth, Color? piping = null) => tailor
            .Top(cloth).Dye(Swatch.Collar, Palette.White).Cuffs(Palette.White, 95)
            .Front(brush =>
            {
                var edge = piping ?? cloth.Darker(0.3f);
                // The shirt goes first and the lapels overlap its edges; their tip at 98.5 lies
                // just below the opening's at 99.
                brush.Shape(Neckline, Palette.White);
                brush.Line("M0 99 V82 L-2.6 77 M0 82 L2.6 77", 0.35f, edge);
                brush.BothSides(() =>
                {
                    brush.Patch("M0 98.5 L7.8 110 L6.6 111.6 L8.6 113 L6.4 120 L5.2 117Z", cloth.Lighter(0.1f), edge);
                    brush.Line("M5.5 85.5 h5", 0.5f, edge);
                });
                // The badge stays outside BothSides, so it appears on one breast only.
                brush.Patch("M-9.6 104 h3 v-2.2 l-1.5 -1.4 l-1.5 1.4Z", Gold);
            })
            .Back(brush => brush.Line("M0 86 V77", 0.35f, cloth.Darker(0.3f)))
            .Buttons(Gold, 95, 88, 2);

        // Dyes the modelled bow and paints the two tails that hang from it.
        public Tailor RibbonTails(Color ribbon) =>
            tailor.Ribbon(ribbon).Front(brush => brush.BothSides(() => brush.Patch("M0 108.5 L3.8 101 L2 101.4 L.9 100Z", ribbon)));

        /// <summary>A tie; a bow on the same cut is dyed white and becomes the wings of the shirt's collar.</summary>
        public Tailor Tie(Color cloth, Color stripe) => tailor.Dye(Swatch.Bow, Palette.White).Dye(Swatch.Knot, cloth).Front(brush =>
        {
            const string blade = "M-1.5 117 L-.9 112.5 L-2.3 96 L0 93 L2.3 96 L.9 112.5 L1.5 117Z";
            brush.Patch(blade, cloth);
            // The stripes run from -3 to 3, wider than the blade's 2.3 to each side, and are
            // clipped to its outline.
            brush.Within(blade, () => brush.Line("M-3 94 l6 3 M-3 98 l6 3 M-3 102 l6 3 M-3 106 l6 3", 0.9f, stripe));
        });

        /// <summary>A knitted pullover with a V-neck over a white shirt.</summary>
        public Tailor Pullover(Color wool, Color rib, bool sleeveless = false) => tailor
            .Top(wool).Dye(Swatch.Collar, Palette.White)
            .Sleeve(brush => brush.Band(sleeveless ? -20 : 93, 120, sleeveless ? Palette.White : rib))
            .Torso(brush => brush.Band(79.5f, 81, rib))
            .Front(brush => brush.Patch("M-6.5 122 L-6 116 L0 103 L6 116 L6.5 122Z", Palette.White, rib, 1.1f));

        // The mirrored white shapes meet in the middle as a V, 3.5 deep, on chest and back. Cuffs
        // follow the side stripes and cut them off at 92.
        public Tailor Tracksuit(Color cloth) => tailor
            .Top(cloth).Dye(Swatch.Collar, Palette.White).Legs(cloth).Trainers(cloth)
            .Torso(brush => brush.BothSides(() => brush.Shape("M0 103 L17 108.5 V112 L0 106.5Z", Palette.White)))
            .Front(brush =>
            {
                brush.Line("M0 120 V77.5", 0.5f, Palette.White);
                brush.BothSides(() => brush.Line("M6.5 89 l2.5 -5", 0.5f, cloth.Darker(0.3f)));
            })
            .Sleeve(SideStripes).Leg(SideStripes).Cuffs(cloth.Darker(0.25f), 92);

        // Legs first takes the shorts' colour all over, with stripes; the socks then paint white
        // from the ground to just under the shorts' hem, which leaves colour and stripes on the
        // shorts alone. ShortsHem is in metres, hence the factor of 100.
        public Tailor GymWear(Color color) => tailor
            .Top(Palette.White).Cuffs(color, 86).Legs(color).Leg(SideStripes).Socks(Palette.White, LegShape.ShortsHem * 100 - 0.1f, color)
            .Trainers(color).Torso(brush => brush.Oval(0, 120, 6.6f, 5, color))
            .Front(brush =>
            {
                brush.Patch("M-6 106 H6 V97.5 H-6Z", Palette.White, color, 0.5f);
                // The steps are relative, so moving the first point moves the whole star. It spans
                // 98.7 to 105, inside the panel's 97.5 to 106.
                brush.Shape("M0 105 l.9 -2.2 l2.4 -.2 l-1.8 -1.6 l.6 -2.3 l-2.1 1.3 l-2.1 -1.3 l.6 2.3 l-1.8 1.6 l2.4 .2Z", color);
            });

        /// <summary>A swimming top with long sleeves, and baggy shorts over swimming tights.</summary>
        public Tailor Swimwear(Color cloth, Color panel) => tailor
            .Top(cloth).Legs(cloth).Socks(panel, LegShape.ShortsHem * 100 - 0.1f).Shoes(Palette.Yellow)
            .Sleeve(brush => brush.Fill(panel)).Cuffs(Palette.White, 94).Leg(brush => brush.Band(41, 43, Palette.White))
            .Torso(brush =>
            {
                // Six arcs of 6 run from -18 to 18, past the panel's edges at 16.5. Each t mirrors
                // the arc before it, so crests and troughs alternate.
                brush.Line("M-18 92 q3 3 6 0 t6 0 t6 0 t6 0 t6 0 t6 0", 1.5f, Palette.White);
                brush.Line("M-18 88 q3 3 6 0 t6 0 t6 0 t6 0 t6 0 t6 0", 1.5f, panel);
            });

        // Spots on sleeve and leg are ovals because a turn counts as 100 whatever the limb's
        // girth. The leg's height is in centimetres, so its 1.1 equals the torso's. Cuffs and
        // trouser ends come after the spots to cover them.
        public Tailor Pyjamas(Color cloth) => tailor
            .Top(cloth).Legs(cloth).Dye(Swatch.Collar, Palette.White).Shoes(Palette.White, cloth)
            .Torso(brush => brush.Scatter(7, 5, (x, y) => brush.Dot(x, y, 1.1f, Palette.White)))
            .Sleeve(brush => brush.Scatter(25, 12, (x, y) => brush.Oval(x, y, 3.6f, 2.7f, Palette.White)))
            .Leg(brush => brush.Scatter(20, 6, (x, y) => brush.Oval(x, y, 2.8f, 1.1f, Palette.White)))
            .Cuffs(Palette.White, 91).Leg(brush => brush.Band(0, 12, Palette.White))
            .RoundCollar(Palette.White).Buttons(Palette.Yellow, 106, 84, 4);

        /// <summary>A coat whose tails are the skirt.</summary>
        public Tailor Coat(Color cloth) => tailor
            .Top(cloth).PlainSkirt(cloth)
            .Front(brush => brush.Line("M0 118 V70", 0.4f, cloth.Darker(0.25f)))
            .Skirt(brush =>
            {
                brush.Stripe(0, 0.5f, cloth.Darker(0.25f));
                // The pockets lie about 29 to 61 degrees to each side of the front.
                brush.BothSides(() => brush.Patch("M8 18 H17 V42 H8Z", cloth.Darker(0.07f), cloth.Darker(0.25f), 0.6f));
            });

        // The scarf's colour goes to the collar swatch, from which the modelled scarf takes its
        // paint.
        public Tailor DuffelCoat(Color cloth, Color scarf) => tailor
            .Coat(cloth).Dye(Swatch.Collar, scarf).Cuffs(Palette.Cream).Legs(Palette.Ink).Boots(Palette.Walnut)
            .Front(brush =>
            {
                brush.Line("M-3.5 101 h7 M-3.5 93 h7 M-3.5 85 h7", 0.6f, Palette.Walnut);
                // Each toggle is 2.8 long and centred on its cord: 99.6 to 102.4 around 101.
                brush.Line("M0 99.6 v2.8 M0 91.6 v2.8 M0 83.6 v2.8", 1, Palette.Cream);
                brush.Patch("M3 117 H8.5 L9.5 97 H4.2Z", scarf);
                brush.Line("M4.4 100 h4.6 M4.3 102.5 h4.6", 0.7f, Palette.White);
            });

        // Paints the torso only; the modelled collar is dyed separately.
        public Tailor RoundCollar(Color color) =>
            tailor.Front(brush => brush.BothSides(() => brush.Patch("M0 116 C1 109 9 109.5 8.6 117 L5 121Z", color)))
                .Back(brush => brush.Oval(0, 119, 8.6f, 5.5f, color));

        /// <summary>The crossed front of a wrapped jacket or robe, and its sash.</summary>
        public Tailor Wrap(Color edge, Color sash, float sashWidth) => tailor
            .Front(brush => brush.Line("M4.6 119 L0 109 M-4.6 119 L0 108 L7 88", 2, edge))
            .Torso(brush => brush.Band(86.5f - sashWidth / 2, 86.5f + sashWidth / 2, sash))
            .Dye(Swatch.Knot, sash).Dye(Swatch.Collar, sash);

        /// <summary>A long dress under a frilled apron.</summary>
        public Tailor ApronDress(Color dress, Color apron, Color ribbon) => tailor
            .Top(dress).PlainSkirt(dress).Cuffs(apron).Dye(Swatch.Collar, apron).Legs(Palette.White).Shoes(Palette.Ink)
            .Torso(brush =>
            {
                brush.BothSides(() => brush.Line("M5.5 88 L9 119", 2.8f, apron));
                // The waistband covers the lower ends of the straps, which start at 88.
                brush.Band(83.5f, 88.5f, apron);
            })
            .Front(brush => brush.Shape("M-8 103 H8 L6.5 86 L10 70 H-10 L-6.5 86Z", apron))
            .RoundCollar(apron).RibbonTails(ribbon)
            .Skirt(brush =>
            {
                // The apron starts at -9, above the waist at 0, to leave no gap.
                brush.Shape("M-13.5 -9 H13.5 L16 66 H-16Z", apron);
                // Ovals 4.4 wide stand 4 apart, so they overlap into a frill, whose lower halves
                // hang 5 below the apron's edge.
                for (float x = -14; x <= 14; x += 4)
                    brush.Oval(x, 66, 2.2f, 5, apron);
                brush.Line("M-14.5 60 H14.5", 0.8f, apron.Darker(0.15f));
                // The last oval, at 50, meets the first, at -50, behind the figure, so the hem's
                // frill has no break.
                for (float x = -50; x <= 50; x += 4)
                    brush.Oval(x, 100, 2.2f, 7, apron);
            });

        public Tailor Trainers(Color sole) => tailor.Shoes(Palette.White, sole);

        /// <summary>Darned patches and tattered hems.</summary>
        public Tailor Tattered(Color patch, Color lining) => tailor
            .Front(brush => brush.Patch("M4 92 l6 1 l.8 -6 l-6 -1Z", patch, Palette.Ink))
            .Back(brush => brush.Patch("M-8 104 l8 -1.5 l-1 -8 l-8 1.5Z", patch, Palette.Ink))
            .Sleeve(brush => brush.Shape(Rags, lining))
            .Skirt(brush =>
            {
                brush.Shape(Rags, lining);
                brush.Patch("M-12 40 l7 3 l-1 16 l-7 -3Z", patch, Palette.Ink);
            })
            .Leg(brush => brush.Patch("M14 46 l22 1 l-1 -9 l-22 -1Z", patch, Palette.Ink));
    }

    /// <summary>
    /// The teeth lie between 80 and 96, so everything from 96 to the hem at 100 is lining. The
    /// sides reach 60, past the area's 50.
    /// </summary>
    private const string Rags =
        "M-60 120 V90 l8 6 l5 -14 l7 13 l8 -7 l6 8 l7 -16 l6 14 l9 -5 l6 7 l8 -13 l6 12 l8 -8 l7 9 l8 -14 l8 12 L60 90 V120Z";

    /// <summary>
    /// Zero is the top of the arm and the outside of the leg, so the two stripes run along either
    /// side of that line.
    /// </summary>
    private static void SideStripes(Brush brush) => brush.BothSides(() => brush.Stripe(4, 4, Palette.White));
}
