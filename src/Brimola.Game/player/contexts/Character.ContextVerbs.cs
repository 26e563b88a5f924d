using System.Diagnostics.CodeAnalysis;

namespace Brimola.Game;

// The verbs that interaction contexts are written in.
public sealed partial class Character
{
    static readonly Line MoneySpent = new("-{0}円", "-${1}");
    static readonly Line MoneyEarned = new("+{0}円", "+${1}");

    /// <summary>Clicks if the button was pressed, and tells whether it was.</summary>
    bool Accept(bool pressed)
    {
        if (pressed)
            playSound(main.se22);
        return pressed;
    }

    /// <summary>Shows a prompt on the main line and tells whether A answered it, without a click.</summary>
    bool Ask(string prompt)
    {
        showActionText1(prompt);
        return main.buttonA();
    }

    /// <summary>Shows a prompt on the main line and accepts A.</summary>
    bool Offer(string prompt) => Accept(Ask(prompt));

    /// <summary>Shows a prompt on the secondary line and accepts A.</summary>
    bool OfferBelow(string prompt)
    {
        showActionText2(prompt);
        return Accept(main.buttonA());
    }

    bool IsWithin(float reach, [NotNullWhen(true)] Node? place) => place != null && Node.DistanceTo(place) < reach;

    [MemberNotNullWhen(true, nameof(holdItem))]
    public bool HandHolds(string name) => holdItem != null && holdItem.Name == name;

    [MemberNotNullWhen(true, nameof(holdItem2))]
    public bool BackHolds(string name) => holdItem2 != null && holdItem2.Name == name;

    void EmptyHand() => (holdItem, isItemHave) = (null, ItemCode.None);

    void EmptyBack() => (holdItem2, isItemHave2) = (null, ItemCode.None);

    /// <summary>Puts a thing in the hand at once, ready for use.</summary>
    void Wield(Node thing, ItemCode code)
    {
        (holdItem, isItemHave) = (thing, code);
        itemEquipRightHand(thing);
        ReadyHandItem();
    }

    void ReadyHandItem()
    {
        if (HandHolds(ItemNames.Syringe))
            syr = holdItem.Get<Syringe>();
        if (isAimWeapon())
            AimWeaponOn();
    }

    /// <summary>Moves the hand's thing to the back, in place of whatever the back slot names.</summary>
    void Stow(Node thing)
    {
        LowerGun();
        (holdItem2, isItemHave2) = (thing, isItemHave);
        EmptyHand();
        itemEquipTorso(thing);
    }

    void LowerGun()
    {
        if (isAimWeapon())
            AimWeaponOff();
    }

    void TradeUmbrellaForWeapon()
    {
        if (isAimWeapon() || isSwingWeapon())
            CloseUmbrella();
    }

    void SetCrouching(bool crouches)
    {
        isCrouch = crouches;
        anim.Set(Anim.Crouch, crouches);
    }

    void Spend(int yen) => ChangeMoney(-yen, MoneySpent, Color.Red);

    void Earn(int yen) => ChangeMoney(yen, MoneyEarned, Color.Yellow);

    void ChangeMoney(int yen, Line label, Color color)
    {
        money += yen;
        pointText(label.With(Math.Abs(yen), Math.Abs(yen) / (float)Prices.YenPerDollar), color);
    }

    /// <summary>Makes a thing under its plain name, by which the pick-up sensor knows it.</summary>
    static Node MakeItem(string resource, Vector3 position) => Resources.Require<Template>(resource).Spawn(position, Quaternion.Identity);

    void RefreshInformation()
    {
        if (informationWindow && informationNo >= 0)
            information(informationNo);
    }

    /// <summary>Opens the information window on an actor, or closes it if it shows that one already.</summary>
    void ToggleInformation(int subject)
    {
        informationWindow = !informationWindow || informationNo != subject;
        informationNo = informationWindow ? subject : Nobody;
        if (!informationWindow)
            Text.Text = "";
    }
}
