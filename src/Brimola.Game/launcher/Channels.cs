namespace Brimola.Game.Launcher;

/// <summary>The distribution channels that rules depend on.</summary>
public static class Channels
{
    /// <summary>What test mode answers.</summary>
    public const string None = "none";

    public const string Standard = "standard";
    public const string Overseas = "overseas";
    public const string StoreA = "storeA";
    public const string StoreB = "storeB";
    public const string StoreC = "storeC";
    public const string StoreCEducation = "storeCedu";
}
