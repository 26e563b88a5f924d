namespace Brimola.Engine;

/// <summary>The engine's state as a whole: there is one world to a process.</summary>
public static class World
{
    /// <summary>Heard after the behaviours' quit hooks, by what outlives every scene.</summary>
    public static event Action? Quitting;

    /// <summary>Tells every active behaviour, then every <see cref="Quitting"/> listener, that the application is about to end.</summary>
    public static void NotifyQuit()
    {
        Behaviours.Notify(static behaviour => behaviour.OnQuit());
        Quitting?.Invoke();
    }

    /// <summary>Tells every active behaviour that the application went to the background or came back.</summary>
    public static void NotifyPause(bool paused) => Behaviours.Notify(behaviour => behaviour.OnAppPause(paused));

    /// <summary>Destroys every object and forgets all scenes, resources and settings, as at the start of the process.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Graveyard.Reset();
        Behaviours.Reset();
        RoutineScheduler.Reset();
        TimedCalls.Reset();
        Tween.Reset();
        Animators.Reset();
        Resources.Reset();
        Time.Reset();
        Rng.Seed(0);

        Physics.Reset();

        Input.Reset();
        Frame.Held = false;

        Visibility.Reset();
        Screen.RequestFullResolution();

        Audio.Reset();
        App.Reset();
    }
}
