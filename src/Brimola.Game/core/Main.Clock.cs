namespace Brimola.Game;

// The day clock and the schedule that it drives.
public sealed partial class Main
{
    // Schedule steps. Steps 2 to 7 each hold a lesson and the break or lunch after it.
    const int NightStep = 0;
    const int MorningStep = 1;
    const int FirstLessonStep = 2;
    const int LunchStep = 5;
    const int LastLessonStep = 7;
    const int ClubStep = 8;
    const int EveningStep = 9;

    /// <summary>Seconds since midnight.</summary>
    public float datetime;

    /// <summary>Days since the game began.</summary>
    public int day;

    /// <summary>The schedule step that the day has reached, 0 to 9.</summary>
    public float timeSchedule;

    /// <summary>The hour of the last hourly tick.</summary>
    int preHour;

    int Hour => (int)datetime / (int)TimeOfDay.Hour;
    int Minute => (int)datetime % (int)TimeOfDay.Hour / (int)TimeOfDay.Minute;
    string ClockText => $"{Hour:00}:{Minute:00}";

    /// <summary>The time as "07:05". Reading it also changes the day, runs the hourly tick and moves the sun and the clocks.</summary>
    public string getDatetime()
    {
        ReadClock();
        return ClockText;
    }

    /// <summary>Outside 07:00 to 19:00, sends home whoever is idling.</summary>
    public void checkAfterSchool()
    {
        if (datetime is >= TimeOfDay.Morning and < TimeOfDay.HomeTime + TimeOfDay.Hour)
            return;
        foreach (Character actor in SchoolActors)
        {
            if (actor.state == st.freetime)
                actor.newGoal0(st.afterSchool, null);
        }
    }

    void StartClock()
    {
        nextTime = Time.RealNow + 0.5f;
        startStudy = new bool[classMax];
        SetDay(st.none, TimeOfDay.Morning, NightStep);
    }

    void SetDay(st phase, float time, int step) => (state, datetime, timeSchedule) = (phase, time, step);

    void AdvanceClock()
    {
        if (state == st.gotoClassRoom)
            datetime += Time.Delta * 0.6f * speed3 * speed4;
        datetime += Time.Delta * 10 * speed3 * speed4 * (timeSchedule is NightStep or EveningStep ? 2.5f : 1);
    }

    /// <summary>Takes at most one step, so a jump of the clock is caught up a lesson a frame.</summary>
    void StepSchedule()
    {
        int step = (int)timeSchedule;
        if (step is >= MorningStep and <= ClubStep && datetime >= TimeOfDay.HomeTime)
            Enter(EveningStep, static main => main.AfterSchool());
        else if (step == EveningStep && datetime < TimeOfDay.Morning)
            Enter(NightStep, null);
        else if (step == LastLessonStep && datetime >= TimeOfDay.Clubs)
            Enter(ClubStep, static main => main.ClubTime());
        else if (step is >= MorningStep and < LastLessonStep && datetime >= LessonStart(step + 1))
            Enter(step + 1, static main => main.GotoClassRoom());
        else if (step is >= FirstLessonStep and < LastLessonStep && datetime >= LessonStart(step) + TimeOfDay.LessonLength)
            Enter(step, step == LunchStep ? static main => main.lunchTime() : static main => main.FreeTime());
        else if (step == NightStep && datetime >= TimeOfDay.Morning)
            Enter(MorningStep, static main => main.GotoSchool());
    }

    static float LessonStart(int step) => TimeOfDay.Lessons[step - FirstLessonStep];

    void Enter(int step, Action<Main>? phase)
    {
        timeSchedule = step;
        updateStatusText();
        phase?.Invoke(this);
    }

    void ReadClock()
    {
        if (datetime > TimeOfDay.Day)
        {
            day++;
            datetime -= TimeOfDay.Day;
            // The schedule would see to this, but not when the clock is shifted on to the morning during a pause.
            timeSchedule = NightStep;
            envSave();
        }
        if (Hour != preHour)
        {
            preHour = Hour;
            SendZombieWave();
            LetOpinionsFade();
        }
        ShowTimeOfDay();
    }

    static void LetOpinionsFade()
    {
        Character[] school = [.. SchoolActors.Where(actor => actor.IsPresent)];
        foreach (Character holder in school)
        {
            foreach (Character subject in school)
                holder.reputation[subject.no] *= !subject.IsPlayer ? 0.98f : holder.lover == playerNo ? 0.95f : 0.93f;
        }
    }
}
