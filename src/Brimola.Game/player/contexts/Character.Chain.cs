/*
 * Runs one frame of the player's character. Player2 moves it, settles gun, flight and hearts, then
 * asks the entries of Contexts from the top until one returns true. An entry that returns false
 * may still have done work: FixNearestActor stands in the list only to store nearest and
 * nearestDistance for the entries below it. The entry that tests itemWindow and lockerWindow ends
 * the chain while a window is open, so the contexts that serve the windows must stay above it and
 * whatever a window should block must stay below.
 */
namespace Brimola.Game;

// The interaction chain. Each context tests a situation, shows its prompt and handles its buttons. The first that
// returns true owns the frame, so the prompt on the screen always belongs to the context that would act.
public sealed partial class Character
{
    const float SinkingSpeed = -2;
    const float RisingSpeed = 2;
    const float HandHoldingReach = 0.6f;
    const float HeartsRange = 4;

    /// <summary>In order of priority.</summary>
    static readonly Func<Character, bool>[] Contexts =
    [
        c => c.RidingContext(),
        c => c.ItemWindowContext(),
        c => c.LockerWindowContext(),
        c => c.TalkPanelContext(),
        c => c.itemWindow || c.lockerWindow,
        c => c.MessageWindowContext(),
        c => c.HelpLineContext(),
        c => c.GhostGiveContext(),
        c => c.IncineratorContext(),
        c => c.FixNearestActor(),

        c => c.InjectionContext(),
        c => c.StabContext(),
        c => c.LighterContext(),
        c => c.SwingContext(),
        c => c.GunContext(),
        c => c.KickContext(),
        c => c.TakeOffContext(),

        c => c.LiftContext(),
        c => c.ScalesContext(),
        c => c.HeightGaugeContext(),
        c => c.PrincipalsDeskContext(),
        c => c.DressContext(),
        c => c.FirstBallContext(),
        c => c.SecondBallContext(),
        c => c.ThirdBallContext(),
        c => c.BusStopContext(),
        c => c.SellZombieContext(),
        c => c.BuyMagazineContext(),

        c => c.MountContext(),
        c => c.ReloadContext(),
        c => c.VaultingBoxContext(),

        c => c.CartContext(),
        c => c.CafeFoodContext(),
        c => c.ShopItemContext(),
        c => c.SeatContext(),
        c => c.LeaveBoardContext(),
        c => c.BoardContext(),
        c => c.TakeOrStealContext(),
        c => c.FillSyringeContext(),
        c => c.StowAndTakeContext(),

        c => c.NearestActorContexts(),

        c => c.PostureContext(),
        c => c.CarriedBodyContext(),
        c => c.DraggedActorContext(),
        c => c.DrinkCoolerContext(),
        c => c.SchoolCounterContext(),
        c => c.TownCounterContext(),
        c => c.PassengerContext(),
        c => c.OwnInformationContext(),

        c => c.GoToSchoolContext(),
        c => c.GoHomeContext(),
        c => c.ZombieTrapContext(),
        c => c.RoomPointContext(),
        c => c.ToiletStallContext(),
        c => c.FreeSeatContext(),
        c => c.OwnLockerContext(),
        c => c.ItemEquipContext(),
        c => c.ItemMenuContext(),
    ];

    /// <summary>The buttons remember which contexts offered them in a set of 128.</summary>
    static readonly int ContextCount = Contexts.Length <= 128 ? Contexts.Length : throw new InvalidOperationException("Too many contexts.");

    /// <summary>The actor that this frame's contexts act on.</summary>
    Character? nearest;

    /// <summary>0 when there is nobody.</summary>
    float nearestDistance;

    public void Player2()
    {
        if (Main.isGameOver)
            return;
        PlayerControl();
        if (main.isZombie)
            clearMurderNo(no);
        RefreshInformation();
        // Checked before the chain, so the gun is put away in the same frame in which the state
        // changes, whichever context wins that frame.
        if (Main.isGunUse && (!isAimWeapon() || isCrouch || isMobile || isJump))
            AimWeaponOff();
        // A zombie gets neither flight steering nor the chain. In the air it can only sink until
        // it lands, and its one action is the bite.
        if (type.IsZombie)
        {
            if (isJump)
                SinkOrLand();
            BiteContext();
            return;
        }

        SteerFlight();
        isHandShake = IsPlayer && getDistance(lover) < HandHoldingReach;
        ShowInfatuation();
        if (isMobile)
            KeepVehicleDown();
        // ContextCount is computed from Contexts by a static initializer, and those run in textual
        // order, so it must stay declared below the list.
        for (int context = 0; context < ContextCount; context++)
        {
            // Buttons are remembered per context by this index, so it has to be set before the
            // context asks for one, and it is reset after the loop.
            main.contextAsking = context;
            if (Contexts[context](this))
                break;
        }
        main.contextAsking = Main.NoContext;
    }

    /// <summary>
    /// Vertical speed starts each frame at -2, and only buttonRdown turns it to 2. With move input
    /// but no R it stays -2 while animation and isJump are left alone, so a flight ends only in a
    /// frame without move input.
    /// </summary>
    void SteerFlight()
    {
        upspeed = SinkingSpeed;
        if (!isJump || IsRiding)
            return;
        if (main.buttonRdown())
        {
            anim.Set(Anim.FlyMove, Anim.Rising);
            upspeed = RisingSpeed;
        }
        else if (!HasMoveInput)
        {
            SinkOrLand();
        }
    }

    /// <summary>
    /// Sets upspeed itself because zombies come here without passing through SteerFlight.
    /// </summary>
    void SinkOrLand()
    {
        upspeed = SinkingSpeed;
        if (isGround)
            EndFlight();
        else
            anim.Set(Anim.FlyMove, Anim.Sinking);
    }

    void EndFlight()
    {
        isJump = false;
        anim.Set(Anim.FlyMove, Anim.Grounded);
    }

    /// <summary>Hearts rise while the student whom the player loves is near.</summary>
    void ShowInfatuation()
    {
        // The type test fails for a missing actor and so guards the distance check. SetHearts is
        // called with false as well, which ends the hearts once the student is more than 4 away.
        bool isSmitten = LoveMax >= 100 && Main.Actor(LoveMaxNo) is { type: ActorType.Student } && getDistance(LoveMaxNo) <= HeartsRange;
        SetHearts(isSmitten && !main.isZombie);
    }

    /// <summary>
    /// Always returns false, so the chain goes on. Entries above it still see the actor of an
    /// earlier frame. Test nearest before using the distance, since 0 means nobody and not somebody
    /// very close.
    /// </summary>
    bool FixNearestActor()
    {
        nearest = NearestInView();
        nearestDistance = nearest != null ? Node.DistanceTo(nearest.Node) : 0;
        return false;
    }
}
