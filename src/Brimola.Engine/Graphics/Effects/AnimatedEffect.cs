namespace Brimola.Engine;

/// <summary>An effect that changes by itself. It moves on after the late updates, in scaled time.</summary>
public abstract class AnimatedEffect : EffectRenderer
{
    static readonly List<AnimatedEffect> All = [];

    internal static void AdvanceAll()
    {
        All.RemoveAll(static effect => effect.IsDestroyed);
        for (int i = 0; i < All.Count && Time.Delta > 0; i++)
        {
            if (All[i].IsRunning)
                Guard(All[i], static effect => effect.Advance(Time.Delta));
        }
    }

    private protected override void OnFirstActive() => All.Add(this);

    private protected abstract void Advance(float seconds);
}
