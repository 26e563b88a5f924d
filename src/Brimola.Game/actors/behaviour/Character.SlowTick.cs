/*
 * LookAround refreshes what the actor shows and knows: umbrella, hearts, nearest neighbour,
 * opinions. Decide then takes the needs in order of urgency: zombies and bodies, bladder, chat,
 * complaints, hunger. A step that returns true ends the decision, so the later ones wait for
 * another tick. Hunger is met from the hand first, and only then by a trip that the actor can pay
 * for.
 */
namespace Brimola.Game;

// The slow tick: about twice a second an actor looks around, then acts on its needs.
public sealed partial class Character
{
    /// <summary>Hunger or bladder at which the actor does something about it.</summary>
    const float PressingNeed = 80;

    static readonly Line OffToToilet = new("トイレに行こう", "我要去上厕所\n!");
    static readonly Line MayIBeExcused = new("先生\nトイレに\n行ってきます", "老师\n我要去卫生间");
    static readonly Line SoHungry = new("腹減ったあ", "我饿了.");
    static readonly Line SoTired = new("疲れた", "我很累.");
    static readonly Line NeedToilet = new("トイレ行きたい", "我很忙!");
    static readonly Line ItHurts = new("痛い", "哎哟!");
    static readonly Line Tasty = new("うまい", "美味");
    static readonly Line StomachAche = new("お腹が痛い", "胃痛");

    void LookAround()
    {
        MindUmbrella(wantsOne: type != ActorType.Officer && !IsDressedFor(Club.Swimming));
        setupNPC2(no, false);
        updateMurderNo();
        // The count is shared by all actors, and Breathe adds to it when one drowns. The tests are
        // cumulative: a count of 5 passes the first two.
        if (Main.humanKillerCount >= 1)
            main.SetMissionComplete(Mission.KillUnseen);
        if (Main.humanKillerCount >= 5)
            main.SetMissionComplete(Mission.Kill5Unseen);
        if (Main.humanKillerCount >= 30)
            main.SetMissionComplete(Mission.Kill30Unseen);
        // Runs before informationUpdate, so the hearts follow the favourite found by an earlier
        // summing.
        ShowHearts();
        lookableNearestNo = GetNearest();
        if (!IsPlayer && distCamera < 15)
            LookNearestCharacter();
        if (isRendere && distCamera < 10)
            informationUpdate();
    }

    void ShowHearts()
    {
        bool isSmitten = LoveMax >= 100 && LoveMaxNo != no && type == ActorType.Student
            && Main.Actor(LoveMaxNo) is { type: ActorType.Student } && lookable(LoveMaxNo, 6) && !main.isZombie;
        SetHearts(isSmitten);
    }

    /// <summary>True if a decision has taken the rest of the frame.</summary>
    bool Decide()
    {
        // Set before any early return, so a tick cut short by a decision still starts the next
        // wait.
        timerFast = isRendere ? 0.4f : 0.7f;
        LeaveStall(ref Main.Toilet01, Main.Toilet01Pos);
        LeaveStall(ref Main.Toilet02, Main.Toilet02Pos);
        if (SightZombiesAndBodies() || HeedBladder())
            return true;
        if (timer2 <= 0 && IsInMoodToChat)
            talkNearest();
        if (distCamera < 15 && !isCommunicate && !IsUnderPlayerControl)
            Complain();
        return HeedHunger();
    }

    bool IsInMoodToChat => state is st.freetime or st.gotoGate or st.gotoGate2 or st.gotoSchool or st.gotoShop or st.home
        or st.toTennisClub or st.toSwimmingClub or st.toGameClub or st.toKarateClub or st.toBaskeClub;

    void LeaveStall(ref int occupant, Node stall)
    {
        // Only the occupant can free the stall, and only from 1.5 away, so one still at the door
        // keeps it.
        if (occupant == no && state != st.actToilet && Node.DistanceTo(stall) >= 1.5f)
            occupant = Nobody;
    }

    bool HeedBladder()
    {
        // Whoever is already bound for the toilet is not sent again at each tick, and flight comes
        // before the bladder.
        if (!NeedsToilet || !type.IsSchool || state is st.actToilet or st.escape or st.escape2)
            return false;
        bool isInLesson = type == ActorType.Student && state == st.gotoClassRoom && HasLessonBegun;
        Say(isInLesson ? MayIBeExcused : OffToToilet);
        SwitchToward(st.actToilet, toilet03);
        return true;
    }

    void Complain()
    {
        if (isBarabara >= 1)
        {
            emotion -= Time.Delta;
            Say(ItHurts);
            return;
        }
        // Pain speaks over anything, but these wait for an empty balloon. The first match wins:
        // hunger 77 with power 10 says hungry. From 76 to 80 hunger is only talked about.
        if (fukidasi == null || fukidasi.Text != "")
            return;
        if (hungry > 76)
            Say(SoHungry);
        else if (power < 15)
            Say(SoTired);
        else if (urine > 79 && state != st.actToilet)
            Say(NeedToilet);
    }

    bool HeedHunger()
    {
        if (hungry < PressingNeed || state is not (st.freetime or st.gotoClassRoom or st.gotoSchool))
            return false;
        if (holdItem != null && isFoods(holdItem))
        {
            WolfDown(holdItem);
            // One who has eaten a pumpkin lies dead, and the rest of the frame is not for the living.
            return isDead;
        }
        if (money < Prices.ShopFood)
            return false;
        GoForFood();
        // Only an officer's trip ends the frame; the others go on with it in their new state.
        return type == ActorType.Officer;
    }

    void WolfDown(Node food)
    {
        EatOrDrinkSound();
        itemDelete();
        Nourish();
        Say(Tasty);
        if (!IsPumpkin(food))
            return;
        Say(StomachAche);
        KillAndEndGame(Node.Forward, 10);
    }

    void GoForFood()
    {
        bool isOfficer = type == ActorType.Officer;
        // Half the others try a shop: the town's from HomeTime on, before that the school's, if
        // its shopper lives. With the shopper dead at noon, the choice falls through to the cafe.
        // One too poor for the cafe keeps the present state and rolls again at a later tick.
        bool prefersShop = isOfficer || Dice.Percent(50);
        if (prefersShop && (isOfficer || main.datetime >= TimeOfDay.HomeTime))
            SwitchToward(st.gotoShop2, Node.Find("/WayPoint/shop2"));
        else if (prefersShop && Main.Actor(Main.shopperNo) is { isDead: false })
            SwitchToward(st.gotoShop, shop);
        // The cafe would send away one who cannot pay, and the next tick would send them again.
        else if (money >= Prices.CafeMeal)
            SwitchTo(st.cafe);
    }
}
