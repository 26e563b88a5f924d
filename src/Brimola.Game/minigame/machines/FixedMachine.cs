/*
 * Starts out empty, with its beans hidden, and plays one mixing sequence when switched on. Mix
 * starts the animation, shows the liquid and the beans after a short run-up, and lets tweens raise
 * jug and cup while it waits to stop the animation.
 */
namespace Brimola.Game.MiniGame;

/// <summary>The bean mixer, which fills its jug and its cup and serves beans of juice.</summary>
public sealed class FixedMachine : SwitchActionObj
{
    const float EmptyLevel = 0.001f;
    const float RunUpSeconds = 0.2f;

    public Node mainMachineLiquid = null!;
    public Node cupLiquid = null!;
    public List<Pea> fakePeas = [];
    public float mainMachineFullY;
    public float cupFullY;

    /// <summary>How long the filling takes.</summary>
    public float animTime;

    public ClipPlayer fixedAnim = null!;
    public float fixedAnimAliveTime;

    public override void SwitchOn() => StartRoutine(Mix());

    protected override void OnCreate()
    {
        ShowBeans(false);
        cupLiquid.LocalScale = cupLiquid.LocalScale.WithY(EmptyLevel);
        mainMachineLiquid.Active = false;
        mainMachineLiquid.LocalScale = mainMachineLiquid.LocalScale.WithY(EmptyLevel);
    }

    IEnumerator Mix()
    {
        fixedAnim.Play();
        yield return Wait.Seconds(RunUpSeconds);
        mainMachineLiquid.Active = true;
        yield return Wait.NextFrame;
        ShowBeans(true);
        Fill(mainMachineLiquid, mainMachineFullY);
        Fill(cupLiquid, cupFullY);
        // Counted from the start of the filling, independently of animTime: with 2 seconds here
        // and an animTime of 3, the liquid rises for another second after the animation stops.
        yield return Wait.Seconds(fixedAnimAliveTime);
        fixedAnim.Stop();
    }

    void Fill(Node liquid, float level) => Tween.Scale(liquid, liquid.LocalScale.WithY(level), animTime);

    void ShowBeans(bool shown) => fakePeas.ForEach(bean => bean.Enabled = bean.Node.Active = shown);
}
