/*
 * Describes the outline of a costume as plain values: sleeves, legwear, trims and an optional
 * skirt. Body passes a Cut to the shape classes, which look up their rings by its enum values and
 * ask Has about the trims. Being records, equal cuts compare equal, which lets Body find a mesh
 * already made for the same outline.
 */
namespace Brimola.Content.People;

/// <summary>
/// A new value also needs its rings in ArmShape.SleeveGirths, which is indexed without a fallback.
/// </summary>
internal enum Sleeves
{
    Long,
    Short,
    Fitted,
    Puffed,
    Wide,
}

/// <summary>
/// Each value needs its rings in LegShape.Girths. Leggings begin just above the knee, not at the
/// waist, so each cut that has them also has a skirt to cover the gap.
/// </summary>
internal enum Legwear
{
    Leggings,
    Trousers,
    Shorts,
    Wide,
}

/// <summary>The small pieces sewn on to a costume.</summary>
[Flags]
internal enum Trims
{
    /// <summary>
    /// Each trim has a bit of its own, so the next one would be 128.
    /// </summary>
    None = 0,
    Collar = 1,
    Bow = 2,
    Hood = 4,
    Scarf = 8,
    BeltKnot = 16,
    BackBow = 32,
    Boots = 64,
}

/// <summary>A skirt, or the tails of a coat: how far down it reaches and how wide it is there.</summary>
internal sealed record Skirt(float Hem, float Radius, bool Pleated = false)
{
    /// <summary>
    /// Leggings start 0.07 above the knee, so a hem here overlaps them by 0.06.
    /// </summary>
    private const float AtKnee = Proportions.KneeHeight + 0.01f;

    public static readonly Skirt School = new(AtKnee, 0.215f, Pleated: true);
    public static readonly Skirt Coat = new(AtKnee, 0.185f);
    public static readonly Skirt Straight = new(0.34f, 0.165f);
    public static readonly Skirt LongPleated = new(0.19f, 0.235f, Pleated: true);
    public static readonly Skirt Dress = new(0.17f, 0.27f);
    public static readonly Skirt Robe = new(0.12f, 0.175f);
}

/// <summary>The outline of a costume. Costumes of one cut share a mesh and differ in their paint.</summary>
internal sealed record Cut(Sleeves Sleeves, Legwear Legs, Trims Trims = Trims.None, Skirt? Skirt = null)
{
    public static readonly Cut SummerUniform = new(Sleeves.Short, Legwear.Leggings, Trims.Bow, Skirt.School);
    public static readonly Cut Uniform = new(Sleeves.Long, Legwear.Leggings, Trims.Bow, Skirt.School);
    public static readonly Cut LongUniform = new(Sleeves.Long, Legwear.Leggings, Trims.Bow, Skirt.LongPleated);
    public static readonly Cut SkirtSuit = new(Sleeves.Long, Legwear.Leggings, Trims.Collar, Skirt.Straight);
    public static readonly Cut Swimwear = new(Sleeves.Fitted, Legwear.Shorts, Trims.Collar);
    public static readonly Cut Suit = new(Sleeves.Long, Legwear.Trousers, Trims.Collar);
    public static readonly Cut ShirtSleeves = new(Sleeves.Short, Legwear.Trousers, Trims.Collar);
    public static readonly Cut GymWear = new(Sleeves.Short, Legwear.Shorts);
    public static readonly Cut Pyjamas = new(Sleeves.Wide, Legwear.Wide, Trims.Collar);
    public static readonly Cut Coat = new(Sleeves.Long, Legwear.Leggings, Trims.Scarf | Trims.Boots, Skirt.Coat);
    public static readonly Cut Karate = new(Sleeves.Wide, Legwear.Wide, Trims.BeltKnot);
    public static readonly Cut Hoodie = new(Sleeves.Long, Legwear.Trousers, Trims.Hood);
    public static readonly Cut ApronDress = new(Sleeves.Puffed, Legwear.Leggings, Trims.Bow | Trims.BackBow, Skirt.Dress);
    public static readonly Cut Robe = new(Sleeves.Wide, Legwear.Leggings, Trims.BackBow, Skirt.Robe);
    public static readonly Cut Guard = new(Sleeves.Long, Legwear.Trousers, Trims.Collar | Trims.Boots);

    /// <summary>
    /// Meant for one trim at a time: a combination is true if any part of it is present, and None
    /// is false. For Coat, 8 | 64 masked with Boots leaves 64, so it is true.
    /// </summary>
    public bool Has(Trims trim) => (Trims & trim) != 0;
}
