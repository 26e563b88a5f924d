/*
 * Drives a rocket through states kept in nowState, with actionTime as the clock for aim and
 * cooldown. In standby its RocketChecker notices the player and calls StartUp; OnUpdate then turns
 * the aim into a chase when the time is up. Touching the player, losing them or being hit by a
 * shockwave leads to cooldown, after which Rise lifts the rocket and reopens the checker.
 */
namespace Brimola.Game.MiniGame;

/// <summary>Standby, take-off (never entered), aim, chase, cooldown.</summary>
public enum RocketState { 待机, 起飞, 瞄准, 追踪, 冷却 }

/// <summary>A homing rocket: it waits for the player to come near, aims, chases and explodes, then rises again where it fell.</summary>
public sealed class Rocket : Behaviour
{
    const float AimTurnSeconds = 0.2f;
    /// <summary>
    /// A distance to the target, not a time.
    /// </summary>
    const float LongestChase = 150;
    const float LostDepth = -0.5f;

    static readonly Quaternion NoseUp = Quaternion.Euler(-90, 0, 0);

    public RocketState nowState;
    public RocketChecker checker = null!;
    public Node? atkTarget;
    public Rigidbody thisRigd = null!;

    /// <summary>The seconds left in this state.</summary>
    public float actionTime;

    /// <summary>The local height at which it hovers.</summary>
    public float flyPosY;

    public float flyTime;
    public float aimTime;
    public float followSpeed;
    public float coldTime;
    public AudioSource thisSource = null!;

    /// <summary>Where its shockwave shows.</summary>
    public Node impactInsT = null!;

    public void StartUp(Node target)
    {
        atkTarget = target;
        ChangeState(RocketState.瞄准);
    }

    public void ResetState() => ChangeState(RocketState.冷却);

    public void Impacted(Vector3 direction, float power)
    {
        // Cooldown comes first: it drops the target and turns gravity on, so the chase no longer
        // steers against the push.
        ResetState();
        thisRigd.AddForce(direction * power);
    }

    public void ChangeState(RocketState state)
    {
        if (state == RocketState.待机)
        {
            Rise();
        }
        else if (state == RocketState.瞄准 && atkTarget != null)
        {
            actionTime = aimTime;
            var (from, to) = (Node.Rotation, Quaternion.LookAlong(atkTarget.Position - Node.Position));
            // The direction is taken once, on entering. A target that moves during the aim is
            // followed only when the chase begins.
            _ = new Tween(Node, AimTurnSeconds, t => Node.Rotation = Maths.Slerp(from, to, t));
        }
        else if (state == RocketState.冷却)
        {
            (atkTarget, thisRigd.UseGravity, actionTime) = (null, true, coldTime);
        }
        nowState = state;
    }

    protected override void OnCreate()
    {
        thisRigd = Require<Rigidbody>();
        thisSource = Node.GetOrAdd<AudioSource>();
    }

    /// <summary>
    /// Cooldown ends only above the lost depth: a rocket lying at local height -0.5 or lower does
    /// not rise, however long it has waited.
    /// </summary>
    protected override void OnUpdate()
    {
        if (nowState is RocketState.瞄准 or RocketState.冷却)
            actionTime -= Time.Delta;
        if (nowState == RocketState.追踪 && atkTarget != null)
            Chase(atkTarget.Position - Node.Position);
        else if (nowState == RocketState.瞄准 && actionTime <= 0)
            nowState = RocketState.追踪;
        else if (nowState == RocketState.冷却 && actionTime <= 0 && Node.LocalPosition.Y > LostDepth)
            ChangeState(RocketState.待机);
    }

    // Not only on entering: a player who is touching it as the chase begins would otherwise be shoved along for ever.
    protected override void OnContactStay(in Contact contact)
    {
        if (nowState != RocketState.追踪 || !contact.Other.IsPlayer())
            return;
        // Leaving the chase first keeps the next contact event from setting off a second
        // explosion.
        ResetState();
        ObjectPool.instance.SpawnFromPool(PoolObjType.火箭爆炸冲击波, impactInsT);
        ObjectPool.instance.SpawnFromPool(PoolObjType.爆炸特效, Node);
        AudioManager.instance.PlaySoundByType(SE_Type.爆炸音效, thisSource, isLoop: false);
    }

    void Rise()
    {
        thisRigd.Velocity = thisRigd.AngularVelocity = Vector3.Zero;
        (actionTime, thisRigd.UseGravity) = (flyTime, false);
        // With a flyTime of 10 the climb takes 2 seconds, the turn 5 and the checker's growth all
        // 10. Standby holds from the outset, so the player can be noticed while the sphere is
        // still growing.
        Tween.MoveLocal(Node, Node.LocalPosition.WithY(flyPosY), flyTime / 5);
        Tween.TurnLocal(Node, NoseUp, flyTime / 2);
        checker.ResetChecker(flyTime);
    }

    void Chase(Vector3 toTarget)
    {
        Vector3 way = toTarget.Normalized;
        // Looking along the sum of two unit vectors halves the angle to the target at each update:
        // 90 degrees become 45, then 22.5. The movement below heads straight for the target
        // regardless of the nose.
        Node.LookAt(Node.Position + Node.Forward + way);
        thisRigd.Position += way * followSpeed * Time.Delta;
        if (toTarget.Length() <= LongestChase)
            return;
        checker.CloseChecker();
        ResetState();
    }
}
