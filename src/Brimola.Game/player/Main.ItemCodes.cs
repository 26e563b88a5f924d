using System.Collections.Frozen;

namespace Brimola.Game;

// The object names behind the item codes.
public sealed partial class Main
{
    public static readonly string[] foods =
    [
        "Cola", "water_bottle", "Cake", "Donuts", "Hambuger", "HamEgg", "IceCream", "Milk", "Waffle", "conserv", "fish", "Cauldron",
        "Pumpkin", "medicine", "bag",
    ];

    public static readonly string[] weapons =
    [
        "Sword", "chair", "Knife", "Axe", "Bat", "tacticKnife", "katana", "M4_Rifle", "Pistol", "Broom", "Rock", "Neko01", "Neko02",
        "lowball", "Lighter", "Mine", "BigMine", "TimeBomb", "BigTimeBomb", "RocketLauncher", "trashbox", "syringe", "FoxMask", "shield",
        "cart", "notepc",
    ];

    public static readonly string[] items = ["vaulting horse", "item", "Chair"];

    public static readonly string[] hats = ["ArmyHat", "CapHat", "CowboyHat", "EarFlapsHat", "WinterHat"];

    static readonly FrozenDictionary<string, ItemCode> Catalogue = CatalogueOf(foods, weapons, items);

    public static ItemCode getItemNo(string name) => Catalogue.GetValueOrDefault(name, ItemCode.None);

    /// <summary>
    /// The code of each name in a catalogue of three lists, for a lookup that does not grow with them: a name that stands
    /// in more than one has the code of its first place, foods before weapons before props.
    /// </summary>
    public static FrozenDictionary<string, ItemCode> CatalogueOf(string[] foodNames, string[] weaponNames, string[] propNames)
    {
        var codes = new Dictionary<string, ItemCode>();
        void Add(string[] names, ItemCode first)
        {
            for (int index = 0; index < names.Length; index++)
                codes.TryAdd(names[index], first + index);
        }
        Add(foodNames, ItemCode.Cola);
        Add(weaponNames, ItemCode.Sword);
        Add(propNames, ItemCode.VaultingHorse);
        return codes.ToFrozenDictionary(StringComparer.Ordinal);
    }
}
