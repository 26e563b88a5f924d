using System.Diagnostics.CodeAnalysis;

namespace Brimola.Playtest.Expressions;

/// <summary>How expressions find nodes and components, and the members that every one of them offers.</summary>
public static class SceneObjects
{
    /// <summary>Searching visits every component, which `until` must not pay for in each frame.</summary>
    static readonly Dictionary<Type, Component?> LastFound = [];

    public static bool IsAbsent([NotNullWhen(false)] object? value) => value is null or Entity { IsDestroyed: true };

    /// <summary>The object at a path; of several, one that is active.</summary>
    public static Node? Find(string path) => Node.Find(path) ?? Node.FindEvenInactive(path);

    public static Node Require(string path) => Find(path) ?? throw new AbsentException($"there is no object {path}");

    /// <summary>The node of a node or component, or that node's component of the wanted class.</summary>
    public static Entity As(Entity entity, Type type) => type.IsInstanceOfType(entity) ? entity
        : type == typeof(Node) ? NodeOf(entity)
        : Array.Find(NodeOf(entity).Components.ToArray(), type.IsInstanceOfType)
            ?? throw new AbsentException($"{entity} has no {type.Name}");

    public static string PathOf(Entity entity) => NodeOf(entity).Path;

    /// <summary>The oldest active component of the class, else an inactive one, else what one of its own statics holds.</summary>
    public static object FirstInstance(Type type) => FirstComponent(type)
        ?? Members.StaticValues(type, ofType: type).FirstOrDefault(value => !IsAbsent(value))
        ?? throw new AbsentException($"there is no live {type.Name}");

    /// <summary>"active", "name", "position" and "text"; any class name gives that component of the same object.</summary>
    public static Place? Offered(object owner, string name)
    {
        if (owner is not Entity entity)
            return null;

        Node node = NodeOf(entity);
        return name switch
        {
            "active" => Place.Of(() => node.IsActiveInScene, value => node.Active = value),
            "name" => Place.Of(() => node.Name, value => node.Name = value),
            "position" => Place.Of(() => node.Position, value => node.Position = value),
            "text" => TextOf(entity) ?? throw new ScriptException($"{entity} shows no text"),
            _ => Array.Find(node.Components.ToArray(), part => IsCalled(part.GetType(), name)) is { } found ? Place.Of(found) : null,
        };
    }

    /// <summary>Starts a routine on the behaviour that made it, or else on an object of its own.</summary>
    public static void StartRoutine(object? owner, IEnumerator routine) =>
        (owner as Behaviour ?? new Node("Script routine").Add<RoutineOwner>()).StartRoutine(routine);

    static Component? FirstComponent(Type type)
    {
        if (!type.IsAssignableTo(typeof(Component)))
            return null;

        Component? known = LastFound.GetValueOrDefault(type);
        if (known != null && known.Node.IsActiveInScene)
            return known;

        IEnumerable<Component> all = Component.FindAll<Component>(includeInactive: true).Where(type.IsInstanceOfType);
        return LastFound[type] = all.MinBy(found => !found.Node.IsActiveInScene);
    }

    static bool IsCalled(Type? type, string name) => type != null && (type.Name == name || IsCalled(type.BaseType, name));

    static Node NodeOf(Entity entity) => entity as Node ?? ((Component)entity).Node;

    /// <summary>The first text on the object or under it, so that a button gives its caption.</summary>
    static Place? TextOf(Entity entity) => NodeOf(entity).GetAllInChildren<Component>(includeInactive: true)
        .Prepend<Entity>(entity)
        .Where(candidate => candidate.GetType().GetProperty("Text")?.PropertyType == typeof(string))
        .Select(candidate => Members.Find(Place.Of(candidate), "Text"))
        .FirstOrDefault();

    sealed class RoutineOwner : Behaviour;
}
