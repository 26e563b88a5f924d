namespace Brimola.Game;

// The physical measurement in the infirmary: one student at a time, first the height and then the weight.
public sealed partial class Character
{
    const int StationClosed = -2;
    const float StandardHeightCm = 158;
    const float StandardWeightKg = 53;

    static readonly Wait PollInterval = Wait.Seconds(0.1f);

    static readonly Line MeasurementOpens = new("身体測定\nはじめるわよ", "开始身体测量!");
    static readonly Line OffToMeasurement = new("身体測定です", "身体测量");
    static readonly Line HaveIGrown = new("背伸びたかな？", "我的身高增加了吗？");
    static readonly Line HeightIs = new("身長{0}cm", "你的身高是\n{0}cm");
    static readonly Line WeightIs = new("体重{0}kg", "你的体重是\n{0}kg");
    static readonly Line NextPlease = new("次", "下一个!");

    public IEnumerator statePhysicalMeasure()
    {
        if (LeavesIf(!type.IsSchool))
            yield break;
        if (type == ActorType.Nurse)
            yield return RunMeasurement();
        if (type != ActorType.Student)
            yield break;

        yield return QueueForMeasurement();
        using (Hold(LeaveStations))
            yield return BeMeasured();
        Hush();
        ContinueWith(st.freetime);
    }

    static Character? NurseOnDuty() => Main.Actor(Main.nurseNo) is { IsPresent: true, type: ActorType.Nurse } found ? found : null;

    IEnumerator RunMeasurement()
    {
        Main.mesure1 = Main.mesure2 = StationClosed;
        speed = 2.5f;
        yield return WalkTo(nurse!.Position);
        // Held out of the crowd's jostle, or the queue would push her off the post she must stand exactly at.
        wait = true;
        Say(MeasurementOpens);
        LookAtNow(playerNo);
        Main.mesure1 = Main.mesure2 = Nobody;
        while (true)
        {
            yield return PollInterval;
            LookAtNow(Main.mesure1 >= 0 ? Main.mesure1 : Main.mesure2);
        }
    }

    IEnumerator QueueForMeasurement()
    {
        speed = Rng.Range(1, 2.5f);
        Say(OffToMeasurement);
        yield return WalkTo(nurse4!.Position);
        Hush();
        personalSpace();
        LookAtNow(nurse2);
        while (true)
        {
            // Called back from the way to the toilet, she would only turn round again at once, for ever. A chat
            // leaves her measuring, and calling her back from it would open the stations to a second student.
            if (NurseOnDuty() is { state: not (st.physicalMeasure or st.actToilet or st.talking) } absent)
                absent.newGoal0(st.physicalMeasure, null);
            if (Main.mesure1 == Nobody)
                yield break;
            yield return PollInterval;
        }
    }

    IEnumerator BeMeasured()
    {
        (Main.mesure1, speed) = (no, 0.6f);
        yield return WalkTo(nurse2!.Position);
        foreach (Character student in Main.Actors.Where(actor => actor.type == ActorType.Student && actor.isGoal))
            student.Hush();
        NurseOnDuty()?.Hush();
        // After the hush, not before: as a student at its place, this one would have its own question emptied at once.
        Say(HaveIGrown);
        yield return StandOnStation(nurse2, HeightIs, StandardHeightCm);

        yield return Wait.Until(() => Main.mesure2 == Nobody);
        Main.mesure2 = no;
        yield return WalkTo(nurse3!.Position);
        Say("・・・");
        yield return StandOnStation(nurse3, WeightIs, StandardWeightKg);
        NurseOnDuty()?.Say(NextPlease);
    }

    IEnumerator StandOnStation(Node station, Line result, float standard)
    {
        StandAt(station);
        // Held out of the crowd's jostle, or the queue would push the student off the station it must stand exactly on.
        wait = true;
        yield return ScaledWait(5, plus: 1);
        NurseOnDuty()?.Say(result.With((height * standard).ToText("0.0")));
        yield return ScaledWait(2, plus: 1);
        wait = false;
    }

    void LeaveStations()
    {
        if (Main.mesure1 == no)
            Main.mesure1 = Nobody;
        if (Main.mesure2 == no)
            Main.mesure2 = Nobody;
    }
}
