namespace Brimola.Engine;

/// <summary>Clips laid out along one number, in rising order. The two nearest play in step, mixed by its value.</summary>
public sealed record Blend(string Parameter, params (float At, Clip Clip)[] Clips)
{
    /// <summary>
    /// The parameter is a speed, and each clip is laid at the speed it was made for. The blend then plays just as fast as makes
    /// its strides cover the ground, so that feet do not slide.
    /// </summary>
    public bool KeepsPace { get; init; }
}
