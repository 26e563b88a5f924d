/*
 * Checks how sources play, mix, mute and fade, by reading the samples a Mixer renders, and in one
 * test by counting frames with no output at all. Level makes clips of one constant value, so that
 * a rendered sample is simply the sum of what sounds, times the volumes. Listen first runs a
 * frame, which brings changes to the sources into the mixer, and then renders a tenth of a second.
 * AssertHeard compares the last left and right sample of that stretch.
 */
namespace Brimola.Tests;

public sealed class AudioTests : WorldTest
{
    readonly AudioSource source;

    public AudioTests() => source = new Node("source").Add<AudioSource>();

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    public void WithoutASpeakerAClipLastsItsFramesAndIsNeverSynthesised(float pitch, int frames)
    {
        int syntheses = 0;
        (source.Pitch, source.Loop, Time.Scale) = (pitch, true, 0);
        // The clip's function counts its calls, and none may happen. One second lasts 60 frames,
        // or 30 at double pitch; neither Loop nor the stopped time may lengthen it.
        source.PlayOnce(new AudioClip("second", 1, 1, () => new float[++syntheses]));

        RunFrames(frames - 1);
        Assert.True(source.IsPlaying);
        RunFrames();
        Assert.Equal((false, 0), (source.IsPlaying, syntheses));
    }

    [Fact]
    public void AOneShotPlaysOverTheLoopAndOutlivesAChangeOfMusic()
    {
        Audio.Output = new Mixer();
        source.PlayLoop(Level(0.1f, seconds: 0.01f));
        source.PlayOnce(Level(0.2f, seconds: 0.25f));
        // The loop's 0.1 and the one-shot's 0.2 add up.
        AssertHeard(0.3f, 0.3f);

        source.PlayLoop(Level(0.4f, seconds: 0.01f));
        AssertHeard(0.6f, 0.6f);
        // The third tenth of a second runs past the one-shot's 0.25, so the new loop is left
        // alone.
        AssertHeard(0.4f, 0.4f);

        (source.Volume, Audio.MasterVolume) = (0.5f, 0.5f);
        // Both volumes multiply: 0.4 * 0.5 * 0.5 = 0.1.
        AssertHeard(0.1f, 0.1f);

        source.Node.Active = false;
        source.PlayOnce(Level(0.2f, seconds: 1));
        AssertHeard(0, 0);
    }

    [Fact]
    public void ASoundMutedInTheFrameOfItsStartIsNeverHeard()
    {
        Audio.Output = new Mixer();
        source.PlayLoop(Level(0.5f, seconds: 1));
        var early = new float[64];
        // Rendered before a frame has passed since the start, so a sound let through here would
        // have escaped the muting that follows.
        Audio.Output.Render(early);
        Audio.MasterVolume = 0;

        Assert.DoesNotContain([.. early, .. Listen()], sample => sample != 0);
    }

    [Fact]
    public void PitchChangesTheSpeedOfTheSamples()
    {
        Audio.Output = new Mixer();
        source.Pitch = 2;
        source.PlayOnce(Level(0.5f, seconds: 0.1f));

        // At double pitch the clip lasts 0.05 seconds. Each of its frames counts twice, once per
        // channel, which comes to the number of frames in 0.1 seconds.
        Assert.Equal(AudioClip.FramesIn(0.1f), Listen().Count(sample => sample > 0), tolerance: 2f);
    }

    [Fact]
    public void ASpatialSourceIsHeardFromItsSideAndFadesWithDistance()
    {
        Audio.Output = new Mixer();
        new Node("camera") { Tag = Camera.MainTag, Angles = new Vector3(0, 90, 0) }.Add<Camera>();
        source.Spatial = true;
        source.PlayLoop(Level(0.5f, seconds: 1));

        // The camera looks along +x, so +z lies on its left. At the near distance the left ear
        // still gets the full 0.5.
        source.Node.Position = new Vector3(0, 0, source.NearDistance);
        float[] onTheLeft = Listen();
        Assert.True(onTheLeft[^2] > 0.49f && onTheLeft[^1] < 0.25f);

        source.Node.Position = new Vector3(source.FarDistance, 0, 0);
        AssertHeard(0, 0);
    }

    [Fact]
    public void LoudSoundsTogetherDoNotClip()
    {
        Audio.Output = new Mixer();
        for (int i = 0; i < 10; i++)
            source.PlayOnce(Level(0.9f, seconds: 1));

        // Ten times 0.9 would sum to 9; the mixer has to stay below 1 without getting quieter than
        // one sound alone.
        Assert.InRange(Listen().Max(), 0.9f, 0.999f);
    }

    static AudioClip Level(float value, float seconds)
    {
        var clip = new AudioClip("level", seconds, 1, () => [.. Enumerable.Repeat(value, AudioClip.FramesIn(seconds))]);
        // Waits for the samples, so that a test hears the clip as soon as it is started.
        clip.Prepare().Wait();
        return clip;
    }

    /// <summary>Runs a frame and takes the next tenth of a second from the mixer.</summary>
    static float[] Listen()
    {
        RunFrames();
        var buffer = new float[2 * AudioClip.FramesIn(0.1f)];
        Audio.Output!.Render(buffer);
        return buffer;
    }

    static void AssertHeard(float left, float right)
    {
        float[] heard = Listen();
        AssertNear(new Vector3(left, right, 0), new Vector3(heard[^2], heard[^1], 0));
    }
}
