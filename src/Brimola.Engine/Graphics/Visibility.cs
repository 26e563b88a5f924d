using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>
/// Tells the rules which renderers the cameras see, with or without a window. Only renderers that somebody has asked
/// about are tested, so the thousands that make up the scenery cost the logic nothing.
/// </summary>
static class Visibility
{
    static readonly List<Watch> Watches = [];
    static readonly List<View> Views = [];

    public static Watch StartWatching(Renderer renderer)
    {
        var watch = new Watch(renderer);
        Watches.Add(watch);
        return watch;
    }

    public static void Run()
    {
        Views.Clear();
        for (int i = 0; i < Camera.Running.Count; i++)
            Views.Add(Camera.Running[i].View);

        Watches.RemoveAll(static watch => watch.Renderer.IsDestroyed);
        for (int i = 0; i < Watches.Count; i++)
            Component.Guard(Watches[i].Renderer, Watches[i], static (_, watch) => watch.Update());
    }

    public static void Reset()
    {
        Watches.Clear();
        Views.Clear();
    }

    static bool IsSeen(Renderer renderer)
    {
        foreach (ref readonly View view in CollectionsMarshal.AsSpan(Views))
        {
            if (renderer.IsRunning && view.Sees(renderer))
                return true;
        }
        return false;
    }

    public sealed class Watch(Renderer renderer)
    {
        bool wasAnnounced;

        public event Action? WillDraw;
        public event Action<bool>? Changed;

        public Renderer Renderer => renderer;
        public bool IsVisible { get; private set; } = IsSeen(renderer);

        public void Update()
        {
            IsVisible = IsSeen(renderer);
            if (IsVisible != wasAnnounced)
            {
                wasAnnounced = IsVisible;
                Changed?.Invoke(IsVisible);
            }
            if (IsVisible)
                WillDraw?.Invoke();
        }
    }
}
