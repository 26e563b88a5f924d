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

    [Theory]
    [InlineData(12, ActorType.Student)]
    [InlineData(Nurse, ActorType.Nurse)]
    [InlineData(Townsperson, ActorType.Townsperson)]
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
