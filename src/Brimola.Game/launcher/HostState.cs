namespace Brimola.Game.Launcher;

/// <summary>What the game tells the publisher's host that the player is looking at.</summary>
public enum HostState
{
    Menu = 1,
    Level = 2,
    Result = 3,
    Settings = 4,
    PopUp = 5,

    /// <summary>Also the helicopter offer.</summary>
    SchoolStart = 6,
    WeaponOffer = 7,
    GiftOffer = 8,
    JeepOffer = 9,
}
