namespace Brimola.Game;

/// <summary>The pet cat: it follows the player near home, and otherwise strolls about its doorstep.</summary>
public sealed class cat : Behaviour
{
    public const string Walk = "Walk", Run = "Run", Cry = "Cry";

    const float Territory = 40;
    const float NearestFollow = 4, FarthestFollow = 25;
    const float StrollDistance = 2;
    const float Earshot = 5;
    const float PatienceSeconds = 10;
    const float ReaimSeconds = 3;
    const float ReaimDistance = 1;
    const float ArrivalDistance = 0.25f;
    const float SameFloorHeight = 1.5f;
    const float SlowestPace = 1, RunningPace = 2.5f, FastestPace = 3;

    readonly NavPath path = new();
    AudioSource audioSource = null!;
    Animator anim = null!;
    NavAgent agent = null!;
    SkinnedMeshRenderer mesh = null!;
    int index;

    /// <summary>Whom it follows, at an offset of <see cref="goalBias"/>.</summary>
    Node? goal;
    Vector3 goalPos, goalBias, homePos;
    bool isGoal = true;

    /// <summary>The distances to the player and to home.</summary>
    float distOwn, distHome;

    /// <summary>Seconds until it looks whether the one it follows has moved.</summary>
    float timer2 = ReaimSeconds;

    /// <summary>Shared by one walk after another, until it has run out.</summary>
    float patience = PatienceSeconds;

    public Main? main;

    int Length => path.Count;

    public void calcPath()
    {
        const float firstRadius = 0.1f, radiusStep = 0.3f, radiusLimit = 2;
        agent.Enabled = true;
        for (float radius = firstRadius; radius < radiusLimit; radius += radiusStep)
        {
            if (Navigation.Nearest(goalPos, radius, out Vector3 found))
            {
                goalPos = found;
                break;
            }
        }
        Navigation.FindPath(Node.Position, goalPos, path);
        index = 0;
        agent.Enabled = false;
    }

    public static Vector3 getEscapePos(Vector3 position, float dis) => Whereabouts.Around(position, Quaternion.Identity, dis, height: 0.3f);

    public void playSound(AudioClip clip)
    {
        if (Main.isCat != 0)
            audioSource.PlayOnce(clip);
    }

    public void LookAtNow()
    {
        if (Main.Player != null)
            Node.Rotation = Quaternion.Yaw((Main.Player.Position - Node.Position).Heading);
    }

    protected override void OnStart()
    {
        if (Node.Find("/Main") is { } game)
            main = game.Get<Main>();
        if (main == null)
            return;
        (audioSource, anim, agent) = (Require<AudioSource>(), Require<Animator>(), Require<NavAgent>());
        mesh = Node.RequireChild("cat_mesh").Require<SkinnedMeshRenderer>();
        homePos = Node.Require("/WayPoint/home").Position;
        StartRoutine(stateCat(main));
    }

    protected override void OnUpdate()
    {
        if (main == null || Main.Player == null || Main.pause || Main.isTopMenu)
            return;
        mesh.Enabled = Main.isCat != 0;
        if (!mesh.Enabled)
            return;

        anim.Clear(Walk, Run);
        Measure(Main.Player);
        if (isGoal)
            return;
        if (DistanceOnFloor(goalPos) < ArrivalDistance)
            (Node.Position, isGoal) = (goalPos, true);
        if (!Reaim() && Length > 0)
            WalkPath();
    }

    static Wait Pause(float shortest, float longest) => Wait.Seconds(Rng.Range(shortest, longest) / Main.speed4);

    static Wait LongPause() => Pause(3, 10);

    IEnumerator stateCat(Main game)
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (Main.Player == null || Main.isCat == 0)
                continue;

            Measure(Main.Player);
            bool follows = distHome < Territory && distOwn is > NearestFollow and < FarthestFollow;
            if (follows)
            {
                Follow(Main.Player.Node);
                if (Length == 0)
                    yield return LongPause();
                follows = Length > 0;
            }
            if (!follows)
                Wander();
            if (Length > 0)
            {
                yield return UntilArrivedOrBored();
                if (Dice.Percent(10))
                    Meow(game.se26);
            }
            yield return follows ? Pause(1, 3) : LongPause();
        }
    }

    IEnumerator UntilArrivedOrBored()
    {
        while (!isGoal)
        {
            patience -= Time.Delta;
            if (patience <= 0)
            {
                patience = PatienceSeconds;
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    void Measure(Character player) => (distOwn, distHome) = (Node.DistanceTo(player.Node), Node.Position.DistanceTo(homePos));

    // Straight for the spot beside the player: the player's own spot would stand the cat in their feet until the next re-aim.
    void Follow(Node player) => SetOff(player, player.Position, getEscapePos(player.Position, StrollDistance) - player.Position);

    void Wander() => SetOff(null, Dice.Percent(30) ? homePos : getEscapePos(Node.Position, StrollDistance), Vector3.Zero);

    /// <summary>Walks to <paramref name="position"/> plus <paramref name="bias"/>, and while following keeps that bias beside the one followed.</summary>
    void SetOff(Node? followed, Vector3 position, Vector3 bias)
    {
        (goal, goalPos, goalBias, isGoal) = (followed, position + bias, bias, false);
        calcPath();
    }

    void Meow(AudioClip cry)
    {
        anim.Trigger(Cry);
        if (distOwn < Earshot)
            playSound(cry);
        LookAtNow();
    }

    /// <summary>Whether it has found a new path, because the one it follows has moved.</summary>
    bool Reaim()
    {
        timer2 -= Time.Delta;
        if (timer2 > 0 || goal == null)
            return false;
        timer2 = ReaimSeconds;
        Vector3 beside = goal.Position + goalBias;
        if (beside.DistanceTo(goalPos) <= ReaimDistance)
            return false;
        goalPos = beside;
        calcPath();
        return true;
    }

    void WalkPath()
    {
        Vector3 corner = path[index];
        if (DistanceOnFloor(corner) < ArrivalDistance)
        {
            Node.Position = corner;
            index = Math.Min(index + 1, Length - 1);
            return;
        }

        float pace = Math.Clamp(Node.Position.DistanceTo(goalPos), SlowestPace, FastestPace);
        // Whatever the bearing: leaving a bearing of exactly 0 unturned would walk it crooked whenever the corner lies due north.
        Node.LookAt(corner);
        Node.Position = Maths.MoveTowards(Node.Position, corner, pace * Main.speed4 * Time.Delta);
        anim.Set(pace >= RunningPace ? Run : Walk, true);
    }

    float DistanceOnFloor(Vector3 point)
    {
        Vector3 way = point - Node.Position;
        return (MathF.Abs(way.Y) < SameFloorHeight ? way.Flat : way).Length();
    }
}
