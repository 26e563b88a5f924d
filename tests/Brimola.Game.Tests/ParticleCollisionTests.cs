namespace Brimola.Game.Tests;

/// <summary>Rain that falls on a roof stops around the player, unless an umbrella is up, and tells the log of each hit.</summary>
public sealed class ParticleCollisionTests : WorldTest
{
    readonly List<string> log = [];

    public ParticleCollisionTests() => Log.Written += OnLog;

    public override void Dispose()
    {
        Log.Written -= OnLog;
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

        new Node(struck) { Position = Vector3.Up * 5 }.Add(new BoxCollider { Size = new Vector3(20, 0.1f, 20) });
        var rain = new Node("Rain") { Position = Vector3.Up * 10 }.Add(new ParticleSystem
        {
            Direction = Vector3.Down,
            Spread = 0,
            Speed = 10,
            Lifetime = 2,
            Variation = 0,
            Rate = 120,
            Collides = true,
        });
        rain.Node.Add<ParticleCollision>();
        RunSeconds(1);

        Assert.Contains("onParticle", log);
        Assert.Equal(stops, log.Contains("Inner stop"));
        Assert.Equal(innerPlaying && !stops, Main.RainInner.IsPlaying);
    }

    void OnLog(LogLevel level, string text)
    {
        if (level == LogLevel.Info)
            log.Add(text);
    }
}
