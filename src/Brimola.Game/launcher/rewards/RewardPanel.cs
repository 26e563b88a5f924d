/*
 * Hides its close button whenever it is enabled, then brings it back after a delay and lets it
 * grow. Two flags of RewardController switch the delay and the growth separately, so that
 * controller must exist before a panel is enabled.
 */
namespace Brimola.Game.Launcher;

/// <summary>A reward pop-up, whose close button comes late.</summary>
public sealed class RewardPanel : Behaviour
{
    const float GrowStep = 0.1f;
    const float StepSeconds = 0.005f;

    /// <summary>Reported on closing, if <see cref="isChangeState"/>.</summary>
    public HostState panelState = HostState.Menu;

    public bool isChangeState = true;
    public Node? closeBtn;
    public float delayTime = 3;

    protected override void OnEnable()
    {
        if (closeBtn == null)
            closeBtn = Node.Child("CloseBtn");
        if (closeBtn == null)
            Log.Error(RewardCanvas.NotAddedError);
        else
            StartRoutine(Reveal(closeBtn));
    }

    IEnumerator Reveal(Node button)
    {
        button.Active = false;
        // Real seconds let the delay run out even while the game is paused.
        if (RewardController.Instance.isDelayShows)
            yield return Wait.RealSeconds(delayTime);
        button.Active = true;
        if (RewardController.Instance.isShowAni)
            yield return Popping.Grow(button, 1, GrowStep, StepSeconds);
    }
}
