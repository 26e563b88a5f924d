/*
 * Builds the first bean level: the scene root, the level, the blast pool, six maps and the reward
 * map. AddMap builds each map as its own course and enters it in the level's list with its start
 * as the arrival point. The plaza comes first, since its start is also the level's.
 */
using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>The first bean level: a plaza with doors to five side maps. Each but the last holds the cube of the next.</summary>
static class IslandsLevel
{
    const int Goal = 180;
    const float Seconds = 540;

    public static void Build()
    {
        var root = new Node(nameof(SceneName.PeaMap));
        var level = root.Add(new PeaLevel { thisType = LevelType.PeaMap, FullScoreNum = Goal, fullTimeNum = Seconds });
        Blasts.AddPool(root);

        level.originalPointT = AddMap(level, MapType.MainMap, Landscape.Meadow, course => Plaza.LayOut(course, level));
        AddMap(level, MapType.BridgeMap, Landscape.Lagoon, PlankBridges.LayOut);
        AddMap(level, MapType.StoneMap, Landscape.Canyon, BeanMine.LayOut);
        AddMap(level, MapType.LaserMap, Landscape.Aquarium, WaterCube.LayOut);
        AddMap(level, MapType.ImpactMap, Landscape.Candy, CandyGauntlet.LayOut);
        AddMap(level, MapType.DodgeMap, Landscape.Snow, RocketRidge.LayOut);
        level.rewardMapTPPoint = Course.Build(root, nameof(MapType.RewardMap), slot: -1, Landscape.Golden, RewardLands.Garden).Start;
    }

    static Node AddMap(PeaLevel level, MapType type, Landscape land, Action<Course> layOut)
    {
        // The slot is the number of maps listed so far, so the plaza gets 0 and the last map 5. It
        // is read before the new map is added, and the order of the calls in Build decides it.
        Course course = Course.Build(level.Node, type.ToString(), slot: level.mapList.Count, land, layOut);
        level.mapList.Add(course.Root.Add(new Map { thisType = type, TPpoint = course.Start }));
        return course.Start;
    }
}
