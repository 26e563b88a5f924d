/*
 * Keeps the score and the countdown of a bean level. LevelInit zeroes the score and waits for the
 * controller panel before it opens the guide, while the clock stands still until ResetCountDown.
 * From then on OnUpdate runs it down and calls LevelOver at zero, unless the levelScore setter
 * reaches the full score first and calls LevelClear.
 */
namespace Brimola.Game.MiniGame;

/// <summary>A level in which enough beans must be collected before the time runs out. Clearing it opens its reward map.</summary>
public class PeaLevelBase : LevelBase
{
    public bool peaBaseInitComplete;
    public Node rewardDoor = null!;
    public int LevelSocre;
    public int FullScoreNum;
    public float fullTimeNum;

    /// <summary>The seconds left.</summary>
    public float residueTimeIndex;

    public bool startCountDown;
    public Node rewardMapTPPoint = null!;

    /// <summary>
    /// Starts at -1, which no remaining time matches, so the first tick writes the text.
    /// </summary>
    int shownSeconds = -1;

    public int levelScore
    {
        get => LevelSocre;
        set
        {
            LevelSocre = Math.Max(value, 0);
            // A level that is not the current one stores its score but leaves the HUD alone and
            // cannot be cleared.
            if (Hub.Level != this)
                return;
            if (LevelSocre >= FullScoreNum && !isClear)
                LevelClear();
            // Must follow LevelClear, which sets isClear: reaching 10 of 10 then shows 10, not
            // 10/10.
            Hub.Hud.peaNowScoreText.Text = isClear ? $"{LevelSocre}" : $"{LevelSocre}/{FullScoreNum}";
        }
    }

    public int fullScoreNum
    {
        get => FullScoreNum;
        set => Hub.Hud.UpdatePeaSlider(FullScoreNum = value);
    }

    public void ResetCountDown() => (residueTimeIndex, startCountDown) = (fullTimeNum, true);

    public void ShowRewardMapDoor() => rewardDoor.Active = true;

    public override IEnumerator LevelInit()
    {
        yield return base.LevelInit();
        levelScore = 0;
        yield return Wait.Until(() => Hub.Panels.nowOpenPanel == PanelType.ControllerPanel);
        Hub.Hud.TryToOpenHintPanel(HintType.开始引导);
        peaBaseInitComplete = true;
        rewardDoor.Active = false;
    }

    /// <summary>
    /// The base method is not called, so the level is not removed and play goes on after the clear.
    /// </summary>
    public override void LevelClear()
    {
        (startCountDown, isClear) = (false, true);
        Hub.Hud.countDownText.Node.Active = false;
        Hub.Hud.TryToOpenHintPanel(HintType.通关提示);
    }

    protected override void OnUpdate()
    {
        if (!startCountDown || residueTimeIndex <= 0)
            return;
        // Stopping at exactly 0 makes the check above return from the next frame on, so LevelOver
        // is not called again.
        residueTimeIndex = MathF.Max(residueTimeIndex - Time.Delta, 0);
        if ((int)residueTimeIndex != shownSeconds)
        {
            shownSeconds = (int)residueTimeIndex;
            Hub.Hud.countDownText.Text = "倒计时  " + ToolsManager.TimeToStrTool(residueTimeIndex);
        }
        if (residueTimeIndex <= 0)
            LevelOver();
    }
}

/// <summary>The second bean level: one course, without side maps.</summary>
public sealed class PeaLevel2 : PeaLevelBase;
