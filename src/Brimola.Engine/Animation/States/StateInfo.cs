namespace Brimola.Engine;

/// <summary>The state that a layer was in when asked. During a transition that is still the state being left.</summary>
public readonly struct StateInfo(AnimatorState? state, float seconds)
{
    public string Name => state?.Name ?? "";

    /// <summary>How long the state has played.</summary>
    public float Seconds => seconds;

    public bool Is(string name) => state?.Name == name;

    public bool HasTag(string tag) => state?.Tag == tag;
}

/// <summary>The transition that a layer was in when asked, named "from -> to"; null when there was none.</summary>
public readonly record struct TransitionInfo(string? Name)
{
    public bool Is(string name) => Name == name;
}
