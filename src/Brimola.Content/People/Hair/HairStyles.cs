/*
 * Describes hair styles as chains of Hairdresser calls, from a base over the skull to fringe,
 * tails and ornaments. A style keeps nothing itself: each call adds geometry to the mesh behind
 * the hairdresser it is given, so running a style twice on one hairdresser would double the hair.
 * Numbered picks a style by number, and HairTemplates runs it once for the near mesh and once for
 * the far one. Ends and positions are heights on the figure, so a smaller end means longer hair.
 */
namespace Brimola.Content.People;

/// <summary>A way of wearing the hair.</summary>
internal delegate Hairdresser HairStyle(Hairdresser hair);

/// <summary>The numbered hair styles of the girls and the staff, and the styles that are part of a body.</summary>
internal static class HairStyles
{
    public static Hairdresser Boy(Hairdresser hair) =>
        hair.Cropped(-0.035f).TousledFringe().Spike(150, 0.25f, 0.085f).Spike(-110, 0.2f, 0.07f);

    public static Hairdresser Officer(Hairdresser hair) => hair.Gathered(1.29f).SweptFringe().Bun(new(0, 1.31f, -0.195f), 0.062f);

    /// <summary>
    /// Multiplying both x and the bearing by side turns each bow outward, to -90 on one side and 90
    /// on the other.
    /// </summary>
    public static Hairdresser Maid(Hairdresser hair) => hair.Loose(new Fall(1.21f, -0.04f), 1.22f, tip: 0.5f).BluntFringe()
        .OnBothSides((h, side) => h.Ribbon(new(side * 0.195f, 1.44f, 0.02f), 0.05f, side * 90, 20));

    /// <summary>
    /// Ragged lifts every other lock behind: with 0.09 they end at 0.98 and 1.07 in turn, while the
    /// two locks at the sides stop at 1.19, the lowest that Loose allows there.
    /// </summary>
    public static Hairdresser Unkempt(Hairdresser hair) => hair.Loose(new Fall(0.98f, 0.03f), 1.1f, ragged: 0.09f).TousledFringe()
        .Cowlick().Spike(85, 1.2f, 0.09f).Spike(-95, 1.05f, 0.09f);

    /// <summary>A bare crown with a comb-over.</summary>
    public static Hairdresser Balding(Hairdresser hair) => hair.Horseshoe().Tuft(CombOver(0.05f)).Tuft(CombOver(0)).Tuft(CombOver(-0.05f));

    /// <summary>
    /// Returns the recipe without running it. Some numbers share a shape, such as 17 and 21, and a
    /// number with no case of its own, 25 for one, gets the wild style at the end. HairTemplates
    /// keys its colours by the same numbers, so renumbering a style here means moving its entry
    /// there.
    /// </summary>
    public static HairStyle Numbered(int number) => number switch
    {
        1 or 18 => SideTailed,
        2 => hair => hair.Loose(new Fall(1.215f, -0.05f), 1.235f).SweptFringe(),
        3 => hair => hair.Gathered().SoftFringe().Ponytail(1.1f).Ribbon(new(0, 1.575f, -0.185f), 0.105f),
        4 => hair => hair.Gathered().SweptFringe().Bunch(1, 1.12f).Bobble(new(0.178f, 1.535f, -0.03f), 0.032f).Slide(-42, 1.46f),
        5 => hair => hair.Gathered().SoftFringe()
            .OnBothSides((h, side) => h.Bunch(side, 1.13f).Bobble(new(side * 0.178f, 1.535f, -0.03f), 0.03f)),
        6 => hair => hair.Loose(new Fall(0.98f, -0.01f), 1.14f).PartedFringe().Slide(46, 1.45f),
        7 => hair => hair.Cropped(0.02f).TousledFringe().Cowlick().Slide(44, 1.455f),
        8 => hair => hair.Gathered(1.22f).BluntFringe().OnBothSides(SideBun),
        9 => hair => hair.Gathered().PartedFringe().Bun(new(0, 1.625f, -0.075f), 0.082f).Ribbon(new(0, 1.612f, 0.02f), 0.075f),
        10 => hair => hair.Loose(new Fall(1.06f, 0.05f), 1.17f).SoftFringe().Ribbon(new(0, 1.6f, -0.06f), 0.15f),
        11 => hair => hair.Gathered().SweptFringe().Plait(new(0, 1.34f, -0.175f), new(0, 0.92f, -0.15f), 0.05f)
            .Ribbon(new(0, 1.02f, -0.185f), 0.06f),
        12 => hair => hair.Gathered(1.28f).BluntFringe().OnBothSides(LowBunch),
        13 => hair => hair.Loose(new Fall(1.27f, -0.05f), 1.27f, tip: 0.7f, ragged: 0).BluntFringe()
            .Ribbon(new(0.135f, 1.54f, 0.085f), 0.075f, 45, -35),
        14 => hair => hair.Loose(new Fall(1.2f, 0.06f), 1.24f).SoftFringe().Cowlick().Slide(-44, 1.455f),
        15 or 20 => hair => hair.Loose(new Fall(0.93f), 1.2f, tip: 0.7f, ragged: 0).BluntFringe(),
        16 => hair => hair.Gathered(1.28f).PartedFringe().OnBothSides(FrontPlait),
        17 or 21 => hair => hair.Loose(new Fall(1.02f, 0.02f), 1.16f).TousledFringe().OnBothSides(TopBunch),
        19 => hair => hair.Gathered(1.17f).PartedFringe().Ponytail(0.92f).Cowlick().Bobble(new(0, 1.545f, -0.175f), 0.042f),
        22 => Officer,
        23 => Maid,
        24 => Unkempt,
        _ => hair => hair.Loose(new Fall(1.2f, 0.07f), 1.2f, ragged: 0.05f).TousledFringe()
            .Spike(85, 1.1f, 0.1f).Spike(-80, 1.2f, 0.1f).Spike(160, 0.25f, 0.11f),
    };

    /// <summary>
    /// The bow sits at x -0.15 and its bearing of -50 turns it to face out on that same side.
    /// </summary>
    private static Hairdresser SideTailed(Hairdresser hair) => hair.Loose(new Fall(1.16f, -0.03f), 1.2f).SoftFringe().Cowlick()
        .Ribbon(new(-0.15f, 1.525f, 0.085f), 0.07f, -50, 35);

    /// <summary>
    /// From afar the bead is left out and the bun stays, with fewer facets.
    /// </summary>
    private static void SideBun(Hairdresser hair, float side) =>
        hair.Bun(new(side * 0.165f, 1.56f, -0.03f), 0.072f).Bobble(new(side * 0.2f, 1.49f, 0.02f), 0.024f);

    /// <summary>
    /// Each point is x, y, z and radius, and the last radius of 0 closes the tip. Tail needs at
    /// least four points, because rounding the bend reads the fourth.
    /// </summary>
    private static void LowBunch(Hairdresser hair, float side) => hair
        .Tail(
            new(side * 0.15f, 1.33f, -0.08f, 0.025f), new(side * 0.205f, 1.3f, -0.09f, 0.04f), new(side * 0.245f, 1.25f, -0.095f, 0.052f),
            new(side * 0.26f, 1.19f, -0.095f, 0.036f), new(side * 0.245f, 1.135f, -0.09f, 0))
        .Bobble(new(side * 0.19f, 1.325f, -0.06f), 0.028f);

    /// <summary>
    /// The bead must lie on the plait: at height 1.075 it is about 0.76 of the way down, where the
    /// plait passes x 0.135 and z 0.086. Move one and the other has to follow.
    /// </summary>
    private static void FrontPlait(Hairdresser hair, float side) => hair
        .Plait(new(side * 0.165f, 1.34f, -0.035f), new(side * 0.125f, 0.99f, 0.125f), 0.038f)
        .Bobble(new(side * 0.135f, 1.075f, 0.088f), 0.029f);

    /// <summary>
    /// The far version drops the second of the five points, so the crest at 1.575 shows only up
    /// close.
    /// </summary>
    private static void TopBunch(Hairdresser hair, float side) => hair
        .Tail(
            new(side * 0.13f, 1.53f, -0.04f, 0.015f), new(side * 0.2f, 1.575f, -0.05f, 0.03f), new(side * 0.255f, 1.52f, -0.055f, 0.038f),
            new(side * 0.26f, 1.42f, -0.06f, 0.028f), new(side * 0.275f, 1.32f, -0.06f, 0))
        .Bobble(new(side * 0.165f, 1.55f, -0.02f), 0.026f);

    /// <summary>
    /// One thin strand over the crown at depth z. Tuft adds nothing from afar, where a balding head
    /// keeps just its horseshoe.
    /// </summary>
    private static Vector4[] CombOver(float z) =>
        [new(-0.16f, 1.45f, z, 0.008f), new(-0.1f, 1.548f, z, 0.009f), new(0, 1.578f, z, 0.009f), new(0.11f, 1.555f, z, 0)];
}
