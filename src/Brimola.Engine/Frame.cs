namespace Brimola.Engine;

/// <summary>One sixtieth of a second of logic. The rules depend on this order.</summary>
public static class Frame
{
    /// <summary>While the host holds the game no time passes and nothing runs; only the canvas answers the pointer.</summary>
    public static bool Held { get; set; }

    public static void Step()
    {
        if (Held)
        {
            Input.Update();
            Audio.Advance();
            return;
        }

        Time.BeginFrame();

        Physics.RunStepsDue();

        Input.Update();

        Behaviours.StartPending();
        Behaviours.Updates.Run();
        RoutineScheduler.Run();
        TimedCalls.Run();
        Tween.RunAll();

        Animators.Run();

        Behaviours.LateUpdates.Run();

        AnimatedEffect.AdvanceAll();
        Visibility.Run();
        Animators.PoseNewlySeen();

        Graveyard.DestroyDue();
        Scenes.RunPendingLoads();

        // Drawing casts rays too. If they found changes to catch up with, a run with a window would part from one without.
        BroadPhase.CatchUp();

        Audio.Advance();
    }
}
