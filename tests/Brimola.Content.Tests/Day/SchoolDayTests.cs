/*
 * Plays the school from its first morning into the next with nobody at the controls, while a
 * DayWatch looks on after every frame. The run halts at two hours of the next day to ask where
 * everybody is, and only then are the gathered faults, the balls' places and the counts asserted.
 * Each case is a seed, a speed and a crowd size; the speed and crowd are static settings, which
 * SchoolTest puts back on disposal.
 */
using Brimola.Content.Kit;
using Brimola.Content.School;
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>Everybody gets through a whole day by themselves. BRIMOLA_LONG_TESTS adds more days, some at normal speed.</summary>
public sealed class SchoolDayTests : SchoolTest
{
    static readonly (string Ball, Plot Court)[] Courts =
        [("/ball", Map.Campus.TennisCourt), ("/ball2", Map.Campus.PoolDeck), ("/ball3", Map.Campus.BallCourt)];

    public static TheoryData<int, int, int> Days()
    {
        TheoryData<int, int, int> days = new() { { 1, 7, Character.FullCrowd }, { 2, 7, 36 } };
        if (Environment.GetEnvironmentVariable("BRIMOLA_LONG_TESTS") is null)
            return days;
        foreach (int seed in (int[])[3, 4, 5])
        {
            days.Add(seed, 7, Character.FullCrowd);
            // With the variable set there are eight cases: the two above, and each of three seeds
            // at both speeds. Only seed 5 combines normal speed with the small crowd.
            days.Add(seed, 1, seed == 5 ? 36 : Character.FullCrowd);
        }
        return days;
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void ADayRunsFromMorningToMorning(int seed, int speed, int crowd)
    {
        Main main = SchoolGame.Start(seed, crowd);
        Main.speed4 = speed;
        var watch = new DayWatch(main);
        int tomorrow = main.day + 1;

        void WatchUntilTomorrow(float hour)
        {
            // Both parts are needed: late on the first evening the hour is already past 3, but the
            // day is not yet tomorrow. The second call goes on from where the first stopped.
            while (main.day < tomorrow || main.datetime < hour * TimeOfDay.Hour)
            {
                Frame.Step();
                watch.Look();
            }
        }

        WatchUntilTomorrow(hour: 3);
        watch.ExpectOfEverybody("gone or in bed", actor => actor.isExit || actor.anim.IsOn(Anim.Sleep));
        WatchUntilTomorrow(hour: 8.4f);
        watch.ExpectOfEverybody("back", actor => actor.IsPresent && !actor.anim.IsOn(Anim.Sleep) && !IsOffDuty(actor.state));

        // Asserted before the counts, so that a failure shows what went wrong on the way and not
        // just a number that is too low.
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults));
        foreach (var (ball, court) in Courts)
            Assert.True(court.Contains(Node.Require(ball).Position), $"{ball} has strayed to {Node.Require(ball).Position}");
        Assert.InRange(watch.LessonsCounted, 4, 6);
        Assert.True(watch.LunchesEaten >= 5, $"{watch.LunchesEaten} lunches");
        Assert.True(watch.CafeMealsEaten >= 3, $"{watch.CafeMealsEaten} cafe meals");
        // Order sorts by enum value, so the expected clubs must be listed in that order. A missing
        // club fails, and so does an extra one.
        Assert.Equal([Club.Tennis, Club.Swimming, Club.Game, Club.Karate, Club.Basketball], watch.ClubsPlayed.Order());
    }

    static bool IsOffDuty(Character.st state) => state is Character.st.afterSchool or Character.st.home or Character.st.home2;
}
