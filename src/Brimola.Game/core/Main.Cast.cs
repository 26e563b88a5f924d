namespace Brimola.Game;

// The finishing steps of the population: fixed names and colours, desks, bags, council posts and club leaders.
public sealed partial class Main
{
    static readonly (int No, int Hair)[] FixedHair = [(9, 15), (32, 15), (43, 15), (11, 16), (16, 16)];

    static readonly (int No, Club Post)[] Council =
        [(43, Club.President), (28, Club.Secretary), (23, Club.Treasurer), (33, Club.SafetyCommittee), (4, Club.SafetyCommittee)];

    /// <summary>The first member of each club from this actor number on leads it.</summary>
    static readonly (Club Club, int From)[] LeaderSearches =
        [(Club.Tennis, 10), (Club.Swimming, 3), (Club.Game, 20), (Club.Karate, 20), (Club.Basketball, 10)];

    /// <summary>Adds to the whole school's opinion of one actor, and shows the sum over its head.</summary>
    public void setAllReputation(int no2, float v)
    {
        if (no2 >= maxPlayer || Actor(no2) is not { } subject)
            return;
        float sum = 0;
        foreach (Character actor in SchoolActors)
        {
            if (actor == subject || actor.isDead)
                continue;
            actor.reputation[no2] += v;
            sum += v;
        }
        subject.ShowOpinionChange(sum);
    }

    void FinishPopulation()
    {
        foreach (var (no, hair) in FixedHair)
            chcc[no]!.hairNo = hair;
        foreach (Character actor in Actors.TakeWhile(actor => actor.no < nameNo.Length / 2))
            Introduce(actor);
        foreach (var (no, post) in Council)
        {
            chcc[no]!.clubNo = post;
            chcc[no]!.PutOnArmBand();
        }
        ChooseClubLeaders();
    }

    void Introduce(Character actor)
    {
        int row = 2 * actor.no;
        if (!actor.IsPlayer)
        {
            actor.fname = nameNo[row];
            actor.lname = actor.IsMale ? actor.lname : nameNo[row + 1];
            (actor.hairColor, actor.eyeColor) = (hairEyeColor[row], hairEyeColor[row + 1]);
        }
        actor.UpdateStatusName();
        if (actor.type == ActorType.Teacher && getMyDesk(actor.no) is { } lectern)
            SetTeacherDesk(lectern);
        if (actor.type == ActorType.Student && getMyDesk(actor.no) is { } seat)
            SetDeskChair(seat, actor.no);
        actor.ApplyLook();
        if (actor.type == ActorType.Student && !actor.IsPlayer)
            GiveBag(actor);
    }

    static void GiveBag(Character student)
    {
        Node bag = Resources.Require<Template>("bag").Spawn();
        if (student.playerTorso == null)
            student.setupNPC(student.no, true);
        student.itemEquipTorso(bag);
        student.isItemHave2 = ItemCode.Bag;
        student.holdItem2 = student.myBag = bag;
    }

    /// <summary>
    /// The draw may leave a club without a leader or anybody to play with; girls who have no club then make it up, and when
    /// <paramref name="boysToo"/>, boys as well.
    /// </summary>
    static void Recruit(Club club, int from, bool boysToo = false)
    {
        const int leastMembers = 3;
        Character[] pupils =
        [
            .. Actors.Where(actor => actor.type == ActorType.Student && !actor.IsPlayer && actor.no >= from && (boysToo || !actor.IsMale)),
        ];
        int missing = Math.Max(leastMembers - Actors.Count(actor => actor.clubNo == club), pupils.Any(pupil => pupil.clubNo == club) ? 0 : 1);
        foreach (Character pupil in pupils.Where(pupil => pupil.clubNo == Club.None).TakeLast(missing).ToArray())
            pupil.clubNo = club;
    }

    /// <summary>A smaller crowd takes club members with it, so the clubs are made up again from whoever stays.</summary>
    static void FillClubs()
    {
        foreach (var (club, _) in LeaderSearches)
            Recruit(club, from: 0, boysToo: true);
    }

    void ChooseClubLeaders()
    {
        leaders = [.. Enumerable.Repeat(Character.Nobody, 10)];
        foreach (var (club, from) in LeaderSearches)
        {
            Recruit(club, from);
            if (Actors.FirstOrDefault(actor => actor.no >= from && actor.clubNo == club) is not { } leader)
                continue;
            leaders[(int)club] = leader.no;
            leader.PutOnArmBand();
        }
    }
}
