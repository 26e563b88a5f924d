namespace Brimola.Game;

/// <summary>A gunman who follows the player and shoots on sight. It is no actor: it has no number, health or schedule.</summary>
public sealed partial class Mob : Behaviour
{
    /// <summary>The owner of its bullets, which is no actor's number.</summary>
    public const int ShooterNo = 90;

    const float SightRange = 15;
    const float GiveUpDistance = 10;
    const float DrawSeconds = 0.5f;
    const int MostGlances = 4;

    /// <summary>The animated model.</summary>
    public required Node ob;

    /// <summary>The muzzle.</summary>
    public required Node gunfire;

    /// <summary>The actor that it pursues and looks at.</summary>
    public int lookTarget = 2;
    public int lookCount;
    public float lookWeight;

    /// <summary>Seconds until the next sight check, and until it walks on after a shot.</summary>
    public float timer, timer2;

    Main main = null!;
    Animator anim = null!;
    AudioSource audioSource = null!;
    NavAgent agent = null!;
    Template ps3 = null!;
    Template ps = null!;
    StateInfo _stateInfo;

    /// <summary>The player cannot answer during a pause or behind the title menu, so the pursuer and its bullets wait.</summary>
    public static bool IsHalted => Main.pause || Main.isTopMenu;

    public bool lookable(int no2, float maxDis) =>
        Main.Actor(no2) is { } actor && actor.playerHead != null && getDistance(no2) < maxDis && getDot(no2) > -0.15f
        && !Physics.Linecast(Node.Position, actor.playerHead.Position, Layers.SceneryMask);

    public void LookAtNow(int no2)
    {
        if (Main.Actor(no2) is { } actor)
            Face(actor.Position);
    }

    /// <summary>Infinite for an absent actor.</summary>
    public float getDistance(int no2) => Main.Actor(no2) is { } actor ? Node.DistanceTo(actor.Node) : float.PositiveInfinity;

    /// <summary>How many metres ahead of the pursuer the actor is; 0 for an absent one.</summary>
    public float getDot(int no2) => Main.Actor(no2) is { } actor ? Vector3.Dot(Node.Forward, actor.Position - Node.Position) : 0;

    public bool isAnime(string state) => (_stateInfo = anim.State()).Is(state);

    public void playSound(AudioClip clip) => audioSource.PlayOnce(clip);

    public void NPCfire() => NPCfire(Main.playerNo);

    public void NPCfire(int no2)
    {
        if (IsHalted || Main.Actor(no2) is not { } victim || victim.playerHipmaster == null)
            return;
        Vector3 muzzle = gunfire.Position;
        Vector3 aim = (victim.playerHipmaster.Position - muzzle).Normalized;
        playSound(main.se2);
        Projectile.Launch("PoliceBullet", muzzle, Quaternion.LookAlong(victim.Position - muzzle), aim, ShooterNo);
        ps3.Instantiate(muzzle, Quaternion.Identity).Destroy(0.5f);
    }

    /// <summary>It flinches and bleeds, but cannot be hurt.</summary>
    public void getDamage2(int attacker, string part, Vector3 point, Vector3 direction, float attackPower, float damage)
    {
        ps.Instantiate(point, Quaternion.Identity).Destroy(3);
        anim.Trigger(Anim.Damage);
    }

    protected override void OnStart()
    {
        main = Node.Require("/Main").Require<Main>();
        (anim, audioSource, agent) = (ob.Require<Animator>(), Require<AudioSource>(), Require<NavAgent>());
        (ps3, ps) = (Resources.Require<Template>("GunFire"), Resources.Require<Template>("Eff_Blood_1"));
        StartRoutine(stateOfficer());
    }

    protected override void OnUpdate()
    {
        agent.Enabled = false;
        if (IsHalted)
            anim.Set(Anim.Speed, 0);
        else if (!FiresOnSight())
            StandOrWalk();
    }

    protected override void OnAnimatorIK()
    {
        if (!IsStarted || IsHalted || Main.Actor(lookTarget) is not { } actor || MathF.Abs(actor.Position.Y - Node.Position.Y) >= 2)
            return;
        float distance = getDistance(lookTarget);
        if (distance is > 1 and < 4 && getDot(lookTarget) > 0 && lookCount < MostGlances)
        {
            GlanceAt(actor);
            return;
        }
        lookWeight = 0;
        if (distance > GiveUpDistance)
            lookTarget = Character.Nobody;
    }

    void GlanceAt(Character actor)
    {
        if (lookWeight < 1 && lookWeight + Time.Delta >= 1)
            lookCount++;
        lookWeight = MathF.Min(lookWeight + Time.Delta, 1);
        float sunk = !actor.inWater ? 0 : actor.isCrouch ? 1.4f : 0.6f;
        anim.IK.LookAt(actor.playerHead.Position + Vector3.Up * (0.2f - sunk), new LookWeights(lookWeight, 0.2f, 0.5f, 0.6f, 1));
    }

    bool FiresOnSight()
    {
        timer -= Time.Delta;
        if (timer >= 0)
            return false;
        timer = 1;
        agent.Enabled = true;
        if (timer2 > 0 || !lookable(Main.playerNo, SightRange))
            return false;

        timer2 = 5;
        LookAtNow(Main.playerNo);
        anim.Set(Anim.Speed, 0);
        anim.Trigger(Anim.Fire);
        CallAfter(DrawSeconds, NPCfire);
        return true;
    }

    void StandOrWalk()
    {
        if (timer2 >= 0)
            timer2 -= Time.Delta;
        else
            MoveUpdate();
    }

    void Face(Vector3 point) => Node.Rotation = Quaternion.Yaw((point - Node.Position).Heading);
}
