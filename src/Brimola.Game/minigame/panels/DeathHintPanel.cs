using Brimola.Game.Launcher;

namespace Brimola.Game.MiniGame;

/// <summary>The player died; the chased bean was lost.</summary>
public enum DeathHintOpenType { 角色死亡, 关卡失败 }

/// <summary>The death pop-up. The game's clock stands still until it is answered.</summary>
public sealed class DeathHintPanel : Behaviour
{
    public DeathHintOpenType nowOpenType;
    public Label hintText = null!;

    /// <summary>Revives with an infinite jump, for a video.</summary>
    public Button confirmBtn = null!;

    /// <summary>Revives at the last revive point.</summary>
    public Button cancelBtn = null!;

    public Label cancelText = null!;

    public void OpenDeathHintPanel(DeathHintOpenType type)
    {
        bool hasDied = type == DeathHintOpenType.角色死亡;
        nowOpenType = type;
        Node.Active = true;
        hintText.Text = hasDied ? "挑战失败！\n是否重新挑战并激活无限跳跃？" : "追上豆豆挑战失败！\n点击重新挑战？";
        confirmBtn.Node.Active = hasDied;
        cancelText.Text = hasDied ? "取消" : "确定";
        Hub.Game.ChangeState(HostState.PopUp);
        Time.Scale = 0;
    }

    public void CloseDeathHintPanel()
    {
        Node.Active = false;
        Time.Scale = 1;
    }

    protected override void OnStart()
    {
        Hub.Wire(confirmBtn, () =>
        {
            if (nowOpenType == DeathHintOpenType.角色死亡)
                Hub.Game.OpenVideo(ReviveWithInfiniteJump);
        });
        Hub.Wire(cancelBtn, () =>
        {
            Hub.Player.Revive();
            CloseDeathHintPanel();
        });
    }

    void ReviveWithInfiniteJump()
    {
        Hub.Player.InfiJumpBuffOn(Tz4_Player.InfiniteJumpSeconds);
        if (Hub.Level.thisType == LevelType.PeaMap)
            Hub.Player.Revive(Hub.Level.FindPeaLevel().NowMap);
        else
            Hub.Player.Revive();
        CloseDeathHintPanel();
    }
}
