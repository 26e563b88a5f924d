namespace Brimola.Game;

// Tennis, swimming and basketball, as a club or a PE lesson: one game with different balls.
public sealed partial class Character
{
    /// <summary>Within this the ball is anybody's; beyond it, only the nearest player's.</summary>
    const float ChasingDistance = 3;
    const float PassingReach = 0.8f;

    static readonly Line AfterBall = new("ボールを追う", "我跟着球走。");
    static readonly Line AfterBasketball = new("ボールを追う", "我跟在球后面.");
    static readonly Line PassTo = new("{0}にボールをパス", "传球\n 给 {0}");

    public IEnumerator stateTennisClub() => Play(
        new Meeting("/WayPoint/tennis", new("テニス部へ行きます", "我去网球俱乐部"), new("テニスの授業へ行きます", "我去上网球课")),
        new BallGame(Club.Tennis, ball, AfterBall, ChaseSpeed: 3, Anim.Kick, kick, StrikeDelay: 0.4f));

    public IEnumerator stateSwimmingClub() => Play(
        new Meeting("/WayPoint/pool", new("水泳部へ行きます", "我去游泳俱乐部"), new("水泳の授業へ行きます", "我去上游泳课")),
        new BallGame(Club.Swimming, ball2, AfterBall, ChaseSpeed: 2, Anim.Punch, punch, StrikeDelay: 0.6f));

    public IEnumerator stateBaskeClub() => Play(
        new Meeting("/WayPoint/baske", new("バスケ部へ行きます", "我去篮球俱乐部"), new("バスケの授業に行きます", "我去上篮球课")),
        new BallGame(Club.Basketball, ball3, AfterBasketball, ChaseSpeed: 3, Anim.Kick, kick2, StrikeDelay: 0.4f));

    static IEnumerable<Character> PlayersOf(Club sport) =>
        Main.PresentActors.Where(actor => !actor.freeze && (actor.clubNo == sport || actor.taikuNo == sport));

    /// <summary>The given name. Most girls have none, and are called by their family name.</summary>
    static string NameToCall(int no2) => getLname(no2) is var given && given.Trim() != "" ? given : getFname(no2);

    IEnumerator Play(Meeting meeting, BallGame game)
    {
        yield return GoToMeeting(meeting);
        bool isLesson = taikuNo != Club.None;
        int teamMates = PlayersOf(game.Sport).Count(actor => actor != this && (isLesson ? actor.taikuNo : actor.clubNo) == game.Sport);
        Vector3 spot = goalPos;
        goalBias = Vector3.Zero;

        bool hasPassedToPlayer = false;
        while (IsStillIn(StateOf(game.Sport)))
        {
            yield return WaitOutChat();
            if (hasPassedToPlayer || !IsTurnToChase(game))
                FallBackTo(spot);
            else
                Chase(game);
            hasPassedToPlayer = false;
            // A way that gives out counts as the end of it: the ball has moved on, and the spot it missed is never reached.
            yield return UntilArrivedOrStuck();

            if (game.Ball == null || (game.Ball.Position - Position).Flat.Length() > PassingReach)
            {
                yield return RandomWait(1.5f, 3);
                continue;
            }
            hasPassedToPlayer = Dice.Percent(30);
            if (hasPassedToPlayer)
                yield return Pass(game, playerNo, getName(playerNo));
            else if (PlayersOf(game.Sport).Where(actor => actor != this).ElementAtOrDefault(Rng.Range(0, teamMates)) is { } mate)
                yield return Pass(game, mate.no, NameToCall(mate.no));
        }
    }

    bool IsTurnToChase(BallGame game) => game.Ball != null
        && (Node.DistanceTo(game.Ball) <= ChasingDistance
            || PlayersOf(game.Sport).MinBy(actor => actor.Node.DistanceTo(game.Ball)) == this);

    void FallBackTo(Vector3 spot)
    {
        speed = 1.5f;
        SetOff(getEscapePos(spot, 4));
    }

    void Chase(BallGame game)
    {
        speed = game.ChaseSpeed;
        Say(game.ChaseLine);
        SetOff(game.Ball);
    }

    Wait Pass(BallGame game, int receiver, string name)
    {
        LookAtNow(receiver);
        isCrouch = false;
        Say(PassTo.With(name), game.Gesture);
        CallAfter(game.StrikeDelay, game.Strike);
        return Wait.Seconds(1.5f);
    }

    /// <param name="Strike">Sends the ball off, <paramref name="StrikeDelay"/> seconds into the gesture.</param>
    sealed record BallGame(Club Sport, Node? Ball, Line ChaseLine, float ChaseSpeed, string Gesture, Action Strike, float StrikeDelay);
}
