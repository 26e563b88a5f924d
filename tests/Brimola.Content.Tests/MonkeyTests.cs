/*
 * Plays the school with random keys and clicks for a number of simulated minutes, to shake out
 * errors that no scripted test would reach. The test starts a game and calls Act until the clock
 * runs out. Each Act may first reload the school, click a button or move the player, then holds
 * one key for a random number of frames. Every choice comes from one RandomStream made from the
 * seed, so an added or reordered draw changes the rest of that seed's run.
 */
using Brimola.Content.School;
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>Random keys and clicks in the school must never log an error. BRIMOLA_LONG_TESTS adds more and longer runs.</summary>
public class MonkeyTests : WorldTest
{
    /// <summary>
    /// W and E stand twice, so each is drawn two times in twelve and the other keys once.
    /// </summary>
    static readonly Key[] Keys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.E, Key.E, Key.C, Key.F, Key.T, Key.Q, Key.Space];

    public static TheoryData<int, int> Runs => Environment.GetEnvironmentVariable("BRIMOLA_LONG_TESTS") is null
        ? new() { { 1, 4 } }
        : new() { { 1, 15 }, { 2, 15 }, { 3, 15 }, { 4, 15 }, { 5, 15 }, { 6, 15 } };

    [Theory, MemberData(nameof(Runs))]
    public void NothingThatAPlayerCanPressBreaksTheGame(int seed, int minutes)
    {
        var random = new RandomStream(seed);
        SchoolGame.Start(seed).noZombie = false;
        try
        {
            while (Time.RealNow < minutes * 60)
                Act(random);
        }
        finally
        {
            // These outlive a scene, and the menus change them.
            (Main.speed4, Main.Auto, Main.vr) = (1, false, 0);
        }
    }

    static void Act(RandomStream random)
    {
        // The second chance is drawn only when the first fails, so a drop-in comes in about 7% of
        // steps (0.88 × 0.08).
        if (Scenes.Active.Name != SchoolScene.Name)
            Scenes.Load(SchoolScene.Name);
        else if (random.Chance(0.12f))
            ClickAnyButton(random);
        else if (random.Chance(0.08f))
            DropInOnSomething(random);

        Key key = random.Pick(Keys);
        Input.Post(DeviceEvent.OfKey(key, down: true));
        RunFrames(random.Range(1, 30));
        Input.Post(DeviceEvent.OfKey(key, down: false));
        RunFrames(3);
    }

    static void ClickAnyButton(RandomStream random)
    {
        // Sorting by random values shuffles the buttons, and the first one that can be aimed at
        // gets the click.
        foreach (Button button in Component.FindAll<Button>().OrderBy(_ => random.Value))
        {
            if (!Pointers.TryAim(button.Node, out Vector2 point, out _))
                continue;
            Input.Post(DeviceEvent.MouseMove(point));
            Input.Post(DeviceEvent.OfMouse(MouseButton.Left, down: true));
            Input.Post(DeviceEvent.OfMouse(MouseButton.Left, down: false));
            return;
        }
    }

    /// <summary>
    /// A random walk would hardly meet anybody, so a player who is on foot is set down in front of an actor, an item or a vehicle.
    /// </summary>
    static void DropInOnSomething(RandomStream random)
    {
        if (Main.isTopMenu || Main.pause || Main.Player.isDead || Main.Player.freeze || Main.Player.Node.Parent != null)
            return;
        // Every draw but 0 and 1 chooses an actor, so actors come up most.
        Node[] things = random.Range(0, 5) switch
        {
            0 => Node.Require("/Mobiles").Children.ToArray(),
            1 => [.. Component.FindAll<Rigidbody>().Select(body => body.Node).Where(node => itemGetter.CodeOf(node.Name) != ItemCode.None)],
            _ => [.. Main.Actors.Where(actor => !actor.isExit).Select(actor => actor.Node)],
        };
        if (things.Length == 0)
            return;
        Vector3 target = random.Pick(things).Position;
        Navigation.Nearest(target + Vector3.Back * 0.6f, 2, out Vector3 spot);
        Main.Player.Position = spot;
        // Turned after the move, because the direction depends on where the player now stands.
        Main.Player.LookAtNow2(target);
    }
}
