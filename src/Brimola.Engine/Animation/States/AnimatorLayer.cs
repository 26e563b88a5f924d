namespace Brimola.Engine;

/// <summary>
/// One state machine of a controller. It starts in the first state added. Of a state's transitions, the first added that is open
/// is taken; one that is under way can be cut short by a transition out of the state it leads to.
/// </summary>
public sealed class AnimatorLayer
{
    readonly AnimatorController controller;
    readonly IReadOnlySet<string>? mask;
    readonly OrderedDictionary<string, AnimatorState> states = [];

    internal AnimatorLayer(AnimatorController controller, IReadOnlySet<string>? mask)
    {
        this.controller = controller;
        this.mask = mask;
    }

    public IEnumerable<string> StateNames => states.Keys;

    public IEnumerable<string> TransitionNames => states.Values.SelectMany(state => state.Exits).Select(exit => exit.Name);

    internal AnimatorState First => states.GetAt(0).Value;

    public AnimatorState this[string name] =>
        states.TryGetValue(name, out var state) ? state : throw new ArgumentException($"The animator has no state \"{name}\".");

    /// <summary>Adds a state that plays nothing.</summary>
    public AnimatorState Add(string name) => Add(name, new Blend(AnimatorController.GroundSpeed));

    public AnimatorState Add(string name, Clip clip) => Add(name, new Blend(AnimatorController.GroundSpeed, (0, clip)));

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorState Add(Clip clip) => Add(clip.Name, clip);

    public AnimatorState Add(string name, Blend blend)
    {
        var clips = Array.ConvertAll(blend.Clips, each => (each.At, each.Clip, controller.Layout.SlotsOf(each.Clip, mask)));
        var state = new AnimatorState(name, clips, controller.IndexOf(blend.Parameter), blend.KeepsPace);
        states.Add(name, state);
        return state;
    }

    /// <summary>Fades from one state to another over some seconds as soon as the conditions hold.</summary>
    public void Go(string from, string to, float fade, params Condition[] conditions) => GoAfter(0, from, to, fade, conditions);

    public void Go(IEnumerable<string> from, string to, float fade, params Condition[] conditions)
    {
        foreach (var state in from)
            Go(state, to, fade, conditions);
    }

    /// <summary>As <see cref="Go(string, string, float, Condition[])"/>, once the state has played for some seconds.</summary>
    public void GoAfter(float seconds, string from, string to, float fade, params Condition[] conditions) =>
        this[from].Exits.Add(new AnimatorTransition($"{from} -> {to}", this[to], fade, seconds, Array.ConvertAll(conditions, Resolve)));

    /// <summary>Makes a one-shot state leave by itself, so that the fade ends as the state does.</summary>
    public void GoWhenPlayed(string from, string to, float fade, params Condition[] conditions) =>
        GoAfter(this[from].Duration - fade, from, to, fade, conditions);

    AnimatorTransition.Test Resolve(Condition condition)
    {
        var index = controller.IndexOf(condition.Parameter);
        return new(index, condition.Least, condition.Most, controller.KindOf(index) == ParameterKind.Trigger);
    }
}
