/*
 * Moves the school's clock and checks what follows from it: the phase, the day, the status line,
 * opinions and zombies. The constructor starts a whole school. The tests then set main.datetime
 * and either let time run, so that the game notices by itself, or call getDatetime after each
 * step.
 */
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

public class ClockTests : WorldTest
{
    readonly Main main;

    public ClockTests() => main = SchoolGame.Start();

    [Fact]
    public void TheScheduleTakesTheSchoolThroughItsPhases()
    {
        (float Hour, st Phase)[] day =
        [
            (7, st.gotoSchool), (8, st.gotoClassRoom), (8.5f, st.finStudy), (10.5f, st.finStudy), (11, st.gotoClassRoom), (11.5f, st.gotoShop),
            (13, st.gotoClassRoom), (13.5f, st.finStudy), (14, st.gotoClassRoom), (14.5f, st.finStudyAll), (18, st.afterSchool),
            (24.5f, st.afterSchool), (7, st.gotoSchool),
        ];
        // The rows share one clock and must stay in order. 24.5 is half past midnight, so the 7
        // after it is the second day's morning, as the status line confirms.
        foreach (var (hour, phase) in day)
        {
            main.datetime = hour * TimeOfDay.Hour;
            RunSeconds(1.1f);
            // The hour stands on both sides just to name the failing row.
            Assert.Equal((hour, phase), (hour, main.state));
        }
        Assert.StartsWith("2nd 天(周二) 早上 07:00\n学生48 教师9 警察2", Node.Require("/Canvas/Game/StatusText").Require<Label>().Text);
    }

    [Fact]
    public void ShiftingThePausedClockPastMidnightStillBringsASchoolDayButNotTheBuried()
    {
        RunFrames();
        main.AfterSchool();
        RunFrames(2);
        Character buried = Main.Actor(20)!, teacher = Main.Actor(50)!;
        foreach (Character victim in (Character[])[buried, teacher])
            victim.kill(Vector3.Forward, 0, 0);
        RunSeconds(1);
        // Marks both as gone; the new day must bring back the teacher but not the pupil.
        buried.isExit = teacher.isExit = true;
        RunFrames();

        for (int hour = 0; hour < 13; hour++)
        {
            // Goes hour by hour, with the clock read each time, so that midnight is met on the way
            // and not jumped over.
            main.datetime += TimeOfDay.Hour;
            main.getDatetime();
        }
        RunFrames(2);
        Assert.Equal((1, st.gotoSchool), (main.day, main.state));
        Assert.True(buried.isExit && teacher.IsPresent);
        Assert.Equal(st.gotoGate, teacher.state);
    }

    [Fact]
    public void ALessonShiftedPastMidnightIsNoLessonOnTheStatusLine()
    {
        RunFrames();
        main.datetime = TimeOfDay.Lessons[0];
        RunSeconds(1.1f);
        Assert.Equal(st.gotoClassRoom, main.state);

        // As the Move window's clock buttons do, with the school held still.
        Main.pause = true;
        // Seventeen hours after the first lesson at 8 make 25, which is 1 in the morning of the
        // next day.
        for (int hour = 0; hour < 17; hour++)
        {
            main.datetime += TimeOfDay.Hour;
            main.getDatetime();
        }
        main.updateStatusText();
        // The flag is static, so it is cleared before the check, which could throw and leave the
        // school paused.
        Main.pause = false;
        Assert.StartsWith("2nd 天(周二) 早上 01:00", Node.Require("/Canvas/Game/StatusText").Require<Label>().Text);
    }

    [Fact]
    public void EachHourFadesOpinionsAndSendsZombiesUpToTheDaysCap()
    {
        RunSeconds(1);
        Character pupil = Main.Actor(10)!;
        pupil.reputation[Main.playerNo] = pupil.reputation[11] = 100;
        (main.noZombie, Main.ZombieSpawn) = (false, 4);
        for (int hour = 0; hour < 2; hour++)
        {
            main.datetime += TimeOfDay.Hour;
            main.getDatetime();
        }
        // The two hours fill the school up to this day's cap of five.
        Assert.Equal(5, Main.Actors.Count(actor => actor.type.IsZombie));
        // The opinion of the player fades by 7% an hour: 100 × 0.93 × 0.93 is 86.49. That of
        // another pupil fades by 2%, which leaves 96.04.
        Assert.Equal(86.49f, pupil.reputation[Main.playerNo], 0.01f);
        Assert.Equal(96.04f, pupil.reputation[11], 0.01f);
    }

    /// <summary>
    /// 11, 13 and 112 take "th" although they end in 1, 3 and 2, so the last two digits decide.
    /// </summary>
    [Fact]
    public void DayNumbersHaveTheirEnglishEndings() =>
        Assert.Equal(["1st", "3rd", "11th", "13th", "21st", "22nd", "112th"], ((int[])[1, 3, 11, 13, 21, 22, 112]).Select(Main.numberName));
}
