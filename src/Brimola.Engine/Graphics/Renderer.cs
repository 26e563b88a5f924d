using System.Runtime.InteropServices;

namespace Brimola.Engine;

/// <summary>Something that a camera draws.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> Switched = [];

    int indexInSwitched;
    Visibility.Watch? watch;

    /// <summary>Raised after the late updates of every frame in which a camera sees this renderer.</summary>
    public event Action? WillDraw
    {
        add => Watch.WillDraw += value;
        remove => Watch.WillDraw -= value;
    }

    /// <summary>Raised with true when a camera comes to see this renderer, and with false when none does any more.</summary>
    public event Action<bool>? VisibilityChanged
    {
        add => Watch.Changed += value;
        remove => Watch.Changed -= value;
    }

    /// <summary>All enabled renderers on active nodes, in no particular order.</summary>
    public static ReadOnlySpan<Renderer> Running => CollectionsMarshal.AsSpan(Switched);

    /// <summary>One material for each slot of the mesh. The array is this renderer's own; the materials are shared.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>The sun's shadows darken it. Off, it is lit as if nothing stood between it and the sun.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>It is left out when its bounds are farther than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>It is left out when its bounds come nearer than this to the camera.</summary>
    public float NearDistance { get; set; }

    /// <summary>If set, it is left out unless the camera is in one of these world boxes. Its shadow stays.</summary>
    public Bounds[]? SeenFrom { get; set; }

    /// <summary>A world box around all that it draws; empty when that is nothing.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>A camera saw it at the end of the last frame. Holds without a window too.</summary>
    public bool WasDrawn => Watch.IsVisible;

    Visibility.Watch Watch => watch ??= Visibility.StartWatching(this);

    protected override void OnEnable()
    {
        indexInSwitched = Switched.Count;
        Switched.Add(this);
    }

    protected override void OnDisable()
    {
        Renderer last = Switched[^1];
        Switched[last.indexInSwitched = indexInSwitched] = last;
        Switched.RemoveAt(Switched.Count - 1);
    }
}
