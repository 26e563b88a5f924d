namespace Brimola.Game.MiniGame;

/// <summary>The race, which holds the waypoints among which its racers choose.</summary>
public sealed class RaceLevel : LevelBase
{
    public const int Stages = 4;

    public List<TargetPos> targetPosList1 = [];
    public List<TargetPos> targetPosList2 = [];
    public List<TargetPos> targetPosList3 = [];
    public List<TargetPos> targetPosList4 = [];

    /// <summary>The seed of the next draw.</summary>
    public int randomIndex;

    public TargetPos GetPosByStage(int stage)
    {
        if (stage is < 1 or > Stages)
            Log.Error("超出查询范围");
        Rng.Seed(randomIndex++);
        return Rng.Pick(stage switch
        {
            2 => targetPosList2,
            3 => targetPosList3,
            4 => targetPosList4,
            _ => targetPosList1,
        });
    }
}
