/*
 * Lets rain fall on a node with a given name and reads from the log and from Main.RainInner
 * whether the inner rain was stopped. ParticleCollision goes by the name struck and by the kasa of
 * the player in Main.chcc. These fields of Main are static, so Dispose clears them.
 */
namespace Brimola.Game.Tests;

/// <summary>Rain that falls on a roof stops around the player, unless an umbrella is up.</summary>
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

    [Theory]
    [InlineData("Roof", false, true)]
    [InlineData("FLOOR02_ROOMS_A_Merged", false, true)]
    [InlineData("Roof", true, false)]
    [InlineData("Wall", false, false)]
    public void RainOnARoofStopsTheInnerRainOfAPlayerWithoutUmbrella(string struck, bool umbrella, bool stops)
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
        // Started by hand, so that a system found silent at the end was stopped by the collision.
        Main.RainInner.Play();

        var rain = RainFixture.FallingOnto(struck);
        rain.Node.Add<ParticleCollision>();
        RunSeconds(1);

        // The wall must log onParticle too, which shows that the rain did hit it.
        Assert.Equal(stops ? ["onParticle", "Inner stop"] : ["onParticle"], log.Lines);
        Assert.Equal(!stops, Main.RainInner.IsPlaying);
    }
}
