namespace Brimola.Game.Tests;

/// <summary>Rain that falls on a roof stops around the player, unless an umbrella is up, and tells the log of each hit.</summary>
public sealed class ParticleCollisionTests : WorldTest
{
    readonly InfoLog log = new();

    public override void Dispose()
    {
        log.Dispose();
        Main.RainInner = null;
        Main.chcc = [];
        base.Dispose();
    }

    /// <summary>The inner rain may already have stopped: it is told to stop, and says so, all the same.</summary>
    [Theory]
    [InlineData("Roof", false, true, true)]
    [InlineData("FLOOR02_ROOMS_A_Merged", false, false, true)]
    [InlineData("Roof", true, true, false)]
    [InlineData("Wall", false, true, false)]
    public void RainOnARoofStopsTheInnerRainOfAPlayerWithoutUmbrella(string struck, bool umbrella, bool innerPlaying, bool stops)
    {
        Main.chcc = [null, null, null];
        var shell = new Node("Player");
        shell.Add<AudioSource>();
        shell.Add(new Rigidbody { IsKinematic = true });
        shell.Add(new CharacterController { Enabled = false });
        shell.Add(new NavAgent { Enabled = false });
        var player = shell.Add(new Character { Enabled = false, no = Main.playerNo });
        Main.chcc[Main.playerNo] = player;
        if (umbrella)
            player.kasa = new Node("Umbrella");
        Main.RainInner = new Node("RainInner").Add(new ParticleSystem { PlayOnEnable = false });
        if (innerPlaying)
            Main.RainInner.Play();

        var rain = RainFixture.FallingOnto(struck);
        rain.Node.Add<ParticleCollision>();
        RunSeconds(1);

        Assert.Contains("onParticle", log.Lines);
        Assert.Equal(stops, log.Lines.Contains("Inner stop"));
        Assert.Equal(innerPlaying && !stops, Main.RainInner.IsPlaying);
    }
}
