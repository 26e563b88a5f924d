namespace Brimola.Game;

// The way to a club or PE lesson, and the two clubs that are played without a ball.
public sealed partial class Character
{
    static readonly int[] GameClubSeats = [10, 31, 32, 33, 34, 35, 36];

    static readonly Line OffToGames = new("ゲーム研究会へ行きます", "我去游戏俱乐部");
    static readonly Line GamesAreFun = new("楽しい", "我很好.");
    static readonly Line KarateCry = new("せいや", "暂停!");

    public IEnumerator stateGameClub()
    {
        yield return GoToMeeting(new Meeting("/WayPoint/game", OffToGames, OffToGames));
        // Left claimed, a club seat would stay barred to every free-time sitter until this member next picks a free-time goal, which after the club is the next day.
        using Holding seats = Hold(LeaveFreeSeats);
        Vector3 spot = goalPos;
        bool isSeated = false;
        while (IsStillIn(st.toGameClub))
        {
            yield return WaitOutChat();
            bool wantsSeat = !Dice.Percent(30);
            if (wantsSeat && isSeated)
            {
                Hush();
                yield return RandomWait(6, 10);
                continue;
            }

            // A member whose last walk stuck still holds that seat: claiming the next one as well would bar two seats to the others.
            LeaveFreeSeats();
            if (wantsSeat && GameClubSeats.Any(TryClaimSeat))
                SetOff();
            else
                SetOff(getEscapePos(spot, 4));
            yield return UntilArrivedOrStuck();
            isSeated = isGoal && SitOnGoal(GoalKind.Chair);
            yield return isSeated ? PlayGames() : WatchGames();
        }
    }

    public IEnumerator statekarateClub()
    {
        yield return GoToMeeting(
            new Meeting("/WayPoint/karate", new("空手部へ行きます", "我去空手道俱乐部"), new("空手の授業へ行きます", "我去上空手道课")));
        Hush();
        Vector3 spot = goalPos;
        while (IsStillIn(st.toKarateClub))
        {
            StandUp();
            yield return WaitOutChat();
            if (!PractiseMove())
            {
                Hush();
                SetOff(getEscapePos(spot, 2));
                yield return UntilArrivedOrStuck();
                personalSpace();
            }
            yield return RandomWait(6, 10);
        }
    }

    IEnumerator GoToMeeting(Meeting meeting)
    {
        stackPoint = 0;
        Say(taikuNo != Club.None ? meeting.LessonLine : meeting.ClubLine);
        return WalkTo(Node.Require(meeting.Place).Position);
    }

    Wait PlayGames()
    {
        Say(GamesAreFun);
        return RandomWait(20, 50);
    }

    Wait WatchGames()
    {
        personalSpace();
        if (!isGoal)
            return RandomWait(2, 3);
        Hush();
        return RandomWait(6, 10);
    }

    /// <summary>False when it is time to change places instead.</summary>
    bool PractiseMove()
    {
        string? move = Dice.Roll() switch
        {
            <= 1000 => Anim.Nage,
            <= 2500 => Anim.Punch,
            <= 4000 => Anim.Kick2,
            <= 5500 => Anim.Kick,
            _ => null,
        };
        if (move is null)
            return false;
        anim.Trigger(move);
        playSound(main.se27);
        if (move == Anim.Nage)
            Say(KarateCry);
        return true;
    }

    /// <summary>Where a club meets, and what is said on setting out for it as a member or for a PE lesson.</summary>
    readonly record struct Meeting(string Place, Line ClubLine, Line LessonLine);
}
