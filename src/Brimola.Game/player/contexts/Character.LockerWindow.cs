/*
 * Changes the player's hair, eyes, glasses and costume. OwnLockerContext opens the locker's
 * window, and LockerWindowContext then takes the buttons each frame until A or distance closes it;
 * the dress offers the costume change alone. Each change steps a choice first and leaves ApplyLook
 * to a delayedChange scheduled with CallAfter.
 */
namespace Brimola.Game;

// Changing the player's look at the own locker and at the dress.
public sealed partial class Character
{
    const float TwirlSeconds = 1.4f;
    const int LastLockerGlasses = 2;

    static readonly Line LockerMenu = new(
        "(A)Cancel (B)服装 (X)髪色 \n(Y)瞳色 (R)髪型 (L)メガネ", "(A)Cancel (B)Costume (X)HairColor\n (Y)EyeColor (R)HairStyle (L)EyeGlasses");

    Holding? openLocker;

    public void delayedChange() => ApplyLook();

    bool OwnLockerContext()
    {
        // Shows no prompt, yet owns the frame within 1 of the locker, so the item contexts below
        // are not reached there.
        if (lockerWindow || !IsWithin(1, myLocker))
            return false;
        if (Accept(main.buttonA()))
            SetLockerOpen(true);
        return true;
    }

    bool LockerWindowContext()
    {
        if (!lockerWindow)
            return false;
        // Opening needs a distance below 1 but the window holds up to 1.5, so a small step does
        // not shut it. Out of reach, the menu is not even shown.
        if (!IsWithin(1.5f, myLocker) || Offer(LockerMenu))
        {
            anim.UsesRootMotion = false;
            SetLockerOpen(false);
        }
        else if (Accept(main.buttonB()))
        {
            TwirlIntoNextCostume();
        }
        else if (Accept(StepLook()))
        {
            CallAfter(0, delayedChange);
        }
        else
        {
            return false;
        }
        return true;
    }

    bool DressContext()
    {
        if (!IsWithin(1.2f, dress) || !Offer("(A)换衣服"))
            return false;
        TwirlIntoNextCostume();
        return true;
    }

    void SetLockerOpen(bool open)
    {
        PanelImage.Enabled = lockerWindow = open;
        // Any earlier hold is released before a new one is taken. The door is opened only when
        // open is true, and its closing is left to the hold, so both ways of closing the window
        // need just this call.
        openLocker?.Dispose();
        openLocker = open && OpenLockerDoor(myLocker!) is var door ? Hold(() => CloseDoor(door)) : null;
    }

    /// <summary>True if a button changed the hair, the eyes or the glasses.</summary>
    bool StepLook()
    {
        // One change per frame. Girls' hair runs from 1 to LastGirlHair and then back to 1, and a
        // value outside that range also goes to 1; a male stays at 0 but still gets the click.
        if (main.buttonX())
            this.StepHairColor(+1);
        else if (main.buttonY())
            this.StepEyeColor(+1);
        else if (main.buttonL())
            this.StepGlasses(+1, LastLockerGlasses);
        else if (main.buttonR())
            hairNo = IsMale ? 0 : hairNo is >= 1 and < LookSteps.LastGirlHair ? hairNo + 1 : 1;
        else
            return false;
        return true;
    }

    void TwirlIntoNextCostume()
    {
        // The costume is stepped at once, but the look follows 1.4 seconds later, during or after
        // the roll.
        this.StepCostume(+1);
        anim.UsesRootMotion = true;
        anim.Trigger(Anim.Roll);
        CallAfter(TwirlSeconds, delayedChange);
    }
}
