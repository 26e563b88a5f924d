namespace Brimola.Game.MiniGame;

public enum LevelType { PeaMap, RaceMap, PeaMap2 }

/// <summary>The root of a level scene: it places the player, keeps the revive point and ends the level.</summary>
public class LevelBase : Behaviour
{
    public bool baseInitCompelete;
    public LevelType thisType;

    /// <summary>The start.</summary>
    public Node originalPointT = null!;

    public Node lastRevivePoint = null!;
    public bool isClear;

    bool hasEnded;

    public bool IsBeanLevel => thisType is LevelType.PeaMap or LevelType.PeaMap2;

    public virtual IEnumerator LevelInit()
    {
        isClear = false;
        lastRevivePoint = originalPointT;
        yield return Wait.Until(() => Hub.Player != null);
        Hub.Player.TeleportToTarget(originalPointT);
        Hub.Hud.hintPanel.InitHintMark();
        baseInitCompelete = true;
    }

    public virtual void LevelClear()
    {
        isClear |= !hasEnded;
        End(Hub.Panels.gameClearPanel);
    }

    public void LevelOver() => End(Hub.Panels.gameOverPanel);

    public PeaLevelBase FindPeaBase() => As<PeaLevelBase>(IsBeanLevel);

    public PeaLevel FindPeaLevel() => As<PeaLevel>(thisType == LevelType.PeaMap);

    public PeaLevel2 FindPeaLevel2() => As<PeaLevel2>(thisType == LevelType.PeaMap2);

    public RaceLevel FindRaceLevel() => As<RaceLevel>(thisType == LevelType.RaceMap);

    protected override void OnCreate()
    {
        Hub.Game.nowLevel = this;
        Hub.Game.LightSwtich(false);
        Hub.Game.menuLights[0].Node.Active = true;
    }

    protected override void OnStart() => StartRoutine(LevelInit());

    /// <summary>Asked for the wrong kind, it hands out a blank level that belongs to no scene.</summary>
    T As<T>(bool matches) where T : LevelBase, new()
    {
        if (matches)
            return Require<T>();
        Log.Error(Hub.WrongType);
        return new T();
    }

    // The scene outlives its end by the rest of the frame, in which a second end would forget which level to retry.
    void End(ResultPanel result)
    {
        if (hasEnded)
            return;
        hasEnded = true;
        result.lastLevelName = Hub.Game.nowMapSceneName;
        Hub.Game.RemoveLevel();
        Hub.Panels.OpenPanel(result.thisType);
    }
}

/// <summary>A level without rules of its own.</summary>
public sealed class Pea2Level : LevelBase;
