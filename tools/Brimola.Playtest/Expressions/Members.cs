/*
 * Resolves the members and indexes of an expression against live objects. Each result is a Place
 * that carries its own way to read and, where allowed, to write, and the next step starts from
 * that place. Find handles names, Element and Elements handle indexes, and Named also supplies
 * Methods with its overloads. A missing object or element raises AbsentException, while a name or
 * index that cannot apply raises ScriptException.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Code = System.Linq.Expressions.Expression;

namespace Brimola.Playtest.Expressions;

/// <summary>Reaches fields, properties and elements by reflection, private ones included.</summary>
public static class Members
{
    /// <summary>
    /// DeclaredOnly belongs with the walk in Named: each level lists just its own members, so
    /// nothing inherited appears twice. The walk is needed because reflection on a derived class
    /// does not show the private members of its bases.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The object behind a place, which must be there.</summary>
    public static object Owner(Place place, string wanted)
    {
        // A destroyed entity counts as nothing, although the reference to it is not null.
        object? owner = place.Get();
        return SceneObjects.IsAbsent(owner) ? throw new AbsentException($"there is nothing to take '{wanted}' from") : owner;
    }

    /// <summary>Every member of that name, those of the most derived class first.</summary>
    public static IEnumerable<MemberInfo> Named(Type type, string name, BindingFlags extra = default)
    {
        for (Type? level = type; level != null; level = level.BaseType)
        {
            foreach (MemberInfo member in level.GetMember(name, Declared | extra))
                yield return member;
        }
    }

    public static Place Find(Place place, string name)
    {
        object owner = Owner(place, name);
        // Statics are bound without an owner. An instance member, or a name that is no variable,
        // is looked for on the first live instance instead.
        if (owner is ClassName { Type: var type })
        {
            if (Variable(type, name) is { } member && IsStatic(member))
                return Bind(member, null, place);
            // The runtime marks a static class as both abstract and sealed. It can have no
            // instance, so the search ends here.
            if (type.IsAbstract && type.IsSealed)
                throw new ScriptException($"{type.Name} has no member '{name}'");

            return Find(Place.Of(SceneObjects.FirstInstance(type)), name);
        }

        // Gives arrays and lists both names. An array implements Count only explicitly, so looking
        // it up by name would fail.
        if (owner is ICollection collection && name is ("Count" or "Length"))
            return Place.Of(collection.Count);

        // The engine's private fields come last: "active" or "text" must go through the property that keeps the scene in step.
        MemberInfo? exact = Variable(owner.GetType(), name);
        // Tries the exact member, then what scene objects offer, then the name in any case. An
        // engine field set aside in the first try can still be reached by the last.
        return Bind(IsEngineDetail(exact) ? null : exact, owner, place)
            ?? SceneObjects.Offered(owner, name)
            ?? Bind(Variable(owner.GetType(), name, BindingFlags.IgnoreCase), owner, place)
            ?? throw new ScriptException($"{owner.GetType().Name} has no member '{name}'");
    }

    public static Place Element(Place place, object?[] indexes)
    {
        object owner = Owner(place, "an element");
        if (owner is Array array)
            return ArrayElement(array, [.. indexes.Select(index => (int)JsonValues.Convert(index, typeof(int))!)]);

        // Takes the first indexer whose parameters the indexes convert to, beginning with the most
        // derived class.
        foreach (PropertyInfo indexer in Named(owner.GetType(), "Item").OfType<PropertyInfo>())
        {
            if (!Methods.TryConvertArguments(indexes, indexer.GetIndexParameters(), out object?[] keys))
                continue;
            // Checked beforehand because an exception thrown inside a reflected call arrives
            // wrapped, whereas AbsentException lets "[*]" turn the element into null.
            if (IsOutside(owner, keys[0]))
                throw new AbsentException($"there is no element {keys[0]}");

            return new Place(
                indexer.PropertyType,
                () => indexer.GetValue(owner, keys),
                indexer.CanWrite ? value => indexer.SetValue(owner, value, keys) : null);
        }

        throw new ScriptException("that cannot be indexed that way");
    }

    /// <summary>
    /// Lists go through Element, so their elements can be assigned. Other sequences, including
    /// arrays of several dimensions, are copied first and their elements are read-only.
    /// </summary>
    public static IEnumerable<Place> Elements(Place place) => Owner(place, "[*]") switch
    {
        IList list and not Array { Rank: > 1 } => Enumerable.Range(0, list.Count).Select(index => Element(Place.Of(list), [index])),
        IEnumerable items => items.Cast<object?>().Select(Place.Of).ToList(),
        var other => throw new ScriptException($"{other.GetType().Name} is not a list"),
    };

    /// <summary>
    /// The field's declared type must match exactly; a static declared as a base class or interface
    /// is passed over.
    /// </summary>
    public static IEnumerable<object?> StaticValues(Type type, Type ofType) =>
        type.GetFields(Declared & ~BindingFlags.Instance).Where(field => field.FieldType == ofType).Select(field => field.GetValue(null));

    /// <summary>
    /// Other kinds of owner are not tested here, so their own indexer decides what a bad key does.
    /// </summary>
    static bool IsOutside(object owner, object? key) => owner switch
    {
        IList list when key is int index => index < 0 || index >= list.Count,
        IDictionary map => key == null || !map.Contains(key),
        _ => false,
    };

    static Place ArrayElement(Array array, int[] indexes)
    {
        // The count is compared first, since GetLength would throw for an axis the array lacks.
        if (indexes.Length != array.Rank || indexes.Where((index, axis) => index < 0 || index >= array.GetLength(axis)).Any())
            throw new AbsentException($"there is no element {string.Join(',', indexes)}");

        return new Place(array.GetType().GetElementType()!, () => array.GetValue(indexes), value => array.SetValue(value, indexes));
    }

    /// <summary>
    /// The sort is stable and puts false before true, so engine details move to the end while
    /// derived classes otherwise stay ahead of their bases.
    /// </summary>
    static MemberInfo? Variable(Type type, string name, BindingFlags extra = default) =>
        Named(type, name, extra).OrderBy(IsEngineDetail).FirstOrDefault(member => member is FieldInfo or PropertyInfo);

    /// <summary>
    /// Protected and internal fields count as well, but properties never do.
    /// </summary>
    static bool IsEngineDetail(MemberInfo? member) => member is FieldInfo { IsPublic: false } && member.Module == typeof(Node).Module;

    static bool IsStatic(MemberInfo member) => member is FieldInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true };

    /// <summary>
    /// Span and ReadOnlySpan are recognised by being by-ref-like and having a ToArray without
    /// parameters.
    /// </summary>
    static bool IsSpan(Type type) => type.IsByRefLike && type.GetMethod("ToArray", Type.EmptyTypes) != null;

    /// <summary>Reflection cannot hand out a span, so compiled code copies it into an array.</summary>
    static object CopySpan(PropertyInfo property, object? owner) =>
        Code.Lambda<Func<object>>(Code.Call(Code.Property(owner == null ? null : Code.Constant(owner), property), "ToArray", null))
            .Compile()();

    [return: NotNullIfNotNull(nameof(member))]
    static Place? Bind(MemberInfo? member, object? owner, Place ownerPlace)
    {
        // Constants and static readonly fields get no setter, as reflection refuses to write them.
        // A span is copied once, when the place is made, and stays read-only.
        Place? place = member switch
        {
            FieldInfo field => new(
                field.FieldType,
                () => field.GetValue(owner),
                field is { IsLiteral: true } or { IsStatic: true, IsInitOnly: true } ? null : value => field.SetValue(owner, value)),
            PropertyInfo property when IsSpan(property.PropertyType) => Place.Of(CopySpan(property, owner)),
            PropertyInfo property => new(
                property.PropertyType,
                () => property.GetValue(owner),
                property.CanWrite ? value => property.SetValue(owner, value) : null),
            _ => null,
        };
        // Setting position.X to 3 changes X in a boxed copy of the vector, then passes that box to
        // the position's own setter. Structs within structs repeat this outwards. If the owner has
        // no setter, the member loses its own, since the change would be lost.
        if (place?.Set == null || owner is not ValueType)
            return place;

        // A struct was copied on the way here, so a change to its member has to be written back.
        return place with { Set = ownerPlace.Set == null ? null : place.Set + (_ => ownerPlace.Set(owner)) };
    }
}
