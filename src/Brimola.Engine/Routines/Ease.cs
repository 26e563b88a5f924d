namespace Brimola.Engine;

/// <summary>Curves that map a tween's time, 0 to 1, to its progress.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => Maths.Smooth(t);
}
