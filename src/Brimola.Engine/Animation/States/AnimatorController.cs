using System.Runtime.CompilerServices;

namespace Brimola.Engine;

/// <summary>
/// The parameters and the layered state machine that any number of <see cref="Animator"/>s share. Declare parameters first,
/// then each layer's states, then its transitions; do not change a controller that is in use.
/// </summary>
public sealed class AnimatorController
{
    /// <summary>
    /// A number that the animator fills in itself: how fast its node is really moving over the ground, in m/s. It is measured
    /// only while a pose is computed, so blend by it and do not base transitions on it.
    /// </summary>
    public const string GroundSpeed = "groundSpeed";

    internal const int GroundSpeedIndex = 0;

    const int RecentSlots = 128;

    readonly Dictionary<string, int> indices = [];

    // Parameters are named by constants nearly always, so each is asked for by the same string time and again: a table by
    // identity finds it without reading the name, which the animators of a crowd did hundreds of times a frame.
    readonly (string? Name, int Index)[] recent = new (string?, int)[RecentSlots];
    readonly List<(ParameterKind Kind, float Initial)> parameters = [];
    readonly List<AnimatorLayer> layers = [];

    public AnimatorController() => Numbers(GroundSpeed);

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    internal PoseLayout Layout { get; } = new();

    public AnimatorController Bools(params string[] names) => Declare(ParameterKind.Bool, 0, names);

    /// <summary>Declares a bool that starts with the given value.</summary>
    public AnimatorController Bool(string name, bool initially) => Declare(ParameterKind.Bool, initially ? 1 : 0, name);

    /// <summary>Declares floats and integers.</summary>
    public AnimatorController Numbers(params string[] names) => Declare(ParameterKind.Number, 0, names);

    public AnimatorController Triggers(params string[] names) => Declare(ParameterKind.Trigger, 0, names);

    /// <summary>Adds a layer over those before it.</summary>
    /// <param name="mask">The only clip targets that the layer moves; all of them by default.</param>
    public AnimatorLayer AddLayer(IEnumerable<string>? mask = null)
    {
        layers.Add(new AnimatorLayer(this, mask?.ToHashSet()));
        return layers[^1];
    }

    public bool HasParameter(string name) => indices.ContainsKey(name);

    internal int IndexOf(string name)
    {
        ref var slot = ref recent[RuntimeHelpers.GetHashCode(name) & (RecentSlots - 1)];
        if (ReferenceEquals(slot.Name, name))
            return slot.Index;
        if (!indices.TryGetValue(name, out var index))
            throw new ArgumentException($"The animator has no parameter \"{name}\".");
        slot = (name, index);
        return index;
    }

    internal int IndexOf(string name, ParameterKind kind)
    {
        var index = IndexOf(name);
        return KindOf(index) == kind ? index : throw new ArgumentException($"The animator parameter \"{name}\" is no {kind}.");
    }

    internal ParameterKind KindOf(int index) => parameters[index].Kind;

    internal float[] InitialValues() => [.. parameters.Select(parameter => parameter.Initial)];

    AnimatorController Declare(ParameterKind kind, float initial, params string[] names)
    {
        foreach (var name in names)
        {
            indices.Add(name, parameters.Count);
            parameters.Add((kind, initial));
        }
        return this;
    }
}

enum ParameterKind
{
    Bool,
    Number,
    Trigger,
}
