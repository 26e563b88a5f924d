namespace Brimola.Game;

/// <summary>Stops the rain close around the player once it falls on a roof, unless an umbrella is up.</summary>
public sealed class ParticleCollision : Behaviour
{
    static readonly string[] Roofs = ["TopFloor_Merged", "Roof", "R001", "gym", "bus", "FLOOR02_ROOMS_A_Merged"];

    protected override void OnStart() => Require<ParticleSystem>().Collided += OnParticleCollision;

    static void OnParticleCollision(Node struck)
    {
        // Quiet: a line for each hit (some 60 a second in rain), or a stop told each frame, fills the 1 MB log in ten minutes.
        bool isRaining = Main.RainInner != null && Main.RainInner.IsPlaying;
        if (!isRaining || !Roofs.Contains(struck.Name) || Main.Player == null || Main.Player.kasa != null)
            return;
        Main.RainInner!.Stop();
        Log.Info("Inner stop");
    }
}
