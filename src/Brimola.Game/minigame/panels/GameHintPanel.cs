namespace Brimola.Game.MiniGame;

/// <summary>The start; the laser, stone, impact and dodge maps unlocked; the bridge map and those four entered; the clear.</summary>
public enum HintType { 开始引导, 解锁水立方, 解锁挖矿, 解锁硬核闯关, 解锁隐藏地图, 独木桥提示, 水立方提示, 挖矿提示, 硬核闯关提示, 隐藏地图提示, 通关提示 }

/// <summary>The hint pop-up: a picture and a line. The game goes on behind it.</summary>
public sealed class GameHintPanel : Behaviour
{
    public const string PicturePath = "HintSprite/";

    public Button confrimBtn = null!;

    /// <summary>The button of the clear hint, which leads to the reward map.</summary>
    public Button finalConfrim = null!;

    public Label hintText = null!;
    public Image hintImg = null!;

    // Both tables are whole from the start: a level uses them before the HUD has ever been open.
    public readonly Dictionary<HintType, string> hintTextDic = Enum.GetValues<HintType>().ToDictionary(type => type, TextOf);

    /// <summary>Which hints have been seen in this run of the level.</summary>
    public readonly Dictionary<HintType, bool> hintMarkDic = Enum.GetValues<HintType>().ToDictionary(type => type, _ => false);

    /// <summary>The hint that was opened last.</summary>
    public HintType Shown { get; private set; }

    public bool ShowsClearHint => Node.Active && Shown == HintType.通关提示;

    public void Init()
    {
        Hub.Wire(confrimBtn, ClosePanel);
        Hub.Wire(finalConfrim, EnterRewardMap);
    }

    public void OpenHint(HintType type)
    {
        Shown = type;
        hintText.Text = hintTextDic[type];
        hintImg.Sprite = Resources.Require<Sprite>(PicturePath + type);
        hintMarkDic[type] = true;
        finalConfrim.Node.Active = type == HintType.通关提示;
        confrimBtn.Node.Active = !finalConfrim.Node.Active;
        Node.Active = true;
    }

    public void InitHintMark()
    {
        foreach (HintType type in Enum.GetValues<HintType>())
            hintMarkDic[type] = false;
    }

    public void ClosePanel() => Node.Active = false;

    static string TextOf(HintType type) => type switch
    {
        HintType.开始引导 => "搜集糖豆！在倒计时结束前完成目标！",
        HintType.解锁水立方 or HintType.解锁挖矿 or HintType.解锁硬核闯关 or HintType.解锁隐藏地图 => "新的传送门解锁了！",
        HintType.水立方提示 => "跳下！但请不要触碰到红色激光",
        HintType.挖矿提示 => "触碰挖掉岩石，寻找糖豆宝藏",
        HintType.通关提示 => "挑战成功，奖赏之地开放",
        _ => "通过各种障碍到达终点",
    };

    void EnterRewardMap()
    {
        if (Hub.Level.IsBeanLevel)
        {
            PeaLevelBase level = Hub.Level.FindPeaBase();
            Hub.Player.TeleportToTarget(level.rewardMapTPPoint);
            level.ShowRewardMapDoor();
        }
        ClosePanel();
    }
}
