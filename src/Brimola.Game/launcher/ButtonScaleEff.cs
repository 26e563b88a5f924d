namespace Brimola.Game.Launcher;

/// <summary>Makes a button pulse. Once the game is paused, its animator takes over on real time.</summary>
public sealed class ButtonScaleEff : Behaviour
{
    public const string ControllerPath = "My/Animations/Controller/ButtonScale";

    const float DefaultStart = 1;
    const float DefaultEnd = 1.4f;
    const float Step = 0.01f;

    public float scaleStartValue = DefaultStart;
    public float scaleEndValue = DefaultEnd;

    /// <summary>Seconds between two steps.</summary>
    public float scaleCD = 0.015f;

    public Animator animator = null!;

    /// <summary>The pulse is growing.</summary>
    public bool isAdd = true;

    protected override void OnEnable()
    {
        animator = Require<Animator>();
        animator.UsesRealTime = true;
        animator.Controller = Resources.Load<AnimatorController>(ControllerPath);
        if (animator.Controller == null)
            Log.Error("Resources 未找到指定 AnimatorController ");
        animator.Enabled = false;

        if (!(scaleStartValue < scaleEndValue))
        {
            Log.Error("缩放参数错误，请重新设置");
            (scaleStartValue, scaleEndValue) = (DefaultStart, DefaultEnd);
        }
        StartRoutine(Pulse());
    }

    // Without the physics step to turn it round, the pulse would grow for ever.
    protected override void OnDisable() => StopAllRoutines();

    protected override void OnPhysicsStep() => isAdd = isAdd ? Node.LocalScale.X < scaleEndValue : Node.LocalScale.X <= scaleStartValue;

    IEnumerator Pulse()
    {
        // A scaled wait would never end once time has stopped, and the pulse would freeze instead of being handed over.
        Wait pause = Wait.RealSeconds(scaleCD);
        while (Time.Scale == 1)
        {
            Node.LocalScale += new Vector3(isAdd ? Step : -Step);
            yield return pause;
        }
        animator.Enabled = true;
    }
}
