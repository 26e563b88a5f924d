/*
 * Sets one armed actor against a zombie that StillZombie has stopped, frozen and given 1000
 * points, so that it neither acts nor soon falls. Fight names the target before it switches the
 * fighter to attack, and from then on the fighter's own behaviour decides. The tests read its
 * state and distance, and CountShots gathers the bullets in flight. The mission test needs no
 * fight and deals its blow directly.
 */
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>Officers and armed pupils against a zombie that stands still.</summary>
public sealed class ZombieFightTests : StagedTest
{
    const float Sturdy = 1000;

    [Fact]
    public void AnOfficerShootsFromAfarBacksAwayWhenItComesCloseAndGoesOnOnceItFalls()
    {
        Character zombie = StillZombie(7), officer = Put(Officer, 0);
        Fight(officer, zombie);
        int shots = CountShots(seconds: 10);
        Assert.InRange(shots, 2, 5);
        // The officer keeps 5 to 9 m away: from 3 m he backs off to 5, from 12 m he comes within
        // 9, and at 20 m he gives up.
        Assert.InRange(officer.getDistance(zombie.no), 5, 9);

        zombie.Position = officer.Position + officer.Node.Forward * 3;
        RunUntil(() => officer.getDistance(zombie.no) >= 5, within: 5);
        Assert.Equal(st.attack, officer.state);

        Strike(zombie, 5000);
        RunUntil(() => officer.state == st.freetime, within: 2);
        AssertWalksOff(officer);
    }

    [Fact]
    public void AnOfficerWalksUpToAFarZombieAndForgetsOneThatIsGoneFromRange()
    {
        Character zombie = StillZombie(12), officer = Put(Officer, 0);
        Fight(officer, zombie);
        RunUntil(() => officer.getDistance(zombie.no) < 9, within: 10);
        Assert.Equal(st.attack, officer.state);

        zombie.Position = officer.Position + officer.Node.Forward * 20;
        RunUntil(() => officer.state == st.freetime, within: 2);
    }

    [Fact]
    public void APupilWithAnEmptyGunSaysSoAndFiresNothing()
    {
        Character zombie = StillZombie(7), pupil = Put(10, 0);
        Node gun = Resources.Require<Template>("Pistol").Spawn(pupil.Position + Vector3.Up, Quaternion.Identity);
        (pupil.holdItem, pupil.isItemHave, pupil.gunfire, pupil.reload) = (gun, ItemCode.Pistol, gun.Child("gunFire"), 0);
        // With reload at 0 the gun is in hand but empty, and at 7 m distance is no reason to hold
        // fire.
        pupil.itemEquipRightHand(gun);
        Fight(pupil, zombie);
        Assert.Equal(0, CountShots(seconds: 3));
        Assert.Equal("没子弹!\n填装", pupil.preTalkText);
    }

    [Theory]
    [InlineData(false, Main.MissionState.Achieved)]
    [InlineData(true, Main.MissionState.Open)]
    public void OnlyAClassmatesBlowThatKillsAZombieCompletesHisMission(bool shot, Main.MissionState mission)
    {
        Character zombie = StillZombie(1), pupil = Put(10, 0);
        // One point of health makes either blow deadly. The two cases differ in the method called:
        // getDamage3 stands for the shot and leaves the mission open, while getDamage2, through
        // Strike, completes it.
        zombie.hp = 1;
        if (shot)
            zombie.getDamage3(pupil.no, "Spine", zombie.Position, Vector3.Right, 30, 30);
        else
            Strike(zombie, 30, attacker: pupil.no);
        Assert.True(zombie.isDead);
        Assert.Equal(mission, Game.mis1.locked[(int)Mission.ClassmateKillsZombie]);
    }

    Character StillZombie(float east)
    {
        Character zombie = PutZombie(east, West);
        zombie.StopBehaviour();
        (zombie.freeze, zombie.hp, zombie.hpMax) = (true, Sturdy, Sturdy);
        return zombie;
    }

    static void Fight(Character fighter, Character zombie)
    {
        fighter.targetNo = zombie.no;
        fighter.SwitchTo(st.attack);
    }

    /// <summary>The shots that leave a muzzle within the time.</summary>
    static int CountShots(float seconds)
    {
        // A bullet may be gone before the time is up, so each frame is searched, and the set
        // counts one seen in several frames once.
        var seen = new HashSet<NPCbullet>();
        for (float end = Time.Now + seconds; Time.Now < end; Frame.Step())
            seen.UnionWith(Component.FindAll<NPCbullet>());
        return seen.Count;
    }
}
