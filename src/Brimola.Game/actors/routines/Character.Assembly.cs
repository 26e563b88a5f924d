namespace Brimola.Game;

// The school assembly in the gym. Everybody lines up; the principal's routine then runs the programme.
public sealed partial class Character
{
    const float RowSpacing = 1.2f;
    const float PupilSpacing = 1.5f;
    const float StaffSpacing = 0.5f;

    static readonly Cue[] AssemblyProgramme =
    [
        new(Speaker.Host, new("全校集会を\n始めます", "我们将开始 \n 学校集会"), 3),
        new(Speaker.Host, new("校長先生から\nお話があります", "校长 \n演讲开始"), 3),
        new(Speaker.Host, new("", ""), 0),
        new(Speaker.Principal, new("みなさん\nこんにちわ", "大家好!"), 2),
        new(Speaker.Students, new("こんにちわ", "你好"), 7, Anim.Greet),
        new(Speaker.Principal, new("元気がないな\nもう一度！", "你无精打采的\n 再来一次!"), 3),
        new(Speaker.Principal, new("みなさん\nこんにちわ！", "大家好"), 1),
        new(Speaker.Students, new("こんにちわ！", "你好!"), 5, Anim.Greet2),
        new(Speaker.Principal, new("よろしい", "好!"), 3),
        new(Speaker.Students, new("", ""), 3),
        new(Speaker.Principal, new("(校長からの言葉)", "(校长的讲话)"), 13),
        new(Speaker.Principal, new("私からは\n以上です", "我的演讲结束"), 3),
        new(Speaker.Host, new("これにて\n全校集会を\n終わります", "全校集会结束."), 3),
        new(Speaker.Host, new("一同礼！", "敬礼!"), 1),
        new(Speaker.Students, new("", ""), 5, Anim.Greet),
        new(Speaker.Host, new("解散！", "解散"), 3),
    ];

    enum Speaker { Host, Principal, Students }

    public IEnumerator stateAllSchoolMeetings()
    {
        if (LeavesIf(type == ActorType.Clerk || !type.IsSchool))
            yield break;
        Node marker = Node.Require(type switch
        {
            ActorType.Principal => "WayPoint/Gym0",
            ActorType.Student => "WayPoint/Gym1",
            _ => "WayPoint/Gym2",
        });
        speed = type switch { ActorType.Teacher => 2.5f, ActorType.Principal => 1, _ => Rng.Range(1.5f, 2.5f) };
        yield return WalkTo(marker.Position + PlaceInLine);
        FaceLike(marker);
        if (type == ActorType.Principal)
            yield return HoldAssembly();
    }

    Vector3 PlaceInLine => type switch
    {
        ActorType.Principal => Vector3.Zero,
        ActorType.Student => new(-(no % Main.classStudentMax) * PupilSpacing, 0, no / Main.classStudentMax * RowSpacing),
        _ => new(0, 0, no % 10 * StaffSpacing),
    };

    IEnumerator HoldAssembly()
    {
        yield return ScaledWait(10);
        foreach (Cue cue in AssemblyProgramme)
        {
            // Only those present: the dead say nothing, and those gone home are not there to answer.
            foreach (Character actor in Main.PresentActors.Where(actor => Plays(actor, cue.Speaker)))
                cue.GiveTo(actor);
            if (cue.Pause > 0)
                yield return ScaledWait(cue.Pause);
        }
        foreach (Character actor in Main.SchoolActors)
        {
            actor.timer2 = 20;
            actor.newGoal0(st.freetime, null);
        }
    }

    bool Plays(Character actor, Speaker speaker) => speaker switch
    {
        // The last class teacher, who is numbered before the clerk and the principal; once turned, a zombie would open and close it.
        Speaker.Host => actor.no == no - 2 && actor.type.IsSchool,
        Speaker.Principal => actor == this,
        _ => actor.type == ActorType.Student,
    };

    /// <summary>A line of the programme, and the seconds until the next. The empty line hides the balloon.</summary>
    readonly record struct Cue(Speaker Speaker, Line Line, float Pause, string? Gesture = null)
    {
        public void GiveTo(Character actor)
        {
            if (Gesture is null)
                actor.Say(Line);
            else
                actor.Say(Line, Gesture);
        }
    }
}
