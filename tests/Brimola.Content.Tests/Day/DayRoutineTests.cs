/*
 * Plays single routines of the school day and breaks into them: a person is missing, a seat is
 * taken, a path is lost, another state is forced. The constructor stops the clock and quiets the
 * actors' needs, so that a test starts just the routine it wants, by SwitchTo, by raising one need
 * or by calling the event on Main. RunUntil then runs frames until a condition holds within a
 * limit in seconds. Places such as the stalls, stations and club seats are static fields that hold
 * the number of their user, or Nobody.
 */
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>The routines that an ordinary day may miss, and what happens when one is cut short. The clock stands still at 07:00.</summary>
public sealed class DayRoutineTests : SchoolTest
{
    readonly Main main;

    public DayRoutineTests()
    {
        main = SchoolGame.Start();
        (Main.speed3, Main.speed4) = (0, 7);
        // No need and no chat comes between.
        foreach (Character actor in Main.Actors)
            (actor.hungry, actor.urine, actor.timer2) = (0, 0, 1000);
        // Lets the actors run a few frames with their needs quieted before a test gives one of
        // them something to do.
        RunFrames(5);
    }

    static Character Actor(int no) => Main.Actor(no)!;

    [Fact]
    public void TheAssemblyLinesUpInRowsAndIsDismissedEvenWithoutItsHost()
    {
        Character host = Actor(53), pupil = Actor(9), principal = Actor(55);
        // The host is gone before the assembly is called, so the lines have to form and break up
        // without him.
        host.isExit = true;
        main.AllSchoolMeetings();

        RunUntil(() => principal.preTalkText == "我的演讲结束", within: 90);
        // The pupil has a fixed place in the rows, reckoned from the Gym1 point: 1.5 m to one side
        // and 1.2 m along, to within 10 cm.
        AssertNear(Node.Require("/WayPoint/Gym1").Position + new Vector3(-1.5f, 0, 1.2f), pupil.Position, 0.1f);
        RunUntil(() => pupil.state != st.allSchoolMeetings, within: 5);
        // The word of dismissal must not come from the absent host; the pupils have to leave
        // without it.
        Assert.NotEqual("解散", host.preTalkText);
    }

    [Fact]
    public void TheMeasurementGoesOnWhenAStudentIsCalledAwayFromIt()
    {
        main.physicalMeasure();
        // Waits until a pupil stands at the second station and the nurse has read out a height, so
        // that the interruption falls in the middle of a measurement.
        RunUntil(() => Main.mesure2 >= 0 && Actor(Main.nurseNo).preTalkText?.EndsWith("cm") == true, within: 90);
        Character first = Actor(Main.mesure2);
        first.SwitchTo(st.gotoSchool);

        // The station has to pass to somebody else; a check for an occupied station alone would
        // also accept the pupil who was called away.
        RunUntil(() => Main.mesure2 >= 0 && Main.mesure2 != first.no, within: 20);
        Character second = Actor(Main.mesure2);
        // The height is set by hand so that the weight she announces next is known beforehand.
        second.height = 1.02f;
        RunUntil(() => Actor(Main.nurseNo).preTalkText == "你的体重是\n54.1kg", within: 10);
        RunUntil(() => second.state == st.freetime, within: 5);
    }

    [Fact]
    public void AStudentStepsOntoAnOpenStationEvenWhenTheNurseHasGone()
    {
        Character pupil = Actor(9);
        Actor(Main.nurseNo).isExit = true;
        // Both stations are opened by hand, as no nurse is there to do it, and the pupil must
        // claim the first by himself.
        Main.mesure1 = Main.mesure2 = Nobody;
        pupil.SwitchTo(st.physicalMeasure);
        RunUntil(() => Main.mesure1 == pupil.no, within: 60);
    }

    [Fact]
    public void DuringALessonTheNurseIsLeftToHerFreeTime()
    {
        Character nurse = Actor(Main.nurseNo);
        main.datetime = TimeOfDay.FirstLesson + 15 * TimeOfDay.Minute;
        // Waits for a routine that is still running, because its object is compared below.
        RunUntil(() => main.state == st.gotoClassRoom && nurse is { state: st.freetime, routine.IsFinished: false }, within: 1);
        Routine? freeTime = nurse.routine;

        // Runs the timer out to provoke a new decision. Being the same object afterwards proves
        // that the free time went on; a restarted routine would have the same state but be another
        // object.
        nurse.timer5 = -1;
        RunFrames(3);
        Assert.Same(freeTime, nurse.routine);
    }

    [Fact]
    public void AHungryPupilWhoCanAffordOnlyTheShopWaitsWhileItHasNoClerk()
    {
        // Taken off the registry altogether, and not just sent home, so that there is no clerk to
        // be found.
        Main.Remove(Actor(Main.shopperNo));
        Character pupil = Actor(9);
        pupil.SwitchTo(st.freetime);
        RunFrames(2);
        // Hunger is raised only after this has been kept. One coin short of a cafe meal, the pupil
        // has just the shop left, and must go on with this routine instead of setting out for a
        // counter without a clerk.
        Routine? freeTime = pupil.routine;

        (pupil.hungry, pupil.money, pupil.timerFast) = (85, Prices.CafeMeal - 1, 0);
        RunFrames(3);
        Assert.Same(freeTime, pupil.routine);
        pupil.money = Prices.CafeMeal;
        // With timerFast at 0 the pupil decides in the very next frame. The exact price of a meal
        // is enough to choose the cafe.
        pupil.timerFast = 0;
        RunFrames(1);
        Assert.Equal(st.cafe, pupil.state);
    }

    [Fact]
    public void ThePlayerMayChatWithTheNurseWithoutTheQueueCallingHerBackToWork()
    {
        Character nurse = Actor(Main.nurseNo);
        main.physicalMeasure();
        // A pupil must be waiting at the first station, or there would be no queue to call the
        // nurse back.
        RunUntil(() => Main.mesure1 >= 0, within: 90);

        // A chat has two sides and each is started on its own character, with the other's number.
        Main.Player.startTalk2(nurse.no, "");
        nurse.startTalk2(Main.playerNo, "");
        RunSeconds(1);
        Assert.True(nurse.isCommunicate, "The chat was broken off.");
        nurse.stopTaklingEachOther();
        // Ending the chat has to return her to the work she was in before it.
        Assert.Equal(st.physicalMeasure, nurse.state);
    }

    [Fact]
    public void AStoppedRoutineGivesUpItsStallAndItsSeat()
    {
        Character visitor = Actor(15), gamer = Actor(22);
        // The need alone sends the visitor off; no state is forced. The other actors' needs stay
        // at zero, so the stall is free for him.
        visitor.urine = 85;
        gamer.SwitchTo(st.toGameClub);

        RunUntil(() => Main.Toilet01 == visitor.no, within: 60);
        visitor.SwitchTo(st.gotoSchool);
        // No frame runs between the switch and this check, so the stall must be given up within
        // SwitchTo itself, however the routine was stopped. The seat below is held to the same
        // rule.
        Assert.Equal(Nobody, Main.Toilet01);

        RunUntil(() => Main.FreeSeats.Contains(gamer.no), within: 60);
        gamer.SwitchTo(st.gotoSchool);
        Assert.DoesNotContain(gamer.no, Main.FreeSeats);
    }

    [Fact]
    public void ACafeGuestLeavesAChairTakenByAnotherAloneAndGivesUpWithoutMaids()
    {
        // With the maids gone, an order can be placed but is not served.
        foreach (Character maid in Main.Actors.Where(actor => actor.type == ActorType.Maid))
            Main.Remove(maid);
        Character ousted = Actor(9), neglected = Actor(10);
        foreach (Character guest in (Character[])[ousted, neglected])
        {
            guest.hungry = 15;
            guest.SwitchTo(st.cafe);
        }

        RunUntil(() => ousted.cafeState == CafeStep.Seated, within: 5);
        // The goal of a seated guest is the chair, so the seat can be reached through it. The
        // player then takes over its reservation while the guest still sits there.
        var seat = ousted.goal!.Require<chair>();
        (seat.reserveNo, Main.Player.cafeState) = (Main.playerNo, CafeStep.Seated);
        RunUntil(() => ousted.state != st.cafe, within: 30);
        // On leaving, the guest may clear only a reservation in his own name; clearing this one
        // would free the chair under the player.
        Assert.Equal(Main.playerNo, seat.reserveNo);

        RunUntil(() => neglected.cafeState == CafeStep.Ordered, within: 30);
        RunUntil(() => neglected.state != st.cafe, within: 60);
        // He leaves unserved after his wait and must not have paid.
        Assert.Equal(1000, neglected.money);
    }

    [Fact]
    public void AnOrderWithNoDishOnDisplayIsTakenOnceAndTheGuestStaysWithItsMaid()
    {
        Character guest = Main.Player;
        // The player is put straight into the step after ordering, with a dish that does not exist
        // and no maid assigned yet.
        guest.Position = main.CafeChair[0].Position;
        (guest.cafeState, guest.cafeOrder, guest.cafeTargeted) = (CafeStep.Ordered, "NoSuchDish", Nobody);
        Character[] maids = [.. Main.Actors.Where(actor => actor.type == ActorType.Maid)];
        int orders = 0;
        bool wasAsking = false;
        for (float end = Time.Now + 40; Time.Now < end; Frame.Step())
        {
            bool asks = maids.Any(maid => maid.fukidasi != null && maid.fukidasi.Text == "您准备好点餐了吗?");
            // Counts beginnings and not frames: a question that stays up for 100 frames adds 1 at
            // its first frame and nothing after, while one asked anew after a pause adds another.
            orders += asks && !wasAsking ? 1 : 0;
            wasAsking = asks;
        }
        Assert.Equal(1, orders);
        // The guest must still be assigned to one of the maids at the end, not handed back to
        // Nobody.
        Assert.Contains(guest.cafeTargeted, maids.Select(maid => maid.no));
    }

    [Fact]
    public void ABoyInSportswearChangesForKarateAndAChatDoesNotEndHisPractice()
    {
        Character boy = Actor(14);
        (boy.cosNo, boy.taikuNo) = (2, Club.Karate);
        boy.SwitchTo(st.gotoLocker);
        // Follows him through the locker and on until he is within 3 m of the karate point, where
        // costume 0 shows that he has changed.
        RunUntil(() => boy.state == st.toKarateClub && boy.Node.DistanceTo(Node.Require("/WayPoint/karate")) < 3, within: 60);
        Assert.Equal(0, boy.cosNo);

        // The state is written directly, as SwitchTo would replace the routine. The practice has
        // to outlast five seconds of this, and isGoal falling again shows that he moves on from
        // his spot.
        boy.state = st.talking;
        RunSeconds(5);
        boy.state = st.toKarateClub;
        RunUntil(() => !boy.isGoal, within: 30);
    }

    [Theory]
    [InlineData(0, st.gotoLocker, "/SCHOOL_ALL/lockers/locker1/door")]
    [InlineData(1, st.gotoGate, "/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker (0)/door2")]
    public void ALockerDoorLeftInTheMiddleOfChangingStaysOpen(int no, st changing, string doorPath)
    {
        Character pupil = Actor(no);
        Node door = Node.Require(doorPath);
        pupil.taikuNo = Club.Tennis;
        pupil.SwitchTo(changing);
        // A closed door lies at its zero position, so this stops at the first frame in which it
        // has moved, in the middle of changing.
        RunUntil(() => door.LocalPosition != Vector3.Zero, within: 60);
        Vector3 open = door.LocalPosition;

        pupil.SwitchTo(st.freetime);
        RunFrames(2);
        // The interrupted routine must neither go on moving the door nor shut it.
        Assert.Equal(open, door.LocalPosition);
    }

    [Fact]
    public void ACustomerWaitsForAClerkAwayFromTheCounterEvenIfSheHasTurned()
    {
        Character clerk = Actor(Main.shopperNo), customer = Actor(9);
        Node counter = Node.Require("/School/shop2");
        // The argument is the one who is turned, here the clerk. She is also frozen and set down
        // in the gym, so that she stays away from the counter.
        Actor(12).makeZombie(clerk.no);
        clerk.freeze = true;
        clerk.Node.SetPose(Node.Require("/WayPoint/Gym1").Position, Quaternion.Identity);
        // Too little for the cafe, enough for the counter.
        (customer.hungry, customer.money) = (60, 140);
        customer.SwitchTo(st.gotoShop, counter);

        RunUntil(() => customer.isGoal && customer.Node.DistanceTo(counter) < 2, within: 60);
        // Twenty seconds at the counter would be time enough to be served; state and money must
        // both be as before.
        RunSeconds(20);
        Assert.Equal((st.gotoShop, 140), (customer.state, customer.money));
    }

    [Fact]
    public void AfterTheTownShopOnlyAHouseholderEatsOnTheSofa()
    {
        Character householder = Actor(0), commuter = Actor(9);
        foreach (Character shopper in (Character[])[householder, commuter])
        {
            shopper.hungry = 60;
            shopper.SwitchTo(st.gotoShop2, Node.Require("/WayPoint/shop2"));
        }

        // Both shop at the same time, but the commuter turns to the way home with his purchase
        // still in hand, while the householder goes home first and eats it.
        RunUntil(() => commuter.state == st.afterSchool, within: 40);
        Assert.Equal((880, true), (commuter.money, commuter.holdItem != null));
        RunUntil(() => householder.state == st.home, within: 90);
        // Nothing is left to carry and hunger has fallen from 60 to below 25, so the food was
        // really eaten and not just dropped.
        Assert.Equal((880, ItemCode.None, true), (householder.money, householder.isItemHave, householder.hungry < 25));
    }

    [Fact]
    public void AStudentWhoseBagIsGoneMakesASceneAndStillGoesHome()
    {
        Character pupil = Actor(9);
        pupil.myBag!.Destroy();
        pupil.SwitchTo(st.gotoGate2);

        RunUntil(() => pupil.anim.IsOn(Anim.Apprehended), within: 60);
        RunUntil(() => pupil.isExit, within: 90);
        // The scene must be over when the pupil leaves: a wait flag or a pose left on would still
        // hold the next time the pupil appears.
        Assert.False(pupil.wait || pupil.anim.IsOn(Anim.Apprehended));
    }

    /// <summary>The player may drag anybody anywhere, such as onto the rafts by the jetty, far from every floor, and let go there.</summary>
    [Fact]
    public void ATeacherLeftOnTheRaftsOnHisWayHomeWalksBackAndLeaves()
    {
        // The sea is switched on before the teacher is set down in its part of the map.
        Component.FindFirst<Hider>()!.sea.Active = true;
        Character teacher = SendHome(53, new(-42.8f, 0.1f, -209.7f));
        RunUntil(() => teacher.isExit, within: 120);
        // An exit alone could happen anywhere, so he must also have come near his goal.
        AssertNear(teacher.goal!.Position, teacher.Position, 3.5f);
    }

    /// <summary>Each start of the routine draws another bias, to be taken from the point asked for, not from where the last one led.</summary>
    [Fact]
    public void OneCalledOverAndInterruptedAgainAndAgainStillComesToTheCaller()
    {
        Character caller = Actor(10), pupil = Actor(9);
        // Kept before the first call, so that the check is against the point first asked for.
        Vector3 asked = caller.Position;
        pupil.ComeTo(caller);
        for (int i = 0; i < 20; i++)
        {
            pupil.newGoal();
            RunFrames(2);
            // The height is left out and the distance measured flat. A bias of 1.5 m on both axes
            // is 2.12 m off, just under the limit of 2.2; biases that added up over the 20 starts
            // would be likely to pass it.
            float off = (pupil.goalPos - asked).WithY(0).Length();
            // A bias of up to 1.5 m along either axis, and no more.
            Assert.True(off < 2.2f, $"Planning anew moved the goal {off} m from the caller.");
        }
    }

    [Fact]
    public void OneWhoseWayHomeGivesOutOnTheWayPlansItAgain()
    {
        Vector3 start = Node.Require("/WayPoint/Gym1").Position;
        Character teacher = SendHome(53, start);
        // He must be well under way, so that the path is lost during the walk and not before it
        // began.
        RunUntil(() => teacher.Position.DistanceTo(start) > 3, within: 30);
        Vector3 home = teacher.goalPos;

        teacher.path.Clear();
        RunUntil(() => teacher.isExit, within: 120);
        // Compared with the goal from before the loss: the new plan has to lead to the same place.
        AssertNear(home, teacher.Position, 0.5f);
    }

    /// <summary>
    /// Clears isExit first, because a character marked as gone home cannot be sent there, and sets
    /// the pose before SwitchTo, so that the way is planned from the new place. The state is
    /// ordinary afterSchool; the caller waits for the exit.
    /// </summary>
    static Character SendHome(int no, Vector3 from)
    {
        Character walker = Actor(no);
        walker.isExit = false;
        walker.Node.SetPose(from, Quaternion.Identity);
        walker.SwitchTo(st.afterSchool);
        return walker;
    }

    [Fact]
    public void ClubTimePeLessonsAndTheWayHomeSendToTheLockerOnlyThoseWhoMustChange()
    {
        Character boy = Main.Actors.First(actor => actor is { type: ActorType.Student, IsMale: true, IsPlayer: false });
        Character girl = Main.Actors.First(actor => actor is { type: ActorType.Student, IsMale: false, IsPlayer: false });
        (Character Pupil, Club Club, Club Lesson, int Costume, st Given, st Taken)[] cases =
        [
            (boy, Club.Karate, Club.None, 2, st.finStudyAll, st.freetime),
            (boy, Club.Karate, Club.None, 0, st.finStudyAll, st.toKarateClub),
            (girl, Club.Karate, Club.None, 5, st.finStudyAll, st.gotoLocker),
            (girl, Club.Karate, Club.None, 11, st.finStudyAll, st.toKarateClub),
            (boy, Club.Game, Club.None, 1, st.finStudyAll, st.toGameClub),
            (boy, Club.Tennis, Club.None, 2, st.finStudyAll, st.toTennisClub),
            (girl, Club.Swimming, Club.None, 5, st.finStudyAll, st.gotoLocker),
            (girl, Club.None, Club.None, 3, st.finStudyAll, st.freetime),
            (boy, Club.Tennis, Club.Karate, 0, st.gotoLocker, st.toKarateClub),
            (girl, Club.None, Club.Swimming, 3, st.gotoLocker, st.toSwimmingClub),
            (girl, Club.None, Club.Tennis, 4, st.gotoLocker, st.gotoLocker),
            (girl, Club.None, Club.None, 2, st.gotoGate2, st.gotoGate2),
            (girl, Club.None, Club.None, 3, st.gotoGate2, st.gotoLocker2),
            (boy, Club.None, Club.None, 1, st.gotoGate2, st.gotoLocker2),
            (boy, Club.None, Club.None, 2, st.gotoGate2, st.gotoGate2),
        ];
        // The same two pupils serve all rows, so club, lesson and costume are set anew for each.
        // The state is read right after SwitchTo, without a frame between, because the redirection
        // happens in the call. A boy of the karate club asked for finStudyAll lands in freetime in
        // costume 2 and in toKarateClub in costume 0; a girl in costume 5 is sent to the locker
        // first, and in costume 11 goes straight there.
        foreach (var (pupil, club, lesson, costume, given, taken) in cases)
        {
            (pupil.clubNo, pupil.taikuNo, pupil.cosNo) = (club, lesson, costume);
            pupil.SwitchTo(given);
            Assert.True(pupil.state == taken, $"{pupil.sex} of {club} in costume {costume}, PE {lesson}: {given} became {pupil.state}");
        }
    }

    [Fact]
    public void ATableIsLikedByTheMeanOpinionOfThoseWhoClaimIt()
    {
        Character pupil = Actor(9);
        (pupil.reputation[10], pupil.reputation[11]) = (-8, 9);
        Main.FreeSeats[1] = 10;
        // Seat 1 belongs to the same table as seat 0. Its one claimant is disliked at -8, which
        // comes out as -1.
        Assert.Equal(-1, pupil.isLikeSeat(0));

        (Main.FreeSeats[2], Main.FreeSeats[9]) = (11, 11);
        // Seats 1 and 2 now average (-8 + 9) / 2 = 0.5, which gives 0.25. Seat 8 is judged by the
        // claim on seat 9 alone, a 9 that gives 3, and the table of seat 4, with no claim, gives
        // 0.
        Assert.Equal([0.25f, 0, 3, -1], ((int[])[0, 4, 8, 27]).Select(pupil.isLikeSeat));
        // A claim by itself does not count here: the same table that gives 0.25 above gives 0.
        Assert.Equal(0, pupil.isLikeSeatNow(0));
    }
}
