namespace Brimola.Game;

// Blood on the player's clothes.
public sealed partial class Main
{
    const float BetweenSplashes = 0.3f;
    const float SplashScatter = 0.2f;
    const float SplashSize = 0.26f;

    bool StainsShow => BloodOk && env1.BloodOK2;

    /// <summary>Splashes the player's front. Where the victim stood, and who it was, makes no difference.</summary>
    public void getBloodFlush(Vector3 pos, Node? man)
    {
        SkinnedMeshRenderer? clothes = Player.BodyRenderer;
        if (!StainsShow || paintTimer > 0 || clothes == null)
            return;
        paintTimer = BetweenSplashes;
        var offset = new Vector3(Scatter(), Scatter(), Scatter());
        Decals.Paint(clothes, Decal, Player.playerTorso.Position + Player.Node.Forward * 1.5f + Vector3.Up * 0.1f + offset, SplashSize);

        static float Scatter() => Rng.Range(-SplashScatter, SplashScatter);
    }

    /// <summary>Washes the player's clothes.</summary>
    public void fullRestore()
    {
        if (StainsShow)
            Decals.Clear(Player.Node);
    }
}
