namespace Brimola.Game;

/// <summary>Stops the rain close around the player once it falls on a roof, unless an umbrella is up.</summary>
public sealed class ParticleCollision : Behaviour
{
    static readonly string[] Roofs = ["TopFloor_Merged", "Roof", "R001", "gym", "bus", "FLOOR02_ROOMS_A_Merged"];

    bool hasLanded;

    protected override void OnStart() => Require<ParticleSystem>().Collided += OnParticleCollision;

    void OnParticleCollision(Node struck)
    {
        // Told once for each fall of rain, not for each hit: some 60 hits a second fill the 1 MB log in ten minutes, and
        // what is logged after that is lost.
        if (!hasLanded)
            Log.Info("onParticle");
        hasLanded = true;
        // Only rain that plays is stopped: the drops already falling go on hitting the roof for up to a second after a stop, and
        // each frame of that would tell the stop again.
        bool isRaining = Main.RainInner != null && Main.RainInner.IsPlaying;
        if (!isRaining || !Roofs.Contains(struck.Name) || Main.Player == null || Main.Player.kasa != null)
            return;
        Main.RainInner!.Stop();
        Log.Info("Inner stop");
    }
}
