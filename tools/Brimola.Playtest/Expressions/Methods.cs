/*
 * Calls methods for expressions through reflection. Call gathers the overloads from Members,
 * TryConvertArguments tests each against the arguments, and Invoke runs the first that fits and
 * sorts out its result. Members uses the same conversion to match indexers.
 */
using System.Reflection;

namespace Brimola.Playtest.Expressions;

/// <summary>Calls a method by name, choosing the first overload that the arguments fit.</summary>
public static class Methods
{
    /// <summary>The result of a method that returns nothing, or whose routine was started.</summary>
    public static readonly object NoResult = new();

    public static object? Call(Place place, string name, object?[] arguments)
    {
        object owner = Members.Owner(place, name);
        Type type = owner is ClassName className ? className.Type : owner.GetType();
        // Fewer parameters come first, and the stable sort keeps a derived class ahead of its base
        // among equals.
        List<MethodInfo> overloads = Members.Named(type, name).OfType<MethodInfo>()
            .Where(method => !method.IsGenericMethod)
            .OrderBy(method => method.GetParameters().Length)
            .ToList();
        if (overloads.Count == 0)
            throw new ScriptException($"{type.Name} has no method '{name}'");

        foreach (MethodInfo method in overloads)
        {
            // A live instance is sought only once an instance method has been chosen, so static
            // methods work without one.
            if (TryConvertArguments(arguments, method.GetParameters(), out object?[] converted))
                return Invoke(method, method.IsStatic ? null : owner is ClassName ? SceneObjects.FirstInstance(type) : owner, converted);
        }

        throw new ScriptException($"the arguments fit none of: {string.Join("; ", overloads)}");
    }

    public static bool TryConvertArguments(object?[] arguments, ParameterInfo[] parameters, out object?[] converted)
    {
        converted = new object?[parameters.Length];
        if (arguments.Length > parameters.Length || parameters.Skip(arguments.Length).Any(parameter => !parameter.IsOptional))
            return false;

        try
        {
            // Type.Missing makes reflection fill in the declared default, so one argument fits a
            // method with one required and one optional parameter.
            for (int i = 0; i < parameters.Length; i++)
                converted[i] = i < arguments.Length ? JsonValues.Convert(arguments[i], parameters[i].ParameterType) : Type.Missing;
            return true;
        }
        catch (ScriptException)
        {
            return false;
        }
    }

    static object? Invoke(MethodInfo method, object? target, object?[] arguments)
    {
        object? result = method.Invoke(target, arguments);
        // The declared return type must be exactly IEnumerator; an enumerator returned under
        // another type is handed back as a value.
        if (method.ReturnType == typeof(IEnumerator) && result is IEnumerator routine)
        {
            SceneObjects.StartRoutine(target, routine);
            return NoResult;
        }

        return method.ReturnType == typeof(void) || result is Routine ? NoResult : result;
    }
}
