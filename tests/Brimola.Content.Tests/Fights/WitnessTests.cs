/*
 * Sets up each scene by hand, lets the actors' own behaviour run for some frames or seconds, and
 * then reads what they decided from fields such as state, murderNo, goalNo and targetedTeacher.
 * Positions and facings carry the meaning: who looks west sees what lies at the stage's edge, and
 * who looks east has it at the back. The scene has to be complete before time runs, because actors
 * react to what they see without being told. Where a warning must pass from one actor to another,
 * StandInTheWay brings the two together.
 */
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>Blows, bodies, and what pupils, staff and officers do about them.</summary>
public sealed class WitnessTests : StagedTest
{
    [Fact]
    public void TheNearestInViewIsSoughtPastNearerOnesThatAreHiddenOrBehind()
    {
        Character looker = Put(9, 0);
        new Node("Screen") { Position = Stage(0.7f) + Vector3.Up }.Add(new BoxCollider { Size = new(0.1f, 4, 0.4f) });
        // The screen, 0.7 m off, hides number 10, and 13 stands behind the looker. That leaves 11
        // and 12, both about 6.7 m away on either side, of which 11 is expected.
        Put(10, 4);
        Put(12, 6, north: -3);
        Put(11, 6, north: 3);
        Put(13, -2);
        RunFrames(1);
        Assert.Equal(11, looker.GetNearest());

        // Within arm's reach nobody is missed, wall or not.
        Put(14, 1.3f);
        RunFrames(1);
        Assert.Equal(14, looker.GetNearest());
    }

    [Fact]
    public void ABlowTellsByWhereItLandsAndAKillPays()
    {
        Character victim = Put(9, 1);
        (victim.hp, victim.money, Main.Player.money) = (100, 599, 0);
        foreach (var (part, left) in (ReadOnlySpan<(string, float)>)[("Head", 74), ("Spine", 54.5f), ("LeftArm", 41.5f)])
        {
            // Ten points cost 26 on the head, 19.5 on the trunk and 13 on the arm. Strike clears
            // timer3 before its blow; the call after it does not, so its 500 points must come to
            // nothing.
            Strike(victim, 10, part);
            victim.getDamage2(playerNo, "Head", victim.Position, Vector3.Right, 10, 500);
            Assert.Equal(left, victim.hp, 0.01f);
        }
        Assert.Equal((st.escape, playerNo), (victim.state, victim.murderNo));

        // On the trunk 50 points become 97.5, more than the 41.5 left. A tenth of 599 is 59.9: the
        // killer gets 59, and of the 539.1 that remain the victim keeps 539, so the two sums add
        // up to 598.
        Strike(victim, 50);
        Assert.Equal((true, 59, 539, 1), (victim.isDead, Main.Player.money, victim.money, Main.humanKillerCount));
    }

    [Fact]
    public void AKillerNumberedBeyondTheTablesIsNotPaid()
    {
        Character victim = Put(9, 1), killer;
        do
            killer = PutZombie(0);
        while (killer.no <= Main.maxPlayer);
        (victim.money, killer.money) = (500, 0);
        // The victim still loses a tenth, 50 of 500, but the killer's money stays at 0 because its
        // number is above maxPlayer.
        Strike(victim, 500, attacker: killer.no);
        Assert.Equal((true, 450, 0), (victim.isDead, victim.money, killer.money));
    }

    [Fact]
    public void AStabOrAPrickIsBlamedOnNobody()
    {
        Character pupil = Put(9, 0), officer = Put(Officer, 0, north: 2);
        Character teacher = Put(Teacher, 4, West), colleague = Put(Officer + 1, 4, West, north: 2);
        // Each victim is struck under its own number, which means a wound without a culprit. It
        // runs off in escape2 with murderNo left at Nobody, and the two who look on from 4 m must
        // not set out to capture anyone.
        foreach (Character victim in (ReadOnlySpan<Character>)[pupil, officer])
            Strike(victim, 5, attacker: victim.no);
        Assert.Equal((st.escape2, st.escape2, Nobody), (pupil.state, officer.state, pupil.murderNo));
        for (float end = Time.Now + 6; Time.Now < end; Frame.Step())
            Assert.False(teacher.state == st.gotoCapture || colleague.state == st.gotoCapture);
        AssertWalksOff(pupil);
    }

    [Fact]
    public void AFleeingFollowerWarnsAClassmateAndDoesNotRunToTheMurderer()
    {
        Character follower = Put(9, 4), classmate = Put(10, 8);
        Put(playerNo, 0);
        follower.goalNo = playerNo;
        follower.getEscapeGoalPos();
        // The goal left from following has to be dropped, or the flight would lead straight to the
        // player.
        Assert.Equal(Nobody, follower.goalNo);

        (follower.murderNo, Main.Player.Position) = (playerNo, Node.Require("/WayPoint/home").Position);
        // The player has been sent home by now, so the classmate must get his number from the
        // follower's warning and not from seeing him.
        follower.SwitchTo(st.escape);
        StandInTheWay(classmate, follower);
        RunUntil(() => classmate.state == st.escape, within: 10);
        Assert.Equal(playerNo, classmate.murderNo);
        RunUntil(() => follower.state == st.freetime, within: 2);
    }

    [Fact]
    public void ACulpritWhoIsRememberedIsTheOneBlamedWhenSeenAgain()
    {
        // No blow falls in this scene; only the murderNo set beforehand links the culprit to a
        // crime. The count starts at 3 to show that recognising somebody is not counted as another
        // killing.
        Character culprit = Put(11, 6, West), teacher = Put(Teacher, 0), pupil = Put(10, 0, north: 1);
        (teacher.murderNo, pupil.murderNo, Main.humanKillerCount) = (culprit.no, culprit.no, 3);
        RunFrames(2);
        Assert.Equal((st.gotoCapture, culprit.no, culprit.no), (teacher.state, teacher.murderNo, teacher.goalNo));
        Assert.Equal((st.escape, culprit.no), (pupil.state, pupil.murderNo));
        Assert.Equal(3, Main.humanKillerCount);
    }

    [Fact]
    public void APupilFleeingAMurderWarnsNoZombie()
    {
        Character zombie = PutZombie(15.5f, West), pupil = Put(10, 0);
        // Stopped and frozen, the zombie stays where it is, so only the pupil's own choice of goal
        // is tested. That choice may last a moment, hence the check after every frame.
        zombie.StopBehaviour();
        zombie.freeze = true;
        // Nearer the player, it would put the school in zombie mode, where nobody flees a murder.
        (pupil.murderNo, Main.Player.Position) = (Put(11, 17).no, Node.Require("/WayPoint/home").Position);
        pupil.SwitchTo(st.escape);
        for (float end = Time.Now + 4; Time.Now < end && pupil.state == st.escape; Frame.Step())
            Assert.NotSame(zombie.Node, pupil.goal);
    }

    [Fact]
    public void APupilFetchesATeacherWhoBuriesTheBody()
    {
        Character body = PutBody(9, 0), pupil = Put(10, 4, West), teacher = Put(Teacher, 9);
        RunUntil(() => pupil.state == st.escape, within: 2);
        // The teacher looks east, away from the body, and is kept in front of the fleeing pupil,
        // so that reportNo and deadNo come from the warning.
        StandInTheWay(teacher, pupil);

        RunUntil(() => teacher.state == st.gotoAccident, within: 10);
        Assert.Equal((pupil.no, body.no), (teacher.reportNo, teacher.deadNo));
        RunUntil(() => body.isExit, within: 40);
        // A buried body remains as an actor: isExit marks it and its skin is no longer drawn. The
        // claim on it has to be released on both sides, in targetedTeacher and in deadNo.
        Assert.False(body.skinRender!.Enabled);
        Assert.Equal((Nobody, Nobody, false), (body.targetedTeacher, teacher.deadNo, teacher.isCrouch));
    }

    [Fact]
    public void ATeacherWhoFindsNoWayToAReportedBodyGivesUp()
    {
        // On the gym's roof the body can be neither seen nor reached.
        Character body = Put(9, 2), teacher = Put(Teacher, 0);
        body.Position += Vector3.Up * 9;
        body.kill(Vector3.Zero, 0, 0);
        RunSeconds(3);
        teacher.report(Nobody, body.no, 10);
        Assert.Equal(st.gotoAccident, teacher.state);
        RunUntil(() => teacher.state == st.freetime, within: 10);
        Assert.Equal((Nobody, false), (teacher.deadNo, body.isExit));
    }

    /// <summary>
    /// The outcome depends on who finds whom. Here a nurse revives a pupil, a teacher a maid and an
    /// officer a colleague, while in other tests a teacher buries a pupil and merely cries out at a
    /// fallen officer.
    /// </summary>
    [Theory]
    [InlineData(9, Nurse)]
    [InlineData(Maid, Teacher)]
    [InlineData(Officer, Officer + 1)]
    public void ABodyIsRevivedAndBothGoOn(int bodyNo, int helperNo)
    {
        Character body = PutBody(bodyNo, 0), helper = Put(helperNo, 6, West);
        RunUntil(() => !body.isDead, within: 30);
        Assert.Equal((body.hpMax, Nobody, st.freetime, false), (body.hp, body.targetedTeacher, helper.state, helper.isCrouch));
        AssertWalksOff(body);
        AssertWalksOff(helper);
    }

    [Fact]
    public void ATeacherCriesOutOnceAtAFallenOfficerAndGetsOn()
    {
        PutBody(Officer, 0);
        Character teacher = Put(Teacher, 6, West);
        RunUntil(() => teacher.state == st.gotoAccident, within: 2);
        RunUntil(() => teacher.state == st.freetime, within: 5);
        // The officer still lies there, so a teacher who took him for a new find would be back in
        // gotoAccident by now.
        RunSeconds(0.9f);
        Assert.Equal(st.freetime, teacher.state);
        AssertWalksOff(teacher);
    }

    [Fact]
    public void AnOfficerBreaksOffAChaseToReviveAColleague()
    {
        // The fallen colleague lies at 4 m, on the way to the pupil at 14 m, so the officer comes
        // upon him during the chase.
        Character body = PutBody(Officer, 4), officer = Put(Officer + 1, 0);
        officer.Pursue(Put(9, 14).no);
        RunUntil(() => !body.isDead, within: 20);
        Assert.Equal((Nobody, false), (body.targetedTeacher, officer.isCrouch));
        AssertWalksOff(body);
        AssertWalksOff(officer);
    }

    [Fact]
    public void ABodyRevivedInThePlayersGripGetsUpOnceItIsLetGo()
    {
        Character body = PutBody(9, 1), player = Put(playerNo, 0);
        player.isDrag = body.no;
        player.dragConnect(body.no, "Hips");
        body.StartRoutine(player.Heal(body.no));
        RunSeconds(2);
        // Healing ends isDrag but leaves isDrag2 on the body, which is alive yet still limp in the
        // hand. It rises only after the joint is parted and isDrag2 is cleared, as the next lines
        // do.
        Assert.Equal((false, Nobody, body.no, false), (body.isDead, player.isDrag, player.isDrag2, body.rb.IsKinematic));

        player.dragDisConnect(body.no);
        player.isDrag2 = Nobody;
        RunUntil(() => body.rb.IsKinematic, within: 15);
        AssertWalksOff(body);
    }

    [Fact]
    public void EverybodyRevivedFromTheSettingsLeavesThePlayersHandEmptyForTheNextBody()
    {
        Character body = PutBody(9, 1), player = Put(playerNo, 0);
        player.isDrag = body.no;
        player.dragConnect(body.no, "Hips");
        Game.onButtonClick(Panel.Setup, (int)SetupButton.ReviveAll);
        Assert.Equal((false, Nobody, Nobody), (body.isDead, player.isDrag, player.isDrag2));
        Assert.Null(player.playerRightHand.Require<SwingJoint>().Partner);
        AssertWalksOff(body);

        Character next = PutBody(Teacher, 6);
        // The hips show where the body really came to lie. Half a metre from them one press of E
        // must take hold of it, which also proves that nothing of the first grip is left over.
        player.Position = next.playerHipmaster.Position - Vector3.Right * 0.5f;
        RunSeconds(1);
        Send(DeviceEvent.OfKey(Key.E, true), DeviceEvent.OfKey(Key.E, false));
        RunFrames(3);
        Assert.Equal(next.no, player.isDrag);
    }

    [Fact]
    public void ABodyFallsFromTheHeightAtWhichThePlayerLetGoAndGetsUpHurtAndAngry()
    {
        Character pupil = Put(9, 1), player = Put(playerNo, 0);
        pupil.StopBehaviour();
        (pupil.freeze, pupil.hp, player.dropPositionY) = (true, 100, pupil.Position.Y + 3.2f);
        // The height of 3.2 m shows that the fraction is dropped: the pupil keeps 76.6 points,
        // where the full height would leave 75.04. Afterwards dropPositionY must be back at 0, so
        // that this fall is not charged again.
        pupil.restoreRagDoll(pupil.no, false, false);
        RunUntil(() => !pupil.freeze, within: 5);
        // Three whole metres, four points a metre, on the trunk.
        Assert.Equal(100 - 3 * 4 * 1.95f, pupil.hp, 0.01f);
        Assert.Equal((0f, "我永远不会原谅你"), (player.dropPositionY, pupil.preTalkText));
    }

    [Fact]
    public void AClaimEndsWithItsRoutineAndABodyRevivedMeanwhileIsNotBuried()
    {
        Character body = PutBody(9, 0), first = Put(Teacher, 5, West);
        RunUntil(() => body.targetedTeacher == first.no, within: 20);
        // The switch cuts the teacher's routine off halfway. Claim and crouch must end with it,
        // since the second teacher needs the body unclaimed.
        first.SwitchTo(st.idle);
        Assert.Equal((Nobody, false), (body.targetedTeacher, first.isCrouch));

        Character second = Put(Teacher + 1, 5, West);
        RunUntil(() => second.preTalkText == "我把尸体埋了。", within: 30);
        // The revival begins when the second teacher has already spoken the burial line, the
        // latest moment at which it can still cross the burial. AssertWalksOff then demands that
        // the body is present and moves.
        body.StartRoutine(body.Heal(body.no));
        RunUntil(() => second.state != st.gotoAccident, within: 10);
        AssertWalksOff(body);
    }

    [Fact]
    public void AnOfficerArrestsSomebodyElseOnceAndWithoutAShot()
    {
        // The player stands beside the line of pursuit, so a stray shot or a mistaken arrest would
        // show in his health or in isGameOver.
        Character culprit = Put(9, 8), officer = Put(Officer, 0), player = Put(playerNo, 4, north: 1);
        officer.Pursue(culprit.no);
        RunUntil(() => culprit.preTalkText == "抱歉", within: 20);
        RunSeconds(2);
        Assert.Equal((st.freetime, player.hpMax, false), (officer.state, player.hp, Main.isGameOver));
    }

    [Fact]
    public void TheFirstToCatchThePlayerEndsTheGameAndTheNextJoinsIn()
    {
        Put(playerNo, 0);
        Character first = Put(Teacher, 3, West), next = Put(Teacher + 1, 8, West);
        first.Pursue(playerNo);
        next.Pursue(playerNo);
        RunUntil(() => next.preTalkText == "我也抓捕你!", within: 20);
        Assert.Equal(("我抓捕你!", true), (first.preTalkText, Main.isGameOver));
        RunSeconds(3);
        // Three seconds later both are still in gotoCapture and the first one's words are
        // unchanged, so neither the end of the game nor the second arrival starts the capture
        // over.
        Assert.Equal((st.gotoCapture, st.gotoCapture, "我抓捕你!"), (first.state, next.state, first.preTalkText));
    }

    /// <summary>
    /// At the same speed the jeep leaves a pupil 22 of 100 points, but a teacher or an officer
    /// 90.25, an eighth of the loss.
    /// </summary>
    [Theory]
    [InlineData(9, Vehicle.Jeep, 78)]
    [InlineData(Teacher, Vehicle.Jeep, 9.75f)]
    [InlineData(Officer, Vehicle.Jeep, 9.75f)]
    [InlineData(9, Vehicle.Scooter, 0)]
    public void AVehicleAtTwoAndAHalfMetresASecondHurtsOnlyIfItIsTheJeep(int no, Vehicle vehicle, float damage)
    {
        Character walker = Put(no, 5), driver = Put(playerNo, 4);
        (walker.hp, walker.targetNo) = (100, playerNo);
        (driver.isMobile, driver.mobileNo, driver.speed) = (true, vehicle, 2.5f);
        // Entering escape2 is itself the collision: it looks up the driver through targetNo and
        // takes the damage at once, for no frame runs before the check. Vehicle and speed must
        // therefore be set first.
        walker.SwitchTo(st.escape2);
        Assert.Equal((100 - damage, damage > 0), (MathF.Round(walker.hp, 2), driver.nowMurder));

        (driver.isMobile, driver.Position) = (false, Node.Require("/WayPoint/home").Position);
        AssertWalksOff(walker);
    }

    [Fact]
    public void AFollowerStartledByAnotherRunsAfterItsLeader()
    {
        Character follower = Put(9, 0), leader = Put(10, 8), attacker = Put(11, -1);
        follower.Follow(leader);
        RunSeconds(0.5f);
        (follower.goalPos, follower.targetNo) = (Stage(-6), attacker.no);
        // The goal has just been put 6 m to the west, the wrong way. To end up east of the start,
        // the follower must take its direction from the leader again and not from the old goalPos.
        follower.SwitchTo(st.escape2);
        RunSeconds(1.5f);
        Assert.True(follower.goalNo == leader.no && follower.Position.X > Stage(0).X,
            $"It runs after #{follower.goalNo} and stands {follower.Position.X - Stage(0).X:0.0} m east of where it started.");
    }

    /// <summary>Keeps an actor ahead of a runner, facing east, until the runner makes for it.</summary>
    static void StandInTheWay(Character actor, Character runner) =>
        RunUntil(() =>
        {
            // The actor is moved only while the runner is under way to some other goal. Once
            // chosen it stays put, so that the runner can reach it.
            if (!runner.isGoal && runner.goal != actor.Node)
                actor.Position = runner.Position + runner.Node.Forward;
            return runner.goal == actor.Node;
        }, within: 5);
}
