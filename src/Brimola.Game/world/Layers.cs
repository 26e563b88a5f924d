namespace Brimola.Game;

/// <summary>The school scene's layers. Only scenery is on the default one, since whatever is there blocks sight and the camera.</summary>
public static class Layers
{
    public const int Scenery = 0;

    /// <summary>Trigger volumes: water, doors, zones and sensors.</summary>
    public const int Triggers = 2;
    public const int Actors = 8;

    /// <summary>Whatever can be carried, thrown, shot or ridden.</summary>
    public const int Items = 9;

    public const int SceneryMask = 1 << Scenery;
}
