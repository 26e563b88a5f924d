namespace Brimola.Game;

/// <summary>Turns a figure's head to a point, of which it takes note every five seconds.</summary>
public sealed class LookAt : Behaviour
{
    const float DegreesPerSecond = 360;

    public Node? head;
    public Vector3 lookAtTargetPosition;

    /// <summary>Seconds to look away, and to look.</summary>
    public float lookAtCoolTime = 0.2f, lookAtHeatTime = 0.2f;
    public bool looking = true;

    Vector3 lookAtTargetPosition0;
    Vector3 lookAtPosition;
    Animator animator = null!;
    float lookAtWeight;
    float timer = 1;

    protected override void OnStart()
    {
        if (head == null)
        {
            Log.Error("No head transform - LookAt disabled");
            Enabled = false;
            return;
        }
        animator = Require<Animator>();
        // The first snapshot too: left at zero, the head would turn toward the world's origin for the first second.
        lookAtTargetPosition0 = lookAtPosition = lookAtTargetPosition = head.Position + Node.Forward;
    }

    protected override void OnAnimatorIK()
    {
        if (timer > 0)
            timer -= Time.Delta;
        if (head == null || (!looking && timer <= 0))
            return;
        if (timer <= 0)
            (timer, lookAtTargetPosition0) = (5, lookAtTargetPosition);

        Vector3 now = lookAtPosition - head.Position;
        Vector3 wanted = lookAtTargetPosition0 - head.Position;
        var turn = Maths.TurnTowards(Quaternion.Identity, Quaternion.Between(now, wanted), DegreesPerSecond * Time.Delta);
        lookAtPosition = head.Position + turn * now.Normalized * wanted.Length();
        lookAtWeight = Maths.MoveTowards(lookAtWeight, looking ? 1 : 0, Time.Delta / (looking ? lookAtHeatTime : lookAtCoolTime));
        animator.IK.LookAt(lookAtPosition, new LookWeights(lookAtWeight, 0.2f, 0.5f, 0.6f, 0.5f));
    }
}
