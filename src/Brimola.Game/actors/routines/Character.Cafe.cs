namespace Brimola.Game;

public sealed partial class Character
{
    public CafeStep cafeState;

    /// <summary>The food that the guest has ordered.</summary>
    public string cafeOrder = "";

    /// <summary>The maid who serves this guest.</summary>
    public int cafeTargeted;
}
