namespace Brimola.Game;

/// <summary>Wanders at random, and now and then stops to graze.</summary>
public sealed class Goat : Roamer
{
    public const string IdleClip = "Idle_1.001", WalkClip = "Arm_goat|walk";

    const float FadeSeconds = 0.5f;

    /// <summary>It looks along this height, since a line along the ground would touch the ground.</summary>
    const float KneeHeight = 0.3f;

    ClipPlayer anim = null!;

    /// <summary>If set, it chooses its goals in here, however open the gate stands.</summary>
    public Bounds? Pasture { get; init; }

    protected override void OnStart()
    {
        anim = Require<ClipPlayer>();
        // Drawn as every later goal: a goat walks through walls, so a first goal beyond one, or out of the pasture, would lead it out.
        ChooseGoal();
        StartRoutine(stateGoat());
    }

    IEnumerator stateGoat()
    {
        while (true)
        {
            if (HasArrived)
            {
                if (Rng.Range(0f, 1000f) < 100)
                {
                    anim.Play(IdleClip, FadeSeconds);
                    yield return Wait.Seconds(Rng.Range(3f, 10f));
                }
                ChooseGoal();
            }
            TurnTowardGoal(rate: 1);
            MoveAhead();
            anim.Play(WalkClip, FadeSeconds);
            yield return Wait.NextFrame;
        }
    }

    void ChooseGoal()
    {
        goal = PointNearby();
        for (int i = 0; i < MostRedraws && (Pasture?.Contains(goal) == false || IsWayBlocked(goal, KneeHeight)); i++)
            goal = PointNearby();
    }
}
