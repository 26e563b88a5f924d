namespace Brimola.Game;

/// <summary>The words in a goal's name that tell an actor what to do on arriving there.</summary>
public static class GoalKind
{
    public const string Chair = "Chair";
    public const string ApartmentChair = "chair";
    public const string Sofa = "sofa";
    public const string Bed = "bed";
    public const string ShopSeat = "shop";
    public const string Lectern = "Teacher";
    public const string Washroom = "Toilet03";
}
