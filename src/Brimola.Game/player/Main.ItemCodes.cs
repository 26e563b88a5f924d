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

    public static ItemCode getItemNo(string name) => CodeIn(foods, weapons, items, name);

    /// <summary>The code of an object's name in a catalogue of three lists.</summary>
    public static ItemCode CodeIn(string[] foodNames, string[] weaponNames, string[] propNames, string name)
    {
        ItemCode? In(string[] names, ItemCode first) => Array.IndexOf(names, name) is var index and >= 0 ? first + index : null;
        return In(foodNames, ItemCode.Cola) ?? In(weaponNames, ItemCode.Sword) ?? In(propNames, ItemCode.VaultingHorse) ?? ItemCode.None;
    }
}
