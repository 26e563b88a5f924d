/*
 * Follows things from the sensor's choice into the player's hand, and checks what a cart catches
 * and how it rolls. Where a test depends on a stage of the pick-up, it waits with RunUntil for
 * pickupItemObj or holdItem and measures from that moment.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>What the pick-up sensor in front of the player makes of the things within reach.</summary>
public sealed class PickUpTests : WeaponTest
{
    [Fact]
    public void TheSensorsTimerRunsOnWhileTheCandidateStaysWithinReach()
    {
        Node bat = Lay("Bat", new(0.7f, 0.3f, 0));
        RunUntil(() => Player.pickupItemObj == bat, within: 1);
        itemGetter sensor = Player.Node.GetInChildren<itemGetter>()!;
        float was = sensor.timer;
        RunSeconds(0.1f);
        // The timer counts down, so a tenth of a second takes about 0.1 off it. Were it restarted
        // while the bat stays in reach, the difference would fall below the range.
        Assert.InRange(was - sensor.timer, 0.06f, 0.14f);
    }

    [Fact]
    public void TheCartTakesWhatLiesUnderABystanderButNotWhatThePlayerHolds()
    {
        Node knife = Take("Knife");
        Cart cart = Component.FindFirst<Cart>()!;
        Character bystander = Pupil(ahead: 6);
        Node cola = Lay("Cola", new(6, 2, 0));
        // Both things now hang below a character, the cola under a pupil and the knife in the
        // player's hand, so the cart cannot decide by that alone.
        cola.SetParent(bystander.Node);

        cart.Catch(cola);
        cart.Catch(knife);

        Assert.Equal((cart.Node, Player.playerRightHand), (cola.Parent, knife.Parent));
    }

    [Fact]
    public void APushedCartRollsOnTheGround()
    {
        Node cart = Lay("cart", new(1.2f, 0.2f, 0));
        RunSeconds(1.5f);
        // Read once the cart has had time to settle from the 0.2 at which it was laid.
        float standing = cart.Position.Y;
        (Player.holdItem, Player.isItemHave) = (cart, Main.getItemNo(cart.Name));
        Player.itemEquipRightHand(cart);
        RunFrames(2);
        Assert.InRange(cart.Position.Y - standing, -0.01f, 0.01f);
    }

    [Fact]
    public void AThingThrownAsItIsPickedUpReachesTheHandFirst()
    {
        Node bat = Lay("Bat", new(0.7f, 0.3f, 0));
        RunUntil(() => Player.pickupItemObj == bat, within: 1);
        Input.Post(DeviceEvent.OfKey(Key.E, true));
        RunFrames(3);
        Input.Post(DeviceEvent.OfKey(Key.E, false));
        RunUntil(() => Player.holdItem == bat, within: 1);
        RunSeconds(0.2f);
        // The throw begins 0.2 seconds after the bat became the held item. It must not let go
        // before the bat has been put into the hand, where it still hangs 0.35 seconds later.
        Player.StartRoutine(Player.ItemDrop(throwMode: true));
        RunSeconds(0.35f);
        Assert.Same(Player.playerRightHand, bat.Parent);
    }
}
