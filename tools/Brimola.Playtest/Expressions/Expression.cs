/*
 * Splits the reading of an expression from its evaluation. Parse turns the text into a root and a
 * list of steps, and Evaluate and Assign both send the root's place through those steps with
 * Visit, differing only in what they do at the last place. Class names are resolved while parsing,
 * but scene objects, members and arguments are looked up anew on each evaluation, so a kept
 * expression follows the running game.
 */
using System.Text.Json.Nodes;

namespace Brimola.Playtest.Expressions;

/// <summary>A JSON value, or a chain of members, indexes and calls. Parsed once and evaluated as often as needed.</summary>
public sealed class Expression
{
    readonly Func<Place> root;

    /// <summary>Each step leads from one place to the next; null stands for "[*]".</summary>
    readonly List<Func<Place, Place>?> steps = [];

    Expression(Func<Place> root) => this.root = root;

    /// <summary>
    /// Each step overwrites this, so only the last one counts: "A.B()" gives true, while "A.B().C"
    /// and "A.B[0]" give false.
    /// </summary>
    public bool EndsInCall { get; private set; }

    public static Expression Parse(LineReader line)
    {
        // A literal returns before the loop, so no member or index can follow it.
        if (line.AtJson())
        {
            JsonNode? literal = line.Json();
            return new Expression(() => Place.Of(literal));
        }

        var expression = new Expression(ParseRoot(line));
        while (true)
        {
            if (line.TakeAdjacent('.'))
                expression.steps.Add(ParseMember(line));
            else if (line.TakeAdjacent('['))
                expression.steps.Add(ParseIndex(line));
            else
                return expression;

            expression.EndsInCall = line.Previous == ')';
        }
    }

    /// <summary>
    /// A class name that no step has consumed stands for its first live instance, and
    /// AbsentException is thrown when there is none.
    /// </summary>
    public object? Evaluate() =>
        Visit(root(), 0, place => place.Get() is ClassName name ? SceneObjects.FirstInstance(name.Type) : place.Get());

    public JsonNode? EvaluateToJson() => JsonValues.From(Evaluate());

    /// <summary>
    /// After "[*]" the closing action runs once per element, so one assignment can write to a whole
    /// list.
    /// </summary>
    public void Assign(object? value) => Visit(root(), 0, place =>
    {
        if (place.Set == null)
            throw new ScriptException("that cannot be assigned");

        place.Set(JsonValues.Convert(value, place.Type));
        return null;
    });

    static Func<Place> ParseRoot(LineReader line)
    {
        if (line.Take('@'))
        {
            // The search runs whenever the place is read. A missing object is therefore plain
            // null, and becomes an error only once a member is taken from it.
            string path = line.Peek() == '"' ? line.Text("a path") : throw new ScriptException("expected a quoted path after '@'");
            return () => new Place(typeof(Node), () => SceneObjects.Find(path));
        }

        // Tested before the class lookup, so "scene" is never taken for a class.
        string name = line.Name();
        if (name == "scene")
            return () => Place.Of(Scenes.Active.Name);

        // An unknown class fails here, while the line is parsed, and not on first use.
        var className = new ClassName(GameTypes.Named(name) ?? throw new ScriptException($"there is no class '{name}'"));
        return () => Place.Of(className);
    }

    static Func<Place, Place> ParseMember(LineReader line)
    {
        string name = line.Name();
        if (!line.TakeAdjacent('('))
            return owner => Members.Find(owner, name);

        List<Expression> arguments = ParseList(line, ')');
        return owner => Place.Of(Methods.Call(owner, name, EvaluateAll(arguments)));
    }

    static Func<Place, Place>? ParseIndex(LineReader line)
    {
        if (line.Take('*'))
        {
            line.Expect(']');
            return null;
        }

        List<Expression> indexes = ParseList(line, ']');
        return owner => Members.Element(owner, EvaluateAll(indexes));
    }

    /// <summary>
    /// The caller has already taken the opening bracket. Items are full expressions, so calls and
    /// indexes can nest.
    /// </summary>
    static List<Expression> ParseList(LineReader line, char closing)
    {
        List<Expression> items = [];
        while (!line.Take(closing))
        {
            if (items.Count > 0)
                line.Expect(',');
            items.Add(Parse(line));
        }

        return items;
    }

    static object?[] EvaluateAll(List<Expression> items) => [.. items.Select(item => item.Evaluate())];

    object? Visit(Place place, int firstStep, Func<Place, object?> atEnd)
    {
        for (int i = firstStep; i < steps.Count; i++)
        {
            // ToList forces the visits to happen now. Left lazy, Assign would discard the sequence
            // and write nothing. A second "[*]" further along yields a list of lists.
            if (steps[i] is not { } step)
                return Members.Elements(place).Select(element => VisitElement(element, i + 1, atEnd)).ToList();

            place = step(place);
        }

        return atEnd(place);
    }

    /// <summary>An empty slot of a list maps to null instead of failing the whole expression.</summary>
    object? VisitElement(Place element, int firstStep, Func<Place, object?> atEnd)
    {
        try
        {
            return Visit(element, firstStep, atEnd);
        }
        catch (AbsentException)
        {
            return null;
        }
    }
}
