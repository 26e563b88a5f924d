/*
 * Times the blows of melee weapons, kicks, thrown things, a knife and a lighter, and reads their
 * damage from the victim's remaining hit points. Victims start with 1000, so a single blow can be
 * measured without killing, and AssertHurt works back from what is left. PutAside clears a victim
 * away before the next one is placed on the same spot. State of the player, such as the count of
 * kicks, carries over from step to step within a test, so the order of the steps matters.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

public sealed class MeleeTests : WeaponTest
{
    /// <summary>By then every blow has been seen to land.</summary>
    const float Landed = 0.6f;

    [Fact]
    public void EachSwingLandsWhenTheArmComesDown()
    {
        (string, float, float)[] weapons =
        [
            ("Sword", 1.1f, 80), ("katana", 1.1f, 80), ("Axe", 1.1f, 80), ("notepc", 0.8f, 80),
            ("Bat", 1.1f, 70), ("chair", 1.1f, 70), ("trashbox", 0.9f, 70),
        ];
        foreach (var (name, reach, damage) in weapons)
        {
            Take(name);
            Character victim = Pupil(reach);
            victim.freeze = true;
            // A quarter of a second in, the arm is still up and the victim must be unhurt; by 0.6
            // seconds the blow has landed. A damage of 80 may leave 896, 844 or 792 hit points, as
            // AssertHurt allows for three parts of the body.
            Press(Key.F, thenWait: 0.25f);
            Assert.Equal(Sturdy, victim.hp);
            RunSeconds(Landed - 0.25f);
            AssertHurt(victim, damage, name);
            PutAside(victim);
            RunSeconds(1);
        }
    }

    [Fact]
    public void ASwingClicks()
    {
        Take("Bat");
        RunSeconds(1);
        // Posted by hand instead of through Press, so that one frame, not three, passes between
        // the release and the look at what is playing.
        Input.Post(DeviceEvent.OfKey(Key.F, true));
        RunFrames(3);
        Input.Post(DeviceEvent.OfKey(Key.F, false));
        RunFrames(1);
        Assert.Contains(Main.Instance.se22.Name, Audio.Playing);
    }

    [Fact]
    public void EveryThirdKickIsARoundhouseAndKaratePracticeIsSafe()
    {
        // The three kicks run in a row on one count: 3 is the plain kick, 6 the same kick by a
        // karate member, and 100 the third, a roundhouse even without the club. The fourth, at a
        // pupil on the way to karate practice, must do nothing.
        foreach (var (club, damage) in new[] { (Club.None, 3f), (Club.Karate, 6), (Club.None, 100) })
        {
            Player.clubNo = club;
            AssertHurt(Kick(Character.st.freetime), damage, $"A kick of {damage}");
        }
        Assert.Equal(Sturdy, Kick(Character.st.toKarateClub).hp);

        Node can = Lay("Cola", new(0.4f, 0.02f, 0));
        RunSeconds(0.5f);
        Press(Key.F, thenWait: 1.5f);
        Assert.True(can.Position.X > Stand.X + 2);
    }

    [Fact]
    public void AThrownThingKillsOnlyWhenItIsFast()
    {
        foreach (var (speed, kills) in new[] { (2.5f, false), (5, true) })
        {
            Character victim = Pupil(5);
            Node rock = Lay("Rock", new(4.3f, 0.8f, 0));
            // Without gravity the rock keeps its height and crosses the 0.7 units to the pupil in
            // about 0.28 or 0.14 seconds, so it arrives at either speed and the speed alone
            // decides.
            rock.Require<Rigidbody>().UseGravity = false;
            rock.Require<Rigidbody>().Velocity = Vector3.Right * speed;
            RunSeconds(1);
            Assert.Equal(kills, victim.isDead);
            PutAside(victim);
        }
    }

    [Fact]
    public void AStabHoldsBothUntilItLandsOrTheStabberDies()
    {
        Take("Knife");
        Character victim = Pupil(0.8f);
        Press(Key.F, thenWait: 3);
        Assert.Equal((true, true, Sturdy), (Player.freeze, victim.freeze, victim.hp));
        RunSeconds(0.3f);
        // The blow lands between 3 and 3.3 seconds after the press. It costs 60 * 1.3 * 1.5 = 117
        // hit points and leaves 883.
        Assert.Equal((false, false, Sturdy - 60 * 1.3f * 1.5f), (Player.freeze, victim.freeze, victim.hp));
        PutAside(victim);

        RunSeconds(1);
        // Pupil places the victim relative to Stand, not to the player, so the player has to be
        // back there first.
        TakeStand();
        victim = Pupil(0.8f);
        Press(Key.F, thenWait: 1);
        Assert.True(victim.freeze);
        Player.kill(Vector3.Zero, 0, 0);
        // Four seconds after the press the blow would have landed, so full hit points show that
        // the death called it off.
        RunSeconds(3);
        Assert.Equal((false, Sturdy), (victim.freeze, victim.hp));
    }

    [Fact]
    public void TheLighterLeavesACharredBody()
    {
        Take("Lighter");
        Character victim = Pupil(0.8f);
        Press(Key.F, thenWait: 11);
        Assert.True(victim.isDead);
        Assert.Same(Main.Instance.black, victim.skinRender!.Material);
    }

    /// <summary>
    /// The victim is frozen so that it stays within reach. PutAside moves it but does not write its
    /// hit points, so the caller can still read them from the returned pupil.
    /// </summary>
    Character Kick(Character.st doing)
    {
        Character victim = Pupil(0.7f);
        (victim.freeze, victim.state) = (true, doing);
        Press(Key.F, thenWait: Landed);
        PutAside(victim);
        RunSeconds(1);
        return victim;
    }
}
