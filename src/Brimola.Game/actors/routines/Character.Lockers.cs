namespace Brimola.Game;

// Changing at the clothes lockers. An outfit changes from one frame to the next.
public sealed partial class Character
{
    const int BoysUniform = 0;
    const int Tracksuit = 4;

    static readonly Line OffToLocker = new("ロッカーに行きます", "我去我的储物柜");
    static readonly Line IntoTracksuit = new("ジャージにチェンジ", "我换上了运动外套");
    static readonly Line IntoUniform = new("制服にチェンジ", "我换上了制服");
    static readonly Line IntoSwimwear = new("水着にチェンジ", "我换了泳衣");
    static readonly Line IntoKarateWear = new("空手着にチェンジ", "我换上了空手道服");
    static readonly Line IntoBoysSportswear = new("体操着にチェンジ", "我换上了球衣");
    static readonly Line IntoGirlsSportswear = new("体操着にチェンジ", "我换上了运动服");

    /// <summary>What is said on the way to change; the Japanese tells a lesson from a club.</summary>
    static readonly Dictionary<Club, (string Sport, string Line)> OffToChange = new()
    {
        [Club.Tennis] = ("テニス", "网球课\n我去我的储物柜"),
        [Club.Swimming] = ("水泳", "游泳课\n我去储物柜"),
        [Club.Karate] = ("空手", "空手道课\n我去我的储物柜"),
        [Club.Basketball] = ("バスケ", "篮球课\n我去我的储物柜"),
    };

    /// <summary>Wears something that is changed out of before free time and before going home.</summary>
    bool MustChangeBack => IsMale ? IsDressedFor(Club.Swimming) : cosNo is 3 or 4 or 5 or 6 or 11;

    const int SharedMensLocker = 7;

    int MensLocker => no switch { 2 => 1, 7 => 2, 14 => 3, 22 => 4, 30 => 5, 45 => 6, _ => SharedMensLocker };

    string LockerPath => IsMale ? $"/SCHOOL_ALL/Menslockers/locker{MensLocker}" : $"/SCHOOL_ALL/lockers/locker{no + 1}";

    /// <summary>Changes for the PE lesson or the club, and goes on to it.</summary>
    public IEnumerator stateLocker()
    {
        // Nobody walks to the locker for a sport without a costume: sent back unchanged, it would go round for good.
        if (LeavesIf(type != ActorType.Student || !OffToChange.ContainsKey(Activity)))
            yield break;
        Club sport = Activity;
        var (name, line) = OffToChange[sport];
        Say(new Line($"{name}{(taikuNo != Club.None ? "の授業" : "部")}です\nロッカーに行きます", line));
        yield return ChangeAtLocker(() => DressFor(sport));
        ContinueWith(StateOf(sport));
    }

    /// <summary>Changes back into the uniform, and goes on home.</summary>
    public IEnumerator stateLocker2()
    {
        if (LeavesIf(type != ActorType.Student))
            yield break;
        if (IsMale ? cosNo != BoysUniform : cosNo is (>= 2 and <= 7) or 11)
        {
            Say(OffToLocker);
            yield return ChangeAtLocker(DressInUniform);
        }
        ContinueWith(st.gotoGate2);
    }

    IEnumerator ChangeAtLocker(Action dress)
    {
        Node locker = Node.Require(LockerPath);
        yield return WalkTo(InFrontOf(locker));
        // The boys who share a locker would otherwise all stand on the one spot in front of it.
        if (IsMale && MensLocker == SharedMensLocker)
            personalSpace();
        LookAtNow(locker);
        Node door = OpenLockerDoor(locker);
        yield return ScaledWait(5, plus: 1);
        if (!IsMale)
        {
            ChangeInto(Tracksuit, IntoTracksuit);
            yield return ScaledWait(5, plus: 1);
        }
        dress();
        CloseDoor(door);
    }

    void DressFor(Club sport) => ChangeInto(CostumeFor(sport) ?? cosNo, sport switch
    {
        Club.Swimming => IntoSwimwear,
        // A boy does karate in his uniform and goes on to it; unchanged and left to change again, he would never get there.
        Club.Karate => IsMale ? IntoUniform : IntoKarateWear,
        _ => IsMale ? IntoBoysSportswear : IntoGirlsSportswear,
    });

    void DressInUniform()
    {
        if (!IsMale)
            setSchoolUniform();
        ChangeInto(IsMale ? BoysUniform : cosNo, IntoUniform);
    }

    static Node OpenLockerDoor(Node locker)
    {
        Node door = locker.RequireChild("door");
        OpenDoor(door, new Vector3(0.015f, 0, 0.523f), yaw: 90);
        return door;
    }

    void ChangeInto(int costume, Line line)
    {
        cosNo = costume;
        main.costumeEyeChange(no, costume, eyeColor, 0);
        Say(line);
    }
}
