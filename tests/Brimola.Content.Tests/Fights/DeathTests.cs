/*
 * Kills characters in the middle of something, such as driving, carrying, speaking or holding a
 * seat, and checks that every link to others is undone. Such links are kept on both sides, as
 * numbers or flags on the characters and as parents in the node tree, so the tests look at both.
 * Death comes by kill or by noBloodkill, and one test runs the same scene through each.
 */
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>Whoever dies, by blood or without, lets go of whatever they ride and of whoever rides with them.</summary>
public sealed class DeathTests : StagedTest
{
    [Fact]
    public void ThePlayerWhoDrownsAtTheWheelLeavesTheJeepAndSetsThePassengerDown()
    {
        Character player = Main.Player, partner = Main.Actor(9)!;
        Node jeep = player.mobiles[(int)Vehicle.Jeep]!;
        // The player stands two units to the right of the jeep and the partner one further, so
        // both are close by when the player gets in.
        player.Node.SetPose(jeep.Position + jeep.Right * 2, jeep.Rotation);
        partner.Node.SetPose(player.Position + jeep.Right, jeep.Rotation);
        (player.lover, partner.wait) = (partner.no, true);
        RunFrames(2);
        player.mobileRide(Vehicle.Jeep);
        RunFrames(2);
        // Proves that the passenger really was aboard; without it, the null parent expected after
        // the death would show nothing.
        Assert.Same(jeep, partner.Node.Parent);

        player.noBloodkill(jeep.Forward, 10, 0);
        Assert.Equal((false, Vehicle.None, null), (player.isMobile, player.mobileNo, player.Node.Parent));
        Assert.Equal((null, false, false), (partner.Node.Parent, partner.freeze, partner.wait));
        Assert.True(player.isDead && Main.isGameOver);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarrierWhoDiesPutsThePlayerBackOnHisFeet(bool bloodless)
    {
        // Sets up the ride by hand from both ends: the player holds the carrier's number, and the
        // carrier waits and is made a child of the player's node.
        Character player = Put(playerNo, 0), carrier = Put(9, 0);
        (player.isStraddle, carrier.wait) = (carrier.no, true);
        carrier.Node.SetParent(player.Node);
        player.anim.Set(Anim.SitDown, true);

        if (bloodless)
            carrier.noBloodkill(Vector3.Right, 10, 0);
        else
            carrier.kill(Vector3.Right, 10, 0);
        Assert.Equal((Nobody, null, false), (player.isStraddle, carrier.Node.Parent, carrier.wait));
        Assert.False(player.anim.IsOn(Anim.SitDown));
    }

    [Fact]
    public void ABodySaysNothingNewButItsDyingScreamAndThatIsGoneOnceItLies()
    {
        Character clerk = Main.Actors.First(actor => actor.type == ActorType.Clerk);
        Put(clerk.no, 0);
        clerk.kill(Vector3.Right, 10, 0.5f);
        RunUntil(() => clerk.preTalkText == "啊啊啊啊啊啊!", within: 1);
        RunSeconds(2);
        // The announcement of lunch comes while the clerk lies dead, and must not put new words in
        // the balloon. The healing below shows that the same clerk can speak again once alive.
        Game.lunchTime();
        Assert.Equal("", clerk.fukidasi!.Text);

        clerk.StartRoutine(clerk.Heal(clerk.no));
        RunFrames(1);
        Assert.Equal("我又活了!", clerk.fukidasi.Text);
    }

    [Fact]
    public void ADeadClaimantFreesTheSeatAndWhoeverWasCountedOnIt()
    {
        // Seat 3 is claimed by pupil 9 with 12 counted on it, and seat 4 the other way round. The
        // claim decides: the death of 9 clears both entries of seat 3, but leaves 4 alone although
        // 9 is its sitter.
        Character student = Put(9, 0);
        (Main.FreeSeats[3], Main.sittingSeat[3]) = (student.no, 12);
        (Main.FreeSeats[4], Main.sittingSeat[4]) = (12, student.no);

        student.kill(Vector3.Right, 10, 0);
        Assert.True(Main.FreeSeats[3] == Nobody && Main.sittingSeat[3] == Nobody,
            $"The dead claimant's seat is still taken: claimant {Main.FreeSeats[3]}, sitter {Main.sittingSeat[3]}.");
        Assert.True(Main.FreeSeats[4] == 12 && Main.sittingSeat[4] == student.no,
            $"Another's claimed seat was changed: claimant {Main.FreeSeats[4]}, sitter {Main.sittingSeat[4]}.");
    }

    [Fact]
    public void ABurntStudentTwitchesForTenSecondsAndIsLeftCharred()
    {
        Character student = Put(9, 0);
        student.noBloodkill(Vector3.Right, 10, 0);
        student.shake0();
        // The checks at 9 and 11 seconds bracket the ten: not yet charred at the first, and at the
        // second both materials, and no others, are black.
        RunSeconds(9);
        Assert.DoesNotContain(Game.black, student.skinRender!.Materials);
        RunSeconds(2);
        Assert.True(student.skinRender!.Materials.SequenceEqual([Game.black, Game.black]), "The burnt body was not left charred.");
    }
}
