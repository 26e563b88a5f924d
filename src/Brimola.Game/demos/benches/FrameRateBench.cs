/*
 * Counts updates and, once the stopwatch reaches nextTime, shows the rate and starts a new count.
 * The first figure comes after half a second, later ones at least a second apart.
 */
using System.Diagnostics;

namespace Brimola.Game.Demos;

/// <summary>Shows in "/Canvas/FPS" how many frames ran in a second of the machine's own clock.</summary>
public abstract class FrameRateBench(string format) : Behaviour
{
    public int frameCount;
    public float nextTime = 0.5f;
    public Label fpsText = null!;

    readonly Stopwatch clock = new();
    float shownAt;

    protected override void OnStart()
    {
        fpsText = Node.Require("/Canvas/FPS").Require<Label>();
        clock.Start();
    }

    protected override void OnUpdate()
    {
        frameCount++;
        float now = (float)clock.Elapsed.TotalSeconds;
        if (now < nextTime)
            return;
        // Dividing by the time really passed allows for a late update: 90 frames in 1.5 seconds
        // show 60.
        fpsText.Text = string.Format(format, frameCount / (now - shownAt));
        (frameCount, shownAt, nextTime) = (0, now, now + 1);
    }
}
