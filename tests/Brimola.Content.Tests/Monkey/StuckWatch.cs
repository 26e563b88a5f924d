using Brimola.Content.School;
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>
/// Looks at the school after every frame for what nobody gets out of: somebody who should be getting on and stands still,
/// a pause without a window, a window that does not close, a player who cannot walk or whose conversation does not end. It also
/// counts the school time played.
/// </summary>
sealed class StuckWatch(Action<string> note)
{
    /// <summary>Longer than any bite, charm, chat or search for a body at seven times the speed...</summary>
    const float StandstillSeconds = 40;

    /// <summary>...and at a slower speed, whose waits are longer, this many seconds times the speed.</summary>
    const float StandstillSpedSeconds = 7 * StandstillSeconds;

    const float LongestPauseWithoutWindow = 2;
    const int FailedClosesInARow = 3;

    /// <summary>A player who is free to walk, and has not moved for so many tries in a row, with other keys in between, is stuck.</summary>
    const int FailedWalksInARow = 8;

    /// <summary>A try that takes the player less far than this has failed.</summary>
    public const float LeastWalk = 0.3f;

    /// <summary>A conversation lets the player go within its length, and a frame for the timer to run out.</summary>
    const float LongestConversation = ConversationSeconds + 0.1f;

    /// <summary>A clock that moves more than this in a frame has been set, not run.</summary>
    const float ClockJump = 600;

    readonly Dictionary<Character, Standstill> standstills = [];
    Main? main;
    float lastClock;
    float pausedSince = -1;
    int failedCloses, failedWalks;
    float talkingFor, lastTalkTimer;

    /// <summary>Game seconds of the school's clock run outside the title, however often the game was restarted or loaded.</summary>
    public float Played { get; private set; }

    public static bool IsPlayerFree =>
        !Main.pause && !Main.isTopMenu && !Main.isGameOver && !Main.Auto && Main.Player is { isDead: false };

    /// <summary>What a fault report needs to know of the player and the game.</summary>
    public static string Situation => Scenes.Active.Name != SchoolScene.Name || Main.Instance is not { loadComplete: true }
        ? Scenes.Active.Name
        : $"player {Describe(Main.Player)}, dead: {Main.Player.isDead}, exit: {Main.Player.isExit}, wait: {Main.Player.wait}, "
            + $"held: {Main.Player.isDrag}, game over: {Main.isGameOver}, title: {Main.isTopMenu}, paused: {Main.pause}, "
            + $"window: {Main.OpenWindow}, auto: {Main.Auto}";

    public void Look()
    {
        if (Scenes.Active.Name != SchoolScene.Name || Main.Instance is not { loadComplete: true } current)
        {
            main = null;
            return;
        }
        float clock = current.day * TimeOfDay.Day + current.datetime;
        if (current != main)
        {
            (main, lastClock, pausedSince) = (current, clock, -1);
            standstills.Clear();
        }
        float advance = clock - lastClock;
        lastClock = clock;
        bool isSet = advance is < 0 or > ClockJump;
        if (!isSet && !Main.isTopMenu)
            Played += advance;

        WatchPause();
        if (Main.pause || Main.isTopMenu || Main.isGameOver)
            return;
        WatchConversation(Main.Player);
        foreach (Character actor in Main.Actors)
            WatchForStatue(actor, isSet);
    }

    /// <summary>Closes the open window as the monkey chooses; a window that stays open for a few tries in a row is a trap.</summary>
    public void TryToClose(string window, Action close)
    {
        close();
        if (Main.OpenWindow == null && !Main.pause)
        {
            failedCloses = 0;
        }
        else if (++failedCloses >= FailedClosesInARow)
        {
            note($"the window {window} does not close: {Main.OpenWindow ?? "no window"} is open, paused: {Main.pause}");
            failedCloses = 0;
        }
    }

    /// <summary>
    /// Walks as the monkey chooses, and notes a player who has stopped answering. A player who talks stands still until the
    /// conversation is over or skipped, and one held by a bite, a hug or a fall until it is over: a try then tells nothing,
    /// and the conversation and the hold have watches of their own.
    /// </summary>
    public void TryToWalk(Action walk)
    {
        Character player = Main.Player;
        if (player.isCommunicate || player.freeze)
        {
            walk();
            return;
        }
        var (place, posture) = (player.Position, PostureOf(player));
        walk();
        if (!IsPlayerFree || player != Main.Player || player.Position.DistanceTo(place) > LeastWalk || PostureOf(player) != posture)
        {
            failedWalks = 0;
        }
        else if (++failedWalks >= FailedWalksInARow)
        {
            note($"the player cannot walk: {Describe(player)}, {posture}, {Surroundings(player)}");
            failedWalks = 0;
        }
    }

    /// <summary>What a player held in place stands on, in and beside, and what it is doing.</summary>
    static string Surroundings(Character player)
    {
        List<Collider> touching = [];
        Physics.OverlapSphere(player.Position + new Vector3(0, 0.8f, 0), 0.6f, touching);
        return $"on ground: {player.isGround}, animation: {player.anim.State(0).Name}, at {player.Position:0.000}, touching: "
            + string.Join(", ", touching.Select(collider => collider.Node.Path).Distinct().Take(12));
    }

    static string Describe(Character actor) =>
        $"{actor.type} {actor.no} ({actor.state} at {actor.Position:0.0} for {actor.goalPos:0.0}, frozen: {actor.freeze})";

    static (st, bool Sitting, bool Riding, bool Talking, bool Frozen, bool Crouching) PostureOf(Character player) =>
        (player.state, player.isSitdown, player.isMobile, player.isCommunicate, player.freeze, player.isCrouch);

    /// <summary>
    /// Each conversation of the player's ends within its length. The random keys strike up one after another, and each new
    /// one sets the timer up again.
    /// </summary>
    void WatchConversation(Character player)
    {
        bool isNew = player.talkTimer > lastTalkTimer;
        lastTalkTimer = player.talkTimer;
        if (!player.isCommunicate || isNew)
        {
            talkingFor = 0;
            return;
        }
        talkingFor += Time.Delta;
        if (talkingFor > LongestConversation)
        {
            note($"the player's conversation does not end: {Describe(player)}, talking with #{player.talkingNo} for {talkingFor:0.0} s, "
                + $"timer: {player.talkTimer:0.0}, {Surroundings(player)}");
            talkingFor = float.MinValue;
        }
    }

    /// <summary>The game is paused exactly while a window is open, or after help has closed it.</summary>
    void WatchPause()
    {
        if (!Main.pause || Main.OpenWindow != null || Main.PausedUnderHelp)
        {
            pausedSince = -1;
        }
        else if (pausedSince < 0)
        {
            pausedSince = Time.Now;
        }
        else if (Time.Now - pausedSince > LongestPauseWithoutWindow)
        {
            note("the game is paused without a window");
            pausedSince = float.MaxValue;
        }
    }

    /// <summary>
    /// Whether the actor should be on the move, or soon be. A zombie always hunts or roams, short rests and a drugged sleep aside;
    /// the others only while they are on their way, held, or in an emergency.
    /// </summary>
    public static bool ShouldGetOn(Character actor) => actor switch
    {
        { IsPlayer: true } => actor.freeze,
        { IsPresent: false } => false,
        { type.IsZombie: true } => !actor.sleep,
        _ => actor.freeze || actor.IsInEmergency || actor.state == st.escape2 || !actor.isGoal,
    };

    void WatchForStatue(Character actor, bool isClockSet)
    {
        // The schedule changes the state of somebody who is stuck as well, so only a move counts.
        if (!ShouldGetOn(actor) || isClockSet || !standstills.TryGetValue(actor, out Standstill still) || still.Place.DistanceTo(actor.Position) > 0.5f)
        {
            standstills[actor] = new(actor.Position, 0, 0);
            return;
        }
        still = still with { Seconds = still.Seconds + Time.Delta, SpedSeconds = still.SpedSeconds + Time.Delta * Main.speed4 };
        if (still.Seconds > StandstillSeconds && still.SpedSeconds > StandstillSpedSeconds)
        {
            note($"{Describe(actor)} stands still; goal: {(actor.goal != null ? $"{actor.goal.Name} at {actor.goal.Position:0.0}" : "none")}, "
                + $"at the end of its way: {actor.isGoal2}, in the pool: {actor.inPool}, waiting: {actor.wait}, speed: {actor.speed}");
            still = new(actor.Position, 0, 0);
        }
        standstills[actor] = still;
    }

    readonly record struct Standstill(Vector3 Place, float Seconds, float SpedSeconds);
}
