/*
 * Turns freshly registered actors into the people of the school and the town. setCharaStatus walks
 * the registry once in number order, notes who is clerk and nurse, settles each sex and lets
 * TakeRole choose a path by type. The paths set looks and a place where the type needs them, then
 * hunger, health and money, largely drawn at random. Every actor must be registered beforehand,
 * and studentChair must be empty, since the students append their seats to it one after another.
 */
namespace Brimola.Game;

// The role set-up: it gives the freshly spawned actors the looks, places, needs and money of their parts.
public sealed partial class Main
{
    const int StudentMoney = 1000;
    const int StaffMoney = 2000;
    const float StaffHeight = 1.05f;
    const int StaffHair = 2;

    public void setCharaStatus()
    {
        foreach (Character actor in Actors)
        {
            NoteOffice(actor);
            // The choice between boy and girl in BecomeStudent depends on this, so it comes before
            // TakeRole.
            actor.sex = SexOf(actor.no);
            if (actor.type.HasStudentBody && !actor.IsPlayer)
                actor.BindSkin();
            TakeRole(actor);
            // Comes last because TakeRole has just put the actor at a spawn point, which the
            // apartment's entrance replaces.
            if (ApartmentOf(actor.no) is { } apartment)
                actor.Position = apartment.home.Position;
        }
    }

    /// <summary>
    /// Each field holds one number, so a second clerk or nurse would displace the first;
    /// SpawnGrownUps creates one of each.
    /// </summary>
    static void NoteOffice(Character actor)
    {
        if (actor.type == ActorType.Clerk)
            shopperNo = actor.no;
        if (actor.type == ActorType.Nurse)
            nurseNo = actor.no;
    }

    /// <summary>
    /// A type without a case, such as a zombie, keeps what spawning gave it.
    /// </summary>
    void TakeRole(Character actor)
    {
        switch (actor.type)
        {
            case ActorType.Student:
                BecomeStudent(actor);
                break;
            // The upper bound is exclusive, so megane comes out as 1 or 2, never 0.
            case ActorType.Teacher or ActorType.Clerk:
                (actor.hairNo, actor.rev, actor.megane, actor.cosNo) = (StaffHair, Dice.Percent(30), Rng.Range(1, 3), 2);
                SetHeight(actor, StaffHeight);
                PlaceAtAnySpawn(actor);
                DrawCondition(actor, StaffMoney);
                break;
            case ActorType.Principal:
                BecomeSenior(actor, costume: 2, money: 4000);
                break;
            case ActorType.Nurse:
                BecomeSenior(actor, costume: 12, StaffMoney);
                actor.ApplyLook();
                break;
            case ActorType.Townsperson or ActorType.Townsperson2:
                BecomeTownsperson(actor);
                break;
            case ActorType.Officer or ActorType.Maid:
                // These two keep the place and looks they were spawned with. A minHp of 100 gives
                // an officer 100 to 200 health; a maid gets 50 to 100.
                DrawCondition(actor, money: 500, maxUrine: 50, minHp: actor.type == ActorType.Officer ? 100 : 50);
                break;
        }
    }

    void BecomeStudent(Character actor)
    {
        // The player and actor 3 must be caught before the split by sex. The player is given no
        // position here and so stays at the marker where it was spawned.
        if (actor.IsPlayer)
        {
            env1.Look.GiveTo(actor);
            actor.height = 1;
        }
        else if (actor.no == 3)
        {
            (actor.hairNo, actor.rev, actor.cosNo, actor.hairColor, actor.eyeColor) = (4, true, 10, 2, 2);
            SetHeight(actor, 1);
            actor.Position = Point(MapPoint.ThirdHome).Position;
            actor.ApplyLook();
        }
        else if (actor.IsMale)
        {
            BecomeSchoolboy(actor);
        }
        else
        {
            BecomeSchoolgirl(actor);
        }
        // Must run exactly once for every student, whichever branch was taken. AssignSeat appends
        // to a list, so a skipped or repeated call would shift the seats of all later numbers.
        AssignSeat(actor.no);
        DrawCondition(actor, StudentMoney);
    }

    void BecomeSchoolboy(Character boy)
    {
        // Boys have fixed parts instead of draws: one who is not listed, such as 14, gets neither
        // glasses nor a club.
        boy.megane = boy.no switch { 7 or 36 or 40 => 1, 34 => 2, _ => 0 };
        boy.clubNo = boy.no switch { 7 or 36 => Club.Swimming, 22 => Club.Game, _ => Club.None };
        SetHeight(boy, Rng.Range(1, 1.05f));
        PlaceAtAnySpawn(boy);
    }

    void BecomeSchoolgirl(Character girl)
    {
        // Draws 2 to 6 and turns 6 into 14, so the possible styles are 2, 3, 4, 5 and 14.
        int hair = Rng.Range(2, 7);
        (girl.hairNo, girl.rev, girl.megane) = (hair == 6 ? 14 : hair, Dice.Percent(30), DrawGlasses());
        girl.setSchoolUniform();
        SetHeight(girl, Rng.Range(0.95f, 1.05f));
        if (girl.no <= 1)
            girl.Position = Point(girl.no == 0 ? MapPoint.FirstHome : MapPoint.SecondHome).Position;
        else
            PlaceAtAnySpawn(girl);

        // Each club takes a tenth of the girls.
        Club club = Club.Tennis + Rng.Range(0, 30_000) / 3000;
        // A draw of 7,500 gives 7,500 / 3,000 = 2, the club two after Tennis. Offsets that lead
        // past Basketball mean no club.
        girl.clubNo = club <= Club.Basketball ? club : Club.None;
        // The club overrules the glasses drawn above, so it has to be settled first.
        girl.megane = girl.clubNo switch { Club.Game => 1, Club.Karate => 0, _ => girl.megane };
    }

    /// <summary>
    /// Needs and health are fixed here rather than drawn; only the place near the spawn point is
    /// random.
    /// </summary>
    void BecomeSenior(Character actor, int costume, int money)
    {
        (actor.hairNo, actor.megane, actor.cosNo) = (StaffHair, 1, costume);
        SetHeight(actor, StaffHeight);
        Scatter(actor, Spawn.Position, SpawnSpread);
        actor.hungry = actor.urine = 10;
        actor.hp = actor.hpMax = 100;
        actor.money = money;
    }

    static void BecomeTownsperson(Character actor)
    {
        (actor.hairNo, actor.rev, actor.megane, actor.cosNo) = (Rng.Range(2, 7), Dice.Percent(30), DrawGlasses(), 7);
        (actor.hairColor, actor.eyeColor) = (Rng.Range(0, 8), Rng.Range(0, 6));
        actor.ApplyLook();
        SetHeight(actor, Rng.Range(1, 1.05f));
        Scatter(actor, Node.Require("WayPoint/mob3").Position, 0.5f);
        DrawCondition(actor, money: 1000);
    }

    /// <summary>
    /// The second die is matched first, so 2 wins when both hit. That makes 10% for 2, 9% for 1 and
    /// 81% for 0.
    /// </summary>
    static int DrawGlasses() => (Dice.Percent(10), Dice.Percent(10)) switch { (_, true) => 2, (true, _) => 1, _ => 0 };

    /// <summary>
    /// Keeps the stored height and the scale of the scene object in step.
    /// </summary>
    static void SetHeight(Character actor, float height)
    {
        actor.height = height;
        actor.Node.LocalScale = new Vector3(height);
    }

    static void DrawCondition(Character actor, int money, float maxUrine = 75, float minHp = 50)
    {
        actor.hungry = Rng.Range(0f, 30f);
        actor.urine = Rng.Range(0, maxUrine);
        // Both take the same draw, so the actor starts at full health.
        actor.hp = actor.hpMax = Rng.Range(minHp, 2 * minHp);
        actor.money = money;
    }
}
