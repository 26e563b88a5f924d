namespace Brimola.Game;

// Where a frightened actor runs to, and what the staff do with what they are told.
public sealed partial class Character
{
    const string TeachersRoomChair = "/School/TeacherRoom/Chair";

    static readonly Line CryForTeacher = new("先生！", "老师!");
    static readonly Line CryForHelp = new("助けて", "帮帮我");

    /// <summary>Writes a place to flee to into the goal fields. Whoever was followed until now is followed no longer.</summary>
    public void getEscapeGoalPos()
    {
        // The number goes too: left, it would have the path lead to whoever was followed rather than to the place fled to.
        (goal, goalNo) = (null, Nobody);
        int choice = Rng.Range(0, 11);
        switch (choice)
        {
            case <= 4:
                goal = Node.Find(Haunts[choice]);
                break;
            case 5:
                Say(CryForTeacher);
                goal = Node.Find(TeachersRoomChair);
                break;
            case 6 when !IsMale:
                goal = toilet03;
                break;
            case 7 when LoveMaxNo != no && LoveMaxNo != murderNo && Main.Actor(LoveMaxNo) is { type.IsHuman: true, isDead: false } friend:
                goalPos = friend.Position;
                Say(CryForHelp);
                break;
            case 8:
                goal = getMyDesk(no);
                break;
            default:
                goalPos = getEscapePos(choice == 9 ? 10 : 20);
                break;
        }
    }

    /// <summary>Another choice of places to flee to, all of them fixed.</summary>
    public void getEscapeGoal()
    {
        int choice = Rng.Range(0, 10);
        goal = choice switch
        {
            1 => shop,
            >= 2 and <= 6 => Node.Find(Haunts[choice - 2]),
            7 when !IsMale => toilet03,
            9 when type is not (ActorType.Officer or ActorType.Maid) => getMyDesk(no),
            8 or 9 => spawnp,
            _ => Node.Find(TeachersRoomChair),
        };
    }

    /// <summary>This actor is told by <paramref name="talkNo"/> of a murderer, or only of a body. Staff and officers act on it.</summary>
    public void report(int murderNo2, int deadNo2, int talkNo)
    {
        if (!isTeacher(type) || state == st.gotoCapture || murderNo >= 0)
            return;
        if (murderNo2 >= 0)
            HearOfMurder(murderNo2, deadNo2, talkNo);
        else if (state != st.gotoAccident && deadNo < 0 && Main.Actor(deadNo2) is { } body)
            HearOfBody(body, talkNo);
    }

    void HearOfMurder(int murderer, int victim, int reporter)
    {
        if (!Main.English)
            Main.Player.showMessage($"{getName(no)}が{getName(reporter)}(#{reporter + 1})から報告を受けた");
        if (anim == null)
            return;
        HearOut(reporter, victim);
        Pursue(murderer);
    }

    void HearOfBody(Character body, int reporter)
    {
        if (anim == null || (type == ActorType.Officer && body.type != ActorType.Officer))
            return;
        HearOut(reporter, body.no);
        goalPos = body.Position;
        SwitchTo(st.gotoAccident, null);
    }

    void HearOut(int reporter, int victim)
    {
        Halt();
        LookAtNow(reporter);
        (reportNo, deadNo) = (reporter, victim);
    }
}
