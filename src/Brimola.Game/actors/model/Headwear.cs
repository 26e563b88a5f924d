namespace Brimola.Game;

/// <summary>Something worn on the head, and its pose there on a girl of standard height.</summary>
/// <param name="BoyScale">Boys wear hats a size larger.</param>
/// <param name="BoyRise">How much higher a boy wears it.</param>
public sealed record Headwear(string Name, AttachPose Pose, float BoyScale = 1, float BoyRise = 0)
{
    public static readonly Headwear PoliceCap = new("PoliceCap", new(new(0, -1.946f, 0)), 1.1f, -0.198f);
    // Our helmet's pivot lies 1.37 m below it, so the boy's size 1.05 lifts it 8 cm; with a rise of 0.006 its rim would sit
    // 9 cm higher on a boy than on a girl, perched on his hair.
    public static readonly Headwear Helmet = new("Soldier_helmet", new(new(0, -1.37f, 0.05f)), 1.05f, -0.07f);
    public static readonly Headwear Headphone = new("Headphone", new(new(0, 0.215f, 0)), BoyRise: 0.015f);
    public static readonly Headwear Hairband = new("Hairband", Looks.Hairband, BoyRise: 0.015f);

    // Cat ears also lie about and are carried, so their pivot is in their own middle.
    public static readonly Headwear CatEars = new("Neko01", new(new(0, 0.3f, 0)), BoyRise: 0.015f);
    public static readonly Headwear WhiteCatEars = CatEars with { Name = "Neko02" };

    /// <summary>The hats that the top menu steps through.</summary>
    public static readonly Headwear[] Hats =
    [
        new("ArmyHat", new(new(0.001f, 0.0708f, 0.013f), new(-92.6f, 5.824f, -5.92f)), 1.1f, 0.004f),
        new("CapHat", new(new(0.0051f, 0.0961f, 0.0152f), new(-92.9f, 3.45f, -3.42f)), 1.1f, 0.005f),
        new("CowboyHat", new(new(0, 0.092f, 0.0161f), new(-90, 0, 0)), 1.1f, 0.017f),
        new("EarFlapsHat", new(new(0, 0.0984f, 0.0136f), new(-90, 0, 0)), 1.1f, 0.005f),
        new("WinterHat", new(new(0, 0.107f, 0.0159f), new(-90, 0, 0)), 1.1f, 0.005f),
    ];

    static readonly Headwear[] All = [PoliceCap, Helmet, Headphone, Hairband, CatEars, WhiteCatEars, .. Hats];

    public static Headwear? Named(string name) => Array.Find(All, headwear => headwear.Name == name);
}
