namespace Brimola.Engine;

/// <summary>A component that poses nodes once a frame, after all updates and routines. Disabled, it freezes them as they are.</summary>
public abstract class Animated : Component
{
    private protected Animated()
    {
    }

    /// <summary>Plays on whatever the time scale is.</summary>
    public bool UsesRealTime { get; set; }

    private protected float Delta => UsesRealTime ? Time.RealDelta : Time.Delta;

    internal abstract void Advance();

    /// <summary>Runs once everything has advanced.</summary>
    internal virtual void Adjust() { }

    /// <summary>Runs once this frame's visibility is known.</summary>
    internal virtual void CatchUp() { }

    private protected sealed override void OnFirstActive() => Animators.Add(this);
}
