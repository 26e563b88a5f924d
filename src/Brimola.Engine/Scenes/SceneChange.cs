namespace Brimola.Engine;

/// <summary>A scene load or unload that has been asked for. A routine may yield it to wait until it is done.</summary>
public sealed class SceneChange
{
    /// <summary>The progress of a load that waits only for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    readonly Action apply;

    internal SceneChange(Action apply, float progress) => (this.apply, Progress) = (apply, progress);

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>Clear it to hold the scene back at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    // A scene is built from code in one go, so all that precedes it is one frame in which a loading panel gets drawn.
    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            Progress = 1;
            apply();
        }
    }
}
