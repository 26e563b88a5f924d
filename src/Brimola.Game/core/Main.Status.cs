namespace Brimola.Game;

// The HUD's status line, with the head counts and the choice of music that go with it.
public sealed partial class Main
{
    public enum MusicMode { School, Chase, Zombies, Water }

    /// <summary>At or below this height the player is in the water.</summary>
    const float WaterLevel = -0.4f;

    static readonly string[] weekly = ["月", "火", "水", "木", "金"];

    // The default mode's weekdays serve in Spanish mode as they stand.
    static readonly string[] weeklyE = ["周一", "周二", "周三", "周四", "周五"];

    static readonly Line DayLine = new("{1}day({2}) {3} {4}", "{0} 天({2}) {3} {4}", "{0} day({2}) {3} {4}");
    static readonly Line MorningWord = new("朝", "早上", "mañana");

    /// <summary>The living and present zombies, students, staff and officers at the last refresh.</summary>
    public static int zomCount, stuCount, teaCount, polCount;

    public MusicMode BGMmode;

    /// <summary>A second clock label, which the scene sets.</summary>
    public Label TimeText = null!;

    Label StatusText = null!;

    // Breaks refresh the line every frame, so it is rebuilt only when something in it has changed.
    (string Format, int Day, string Word, float Step, int Minutes, int Vr, (int, int, int, int) Counts) shownStatus;

    /// <summary>1st, 2nd, 3rd, 4th, … 11th, … 21st.</summary>
    // 21st and 22nd, not 21th and 22th: the ending is English in every language mode, and there 21th is a misspelling.
    public static string numberName(int number) =>
        number + (number % 100 is >= 11 and <= 13 ? "th" : (number % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" });

    public void updateStatusText()
    {
        ReadClock();
        ChooseMusic(isChase: CountHeads());

        var status = ((string)DayLine, day, PhaseWord(), timeSchedule, Hour * 60 + Minute, vr, (stuCount, teaCount, polCount, zomCount));
        if (status == shownStatus)
            return;
        shownStatus = status;
        string word = string.Format(PhaseWord(), (int)timeSchedule - 1);
        string weekday = Line.Pick(weekly, weeklyE)[day % weekly.Length];
        StatusText.Text = vr == 1
            ? ""
            : DayLine.With(numberName(day + 1), day + 1, weekday, word, ClockText)
                + string.Format(HeadCountLine(), stuCount, teaCount, polCount, zomCount);
    }

    public void GetTimeToText() => TimeText.Text = getDatetime();

    /// <summary>Whether the animator of <see cref="cc"/> is in the named state.</summary>
    public bool isAnime(string name) => cc.anim.State().Is(name);

    /// <summary>The places are students, staff, officers and zombies. Spanish mode counts in the default mode's words.</summary>
    static string HeadCountLine() => (polCount > 0, zomCount > 0) switch
    {
        (false, false) => Line.Pick("\n生徒{0} 教{1}", "\n学生{0} 教师{1}"),
        (true, false) when !iOS => Line.Pick("\n生徒{0} 教{1} 警{2} ", "\n学生{0} 教师{1} 警察{2}"),
        (false, true) => Line.Pick("\n生徒{0} 教{1} ゾンビ{3}", "\n学生{0} 教师{1} 僵尸{3}"),
        _ => Line.Pick("\n生徒{0} 教{1} 警{2} ゾンビ{3}", "\n学生{0} 教师{1} 警察{2} 僵尸{3}"),
    };

    /// <summary>Counts, and tells whether anybody is chasing a murderer.</summary>
    static bool CountHeads()
    {
        bool isChase = false;
        zomCount = stuCount = teaCount = polCount = 0;
        foreach (Character actor in PresentActors)
        {
            stuCount += actor.type == ActorType.Student ? 1 : 0;
            teaCount += actor.type.IsStaff ? 1 : 0;
            polCount += actor.type == ActorType.Officer ? 1 : 0;
            zomCount += actor.type.IsZombie ? 1 : 0;
            isChase |= actor.state == st.gotoCapture;
        }
        return isChase;
    }

    /// <summary>What the school is doing; {0} is the place of the lesson's number.</summary>
    string PhaseWord()
    {
        string word = state switch
        {
            st.afterSchool => new Line("放課後", "放学", "despues de clases"),
            _ when datetime >= TimeOfDay.Lunch && timeSchedule == LunchStep => new Line("昼休み", "午餐时间", "hora del almuerzo"),
            // No lesson at night: one shifted past midnight has left the schedule at its night step, which has no lesson number.
            st.gotoClassRoom when timeSchedule != NightStep => new Line("授業中 #{0}", "上课 #{0}", "Study #{0}"),
            st.gotoSchool or st.gotoGate => MorningWord,
            st.finStudy or st.freetime => new Line("自由時間", "自由时间", "tiempo libre"),
            st.physicalMeasure => new Line("身体測定", "身体测量", ""),
            st.allSchoolMeetings => new Line("全校集会", "会议时间", ""),
            st.finStudyAll => new Line("部活時間", "课外活动", "hora de ir al club"),
            _ => "",
        };
        return word == "" && datetime < TimeOfDay.Morning ? MorningWord : word;
    }

    void ChooseMusic(bool isChase)
    {
        bool isOnWater = Player.Position.Y <= WaterLevel || (Player.isMobile && Player.mobileNo == Vehicle.Boat);
        MusicMode mode = isOnWater ? MusicMode.Water : isZombie ? MusicMode.Zombies : isChase ? MusicMode.Chase : MusicMode.School;
        if (mode == BGMmode)
            return;
        BGMmode = mode;
        PlayMusicOfMode();
    }

    void PlayMusicOfMode() =>
        playBGM(BGMmode switch { MusicMode.Chase => se18, MusicMode.Zombies => se17, MusicMode.Water => se32, _ => se19 });
}
