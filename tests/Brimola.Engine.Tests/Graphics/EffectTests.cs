/*
 * Checks particles, rain, sky fades and decals by running the clock and reading the state of the
 * effects, not by comparing pictures. The expected numbers follow from the rates, lifetimes and
 * positions that each test sets up.
 */
namespace Brimola.Tests;

public sealed class EffectTests : WorldTest
{
    [Fact]
    public void ParticlesOutliveTheirStopAndLeaveTheRulesDiceAlone()
    {
        float expectedRoll = Rng.Value;
        // The last line expects the first roll after this seed, so a particle system that drew
        // from Rng would shift it.
        Rng.Seed(0);
        ParticleSystem smoke = new Node("Smoke").Add(new ParticleSystem { Rate = 30, Burst = 5, Lifetime = 2, Variation = 0 });

        RunSeconds(1);
        smoke.Stop();
        RunSeconds(0.5f);
        // The burst of 5 and one second at 30 make 35, or 34 if the last falls just past the edge.
        // None is 2 seconds old yet; at 3.1 seconds even the last has expired.
        Assert.InRange(smoke.Count, 34, 35);
        RunSeconds(1.6f);

        Assert.Equal(0, smoke.Count);
        Assert.Equal(expectedRoll, Rng.Value);
    }

    [Fact]
    public void RainEndsOnTheRoofAndTellsOfItOnArrival()
    {
        ParticleSystem rain = RainFixture.FallingOnto("Roof");
        rain.Collided += node =>
        {
            if (node.Name == "Roof")
                rain.Stop();
        };

        RunSeconds(0.4f);
        // The first drops are still on their way. In the next 0.4 seconds they reach the roof, and
        // the handler stops the rain.
        Assert.True(rain.IsPlaying);
        RunSeconds(0.4f);

        Assert.False(rain.IsPlaying);
        // The lowest drops end near the roof's height and do not fall through it.
        Assert.InRange(rain.Bounds.Min.Y, 4.7f, 5.3f);
    }

    [Fact]
    public void ASkyFadesInAndGoesWithItsScene()
    {
        Scenes.Register("Dusk", () => Sky.Current = Sky.Evening);
        Scenes.Register("Plain", () => { });
        Scenes.LoadNow("Dusk");
        RunSeconds(1);

        // The clock sets the sky anew in every frame.
        for (int frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            Sky.Current = Sky.Night;
            RunFrames();
        }
        // Half faded after one second, although the same sky was set in each frame: setting it
        // again must not restart the fade.
        Assert.InRange(Sky.Shown.Moon, 0.4f, 0.6f);
        RunSeconds(1.1f);
        Assert.Same(Sky.Night, Sky.Shown);

        Scenes.LoadNow("Plain");
        // This scene sets no sky, and Day shows at once, without a frame or a fade.
        Assert.Same(Sky.Day, Sky.Shown);
    }

    [Fact]
    public void ADecalLandsOnTheSideThatFacesItsSource()
    {
        var root = new Node("Body") { Position = new Vector3(5, 0, 5), Angles = new Vector3(0, 90, 0) };
        MeshRenderer body = root.Add<SkinnedMeshRenderer>();
        var splash = new Texture(1, 1, _ => { });
        // Paints one more than the limit, so the count below shows that the list stays capped.
        for (int i = 0; i <= Decals.Most; i++)
            Decals.Paint(body, splash, root.ToWorldPoint(new Vector3(0.1f, 1, 1.5f)));

        Decal decal = body.Decals!.Painted[^1];
        // The source lies 1.5 in front of the body and this point 0.12, on the same line. With 1
        // as its last component, the products include the decal's offset, and 0.5 both ways is the
        // middle of the splash.
        var onChest = new Vector4(0.1f, 1, 0.12f, 1);
        Assert.Equal(Decals.Most, body.Decals.Painted.Length);
        Assert.Equal(0.5f, Vector4.Dot(decal.Across, onChest), 3);
        Assert.Equal(0.5f, Vector4.Dot(decal.Down, onChest), 3);
        AssertNear(Vector3.Back, decal.Inward.AsVector3());

        Decals.Clear(root);
        Assert.Null(body.Decals);
    }
}
