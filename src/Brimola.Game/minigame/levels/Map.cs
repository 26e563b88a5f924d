namespace Brimola.Game.MiniGame;

public enum MapType { None, MainMap, StoneMap, LaserMap, DodgeMap, BridgeMap, ImpactMap, RewardMap, Test = 100 }

/// <summary>The root of one of the first bean level's maps.</summary>
public sealed class Map : Behaviour
{
    public MapType thisType;

    /// <summary>Where the player arrives.</summary>
    public Node TPpoint = null!;

    /// <summary>Enters a map that is not on the level's list into its table.</summary>
    public IEnumerator SaveIndex()
    {
        yield return Wait.Until(() => Hub.Level != null);
        Hub.Level.FindPeaLevel().SaveMap(thisType, Node);
    }
}
