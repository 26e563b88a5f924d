namespace Brimola.Game;

/// <summary>What is carried: foods from 0, weapons and tools from 100, props from 200. See <see cref="Main.getItemNo"/>.</summary>
public enum ItemCode
{
    None = -1,

    Cola = 0, WaterBottle, Cake, Donuts, Hamburger, HamEgg, IceCream, Milk, Waffle, Conserve, Fish, Cauldron, Pumpkin, Medicine,

    /// <summary>The bag that a student starts with. The pick-up sensor gives this code to the tuna.</summary>
    Bag,
    Tuna = Bag,
    Shark,

    Sword = 100, FoldingChair, Knife, Axe, Bat, TacticalKnife, Katana, Rifle, Pistol, Broom, Rock, CatEars, CatEars2, BowlingBall,
    Lighter, Mine, BigMine, TimeBomb, BigTimeBomb, RocketLauncher, TrashBox, Syringe, FoxMask, Shield, Cart, Laptop,
    Uzi, AssaultRifle, Shotgun, Revolver, FlameGun,

    VaultingHorse = 200, ShopItem, Seat, Board, FoundBag,
}
