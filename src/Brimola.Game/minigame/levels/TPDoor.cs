/*
 * Sends a player who touches the door to targetT, and does nothing while that is unset. FindTarget
 * waits for the level, then sets the target of a main or reward door itself and hands doors that
 * switch maps to PeaLevel, which fills in their target and shows their lock. On touch, such a door
 * must also get past TryEnterMap.
 */
namespace Brimola.Game.MiniGame;

/// <summary>A teleport door. One into a side map stays locked until that map's cube is found.</summary>
public sealed class TPDoor : Behaviour
{
    public Node? targetT;
    public MapType targetMap;
    public Material lockedMaterial = null!;
    public Material openMaterial = null!;
    public MeshRenderer doorMesh = null!;

    /// <summary>
    /// Guards the calls to FindPeaLevel, which logs an error in a level of another type.
    /// </summary>
    bool SwitchesMap => Hub.Level.thisType == LevelType.PeaMap && targetMap is not (MapType.RewardMap or MapType.Test);

    /// <summary>
    /// Changes the look alone; whether the player may pass is decided by IsOpen in TryEnterMap.
    /// </summary>
    public void LockSwtich(bool on) => doorMesh.Materials = [on ? openMaterial : lockedMaterial];

    protected override void OnEnable()
    {
        if (targetMap == MapType.Test)
            Node.Active = false;
    }

    // On the game manager, so that it goes on while the door is hidden.
    protected override void OnStart() => Hub.Game.StartRoutine(FindTarget());

    protected override void OnTriggerEnter(Collider other)
    {
        // TryEnterMap comes last because it changes the map and opens hints, which must not happen
        // for other colliders or without a target.
        if (!other.IsPlayer() || targetT == null || (SwitchesMap && !TryEnterMap(Hub.Level.FindPeaLevel())))
            return;
        Hub.Play(SE_Type.传送音效);
        Hub.Player.TeleportToTarget(targetT);
    }

    static HintType? EntryHintOf(MapType map) => map switch
    {
        MapType.StoneMap => HintType.挖矿提示,
        MapType.LaserMap => HintType.水立方提示,
        MapType.DodgeMap => HintType.隐藏地图提示,
        MapType.BridgeMap => HintType.独木桥提示,
        MapType.ImpactMap => HintType.硬核闯关提示,
        _ => null,
    };

    bool TryEnterMap(PeaLevel level)
    {
        if (!level.IsOpen(targetMap))
        {
            Hub.Hud.OpenLockHintPanel();
            return false;
        }
        // The setter shows the new map and moves the revive point, so the ground is there before
        // the player is teleported.
        level.nowMap = targetMap;
        if (EntryHintOf(targetMap) is { } hint)
            Hub.Hud.TryToOpenHintPanel(hint);
        return true;
    }

    IEnumerator FindTarget()
    {
        // The routine can outlive the door, so the wait must also end when the door is destroyed.
        yield return Wait.Until(() => IsDestroyed || (Hub.Level != null && IsTargetKnown()));
        if (IsDestroyed)
            yield break;

        if (SwitchesMap)
            Hub.Level.FindPeaLevel().TryToAddTeleportDoor(this);
        if (targetMap == MapType.MainMap)
            targetT = Hub.Level.originalPointT;
        else if (targetMap == MapType.RewardMap && Hub.Level.IsBeanLevel)
            targetT = Hub.Level.FindPeaBase().rewardMapTPPoint;
    }

    bool IsTargetKnown() => !SwitchesMap || Hub.Level.FindPeaLevel().mapDic.ContainsKey(targetMap);
}
