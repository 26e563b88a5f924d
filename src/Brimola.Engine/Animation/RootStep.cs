namespace Brimola.Engine;

/// <summary>A move of a whole figure: travel in the frame it had before the move, and a turn about the vertical in degrees.</summary>
public readonly record struct RootStep(Vector3 Travel, float Yaw)
{
    internal Quaternion Turn => Quaternion.Yaw(Yaw);

    internal RootStep Then(RootStep next) => new(Travel + Turn * next.Travel, Yaw + next.Yaw);

    internal RootStep Since(RootStep start) => new(start.Turn.Inverted * (Travel - start.Travel), Yaw - start.Yaw);

    internal static RootStep Lerp(RootStep from, RootStep to, float amount) =>
        new(Vector3.Lerp(from.Travel, to.Travel, amount), float.Lerp(from.Yaw, to.Yaw, amount));
}
