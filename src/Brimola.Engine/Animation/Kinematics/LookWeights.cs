namespace Brimola.Engine;

/// <summary>How a figure turns to look at something; all from 0 to 1.</summary>
/// <param name="Overall">Scales the whole turn.</param>
/// <param name="Body">The trunk's share of the turn.</param>
/// <param name="Head">The head's share of what the trunk leaves.</param>
/// <param name="Eyes">The eyes' share of the rest. Eyes are painted on, so the head goes half of their way for them.</param>
/// <param name="Clamp">Narrows the widest turn, from right round at 0 to a glance aside at 1.</param>
public readonly record struct LookWeights(float Overall, float Body, float Head, float Eyes, float Clamp);
