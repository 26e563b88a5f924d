namespace Brimola.Engine;

/// <summary>A test of one animator parameter. A transition is taken when all of its conditions hold.</summary>
/// <param name="Least">The lowest value that passes.</param>
/// <param name="Most">The highest value that passes.</param>
public readonly record struct Condition(string Parameter, float Least, float Most)
{
    /// <summary>A bool is true, or a trigger is latched. Taking the transition clears the trigger.</summary>
    public static Condition On(string parameter) => Is(parameter, 1);

    public static Condition Off(string parameter) => Is(parameter, 0);

    public static Condition Is(string parameter, int value) => new(parameter, value, value);

    public static Condition Above(string parameter, float value) => new(parameter, float.BitIncrement(value), float.PositiveInfinity);

    public static Condition Below(string parameter, float value) => new(parameter, float.NegativeInfinity, float.BitDecrement(value));
}
