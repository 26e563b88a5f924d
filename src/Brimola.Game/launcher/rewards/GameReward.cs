namespace Brimola.Game.Launcher;

/// <summary>Hides the reward props for a while after one of its buttons has been pressed.</summary>
public sealed class GameReward : Behaviour
{
    const float HiddenSeconds = 30;

    public List<Button> btns = [];

    /// <summary>How long the props have been hidden.</summary>
    public float time;

    /// <summary>The props are hidden and the timer runs.</summary>
    public bool isShow;

    public required Node RewardProps;

    protected override void OnStart()
    {
        foreach (Button button in btns)
            button.Clicked += () => (RewardProps.Active, isShow) = (false, true);
    }

    protected override void OnUpdate()
    {
        if (!isShow)
            return;
        time += Time.Delta;
        if (time >= HiddenSeconds)
            (RewardProps.Active, isShow, time) = (true, false, 0);
    }
}
