/*
 * Numbers the title menu's buttons, the keys of Main.TopActions. The values follow no order:
 * PreviousHat is 95 and NextHat 19, so neither can be computed from the other.
 */
namespace Brimola.Game;

/// <summary>The buttons of <see cref="Panel.TopMenu"/>.</summary>
public enum TopButton
{
    Start = 1,
    StartWithoutZombies = 12,
    Load1 = 2,
    Load2 = 16,
    PreviousCostume = 4,
    NextCostume = 15,
    PreviousHair = 6,
    NextHair = 7,
    PreviousHairColor = 96,
    NextHairColor = 5,
    PreviousEyeColor = 97,
    NextEyeColor = 8,
    PreviousGlasses = 98,
    NextGlasses = 9,
    PreviousHat = 95,
    NextHat = 19,
    TurnRight = 13,
    TurnLeft = 14,
    PreviousBody = 99,
    NextBody = 18,
    NextOfAllBodies = 21,
}
