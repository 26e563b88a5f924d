/*
 * Stages the player beside one actor, presses E and checks which action that leads to: talking,
 * dragging, getting on or getting off. Each test puts the figures in place, sets the flags and
 * animator bools that the rule reads, and lets some time run so that poses settle before the key
 * is sent. The results are read from the characters' fields, their animators and the node tree.
 */
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

/// <summary>What the player's buttons do to the actor next to the player.</summary>
public sealed class NearestActorTests : StagedTest
{
    /// <summary>
    /// Sends the key's press and release together, so a test has no key left held.
    /// </summary>
    static void Press(Key key) => Send(DeviceEvent.OfKey(key, true), DeviceEvent.OfKey(key, false));

    [Theory]
    [InlineData(Anim.SitDown2, true)]
    [InlineData(Anim.SitDown, false)]
    public void TalkingBringsTheActorInFrontUnlessItSitsOnAChair(string pose, bool isBrought)
    {
        Character player = Put(playerNo, 0), pupil = Put(9, 0, West, north: 0.5f);
        pupil.timer2 = 0;
        pupil.anim.Set(pose, true);
        RunSeconds(2);
        Assert.True(pupil.isAnime(pose));
        Vector3 sat = pupil.Position;

        Press(Key.E);
        Assert.True(pupil.isCommunicate);
        // An actor that is brought must stand 0.7 in front of the player, and one on a chair must
        // not have moved. Heights are ignored in the comparison.
        Vector3 expected = isBrought ? player.Position + player.Node.Forward * 0.7f : sat;
        Assert.True(pupil.Position.WithY(0).DistanceTo(expected.WithY(0)) < 0.02f,
            $"Talking in {pose}, it stands {player.Node.DistanceTo(pupil.Node):0.00} m from the player, {pupil.Position.WithY(0).DistanceTo(sat.WithY(0)):0.00} m from where it sat.");
    }

    [Fact]
    public void APlayerWhoTalksCrouchingStaysCrouched()
    {
        Character player = Put(playerNo, 0), pupil = Put(9, 0.5f, West);
        pupil.timer2 = 0;
        // The flag and the animator's bool are separate records of crouching. Both are set here,
        // and both must survive the talk.
        player.isCrouch = true;
        player.anim.Set(Anim.Crouch, true);
        RunSeconds(1);

        Press(Key.E);
        RunSeconds(1);
        Assert.True(pupil.isCommunicate);
        Assert.True(player.isCrouch && player.anim.IsOn(Anim.Crouch), "The talk stood the player up.");
    }

    [Theory]
    // Pupils and all of their figure are towed upright by an arm.
    [InlineData(9, "RightForeArm")]
    [InlineData(Teacher, "RightForeArm")]
    [InlineData(Officer, "Root_M")]
    public void ABodyIsDraggedByItsPart(int no, string part)
    {
        Character body = PutBody(no, 1), player = Put(playerNo, 0);
        // Measured from the hips, since a fallen body may lie away from its node's own position.
        player.Position = body.playerHipmaster.Position - Vector3.Right * 0.5f;
        RunSeconds(1);

        Press(Key.E);
        Assert.Equal(body.no, player.isDrag);
        Assert.Equal(part, player.dragPart);
        // The name in dragPart is not enough: the joint in the player's hand must really hold that
        // part's rigidbody.
        Rigidbody? held = player.playerRightHand.Require<SwingJoint>().Partner;
        Assert.True(held?.Node.Name == part, $"The hand holds {held?.Node.Name ?? "nothing"}.");
    }

    [Fact]
    public void GettingOffLetsTheCarrierGoAndLeavesWhatElseHoldsItStill()
    {
        Character player = Put(playerNo, 0), carrier = Put(9, 0.6f, West);
        (player.isStraddle, carrier.wait) = (carrier.no, true);
        // The ride is staged by hand. The player's isStraddle holds the carrier's number, the
        // carrier waits, and its node hangs under the player's.
        carrier.Node.SetParent(player.Node);
        player.anim.Set(Anim.SitDown, true);
        // As a bite or a kiss holds it while it carries.
        carrier.freeze = true;
        RunSeconds(0.5f);

        Press(Key.E);
        // Getting off must undo all three marks of the ride, while freeze, which was set apart
        // from it, stays on.
        Assert.Equal((Nobody, null, false), (player.isStraddle, carrier.Node.Parent, carrier.wait));
        Assert.True(carrier.freeze, "Getting off released the carrier from a hold that is not the ride's.");
        Assert.False(player.anim.IsOn(Anim.SitDown));
    }

    [Fact]
    public void AFollowerCarryingThePlayerStaysCrouched()
    {
        Character player = Put(playerNo, 0), carrier = Put(9, 0.6f, West);
        // The carrier is given a reputation with the player, set to follow and allowed two seconds
        // to do so, then put back in front so that E finds it within reach.
        carrier.reputation[playerNo] = 50;
        (player.isCrouch, carrier.timer2) = (true, 0);
        player.anim.Set(Anim.Crouch, true);
        carrier.Follow(player);
        RunSeconds(2);
        carrier.Position = player.Position + player.Node.Forward * 0.6f;
        RunSeconds(0.5f);

        Press(Key.E);
        Assert.Equal(carrier.no, player.isStraddle);
        // Looks every half second from 0.5 to 3 s, since the carrier could crouch at first and
        // stand up later.
        for (int check = 0; check < 6; check++)
        {
            RunSeconds(0.5f);
            Assert.True(carrier.isAnime(Anim.CrouchIdle), $"The carrier stands up under the rider after {check * 0.5f + 0.5f} s.");
        }
    }
}
