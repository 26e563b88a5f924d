namespace Brimola.Playtest.Expressions;

/// <summary>Somewhere a value can be read and perhaps written: a field, a property, an element or a plain result.</summary>
public sealed record Place(Type Type, Func<object?> Get, Action<object?>? Set = null)
{
    public static Place Of(object? value) => new(value?.GetType() ?? typeof(object), () => value);

    public static Place Of<T>(Func<T> get, Action<T> set) => new(typeof(T), () => get(), value => set((T)value!));
}

/// <summary>A class named in a script, standing for its static members and for its first live instance.</summary>
public sealed record ClassName(Type Type);
