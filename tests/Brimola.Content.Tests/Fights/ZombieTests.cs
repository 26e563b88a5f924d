using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>Bites that are cut short, and the ways back from being a zombie.</summary>
public sealed class ZombieTests : StagedTest
{
    [Theory]
    [InlineData(9, 1, ActorType.Student, false)]
    [InlineData(9, 4, ActorType.Student, true)]
    [InlineData(playerNo, 1, ActorType.Student, false)]
    [InlineData(playerNo, 4, ActorType.Zombified, false)]
    [InlineData(playerNo, 6.2f, ActorType.Zombified, false)]
    [InlineData(playerNo, 7.2f, ActorType.Zombified, false)]
    public void AZombieKilledInTheMiddleOfABiteLetsGo(int victimNo, float seconds, ActorType becomes, bool liesDead)
    {
        Character zombie = PutZombie(0), victim = Put(victimNo, 0.4f);
        zombie.StopBehaviour();
        zombie.StartRoutine(zombie.ZombieAttack(victimNo));
        RunSeconds(seconds);
        Assert.True(victim.freeze);

        Strike(zombie, 500, attacker: 10);
        RunFrames(2);
        Assert.Equal((becomes, liesDead, false, false), (victim.type, victim.isDead, victim.freeze, Main.isGameOver));
        Assert.Equal(liesDead, !victim.rb.IsKinematic);
    }

    [Fact]
    public void ABiteSpraysBloodAsTheZombieLungesAndTwiceAsItKills()
    {
        Main.BloodOk = true;
        Character zombie = PutZombie(0), victim = Put(9, 0.4f);
        zombie.StopBehaviour();
        zombie.StartRoutine(zombie.ZombieAttack(victim.no));
        RunFrames(1);
        HashSet<Node> atLunge = [.. Sprays()];
        Assert.Single(atLunge);

        RunUntil(() => victim.isDead, within: 5);
        Assert.Equal(2, Sprays().Count(spray => !atLunge.Contains(spray)));
    }

    static IEnumerable<Node> Sprays() =>
        Component.FindAll<ParticleSystem>().Select(effect => effect.Node).Where(node => node.Name == "Eff_Blood_1(Clone)");

    [Fact]
    public void AZombieRestoredInTheMiddleOfABiteLetsThePlayerRiseAsOne()
    {
        Character zombie = Put(12, 0), player = Put(playerNo, 0.4f);
        Main.Actor(Maid)!.makeZombie(zombie.no);
        zombie.StopBehaviour();
        zombie.StartRoutine(zombie.ZombieAttack(playerNo));
        RunSeconds(4);
        Assert.True(player.freeze);

        player.RestoreZombie(zombie.no);
        RunFrames(2);
        Assert.Equal((ActorType.Student, ActorType.Zombified), (zombie.type, player.type));
        Assert.Equal((false, false, false), (player.freeze, player.isDead, Main.isGameOver));
    }

    [Fact]
    public void ATurnedClassTeacherHasNoDesk()
    {
        Assert.NotNull(Main.getMyDesk(Teacher));
        Main.Actor(Maid)!.makeZombie(Teacher);
        Assert.Null(Main.getMyDesk(Teacher));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(90)]
    public void AZombieInAHurryStopsWhereItIsGoing(float speed)
    {
        // At a metre or more a frame, it would step past its goal every time.
        Character zombie = PutZombie(0);
        zombie.StopBehaviour();
        Vector3 place = zombie.Position + Vector3.Right * 3.5f;
        (zombie.goal, zombie.goalNo, zombie.goalPos, zombie.speed) = (null, Nobody, place, speed);
        zombie.calcPath();
        (zombie.isGoal, zombie.isGoal2) = (false, false);
        RunUntil(() => zombie.isGoal, within: 1);
        Assert.InRange(zombie.Position.DistanceTo(place), 0, 0.01f);
    }

    [Fact]
    public void AZombieGoesAfterTheHumanItSensesAtItsBack()
    {
        // Half a pace behind its shoulder: too far round to be looked at, near enough to be sensed.
        Character zombie = PutZombie(0), student = Put(12, -0.3f, facing: West, north: 0.95f);
        student.freeze = true;
        RunUntil(() => zombie.speed > 0, within: 6);
        Assert.Equal((student.no, false), (zombie.goalNo, zombie.isGoal));
    }

    [Fact]
    public void AZombieThatRestsKeepsCountingDownItsChase()
    {
        // Held where it stands, the zombie roams towards a place it never reaches until it thinks again.
        Character zombie = PutZombie(0);
        RunUntil(() => zombie.speed > 0, within: 6);
        Assert.Equal(Nobody, zombie.goalNo);
        zombie.speed = 0;
        RunSeconds(6);

        Vector3 first = zombie.goalPos;
        zombie.isGoal = true;
        RunUntil(() => zombie.goalPos != first, within: 5);
        zombie.speed = 0;
        Vector3 second = zombie.goalPos;
        // Half of its twelve seconds went before the rest; the other half is all that is left after it.
        RunUntil(() => zombie.goalPos != second, within: 7.5f);
    }

    [Fact]
    public void TheZombieGirlBitesHerPreyThatDiedBeforeSheGotThere()
    {
        Character girl = PutZombie(0, kind: ActorType.ZombieGirl), student = Put(12, 12);
        RunUntil(() => girl.goalNo == student.no, within: 15);
        Strike(student, 500);
        RunUntil(() => student.type == ActorType.Zombified, within: 20);
    }

    [Fact]
    public void AZombieThatFollowsItsBittenPreyOffTheFloorsComesBack()
    {
        Character zombie = PutZombie(0), player = Put(playerNo, 0.4f);
        RunUntil(() => player.freeze, within: 10);

        // Sent to the lift in the middle of the bite, the player takes the zombie with him.
        Game.warp(player, Game.liftStart.Position);
        RunUntil(() => player.type == ActorType.Zombified, within: 10);
        Assert.InRange(zombie.Position.DistanceTo(Game.liftStart.Position), 0, 1);
        AssertWalksOff(zombie);
    }

    /// <summary>Places off the floors that the player can reach, and take somebody along to.</summary>
    [Theory]
    [InlineData(73.4f, 0, -59.8f, true)] // at the foot of the lift
    [InlineData(76, 0.03f, -30, true)] // on the helicopter's pad
    [InlineData(-50, 0, -185, true)] // on the beach
    [InlineData(170, 32, -60, true)] // at the top of the lift
    [InlineData(73.4f, 0, -59.8f, false)]
    public void WhoeverIsLeftOffTheFloorsWalksBackOntoThem(float x, float y, float z, bool isZombie)
    {
        Character actor = isZombie ? PutZombie(0) : Put(12, 0);
        if (!isZombie)
            actor.SwitchTo(st.freetime);
        actor.Node.SetPose(new(x, y, z), Quaternion.Yaw(West));
        AssertWalksOff(actor);
    }

    [Theory]
    [InlineData(12, ActorType.Student)]
    [InlineData(Nurse, ActorType.Nurse)]
    [InlineData(Officer, ActorType.Officer)]
    public void TheMaidsHeartsGiveEverybodyTheirOldSelfBack(int no, ActorType was)
    {
        Character patient = Put(no, 7), maid = Put(Maid, 0);
        maid.makeZombie(no);
        RunUntil(() => patient.type == was, within: 15);
        Assert.True(patient.freeze && !maid.freeze);

        // Called away at once, she still lets the patient go.
        maid.SwitchTo(st.idle);
        Assert.False(patient.freeze);
        AssertWalksOff(patient);
    }

    [Fact]
    public void ARestoredTownspersonHasNoOldSelfToGoBackToAndTurnsAgainOnceLetGo()
    {
        Character patient = Put(Townsperson, 7);
        Put(9, 0).makeZombie(patient.no);
        Main.Player.RestoreZombie(patient.no);
        Assert.Equal((ActorType.Zombified, st.freetime, true), (patient.type, patient.state, patient.freeze));
        Assert.Equal(Main.MissionState.Achieved, Game.mis1.locked[(int)Mission.RestoreZombie]);

        patient.freeze = false;
        RunUntil(() => patient.state == st.zombie, within: 1);
    }

    [Fact]
    public void AMaidWhosePatientDiesCuresNobody()
    {
        Character patient = Put(12, 7), maid = Put(Maid, 0);
        maid.makeZombie(patient.no);
        RunUntil(() => maid.freeze, within: 3);
        Strike(patient, 500);
        RunUntil(() => maid.state != st.attack, within: 3);
        Assert.Equal((ActorType.Zombified, false), (patient.type, maid.freeze));
    }
}
