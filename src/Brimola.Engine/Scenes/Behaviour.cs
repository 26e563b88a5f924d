namespace Brimola.Engine;

/// <summary>A component with rules of its own: it is called every frame and can run routines.</summary>
public abstract partial class Behaviour : Component
{
    /// <summary>The first-frame set-up has run.</summary>
    public bool IsStarted { get; internal set; }

    /// <summary>The first-frame set-up: once, after creation and before the first update, as soon as the behaviour is running.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after all updates, routines and animation.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Runs before each physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnAppPause(bool paused) { }

    private protected sealed override void OnFirstActive() => Behaviours.Add(this);

    private protected sealed override void OnNodeInactive() => StopAllRoutines();
}
