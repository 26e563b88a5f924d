/*
 * Seats the player on a reserved chair, a canteen seat or a toilet. The three contexts check reach
 * and occupancy, offer a prompt, put the weapon away and then go through TakeSeat, while the claim
 * on the seat is kept on the chair itself or in Main.FreeSeats. A folding chair needs more:
 * SitOnFoldingChair remembers it in foldingSeat, and PoseOnFoldingChair uses that to shift the
 * figure. TakeSeat clears foldingSeat, so it has to be set afterwards.
 */
namespace Brimola.Game;

// Sitting down: on a marked seat, a canteen seat or the toilet.
public sealed partial class Character
{
    const float SeatReach = 1;

    /// <summary>Whoever has claimed a canteen seat and is farther from it than this loses it to the player.</summary>
    const float ClaimRange = 3;

    static readonly Line SitPrompt = new("(A)座る", "(A)坐下");
    static readonly Line ToiletPrompt = new("(A)トイレに座る", "(A)坐下");
    static readonly Line PlayersOrder = new("{0}を頂戴", "我喜欢这个 {0}");
    static readonly Line PlayerRelieved = new("すっきり", "好");
    static readonly AttachPose BagBesideDesk = new(new(0.39f, 0.055f, 0.0018f), new(0, 90, 0));

    Node? foldingSeat;

    bool SeatContext()
    {
        if (Candidate(ItemNames.Seat) is not { } seat || isAnime(Anim.SitDown) || pickupChair == null || !pickupChair.IsFree)
            return false;
        if (!Offer(SitPrompt))
            return true;
        if (seat == myChair)
        {
            main.SetMissionComplete(Mission.TakeOwnSeat);
            HangBagOnDesk();
        }
        LowerGun();
        // Comes before lastSittingChair is overwritten with the new chair.
        LeaveLastChair();
        (pickupChair.reserveNo, lastSittingChair) = (no, pickupChair);
        TakeSeat(seat, Dice.Percent(70) ? Anim.SitDown : Anim.SitDown2);
        // An order needs an empty hand and the price of a meal, but the money is only checked
        // here, not taken.
        if (seat.Tag == "CafeChair" && holdItem == null && money >= Prices.CafeMeal)
        {
            (cafeOrder, cafeState, cafeTargeted) = (Main.foods[(int)RandomDish()], CafeStep.Ordered, Nobody);
            Say(PlayersOrder.With(cafeOrder));
        }
        return true;
    }

    void HangBagOnDesk()
    {
        if (myDesk == null)
            return;
        // The hand goes before the back, and one bag at most is hung up. The slot is emptied last
        // because Attach still needs the item in it.
        if (HandHolds(ItemNames.Bag))
        {
            BagBesideDesk.Attach(holdItem, myDesk);
            EmptyHand();
        }
        else if (BackHolds(ItemNames.Bag))
        {
            BagBesideDesk.Attach(holdItem2, myDesk);
            EmptyBack();
        }
    }

    void TakeSeat(Node seat, string posture = Anim.SitDown)
    {
        SetCrouching(false);
        anim.Clear(Anim.Sleep, Anim.SitDown, Anim.SitDown2);
        SitOn(seat, posture);
        foldingSeat = null;
    }

    void SitOnFoldingChair(Node seat)
    {
        TakeSeat(seat);
        Position += seat.Forward * 0.3f;
        foldingSeat = seat;
    }

    /// <summary>The chair is solid and keeps the root in front of it, so the figure is drawn back onto the seat.</summary>
    void PoseOnFoldingChair()
    {
        // Once the sitting flag is off the chair is forgotten, so a later seat elsewhere is not
        // shifted towards it.
        if (!anim.IsOn(Anim.SitDown))
            foldingSeat = null;
        // WithY(0) keeps the shift level, so the hips stay at the height the animation gives them.
        if (isAnime(Anim.SitDown) && IsWithin(SeatReach, foldingSeat))
            anim.IK.BodyPosition += (foldingSeat.Position - Position).WithY(0);
    }

    bool ToiletStallContext()
    {
        if (isAnime(Anim.SitDown) || Main.Toilet02 != Nobody || !IsWithin(SeatReach, Main.Toilet02Pos))
            return false;
        OfferToilet(Main.Toilet02Pos);
        return true;
    }

    void OfferToilet(Node toilet)
    {
        if (!Offer(ToiletPrompt))
            return;
        gunDrop();
        TakeSeat(toilet);
        // The player sits down at any level, but 20 or less brings no relief. At 35 the text reads
        // -35, which is why it is made before the value is reset.
        if (urine <= 20)
            return;
        pointText($"-{urine:0}", Color.White);
        urine = 0;
        playSound(main.se12);
        Say(PlayerRelieved);
        emotion += 10;
    }

    bool FreeSeatContext()
    {
        if (isAnime(Anim.SitDown) || FreeSeatInReach() is not { } index)
            return false;
        Node seat = Main.freeSeat[index];
        // Happens on approach, before any button is pressed: a claimant more than 3 units away is
        // sent back to free time.
        if (Main.Actor(Main.FreeSeats[index]) is { } claimant && claimant.Node.DistanceTo(seat) > ClaimRange)
        {
            Main.FreeSeats[index] = Nobody;
            claimant.SwitchTo(st.freetime);
        }
        if (!Offer(SitPrompt))
            return true;
        gunDrop();
        TakeSeat(seat);
        (Main.FreeSeats[index], Main.sittingSeat[index]) = (no, Nobody);
        updateSeat();
        return true;
    }

    /// <summary>
    /// Gives the index of the nearest seat, since that index also serves FreeSeats and sittingSeat,
    /// or null if none is closer than SeatReach. The comparison is strict: distances of 0.9, 0.4
    /// and 0.4 give 1, and a seat at exactly 1 does not count.
    /// </summary>
    int? FreeSeatInReach()
    {
        (int? found, float best) = (null, SeatReach);
        for (int i = 0; i < Main.freeSeat.Length; i++)
        {
            if (Node.DistanceTo(Main.freeSeat[i]) is var distance && distance < best)
                (found, best) = (i, distance);
        }
        return found;
    }
}
