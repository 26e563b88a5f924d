namespace Brimola.Engine;

/// <summary>One loaded scene: the roots that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>Raised after the scene's objects have been destroyed.</summary>
    public event Action? Unloaded;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal void Unload()
    {
        IsLoaded = false;
        // Everything stops before anything is destroyed, so that disable hooks still find their neighbours.
        foreach (Node root in RootList.ToArray())
            root.Active = false;
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        Unloaded?.Invoke();
    }
}
