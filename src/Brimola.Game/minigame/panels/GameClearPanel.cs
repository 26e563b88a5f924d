namespace Brimola.Game.MiniGame;

/// <summary>Shown when a level is won. It pays coins, which a video doubles.</summary>
public sealed class GameClearPanel : ResultPanel
{
    public int rewardNum = 200;
    public Button doubleRewardBtn = null!;
    public Label rewardNumText = null!;

    public override void Init()
    {
        base.Init();
        Pay(times: 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Hub.WireVideo(doubleRewardBtn, () => Pay(times: 2));
    }

    /// <param name="times">How often the reward has been paid, this time included.</param>
    void Pay(int times)
    {
        Hub.Game.AddCoins(rewardNum);
        rewardNumText.Text = $"{rewardNum * times}";
        doubleRewardBtn.Node.Active = times == 1;
    }
}
