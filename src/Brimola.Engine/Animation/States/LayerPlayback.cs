/*
 * Blends up to four states, each laid over the older ones by its weight. Advance starts at most
 * one fade, moves the clocks of the states held, then drops those that a finished fade covers.
 * Sample and LastRootStep read what it leaves. SpendTriggers clears the triggers of the transition
 * that the latest Advance took, so it has to run before the next one.
 */
namespace Brimola.Engine;

/// <summary>Where one animator stands in one layer: a state, and any newer ones that are fading in over it.</summary>
sealed class LayerPlayback
{
    const int MostAtOnce = 4;

    readonly AnimatorLayer layer;
    readonly float stagger;
    /// <summary>
    /// Oldest first; only the first count entries are live, and from the constructor on there is at
    /// least one.
    /// </summary>
    readonly Playing[] playing = new Playing[MostAtOnce];
    int count;
    AnimatorTransition? taken;
    (AnimatorState To, float Fade)? crossFade;

    public LayerPlayback(AnimatorLayer layer, float stagger)
    {
        this.layer = layer;
        this.stagger = stagger;
        Enter(layer.First, 0, null);
    }

    public StateInfo State
    {
        get
        {
            // The newest entry is still fading in, so the one beneath it is the state being left.
            ref var current = ref playing[Math.Max(count - 2, 0)];
            return new StateInfo(current.State, current.Seconds);
        }
    }

    public TransitionInfo Transition => new(count > 1 ? playing[count - 1].Transition : null);

    /// <summary>Whether the last advance completed a change of state.</summary>
    public bool HasSettled { get; private set; }

    /// <summary>
    /// Looks the name up at once, so an unknown one throws here. The fade waits for the next
    /// Advance, and a second call before that replaces it.
    /// </summary>
    public void CrossFade(string state, float seconds) => crossFade = (layer[state], seconds);

    public void Advance(float seconds, float[] parameters)
    {
        // A requested fade goes before the state's own exits. Entering before the clocks move lets
        // a fade of 0 finish within this call.
        taken = TakeCrossFade() ? null : TakeTransition(parameters);
        foreach (ref var each in playing.AsSpan(0, count))
        {
            each.Seconds += seconds;
            each.CyclesBefore = each.Cycles;
            each.Cycles += seconds * each.State.CyclesPerSecond(parameters);
        }
        DropCovered();
    }

    /// <summary>Clears the triggers of the transition just taken. That waits until every layer has had its turn at them.</summary>
    public void SpendTriggers(float[] parameters)
    {
        if (taken == null)
            return;
        foreach (var test in taken.Tests)
        {
            if (test.IsTrigger)
                parameters[test.Parameter] = 0;
        }
    }

    /// <summary>Lays this layer over the pose of those below it.</summary>
    public void Sample(float[] parameters, Span<BonePose> pose)
    {
        if (count == 1)
        {
            playing[0].State.Sample(playing[0].Cycles, parameters, pose);
            return;
        }

        Span<BonePose> below = stackalloc BonePose[pose.Length];
        Span<BonePose> own = stackalloc BonePose[pose.Length];
        pose.CopyTo(below);
        for (var i = 0; i < count; i++)
        {
            // Each state starts from the layers below, not from the previous state, so an empty
            // one fades towards them.
            below.CopyTo(own);
            playing[i].State.Sample(playing[i].Cycles, parameters, own);
            var weight = i == 0 ? 1 : playing[i].Weight;
            for (var slot = 0; slot < pose.Length; slot++)
                pose[slot] = BonePose.Lerp(pose[slot], own[slot], weight);
        }
    }

    /// <summary>The root motion of the last advance.</summary>
    public RootStep LastRootStep(float[] parameters)
    {
        var step = default(RootStep);
        for (var i = 0; i < count; i++)
        {
            // Covers just the cycles of the last Advance, with the weights as they stand after it.
            var own = playing[i].State.RootStepBetween(playing[i].CyclesBefore, playing[i].Cycles, parameters);
            step = RootStep.Lerp(step, own, i == 0 ? 1 : playing[i].Weight);
        }
        return step;
    }

    bool TakeCrossFade()
    {
        if (crossFade is not var (to, fade))
            return false;
        crossFade = null;
        Enter(to, fade, null);
        return true;
    }

    AnimatorTransition? TakeTransition(float[] parameters)
    {
        ref var newest = ref playing[count - 1];
        foreach (var exit in newest.State.Exits)
        {
            if (!exit.IsOpen(newest.Seconds, parameters))
                continue;
            // Enter may shift the array, after which newest refers to another entry; it must not
            // be read from here on.
            Enter(exit.To, exit.Fade, exit.Name);
            return exit;
        }
        return null;
    }

    void Enter(AnimatorState state, float fade, string? transition)
    {
        var cycles = state.Staggered ? stagger : 0;
        // A state of the same strides takes over the phase: 3.25 cycles carry on at 0.25.
        if (count > 0 && state.IsInStepWith(playing[count - 1].State))
            cycles = playing[count - 1].Cycles % 1;
        // With no room left the oldest goes, even in mid-fade, and the next one becomes the base
        // at full weight.
        if (count == MostAtOnce)
            DropOldest(1);
        playing[count++] = new Playing { State = state, Fade = fade, Transition = transition, Cycles = cycles };
    }

    void DropCovered()
    {
        var covering = count - 1;
        // Finds the newest state whose fade is complete. With the top one at 0.1 of 0.3 seconds
        // and the one beneath at 0.25 of 0.2, the search stops at the latter, and the layer
        // settles while the top still fades.
        while (covering > 0 && playing[covering].Seconds < playing[covering].Fade)
            covering--;
        HasSettled = covering > 0;
        if (HasSettled)
            DropOldest(covering);
    }

    void DropOldest(int dropped)
    {
        count -= dropped;
        Array.Copy(playing, dropped, playing, 0, count);
    }

    struct Playing
    {
        public AnimatorState State;
        public string? Transition;
        public float Fade;
        public float Seconds;
        public float Cycles;
        public float CyclesBefore;

        /// <summary>
        /// The comparison comes first, so a fade of 0 never divides.
        /// </summary>
        public readonly float Weight => Seconds >= Fade ? 1 : Maths.Smooth(Seconds / Fade);
    }
}
