/*
 * Judges one condition of a script. The constructor takes the left expression, the operator and
 * the right expression from the line in that order, and FindFailure evaluates both sides anew on
 * each call, so one check can be asked repeatedly. Both sides become JSON before an entry of the
 * operator table compares them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brimola.Playtest.Expressions;

/// <summary>"EXPR OP VALUE", judged on the values as they would be printed.</summary>
public sealed class Check
{
    static readonly Dictionary<string, Func<JsonNode?, JsonNode?, bool>> Operators = new()
    {
        ["=="] = JsonNode.DeepEquals,
        ["!="] = (left, right) => !JsonNode.DeepEquals(left, right),
        ["<"] = (left, right) => Number(left) < Number(right),
        ["<="] = (left, right) => Number(left) <= Number(right),
        [">"] = (left, right) => Number(left) > Number(right),
        [">="] = (left, right) => Number(left) >= Number(right),
        ["contains"] = Contains,
    };

    readonly Expression left;
    readonly Func<JsonNode?, JsonNode?, bool> compare;
    readonly Expression right;

    public Check(LineReader line)
    {
        left = Expression.Parse(line);
        string symbol = line.Operator();
        compare = Operators.GetValueOrDefault(symbol)
            ?? throw new ScriptException($"'{symbol}' is not one of {string.Join(' ', Operators.Keys)}");
        right = Expression.Parse(line);
    }

    /// <summary>Null when the check holds; otherwise what was found instead.</summary>
    public string? FindFailure()
    {
        try
        {
            object? value = left.Evaluate();
            // Enumerations become numbers, so a member with value 2 would never equal its quoted
            // name. The name is therefore converted to the enumeration and back, which makes it 2
            // as well.
            JsonNode? found = JsonValues.From(value), wanted = right.EvaluateToJson();
            // An enumeration's value may be given by its name.
            if (value is Enum && wanted?.GetValueKind() == JsonValueKind.String)
                wanted = JsonValues.From(JsonValues.Convert(wanted, value.GetType()));
            return compare(found, wanted) ? null : $"it is {JsonValues.Print(found)}";
        }
        catch (AbsentException absent)
        {
            // A missing object counts as a failed check with its own message, not as an error.
            return absent.Message;
        }
    }

    /// <summary>
    /// The exception ends up as FindFailure's result, so ordering null or a text against a number
    /// fails under every ordering operator.
    /// </summary>
    static double Number(JsonNode? json) => json?.GetValueKind() == JsonValueKind.Number
        ? json.Deserialize<double>()
        : throw new AbsentException($"{JsonValues.Print(json)} is not a number");

    /// <summary>
    /// Lists need an equal element, objects a key of that name, and other values are searched as
    /// text, so 1280 contains 28.
    /// </summary>
    static bool Contains(JsonNode? whole, JsonNode? part) => whole switch
    {
        null => false,
        JsonArray items => items.Any(item => JsonNode.DeepEquals(item, part)),
        JsonObject map => map.ContainsKey(part?.ToString() ?? ""),
        _ => part != null && whole.ToString().Contains(part.ToString(), StringComparison.Ordinal),
    };
}
