namespace Brimola.Game;

// Taking, stealing and stowing the pick-up candidate.
public sealed partial class Character
{
    const string CafeFoodTag = "CafeFood";

    /// <summary>From the start of the stoop until the hand reaches the ground.</summary>
    const float StoopSeconds = 0.5f;

    /// <summary>Shorter than the sensor, or nobody who holds something could be talked to.</summary>
    const float StealingReach = 0.65f;

    static readonly Line CartPrompt = new("(A)カートを使う", "(A)使用购物车 ");
    static readonly Line StealPrompt = new("(B)盗む {0}", "(B)偷 {0}", "(B)Steal {0}");
    static readonly Line TakeChairPrompt = new("(A)拾う {0}\n(B)座る", "(A)捡起 {0}\n(B)坐下", "(A)Recoger {0}\n(B)Sitdown");
    static readonly Line TakePrompt = new("(A)拾う {0}", "(A)捡起 ", "(A)Recoger {0}");
    static readonly Line TakeWeaponPrompt = TakePrompt with { Default = "(A)捡起武器 " };
    static readonly Line FillSyringePrompt = new("(A)吸う {0}", "(A)吸 {0}");
    static readonly Line FilledSyringe = new("{0}を吸った", "吸取 {0}\n用我的注射器");
    static readonly Line SyringeHint = new("薬液を注射器で吸えば注射できる", "你可以在吸完药后注射");
    static readonly Line CauldronHint = new("ゾンビ同級生を人間に戻せる", "你可以把僵尸同学还原成人类");
    static readonly Line AxeHint = new("斧なら這いずるゾンビを攻撃できる", "你可以用斧头攻击爬虫僵尸");
    static readonly Line PistolHint = new("ピストルを渡せば同級生も戦う", "如果你给他们手枪，他们就会攻击僵尸");
    static readonly Line RifleHint = new("追加弾丸は売店で買えます", "你可以在学校商店买到备用子弹");

    /// <summary>The candidate, if it has this name.</summary>
    Node? Candidate(string name) => pickupItemObj != null && pickupItemObj.Name == name ? pickupItemObj : null;

    /// <summary>The candidate, unless it is a ware, a seat or the board, which have contexts of their own.</summary>
    Node? LooseCandidate() =>
        pickupItem != ItemCode.None && pickupItemObj != null && pickupItemObj.Tag != CafeFoodTag
        && pickupItemObj.Name is not (ItemNames.ShopItem or ItemNames.Seat or ItemNames.Board)
            ? pickupItemObj
            : null;

    bool CartContext()
    {
        if (isItemHave != ItemCode.None || Candidate(ItemNames.Cart) is not { } cart)
            return false;
        if (Offer(CartPrompt))
            Grab(cart);
        return true;
    }

    bool TakeOrStealContext()
    {
        if (holdItem != null || LooseCandidate() is not { } thing)
            return false;
        if (HolderOf(thing) is not { } holder)
        {
            OfferToTake(thing);
            return true;
        }
        // Within 0.65 m, not the sensor's whole reach: else anybody holding something near by would hide the talk behind a steal.
        if (thing.Name == ItemNames.Bag || getDistance(holder.no) > StealingReach)
            return false;
        showActionText1(StealPrompt.With(thing.Name));
        if (Accept(main.buttonB()))
            Steal(thing, holder);
        return true;
    }

    void OfferToTake(Node thing)
    {
        bool isChair = thing.Name == ItemNames.FoldingChair;
        string prompt = isChair ? TakeChairPrompt.With(thing.Name)
            : thing.Name == ItemNames.Medicine && pickupMed != null ? TakePrompt.With(pickupMed.name)
            : TakeWeaponPrompt.With(thing.Name);
        if (isChair && Accept(main.buttonB()))
            SitOnFoldingChair(thing);
        if (!Offer(prompt))
            return;

        StoopFor(thing);
        if (HintFor(thing) is { } hint)
            showMessage(hint);
        TradeUmbrellaForWeapon();
        ReadyHandItem();
    }

    Line? HintFor(Node thing) => (thing.Name, isItemHave) switch
    {
        (ItemNames.Syringe or ItemNames.Medicine, _) => SyringeHint,
        ("Cauldron", _) => CauldronHint,
        ("Axe", _) => AxeHint,
        (_, ItemCode.Pistol) => PistolHint,
        (_, ItemCode.Rifle) => RifleHint,
        _ => null,
    };

    void Steal(Node thing, Character holder)
    {
        holder.Say(Unforgivable);
        if (pickupItem < ItemCode.Sword)
            main.SetMissionComplete(Mission.StealSweets);
        holder.sendEval0(no, -30);
        holder.LookAtNow(no);
        if (holder.holdItem == thing)
            holder.EmptyHand();
        else
            holder.EmptyBack();
        Grab(thing);
    }

    bool FillSyringeContext()
    {
        if (!HandHolds(ItemNames.Syringe) || Candidate(ItemNames.Medicine)?.Get<Medicine>() is not { } medicine)
            return false;
        if (!Offer(FillSyringePrompt.With(medicine.name)))
            return true;
        syr = holdItem.Require<Syringe>();
        (syr.mname, syr.no, syr.empty) = (medicine.name, medicine.no, false);
        Say(FilledSyringe.With(medicine.name));
        holdItem.Require<MeshRenderer>().Material = main.syringeMat[1];
        medicine.Node.Destroy();
        ClearCandidate();
        return true;
    }

    bool StowAndTakeContext()
    {
        if (holdItem == null || HandHolds(ItemNames.Cart) || holdItem2 != null || LooseCandidate() is not { } thing)
            return false;
        // A thing on its way out of the hand has no code any more, and cannot be stowed.
        if (isItemHave == ItemCode.None || HolderOf(thing) is not null)
            return false;
        if (Offer(TakePrompt.With(thing.Name)))
        {
            Stow(holdItem);
            Grab(thing);
        }
        return true;
    }

    Character? HolderOf(Node thing)
    {
        foreach (Character other in Main.Actors)
        {
            if (other != this && other.Carries(thing))
                return other;
        }
        return null;
    }

    /// <summary>Takes the candidate at once.</summary>
    void Grab(Node thing)
    {
        Wield(thing, pickupItem);
        ClearCandidate();
    }

    /// <summary>Bends down for the candidate.</summary>
    void StoopFor(Node thing)
    {
        anim.Set(Anim.SitDown, false);
        anim.Trigger(Anim.Pickup);
        Receive(thing, pickupItem);
        ClearCandidate();
    }

    /// <summary>The hand counts as full from now on, though the thing reaches it a moment later.</summary>
    void Receive(Node thing, ItemCode code)
    {
        (holdItem, isItemHave) = (thing, code);
        CallAfter(StoopSeconds, itemPickup);
    }

    public void itemPickup()
    {
        if (holdItem != null)
            itemEquipRightHand(holdItem);
    }
}
