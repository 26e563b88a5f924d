namespace Brimola.Game;

// Where an actor goes when it is free to choose.
public sealed partial class Character
{
    const float Tired = 30;
    const float StrollRadius = 5;

    static readonly string[] Haunts = ["/WayPoint/way", "/WayPoint/way2", "/WayPoint/way3", "/WayPoint/way4", "/WayPoint/way5"];

    static readonly Line OffToLover = new("好き", "我喜欢某人");
    static readonly Line WornOut = new("疲れたあ", "我累了");
    static readonly Line CuriousAbout = new("気になる", "暗恋\n 某人");
    static readonly Line MaybeInLove = new("好きかも", "我有感觉");

    /// <inheritdoc cref="Main.getMyDesk"/>
    public static Node? getMyDesk(int no) => Main.getMyDesk(no);

    /// <summary>Writes the next free-time destination into the goal fields.</summary>
    public void getFreeTimeGoal()
    {
        LeaveFarSeats();
        // Set afresh: a leader left from an earlier choice would be followed instead of whatever is chosen now.
        (goal, goalNo) = (null, Nobody);
        switch (type)
        {
            case ActorType.Teacher or ActorType.Clerk:
                goal = Main.StaffSeatOf(no);
                break;
            case ActorType.Principal:
                ChoosePrincipalsGoal();
                break;
            case ActorType.Nurse:
                ChooseNursesGoal();
                break;
            default:
                ChoosePupilsGoal();
                break;
        }
    }

    /// <summary>A random point of the navigation mesh around the actor, or its own position if none is found.</summary>
    public Vector3 getEscapePos(float dis) => RandomPointAround(Position, dis, height: dis);

    /// <summary>A random point of the navigation mesh around a centre, or the centre if none is found.</summary>
    public Vector3 getEscapePos(Vector3 centre, float dis) => RandomPointAround(centre, dis, height: 0.3f);

    Vector3 RandomPointAround(Vector3 centre, float radius, float height)
    {
        if (agent != null)
            agent.Enabled = false;
        return Whereabouts.Around(centre, Node.Rotation, radius, height);
    }

    void ChoosePrincipalsGoal()
    {
        int choice = Rng.Range(0, 9);
        if (choice < Haunts.Length)
            goal = Node.Find(Haunts[choice]);
        else if (choice <= 6)
            LookForSeat();
        else
            ChooseStroll();
    }

    void ChooseNursesGoal()
    {
        int roll = Dice.Roll();
        if (roll < 3000)
            goalPos = getEscapePos(nurse4!.Position, 1.5f);
        else if (roll < 5000)
            goal = nurse;
        else
            ChooseStroll();
    }

    void ChoosePupilsGoal()
    {
        int choice = Rng.Range(0, 14);
        if (lover >= 0 && Dice.Percent(30))
        {
            goalNo = lover;
            Say(OffToLover);
        }
        else if (power < Tired)
        {
            Say(WornOut);
            LookForSeat();
        }
        else
        {
            ChoosePastime(choice);
        }
    }

    void ChoosePastime(int choice)
    {
        switch (choice)
        {
            case <= 4:
                goal = Node.Find(Haunts[choice]);
                break;
            case 5 when !IsMale:
                goal = toilet03;
                break;
            case 6 when CrushAbove(40) is { } crush:
                goalPos = crush.Position;
                Say(CuriousAbout);
                break;
            case 7 when CrushAbove(60) is { } crush:
                goalNo = crush.no;
                Say(MaybeInLove);
                break;
            case 8:
                goal = getMyDesk(no);
                break;
            case 9 or 10:
                LookForSeat();
                break;
            default:
                ChooseStroll();
                break;
        }
    }

    void ChooseStroll() => goalPos = getEscapePos(StrollRadius);

    /// <summary>The fellow student whom this one likes best, if it likes them more than that.</summary>
    Character? CrushAbove(float regard) =>
        type == ActorType.Student && LoveMax > regard && LoveMaxNo != no && LoveMaxNo != murderNo
        && Main.Actor(LoveMaxNo) is { type: ActorType.Student, isDead: false } crush
            ? crush
            : null;
}
