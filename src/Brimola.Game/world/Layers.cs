namespace Brimola.Game;

/// <summary>The school scene's layers. Only scenery is on the default one, since whatever is there blocks sight and the camera.</summary>
public static class Layers
{
    public const int Scenery = 0;

    /// <summary>Trigger volumes: water, doors, zones and sensors.</summary>
    public const int Triggers = 2;

    /// <summary>The player's pick-up sensor.</summary>
    public const int Reach = 3;
    public const int Actors = 8;

    /// <summary>Whatever can be carried, thrown or ridden.</summary>
    public const int Items = 9;

    /// <summary>Bullets, rockets, flames and spent cartridges.</summary>
    public const int Shots = 10;

    public const int SceneryMask = 1 << Scenery;

    /// <summary>Shots pass unseen volumes and each other, and the pick-up sensor has no use for limbs.</summary>
    public static void KeepApart()
    {
        foreach (var (layer, other) in new[] { (Shots, Shots), (Shots, Triggers), (Shots, Reach), (Reach, Actors) })
            Physics.SetLayersCollide(layer, other, collide: false);
    }
}
