/*
 * Fixes prices as whole yen, with a dollar counted as 100.
 */
namespace Brimola.Game;

/// <summary>Yen.</summary>
public static class Prices
{
    public const int YenPerDollar = 100;

    public const int ShopFood = 120;
    public const int CafeDish = 120;
    public const int Magazine = 500;
    public const int CafeMeal = 150;
}
