/*
 * Names the indexes of Main.points, so the numbers must keep to that array's order: renumbering
 * one side alone would make a name stand for another place.
 */
namespace Brimola.Game;

/// <summary>What each entry of <see cref="Main.points"/> is.</summary>
public enum MapPoint
{
    TownShopSeat = 0,
    TownShopCounter = 1,
    PlayerSofa = 2,
    PlayerBed = 3,
    PlayerSeat = 4,
    PlayerFootBath = 5,
    FirstBed = 6,
    FirstSofa = 7,
    PublicFootBath = 8,
    FirstHome = 9,
    Spare = 10,
    SecondHome = 11,
    SecondSofa = 12,
    SecondBed = 13,
    ThirdBed = 14,
    ThirdSofa = 15,
    ThirdHome = 16,
    InfirmarySeat = 17,
    InfirmaryBed = 18,
    PlayerToilet = 19,
    Park = 20,
    Square = 21,
    Furnace = 22,
    PoliceBox = 23,
}
