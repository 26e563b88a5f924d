/*
 * Carries values between the game and the JSON that scripts read and write. From descends through
 * lists, maps and public members, with List and Map raising the depth by one for each level.
 * Convert goes the other way: a value that already fits passes through, and anything else is first
 * put through From and then read as the wanted type. The two directions must agree on each form,
 * such as the path that stands for a scene object.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brimola.Playtest.Expressions;

/// <summary>Turns the game's values into JSON and back. Vectors are arrays, enumerations numbers and scene objects paths.</summary>
public static class JsonValues
{
    /// <summary>Keeps objects that refer to each other from printing without end.</summary>
    const int MaxDepth = 4;

    /// <summary>
    /// Fields have to be included because many plain structs expose nothing else. The relaxed
    /// encoder leaves accented letters readable in printed text.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public static string Print(JsonNode? json) => json?.ToJsonString(Options) ?? "null";

    /// <summary>
    /// The order of cases matters. A string is also enumerable, an enumeration also formattable and
    /// a dictionary also enumerable, so each must meet its own case first. Nodes are cloned because
    /// a JsonNode can have only one parent. Infinite numbers and NaN become text, as JSON has no
    /// number for them. Entities come before the depth test and print as paths at every level, so
    /// their members are not walked.
    /// </summary>
    public static JsonNode? From(object? value, int depth = 0) => value switch
    {
        _ when SceneObjects.IsAbsent(value) || value == Methods.NoResult => null,
        JsonNode json => json.DeepClone(),
        Entity entity => SceneObjects.PathOf(entity),
        string or char => value.ToString(),
        bool flag => flag,
        float number => float.IsFinite(number) ? JsonNode.Parse(number.ToText()) : number.ToText(),
        double number when !double.IsFinite(number) => number.ToString(CultureInfo.InvariantCulture),
        Enum choice => JsonNode.Parse(choice.ToString("D")),
        IFormattable number when value is decimal || value.GetType().IsPrimitive =>
            JsonNode.Parse(number.ToString(null, CultureInfo.InvariantCulture)),
        Vector2 vector => List(new[] { vector.X, vector.Y }, depth),
        Vector3 vector => List(new[] { vector.X, vector.Y, vector.Z }, depth),
        _ when depth >= MaxDepth || value is Delegate or Type or DateTime => value.ToString(),
        IDictionary map => Map(map.Keys.Cast<object>().Select(key => (key.ToString()!, map[key])), depth),
        IEnumerable items => List(items, depth),
        _ => Map(PublicValues(value), depth),
    };

    /// <summary>Makes a JSON value, or the result of an expression, into a value of the given type.</summary>
    public static object? Convert(object? value, Type type)
    {
        // A JsonNode is kept from this shortcut even where the type would accept it, so that
        // script literals are turned into ordinary values.
        if (value is not JsonNode && (type.IsInstanceOfType(value) || (value == null && !type.IsValueType)))
            return value;
        // Lets a component be given where its node or a sibling component is wanted.
        if (value is Entity entity && type.IsAssignableTo(typeof(Entity)))
            return SceneObjects.As(entity, type);

        JsonNode? json = From(value);
        // Unwrapping lets "[1, 2]" reach the Vector2 case for a nullable vector. Null keeps the
        // nullable type, which can hold it; for a plain int it ends in the ScriptException below.
        type = Nullable.GetUnderlyingType(type) is { } inner && json != null ? inner : type;
        try
        {
            // An enumeration given as a number skips the name case and is read by the serializer,
            // as are arrays whose length fits no vector.
            return json switch
            {
                JsonValue path when type.IsAssignableTo(typeof(Entity)) =>
                    SceneObjects.As(SceneObjects.Require(path.GetValue<string>()), type),
                JsonValue name when type.IsEnum && name.TryGetValue(out string? text) => Enum.Parse(type, text, ignoreCase: true),
                JsonArray { Count: 2 } xy when type == typeof(Vector2) => new Vector2(xy.Deserialize<float[]>()),
                JsonArray { Count: 3 } xyz when type == typeof(Vector3) => new Vector3(xyz.Deserialize<float[]>()),
                _ => json.Deserialize(type, Options),
            };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or NotSupportedException or ArgumentException)
        {
            throw new ScriptException($"{Print(json)} is no {type.Name}");
        }
    }

    static JsonArray List(IEnumerable items, int depth) => [.. items.Cast<object?>().Select(item => From(item, depth + 1))];

    static JsonObject Map(IEnumerable<(string Key, object? Value)> entries, int depth) =>
        new(entries.Select(entry => KeyValuePair.Create(entry.Key, From(entry.Value, depth + 1))));

    /// <summary>An object's public fields or, when it has none, its public properties.</summary>
    static IEnumerable<(string, object?)> PublicValues(object value)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        FieldInfo[] fields = value.GetType().GetFields(Public);
        if (fields.Length > 0)
            return fields.Select(field => (field.Name, field.GetValue(value)));

        // Indexers need arguments, and a by-ref-like value such as a span cannot be boxed, so
        // neither could be read here.
        return value.GetType().GetProperties(Public)
            .Where(property => property.CanRead && property.GetIndexParameters().Length == 0 && !property.PropertyType.IsByRefLike)
            .Select(property => (property.Name, property.GetValue(value)));
    }
}
