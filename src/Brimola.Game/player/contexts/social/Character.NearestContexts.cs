/*
 * Offers what can be done with the nearest actor, starting at NearestActorContexts, which falls
 * back to GetOffContext when nothing applies. NearestContexts tries its cases in order, and the
 * first to return true ends the search, so the order is the priority. Dragging uses two slots:
 * isDrag for a dead body and isDrag2 for a sleeping or resisting person. The drag actions here
 * need both to be free.
 */
namespace Brimola.Game;

// What the player can do with the nearest actor.
public sealed partial class Character
{
    const float BodyReach = 2;
    const float TalkingGap = 0.7f;

    static readonly Line RestorePrompt = new("(A)ゾンビを人間に戻す", "(A)从僵尸中恢复人类");
    static readonly Line DragZombiePrompt = new("(A)死んだゾンビを引っ張る", "");
    static readonly Line DragBodyPrompt = new("(A)引っ張る {0}(死体)", " ");
    static readonly Line ServePrompt = new("(A)渡す (B)注文を確認\n#", "(A)给 (B)确认订单\n#");
    static readonly Line AskOrderPrompt = new("(B)注文を確認\n#", "(B)确认订单\n#");
    static readonly Line OrderRecalled = new("{0}だよ", "{0},\n请");
    static readonly Line SleeperPrompt = new("(R)引っ張る (L)情報\n#", "(R)拖曳 (L)信息.\n#");
    static readonly Line CompanyPrompt = new(
        "(A)話す (B)ついてきて\n(R)引っ張る (L)情報\n#", "(A)聊天 (B)跟随\n(R)拖拽 (L)信息.\n#", "(A)Hablar (B)Sígueme\n(R)Arrastrar (L)Info.\n#");
    static readonly Line NoWay = new("嫌です", "不!");
    static readonly Line LetMeGo = new("放せー", "放开我");

    bool IsDragging => isDrag != Nobody || isDrag2 != Nobody;

    /// <summary>
    /// Actor numbers start at 0 but are shown from 1, so actor 0 reads as 1.
    /// </summary>
    static string LabelOf(Character actor) => $"{actor.no + 1} {getName(actor.no)}";

    bool NearestActorContexts() => (nearest != null && NearestContexts(nearest)) || GetOffContext();

    bool NearestContexts(Character other)
    {
        // Must come before the checks below, which turn away anyone not human. It returns nothing,
        // so the other contexts still get their turn.
        OfferCauldron(other);
        if (other.isDead)
            return DeadBodyContext(other);
        // The one in the hand is always within reach, and letting go of it comes first.
        if (!other.type.IsHuman || other.no == isDrag2 || nearestDistance is <= 0.1f or >= ArmsReach)
            return false;
        // These three are tried even while the player straddles somebody; piggyback and company
        // are not. SleeperContext comes before CompanyContext, so a sleeper is not offered a talk.
        if (PistolReloadContext(other) || ServeContext(other) || SleeperContext(other))
            return true;
        return isStraddle == Nobody && !other.freeze && (PiggybackContext(other) || CompanyContext(other));
    }

    void OfferCauldron(Character patient)
    {
        bool isCurable = patient.type.IsTurned && !patient.isDead;
        // Offer stands last so that the prompt appears only when all the other conditions hold.
        if (!isCurable || nearestDistance >= ArmsReach || isItemHave != ItemCode.Cauldron || !Offer(RestorePrompt))
            return;
        RestoreZombie(patient.no);
        patient.freeze = false;
        itemDelete();
    }

    bool DeadBodyContext(Character body)
    {
        if (nearestDistance >= BodyReach || IsDragging || HandHolds(ItemNames.Cart))
            return false;
        // A filled syringe replaces dragging with injecting, except while the punch is playing.
        if (HasFilledSyringe && !isAnime(Anim.Punch))
            OfferToInject(body);
        else
            OfferToDrag(body);
        return true;
    }

    void OfferToDrag(Character body)
    {
        LookAtTarget(body.no);
        if (!Offer(body.type.IsZombie ? DragZombiePrompt : DragBodyPrompt.With(getName(body.no))))
            return;
        if (body.o2 > 0)
            SplashBlood(body.playerHead);
        // Goes into isDrag, the slot whose body is taken along when the player boards the bus.
        TakeHoldOf(body, ref isDrag);
        SetCrouching(true);
    }

    void OfferToInject(Character body)
    {
        showActionText1("(X)注入");
        if (!Accept(main.buttonX()))
            return;
        StepUpTo(body);
        // A crouching player injects without the punch motion; the routine starts either way.
        if (!isCrouch)
            anim.Trigger(Anim.Punch);
        StartRoutine(SyringeAttack(body.no));
    }

    bool PistolReloadContext(Character ally)
    {
        // Needs an empty gun and a spare magazine: a reload of 0 with a magazine of 2 qualifies, a
        // reload of 1 does not.
        if (!main.isZombie || !ally.HandHolds("Pistol") || ally.reload > 0 || ally.magazine < 1)
            return false;
        if (Ask($"(A) {getName(ally.no)}(#{ally.no}) Reload"))
        {
            ally.ReloadGun();
            ally.Hush();
        }
        return true;
    }

    bool ServeContext(Character guest)
    {
        if (guest.freeze || guest.state != st.cafe || guest.cafeOrder == "")
            return false;
        LookAtTarget(guest.no);
        // Not into a full hand: what the guest already holds would be left hanging there, held by nobody.
        bool canServe = holdItem != null && isItemHave != ItemCode.None && guest.holdItem == null;
        showActionText1((canServe ? ServePrompt : AskOrderPrompt) + LabelOf(guest));
        // Without canServe A does nothing here, and B can still ask for the order.
        if (Accept(main.buttonA() && canServe))
            WaitOn(guest);
        else if (Accept(main.buttonB()))
            guest.Say(OrderRecalled.With(guest.cafeOrder));
        return true;
    }

    void WaitOn(Character guest)
    {
        // Compared before the handover, which empties the hand and would make the comparison fail.
        bool isAsOrdered = HandHolds(guest.cafeOrder);
        HandOverTo(guest);
        // A wrong dish stays with the guest but earns nothing.
        if (!isAsOrdered)
            return;
        Earn(Prices.CafeMeal);
        ClearPrompts();
        StartRoutine(stateHeartAttack(guest.no));
    }

    bool SleeperContext(Character sleeper)
    {
        if (!sleeper.sleep)
            return false;
        showActionText1(SleeperPrompt + LabelOf(sleeper));
        LookAtTarget(sleeper.no);
        if (Accept(main.buttonL()))
        {
            ToggleInformation(sleeper.no);
        }
        else if (Accept(main.buttonR() && !IsDragging))
        {
            // The sleeper's own behaviour is stopped before the hold begins. While anybody is
            // being dragged, R is ignored.
            sleeper.StopBehaviour();
            TakeHoldOf(sleeper, ref isDrag2);
        }
        return true;
    }

    bool CompanyContext(Character other)
    {
        showActionText1(CompanyPrompt + LabelOf(other) + KissAskOutInterval(other.no));
        LookAtTarget(other.no);
        // One action at most per pass, with B tested first, then A, L and R.
        if (Accept(main.buttonB()))
            AskAlong(other);
        else if (Accept(main.buttonA()))
            StrikeUpTalk(other);
        else if (Accept(main.buttonL()))
            ToggleInformation(other.no);
        else if (Accept(main.buttonR() && !IsDragging))
            DragAway(other);
        return true;
    }

    void AskAlong(Character other)
    {
        // Refuses has already spoken the line, so nothing is left to do. An opinion of -1 refuses,
        // 0 still comes along.
        if (other.Refuses(this, NoWay))
            return;
        Say(ComeAlong);
        other.Follow(this);
    }

    void StrikeUpTalk(Character other)
    {
        if (!other.Talkable2(no))
            return;
        // The player's own sitting and sleeping flags are cleared before the talk starts on both
        // sides.
        anim.Clear(Anim.SitDown, Anim.SitDown2, Anim.Sleep);
        startTalk2(other.no, "");
        other.startTalk2(no, "");
        LookAtNow(other.no);
        // Somebody seated stays put; anyone else is moved to 0.7 in front of the player.
        if (!other.isAnime(Anim.SitDown))
            other.HopTo(Position + Node.Forward * TalkingGap);
    }

    void DragAway(Character other)
    {
        // Taken off limp, it would still count as in its chat, and its partner would talk on to nobody.
        other.stopTaklingEachOther();
        other.StopBehaviour();
        other.restoreRagDoll(other.no, false, false);
        other.Say(LetMeGo);
        // Freezing also closes PiggybackContext and CompanyContext for them, as NearestContexts
        // skips both for a frozen actor.
        other.freeze = true;
        other.CloseUmbrella();
        TakeHoldOf(other, ref isDrag2);
    }

    /// <summary>
    /// The caller picks the slot through dragged and must have checked that nobody is being
    /// dragged, since the old number is simply overwritten. The hold is on RightFoot, except for an
    /// actor with the SideSuffix rig who is not a spawned zombie: that one is held by the hips.
    /// </summary>
    void TakeHoldOf(Character other, ref int dragged)
    {
        bool hasLooseFeet = other.Rig != RigNames.SideSuffix || other.type.IsSpawnedZombie;
        dragConnect(other.no, hasLooseFeet ? "RightFoot" : other.Rig.Hips);
        dragged = other.no;
    }
}
