/*
 * Holds object names in their exact spelling, where case matters: "chair" is the folding chair,
 * code 101 among the weapons, while "Chair" is the seat, code 202 among the props.
 */
namespace Brimola.Game;

/// <summary>The names of the things that several rules treat specially.</summary>
public static class ItemNames
{
    public const string Bag = "bag";
    public const string Board = "Ski";
    public const string Cart = "cart";
    public const string FoldingChair = "chair";
    public const string FoxMask = "FoxMask";
    public const string Medicine = "medicine";
    public const string Seat = "Chair";
    public const string Shield = "shield";
    public const string ShopItem = "item";
    public const string Syringe = "syringe";
}
