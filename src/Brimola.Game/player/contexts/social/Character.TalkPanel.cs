/*
 * Runs the player's open conversation panel. TalkPanelContext finds the partner from talkingNo,
 * asks TopicWith which form of the panel fits and what A does in it, shows the text and then acts
 * on at most one button. Skipping and a refused kiss end the talk through stopTaklingEachOther,
 * while praise and insult close only the player's side. A kiss, a confession and the exchange of
 * contacts go through Court, which runs them as a routine. Without isCommunicate and a talkingNo
 * that leads to an actor, there is no panel.
 */
namespace Brimola.Game;

// The player's side of a conversation. When the panel closes after a remark, the partner stays until its reaction is over.
public sealed partial class Character
{
    /// <summary>
    /// Put in the partner's kissTimer by a kiss or a confession; TopicWith offers neither again
    /// until that timer is at 0 or below.
    /// </summary>
    const float KissPause = 240;
    const float RefusedKissPause = 15;
    const float SkippedTalkPause = 5;

    /// <summary>The places are the hand item's name, the club offer and the partner.</summary>
    static readonly Line SalePanel = new(
        "会話中 (X)Skip\n (Y)ほめる (B)けなす\n(A){0}を売る {1}(L)情報\n#{2}",
        "交流 (X)跳过\n (Y)赞美 (B)贬低\n(A)卖 {0} {1}(L)Info.\n#{2}",
        "hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Vender {1}(L)Info.\n#{2}");
    static readonly Line GiftPanel = new(
        "会話中 (X)Skip\n (Y)ほめる (B)けなす\n(A){0}を渡す {1}(L)情報\n#{2}",
        "交流 (X)跳过\n (Y)赞美 (B)贬低\n(A)给 {0} {1}(L)Info.\n#{2}",
        "hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Dar {0} {1}(L)Info.\n#{2}");
    static readonly Line KissPanel = new(
        "会話中 (X)Skip\n (Y)ほめる (B)けなす\n (A)キス {1}(L)情報\n#{2}",
        "交流 (X)跳过\n (Y)赞美 (B)贬低\n (A)亲吻{1} (L)Info.\n#{2}",
        "Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Kiss{1}(L)Info.\n#{2}");
    static readonly Line ConfessionPanel = new(
        "会話中 (X)Skip\n (Y)ほめる (B)けなす\n (A)告白 {1}(L)情報\n#{2}",
        "交流 (X)跳过\n (Y)赞扬 (B)贬低\n (A)告白{1} (L)信息.\n#{2}",
        "Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Para salir{1}(L)Info.\n#{2}");
    static readonly Line ContactPanel = new(
        "会話中 (X)Skip\n (Y)ほめる (B)けなす\n (A)SNS交換 {1}(L)情報\n#{2}",
        "交流 (X)跳过\n (Y)赞美 (B)贬低\n (A)要snsn号码 {1} (L)Info.\n#{2}",
        "Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)GetSNS {1}(L)Info.\n#{2}");
    static readonly Line PlainPanel = new(
        "会話中 (X)Skip\n (Y)ほめる (B)けなす\n {1}(L)情報\n#{2}",
        "交流 (X)跳过\n (Y)赞美 (B)贬低\n {1} (L)信息.\n#{2}",
        "Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n {1} (L)Info.\n#{2}");

    static readonly Line PartnersOpinion = new("\nあなたへの感情:", "\nEval for you:");
    static readonly Line GirlPutsOffKiss = new("えー\nちょっと待ってよ", "亲一下");
    static readonly Line BoyPutsOffKiss = GirlPutsOffKiss with { Japanese = "ちょっと待ってろ" };

    /// <summary>A form of the panel and what A does in it.</summary>
    readonly record struct TalkTopic(Line Panel, Action<Character, Character>? Raise);

    bool TalkPanelContext()
    {
        if (!isCommunicate || Main.Actor(talkingNo) is not { } partner)
            return false;
        KeepStill();
        PanelImage.Enabled = true;
        LookAtMe(partner.no);
        LookAtTarget(partner.no);

        TalkTopic topic = TopicWith(partner);
        Club club = ClubLedBy(partner);
        // The places keep their numbers in all the panels, so one call fills any of them; a panel
        // without {0} just drops the item's name.
        string panel = topic.Panel.With(holdItem != null ? holdItem.Name : "", ClubOffer(club), LabelOf(partner));
        showActionText1(panel + PartnersOpinion + getReputation(partner.no).ToText("0.0") + KissAskOutInterval(partner.no));

        // Without a topic A is not read at all. The order decides when several buttons come
        // together: A, then X, Y, B, L and R.
        if (topic.Raise is not null && Accept(main.buttonA()))
            topic.Raise(this, partner);
        else if (Accept(main.buttonX()))
            SkipTalk(partner);
        else if (Accept(main.buttonY()))
            PayCompliment(partner);
        else if (Accept(main.buttonB()))
            RunDown(partner);
        else if (Accept(main.buttonL()))
            ToggleInformation(informationWindow ? informationNo : partner.no);
        else if (Accept(main.buttonR() && club != Club.None))
            JoinOrQuit(club, partner);
        return true;
    }

    TalkTopic TopicWith(Character partner)
    {
        // Tested first, so a lover with an empty hand is offered the item rather than a kiss while
        // the player holds one.
        if (holdItem != null && isItemHave != ItemCode.None && partner.holdItem == null)
        {
            return partner.type == ActorType.Clerk && HoldsFoodCode
                ? new(SalePanel, (me, clerk) => me.SellTo(clerk))
                : new(GiftPanel, (me, other) => me.GiveTo(other));
        }

        bool isGoodMoment = !main.isZombie && partner.kissTimer <= 0;
        if (isGoodMoment && partner.lover == no)
            return new(KissPanel, (me, other) => me.AskForKiss(other));
        if (isGoodMoment && partner.type == ActorType.Student && OpinionOf(partner.no) >= FondEnoughToConfess)
            return new(ConfessionPanel, (me, other) => me.Confess(other));

        // The lower of the two opinions counts: 80 one way and 30 the other is taken as 30.
        bool areFriendly = MathF.Min(OpinionOf(partner.no), partner.OpinionOf(no)) >= FondEnoughForContact;
        // A partner whose email entry is no longer 0 gets the plain panel, where A does nothing.
        return areFriendly && partner.type.IsSchool && main.env1.email[partner.no] == 0
            ? new(ContactPanel, (me, other) => me.Court(me.GetEmail(other.no)))
            : new(PlainPanel, null);
    }

    void AskForKiss(Character partner)
    {
        // The roll coming up means a refusal. The pause after it is 15 rather than 240, so the
        // player can ask again much sooner.
        if (!Dice.Percent(10))
        {
            partner.kissTimer = KissPause;
            Court(kiss(partner.no));
            return;
        }
        (partner.kissTimer, partner.lastCommunicateNo, partner.timer2) = (RefusedKissPause, Nobody, 0);
        // Ending the conversation empties the balloons, so the answer comes after it.
        stopTaklingEachOther();
        partner.Say(partner.IsMale ? BoyPutsOffKiss : GirlPutsOffKiss);
    }

    void Confess(Character partner)
    {
        // Shares the timer with the kiss, so a confession holds back the kiss panel too.
        partner.kissTimer = KissPause;
        Court(LoveYou(partner.no));
    }

    /// <summary>The player is frozen from here on, and would keep the panel's prompt on the screen.</summary>
    void Court(IEnumerator courtship)
    {
        // ClearPrompts only empties the texts, so the image is turned off separately. Unlike
        // CloseTalkPanel, this leaves isCommunicate and talkingNo set.
        PanelImage.Enabled = false;
        ClearPrompts();
        StartRoutine(courtship);
    }

    void SkipTalk(Character partner)
    {
        (partner.lastCommunicateNo, partner.timer2) = (Nobody, SkippedTalkPause);
        (lastCommunicateNo, timer2) = (Nobody, 0);
        stopTaklingEachOther();
    }

    void PayCompliment(Character partner)
    {
        main.SetMissionComplete(Mission.Praise);
        Praise(partner);
        CloseTalkPanel();
    }

    void RunDown(Character partner)
    {
        Insult(partner, Line.Pick(bad2, bad2E));
        CloseTalkPanel();
    }

    /// <summary>
    /// Leaves the partner's fields alone. With isCommunicate off, PlayerControl no longer stops at
    /// it and TalkPanelContext returns false.
    /// </summary>
    void CloseTalkPanel() => (PanelImage.Enabled, isCommunicate, talkingNo) = (false, false, Nobody);
}
