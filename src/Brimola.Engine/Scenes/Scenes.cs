namespace Brimola.Engine;

/// <summary>The known and the loaded scenes. Loads and unloads happen at a frame's end.</summary>
public static class Scenes
{
    static readonly OrderedDictionary<string, Action> Builders = [];
    static readonly List<Scene> LoadedScenes = [];
    static readonly List<SceneChange> Pending = [];
    static Scene? beingBuilt;

    /// <summary>Raised when a scene has been built and its creation hooks have run.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene that new roots join: the last one loaded singly, unless another is chosen.</summary>
    public static Scene Active { get; set; } = new("");

    /// <summary>The scene that is being built, else <see cref="Active"/>.</summary>
    public static Scene Current => beingBuilt ?? Active;

    /// <summary>The names of all scenes, in the order registered.</summary>
    public static IReadOnlyList<string> Names => Builders.Keys;

    internal static Scene Lasting { get; private set; } = new("");

    public static void Register(string name, Action build) => Builders.Add(name, build);

    public static bool Exists(string name) => Builders.ContainsKey(name);

    public static Scene? FindLoaded(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Loads a scene at the end of this frame, in place of all others or beside them.</summary>
    public static void Load(string name, bool additive = false) => Request(name, additive, SceneChange.ReadyProgress);

    /// <summary>Loads a scene over the next frames, with progress, and lets the caller hold it back.</summary>
    public static SceneChange LoadGradually(string name, bool additive = false) => Request(name, additive, progress: 0);

    public static SceneChange Unload(string name) => Enqueue(new SceneChange(() => Unload(FindLoaded(name)), SceneChange.ReadyProgress));

    /// <summary>Loads a scene inside the call. For hosts, between frames.</summary>
    public static Scene LoadNow(string name, bool additive = false)
    {
        Action build = BuilderOf(name);
        var scene = new Scene(name);
        if (!additive)
        {
            UnloadAll();
            Active = scene;
        }
        LoadedScenes.Add(scene);
        Construction.Run(() => BuildInto(scene, build));
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    internal static void RunPendingLoads()
    {
        // What a new scene asks for waits for the next frame, so that the scene has one frame of its own.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            try
            {
                Pending[i].Advance();
            }
            catch (Exception exception)
            {
                Log.Error($"Loading a scene failed: {Log.Escape(exception.ToString())}");
            }
        }
        Pending.RemoveAll(static change => change.IsDone);
    }

    internal static void Reset()
    {
        UnloadAll();
        Lasting.Unload();
        (Active, Lasting, SceneLoaded) = (new Scene(""), new Scene(""), null);
        Builders.Clear();
        Pending.Clear();
    }

    static Action BuilderOf(string name) => Builders.GetValueOrDefault(name) ?? throw new MissingContentException($"scene {name}");

    static SceneChange Request(string name, bool additive, float progress)
    {
        // An unknown name fails here, in the caller's stack trace.
        BuilderOf(name);
        return Enqueue(new SceneChange(() => LoadNow(name, additive), progress));
    }

    static SceneChange Enqueue(SceneChange change)
    {
        Pending.Add(change);
        return change;
    }

    static void BuildInto(Scene scene, Action build)
    {
        beingBuilt = scene;
        try
        {
            build();
        }
        finally
        {
            beingBuilt = null;
        }
    }

    static void Unload(Scene? scene)
    {
        if (scene is null)
            return;
        LoadedScenes.Remove(scene);
        scene.Unload();
        if (scene == Active)
            Active = LoadedScenes.FirstOrDefault() ?? new Scene("");
    }

    static void UnloadAll()
    {
        while (LoadedScenes.Count > 0)
            Unload(LoadedScenes[^1]);
        // Objects made while no scene was loaded.
        Active.Unload();
    }
}
