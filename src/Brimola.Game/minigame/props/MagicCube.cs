/*
 * Passes the cube's targetMap to the pea level's LockOnTeleport when touched, shows that map's
 * hint and removes the cube.
 */
namespace Brimola.Game.MiniGame;

/// <summary>The key to a side map.</summary>
public sealed class MagicCube : ActionProp
{
    public MapType targetMap;

    public void LockOnTargetMap()
    {
        PeaLevel level = Hub.Level.FindPeaLevel();
        level.LockOnTeleport(targetMap);
        if (UnlockHintOf(targetMap) is { } hint)
            Hub.Hud.TryToOpenHintPanel(hint);
        if (targetMap == MapType.DodgeMap)
            level.ShowHideMapDoor();
        Node.Destroy();
    }

    /// <summary>
    /// Null opens no hint panel; the level has been told of the map by then.
    /// </summary>
    static HintType? UnlockHintOf(MapType map) => map switch
    {
        MapType.StoneMap => HintType.解锁挖矿,
        MapType.LaserMap => HintType.解锁水立方,
        MapType.DodgeMap => HintType.解锁隐藏地图,
        MapType.ImpactMap => HintType.解锁硬核闯关,
        _ => null,
    };
}
