namespace Brimola.Engine;

/// <summary>
/// Runs a controller's state machine and poses the nodes under its own. Parameters and fades take effect in the next animation
/// pass, never at once. A disabled animator keeps its pose, state and parameters.
/// </summary>
public sealed partial class Animator : Animated
{
    float[] parameters = [];
    LayerPlayback[] layers = [];

    /// <summary>Setting it starts the machine afresh.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            var stagger = Animators.NextStagger();
            parameters = value?.InitialValues() ?? [];
            layers = [.. value?.Layers.Select(layer => new LayerPlayback(layer, stagger)) ?? []];
            Unbind();
        }
    }

    /// <summary>Whether the root motion of the first layer's clips moves the node.</summary>
    public bool UsesRootMotion { get; set; }

    AnimatorController Machine => Controller ?? throw new InvalidOperationException($"{this} has no controller.");

    public void Set(string parameter, bool value) => parameters[Machine.IndexOf(parameter, ParameterKind.Bool)] = value ? 1 : 0;

    /// <summary>Sets a float or an integer.</summary>
    public void Set(string parameter, float value) => parameters[Machine.IndexOf(parameter, ParameterKind.Number)] = value;

    /// <summary>Sets several bools to false.</summary>
    public void Clear(params ReadOnlySpan<string> bools)
    {
        foreach (var parameter in bools)
            Set(parameter, false);
    }

    /// <summary>Latches a trigger until a transition takes it.</summary>
    public void Trigger(string parameter) => parameters[Machine.IndexOf(parameter, ParameterKind.Trigger)] = 1;

    /// <summary>Whether a bool is true, or a trigger still latched.</summary>
    public bool IsOn(string parameter) => Number(parameter) != 0;

    public float Number(string parameter) => parameters[Machine.IndexOf(parameter)];

    /// <summary>Goes to a state whatever the transitions say, and plays it from its start.</summary>
    public void FadeTo(string state, float seconds = 0, int layer = 0) => layers[layer].CrossFade(state, seconds);

    public StateInfo State(int layer = 0) => layer < layers.Length ? layers[layer].State : default;

    public TransitionInfo Transition(int layer = 0) => layer < layers.Length ? layers[layer].Transition : default;

    internal override void Advance()
    {
        if (layers.Length == 0)
            return;
        var isWatched = IsWatched();
        if (isWatched)
            MeasureGroundSpeed();

        foreach (var layer in layers)
            layer.Advance(Delta, parameters);
        foreach (var layer in layers)
            layer.SpendTriggers(parameters);

        if (UsesRootMotion)
            MoveRoot(layers[0].LastRootStep(parameters));

        // Even unseen, a figure takes up each new posture once: sight lines and shots then find it where it is.
        isPoseCurrent = false;
        needsAdjusting = isWatched || layers[0].HasSettled;
        if (needsAdjusting)
            WritePose();
    }

    void MoveRoot(RootStep step)
    {
        if (step != default)
            Node.SetPose(Node.Position + Node.Rotation * (step.Travel * Node.Scale), Node.Rotation * step.Turn);
    }
}
