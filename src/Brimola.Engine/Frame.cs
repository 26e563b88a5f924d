namespace Brimola.Engine;

/// <summary>One sixtieth of a second of logic. The rules depend on this order.</summary>
public static class Frame
{
    public static void Step()
    {
        Time.BeginFrame();
        // SLOT input: take over the device events queued since the last frame

        Time.RunPhysicsStepsDue(StepPhysics);

        // SLOT pointer events

        Behaviours.StartPending();
        Behaviours.Updates.Run();
        RoutineScheduler.Run();
        TimedCalls.Run();
        Tween.RunAll();

        Animators.Run();

        Behaviours.LateUpdates.Run();

        // SLOT particles and visibility
        Animators.PoseNewlySeen();

        Graveyard.DestroyDue();
        Scenes.RunPendingLoads();

        Audio.Advance();
    }

    static void StepPhysics()
    {
        Behaviours.PhysicsSteps.Run();
        // SLOT physics: simulate, then contact callbacks
    }
}
