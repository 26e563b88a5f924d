namespace Brimola.Engine;

/// <summary>Holds back the hooks of new components until the scene or template around them is complete.</summary>
public static class Construction
{
    static List<Component>? waiting;

    /// <summary>Runs <paramref name="build"/>, then the hooks of everything that it added.</summary>
    public static void Run(Action build)
    {
        if (waiting is not null)
        {
            build();
            return;
        }

        List<Component> added = waiting = [];
        try
        {
            build();
        }
        finally
        {
            waiting = null;
        }

        // Colliders, cameras and the like come first, so that a behaviour's creation hook can use them.
        foreach (Component component in added.OrderBy(component => component is Behaviour))
            component.Wake();
    }

    internal static void WakeWhenComplete(Component component)
    {
        if (waiting is null)
            component.Wake();
        else
            waiting.Add(component);
    }
}
