namespace Brimola.Game.MiniGame;

/// <summary>The first bean level: a main map, and side maps that magic cubes unlock and of which one is shown at a time.</summary>
public sealed class PeaLevel : PeaLevelBase
{
    public Node hideMapDoor = null!;
    public MapType NowMap;
    public List<Map> mapList = [];
    public readonly Dictionary<MapType, Node> mapDic = [];

    /// <summary>True for a map that is open.</summary>
    public readonly Dictionary<MapType, bool> mapLockedDic = [];

    /// <summary>The doors into each side map.</summary>
    public readonly Dictionary<MapType, List<TPDoor>> lockDoorDic = [];

    public MapType nowMap
    {
        get => NowMap;
        set
        {
            // A revive point in the map being left would have no ground under it.
            if (value != NowMap)
                lastRevivePoint = ArrivalIn(value);
            if (NowMap != MapType.MainMap)
                mapDic[NowMap].Active = false;
            NowMap = value;
            mapDic[value].Active = true;
        }
    }

    public Node ArrivalIn(MapType map) => mapDic[map].Require<Map>().TPpoint;

    public bool IsOpen(MapType map) => map == MapType.MainMap || mapLockedDic.GetValueOrDefault(map);

    public void SaveMap(MapType type, Node map)
    {
        if (!mapDic.TryAdd(type, map))
            Log.Error("使用了同地图标签");
    }

    /// <summary>Opens a side map.</summary>
    public void LockOnTeleport(MapType map)
    {
        mapLockedDic[map] = true;
        lockDoorDic.GetValueOrDefault(map)?.ForEach(door => door.LockSwtich(true));
    }

    public void TryToAddTeleportDoor(TPDoor door) => StartRoutine(RegisterDoor(door));

    public void ShowHideMapDoor() => hideMapDoor.Active = true;

    public override IEnumerator LevelInit()
    {
        yield return base.LevelInit();
        mapDic.Clear();
        mapList.ForEach(map => mapDic.Add(map.thisType, map.Node));
        nowMap = NowMap = MapType.MainMap;

        mapLockedDic.Clear();
        foreach (Map side in mapList.Where(map => map.thisType != MapType.MainMap))
            side.Node.Active = mapLockedDic[side.thisType] = false;
        mapLockedDic[MapType.BridgeMap] = true;

        yield return Wait.NextFrame;
        hideMapDoor.Active = false;
    }

    IEnumerator RegisterDoor(TPDoor door)
    {
        MapType map = door.targetMap;
        yield return Wait.Until(() => mapDic.ContainsKey(map));
        if (door == null)
            yield break;
        door.targetT = ArrivalIn(map);
        if (map == MapType.MainMap)
            yield break;

        lockDoorDic.TryAdd(map, []);
        if (!lockDoorDic[map].Contains(door))
            lockDoorDic[map].Add(door);
        door.LockSwtich(IsOpen(map));
    }
}
