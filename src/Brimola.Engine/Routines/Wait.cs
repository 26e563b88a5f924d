namespace Brimola.Engine;

/// <summary>
/// What a routine yields. It may also yield another iterator (run in place, to its end), a <see cref="Routine"/>,
/// a <see cref="Tween"/> or a <see cref="SceneChange"/>. Every wait lasts at least until the next frame.
/// </summary>
public sealed class Wait
{
    public static readonly Wait NextFrame = new();

    Wait()
    {
    }

    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }

    /// <summary>Scaled seconds: the wait stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    public static Wait Frames(int frames) => RealSeconds(frames * Time.RealDelta);

    /// <summary>Tests the condition now, then once a frame; does not wait at all if it holds already.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return NextFrame;
    }
}
