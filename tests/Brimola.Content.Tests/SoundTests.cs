/*
 * Synthesises every sound effect and piece of music and checks the raw samples for length, peak,
 * loudness, offset from zero and a smooth join of end to start.
 */
using Brimola.Content.Sounds;

namespace Brimola.Tests;

public sealed class SoundTests
{
    static readonly AudioClip[] Clips = [.. Sfx.All, .. Music.All];

    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AClipIsAudibleNeverClipsAndEndsWhereItBegins(string name)
    {
        // Single also fails the test if two clips share a name.
        AudioClip clip = Clips.Single(clip => clip.Name == name);
        float[] samples = clip.Synthesise();

        Assert.Equal(AudioClip.FramesIn(clip.Seconds) * clip.Channels, samples.Length);
        // Written as a negation so that NaN, which fails every comparison, is caught too.
        Assert.DoesNotContain(samples, sample => !(Math.Abs(sample) < 0.9f));
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.01, 0.25);
        Assert.InRange(samples.Average(), -0.02f, 0.02f);

        // A loop's seam, or a one-shot's end, is no bigger a step than those just before it or just after it.
        const int Around = 200;
        float[] left = [.. samples.Where((_, index) => index % clip.Channels == 0)];
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, Math.Max(BiggestStep(left[..Around]), BiggestStep(left[^Around..])));
    }

    /// <summary>
    /// Pairs each sample with its successor, so 200 samples give 199 steps.
    /// </summary>
    static float BiggestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();
}
