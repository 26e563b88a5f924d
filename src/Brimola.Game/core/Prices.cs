namespace Brimola.Game;

/// <summary>Yen.</summary>
public static class Prices
{
    public const int ShopFood = 120;
    public const int CafeMeal = 150;
}
