namespace Brimola.Content.Props;

/// <summary>Everything that is carried, shot or seen for a moment.</summary>
public static class PropsContent
{
    /// <summary>All that the player can pick up, but for the school bag and the big fish.</summary>
    internal static readonly Prop[] Carriable =
    [
        .. Drinks.All, .. Foods.All, Medicines.Bottle, Medicines.Needle, .. HandWeapons.All,
        .. Guns.All, .. Explosives.All, .. Gear.All, Snowboard.Prop, Trolley.Prop,
    ];

    internal static Prop Named(string name) => Carriable.First(prop => prop.Name == name);

    public static void Register()
    {
        foreach (Prop prop in Carriable)
            prop.Register();
        BigFish.Register();
        Umbrellas.Register();
        Shots.Register();
        Bursts.Register();
        Puddle.Register();
    }
}
