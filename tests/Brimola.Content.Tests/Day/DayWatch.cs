/*
 * Gathers evidence about one simulated school day for a test to judge afterwards. Look is to be
 * called after each frame: it checks every actor but the player for standing still, for meals and
 * for club play, and calls the register once a lesson is half over. The dictionaries hold what
 * earlier looks saw, so most findings are a difference between frames. Nothing here throws on a
 * finding: faults gather in Faults as text, and the counts and clubs are left for the caller to
 * assert.
 */
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>Looks at the school after every frame, and notes what has happened and what has gone wrong.</summary>
sealed class DayWatch(Main main)
{
    const float StatueSeconds = 60;
    const float LeastAttendance = 0.9f;

    readonly Dictionary<Character, (Vector3 Place, float Since)> lastMoves = [];
    readonly Dictionary<Character, float> hungers = [];
    readonly Dictionary<Club, Vector3> ballRests = [];

    /// <summary>Has been to the toilet, the shop or the cafe during this lesson.</summary>
    readonly HashSet<Character> excused = [];
    int lessonsSeen;

    public List<string> Faults { get; } = [];
    public HashSet<Club> ClubsPlayed { get; } = [];
    public int LessonsCounted { get; private set; }
    public int LunchesEaten { get; private set; }
    public int CafeMealsEaten { get; private set; }

    public void Look()
    {
        foreach (Character actor in Main.Actors)
        {
            if (actor.IsPlayer)
                continue;
            WatchForStatue(actor);
            WatchMeals(actor);
            WatchClub(actor);
            // The lesson test applies to all three states. This runs before the register below, so
            // a pupil who is away in the very frame of the call is already excused.
            if (actor.state is st.actToilet or st.gotoShop or st.cafe && TimeOfDay.IsLesson(main.datetime))
                excused.Add(actor);
        }
        if (!TimeOfDay.IsLesson(main.datetime))
            excused.Clear();
        // Each lesson comes up once, at its midpoint, when stragglers have had half of it to
        // arrive. The counter is never set back, so one watch serves one day.
        if (lessonsSeen < TimeOfDay.Lessons.Length && main.datetime >= TimeOfDay.Lessons[lessonsSeen] + TimeOfDay.LessonLength / 2)
        {
            // Counted even when the school is in another state, so a lesson that is not held is
            // passed over and LessonsCounted can end below the length of the timetable.
            lessonsSeen++;
            if (main.state == st.gotoClassRoom)
                CallRegister();
        }
    }

    public void ExpectOfEverybody(string what, Func<Character, bool> holds)
    {
        // Notes one fault for each actor who fails, so a single run names them all.
        foreach (Character actor in Main.SchoolActors.Where(actor => !actor.IsPlayer && !holds(actor)))
            Note($"{Describe(actor)} is not {what}");
    }

    static string Describe(Character actor) => $"{actor.type} {actor.no} ({actor.state} at {actor.Position:0.0} for {actor.goalPos:0.0})";

    static bool IsAtDesk(Character pupil) => pupil.isSitdown && pupil.Node.DistanceTo(Main.getMyDesk(pupil.no)!) < 0.5f;

    /// <summary>
    /// The cast drops fractions of a second: 30600.7 is written as 08:30:00.
    /// </summary>
    void Note(string fault) => Faults.Add($"{TimeSpan.FromSeconds((int)main.datetime)}: {fault}");

    void WatchForStatue(Character actor)
    {
        // Distance is taken from where the clock last restarted, not from the last frame, so slow
        // walkers still get past half a metre, while pacing within it counts as standing.
        if (actor.isGoal || actor.isExit || !lastMoves.TryGetValue(actor, out var last) || last.Place.DistanceTo(actor.Position) > 0.5f)
        {
            lastMoves[actor] = (actor.Position, Time.Now);
        }
        else if (Time.Now - last.Since > StatueSeconds)
        {
            Note($"{Describe(actor)} stands still");
            // Forgetting the actor restarts its clock at the next look; otherwise the same fault
            // would be noted in every frame from here on.
            lastMoves.Remove(actor);
        }
    }

    void WatchMeals(Character actor)
    {
        // A meal shows as a sudden drop between two looks while seated: from 50 to 39 counts, from
        // 50 to 40 does not. An actor seen for the first time has nothing to compare with.
        if (hungers.TryGetValue(actor, out float before) && actor.hungry < before - 10 && actor.isSitdown)
        {
            LunchesEaten += actor.state == st.gotoShop ? 1 : 0;
            CafeMealsEaten += actor.state == st.cafe ? 1 : 0;
        }
        hungers[actor] = actor.hungry;
    }

    void WatchClub(Character actor)
    {
        if (main.datetime < TimeOfDay.Clubs)
            return;
        bool plays = actor.state switch
        {
            st.toTennisClub => HasStruck(actor, actor.ball!),
            st.toSwimmingClub => HasStruck(actor, actor.ball2!),
            st.toBaskeClub => HasStruck(actor, actor.ball3!),
            st.toGameClub => actor.isSitdown && Main.FreeSeats.Contains(actor.no),
            st.toKarateClub => actor.preTalkText is "暂停!",
            _ => false,
        };
        if (plays)
            ClubsPlayed.Add(actor.clubNo);
    }

    /// <summary>The ball has gone from where it lay when this club last had it within reach.</summary>
    bool HasStruck(Character actor, Node ball)
    {
        // The first rest noted for a club stays for the whole watch, as this return comes before
        // the assignment below. Play therefore shows only in a later look than the one that noted
        // the rest.
        if (ballRests.TryGetValue(actor.clubNo, out Vector3 rest))
            return ball.Position.DistanceTo(rest) > 1.5f;
        if ((ball.Position - actor.Position).Flat.Length() < 1)
            ballRests[actor.clubNo] = ball.Position;
        return false;
    }

    void CallRegister()
    {
        LessonsCounted++;
        Character[] due = [.. Main.PresentActors.Where(actor =>
            actor is { IsPlayer: false, type: ActorType.Student, taikuNo: Club.None } && !excused.Contains(actor))];
        Character[] absent = [.. due.Where(pupil => !IsAtDesk(pupil))];
        // Of 36 pupils due, 3 absent are let pass and 4 are a fault. With nobody due, 0 is not
        // more than 0 and nothing is noted.
        if (absent.Length > due.Length * (1 - LeastAttendance))
            Note($"{absent.Length} of {due.Length} are not at their desks: {string.Join(", ", absent.Select(Describe))}");
    }
}
