/*
 * Runs a furnace with sliding doors as a small state machine. OnUpdate acts on the command in sw
 * by easing the doors or lighting the fire, and the command is cleared once the doors arrive or
 * the fire goes out. While the fire burns, state alone decides: Burn harms actors near central
 * about once a second through Scorch and shows a countdown, then GoOut ends the fire and marks the
 * bodies nearby.
 */
namespace Brimola.Game;

public enum FurnaceCommand { None, Close, Open, Burn }

public enum FurnaceState { Closed, Open, Burning }

/// <summary>The furnace behind the school. A burn destroys the bags in it, kills whoever stands in it and disposes of bodies.</summary>
public sealed class incinerator : Behaviour
{
    const float DoorTravel = 0.7f;
    const float DoorSnap = 0.1f;
    const float BurnTime = 30;
    const float TickTime = 1;
    const float FireReach = 0.8f;
    const float DisposalReach = 1.7f;
    const float DeathPower = 10;

    static readonly Line Countdown = new("焼却中:残り{0:f0}秒", "燃烧中: 剩余 {0:f0}秒");

    /// <summary>The sliding doors: the left one opens toward its parent's +z.</summary>
    public required Node doorL, doorR;

    /// <summary>The middle of the chamber, from which all distances are measured.</summary>
    public required Node central;

    /// <summary>The fire and the smoke.</summary>
    public required ParticleSystem p1, p2;

    /// <summary>What the player has asked for.</summary>
    public FurnaceCommand sw;
    public FurnaceState state;
    public float burnTimer;

    /// <summary>Seconds until the fire next does harm.</summary>
    public float timer;

    /// <summary>
    /// Local positions taken in OnStart, so the doors must stand closed in the scene to match the
    /// initial state.
    /// </summary>
    Vector3 StartL, StartR, EndL, EndR;
    Main main = null!;

    protected override void OnStart()
    {
        if (Main.FindInScene() is not { } game)
        {
            Enabled = false;
            return;
        }
        main = game;
        (StartL, StartR) = (doorL.LocalPosition, doorR.LocalPosition);
        (EndL, EndR) = (StartL + Vector3.Forward * DoorTravel, StartR - Vector3.Forward * DoorTravel);
    }

    protected override void OnUpdate()
    {
        if (Main.pause)
            return;
        // Tested first because sw still holds Burn during the fire, and reaching Ignite again
        // would reset burnTimer every frame.
        if (state == FurnaceState.Burning)
            Burn();
        else if (sw == FurnaceCommand.Open && state == FurnaceState.Closed)
            SlideDoors(EndL, EndR, FurnaceState.Open);
        else if (sw == FurnaceCommand.Close && state == FurnaceState.Open)
            SlideDoors(StartL, StartR, FurnaceState.Closed);
        else if (sw == FurnaceCommand.Burn)
            Ignite();
    }

    /// <summary>
    /// Each frame covers a Time.Delta share of the gap left, so the doors slow down and would never
    /// quite arrive: 0.7 shrinks to 0.1 in about two seconds, then both snap. Measuring the right
    /// door is enough, since both travel equally far at the same share.
    /// </summary>
    void SlideDoors(Vector3 left, Vector3 right, FurnaceState reached)
    {
        doorL.LocalPosition = Maths.Lerp(doorL.LocalPosition, left, Time.Delta);
        doorR.LocalPosition = Maths.Lerp(doorR.LocalPosition, right, Time.Delta);
        if (doorR.LocalPosition.DistanceTo(right) >= DoorSnap)
            return;
        (doorL.LocalPosition, doorR.LocalPosition) = (left, right);
        (sw, state) = (FurnaceCommand.None, reached);
    }

    void Ignite()
    {
        p1.Play();
        p2.Play();
        (timer, burnTimer, state) = (TickTime, BurnTime, FurnaceState.Burning);
    }

    void Burn()
    {
        // Ignite sets a full tick, so the first harm comes about a second after lighting.
        if (timer > 0)
        {
            timer -= Time.Delta;
        }
        else
        {
            timer = TickTime;
            foreach (Character actor in Main.Actors)
                Scorch(actor);
        }

        if (burnTimer > 0)
        {
            burnTimer -= Time.Delta;
            Main.Player.showMessage(Countdown.With(MathF.Max(burnTimer, 0)));
        }
        else
        {
            GoOut();
        }
    }

    void Scorch(Character actor)
    {
        // Comes before the check for death and distance, so a bag burns even when its owner is
        // dead or elsewhere.
        if (actor.myBag != null && actor.myBag.DistanceTo(central) < FireReach)
        {
            DestroyBag(actor.myBag);
            actor.myBag = null;
        }
        if (actor.isDead || actor.Node.DistanceTo(central) >= FireReach)
            return;

        actor.playSound(actor.sex == Sex.Male ? main.se28 : Rng.Range(0, 1000) < 500 ? main.se3 : main.se4);
        actor.noBloodkill(Node.Forward, DeathPower, 0);
        if (actor.no == Main.playerNo)
        {
            Main.isGameOver = true;
            main.playBGM(main.se20);
        }
    }

    // Anybody may be carrying it, not only its owner.
    static void DestroyBag(Node bag)
    {
        // Both item slots are cleared before the bag is destroyed, so that no actor goes on
        // holding a destroyed node.
        foreach (Character carrier in Main.Actors)
        {
            if (carrier.holdItem == bag)
                (carrier.holdItem, carrier.isItemHave) = (null, ItemCode.None);
            if (carrier.holdItem2 == bag)
                (carrier.holdItem2, carrier.isItemHave2) = (null, ItemCode.None);
        }
        bag.Destroy();
    }

    void GoOut()
    {
        Main.Player.showMessage("");
        (sw, state) = (FurnaceCommand.None, FurnaceState.Closed);
        p1.Stop();
        p2.Stop();
        // DisposalReach is wider than FireReach, so a body 1.2 from the centre goes too, although
        // the fire would not have harmed it there alive.
        foreach (Character actor in Main.Actors)
        {
            if (actor.isDead && actor.Node.DistanceTo(central) < DisposalReach)
                actor.isExit = true;
        }
    }
}

public sealed partial class Main
{
    public incinerator incinerator = null!;
}
