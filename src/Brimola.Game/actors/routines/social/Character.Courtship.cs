/*
 * Plays out the three advances as coroutines that hold both actors still and let them go on every
 * way out, early exits included. The asker's own opinion must reach a minimum for a contact or a
 * confession, and the other's opinion then sets the odds against a dice roll. Each wait may
 * outlast the other's presence, so CanAnswer is asked again before the outcome is applied. LoveYou
 * writes the lover fields on both sides, which KissAskOutInterval and DrawOnlookers read later.
 */
namespace Brimola.Game;

// Swapping contacts, confessing and kissing. The player starts them from the talk panel.
public sealed partial class Character
{
    const float FondEnoughForContact = 20;
    const float FondEnoughToConfess = 50;

    static readonly Line MayConfess = new(" 告白可能 (確率{0}%)", " 告白可能 (success{0}%)");
    static readonly Line MayConfessIn = new(" 告白可能まで{0}秒", " 告白间隔 {0}秒");
    static readonly Line MayKiss = new(" キス可能", " 可能接吻");
    static readonly Line MayKissIn = new(" キス可能まで{0}秒", " 接吻间隔 {0}秒");
    static readonly Line AskForContact = new("SNSのID交換しよう", "能告诉我\n你的sns账号?");
    static readonly Line ContactGiven = new("いいよ", "当然!");
    static readonly Line ContactRefused = new("うーん\nどうしようかな", "我很抱歉");
    static readonly Line ContactsSwapped = new("{0}と{1}はSNSアカウント交換した", "{0} and {1} 交换了他们的SNS账号。");
    static readonly Line ILikeYou = new("好きです", "我喜欢你");
    static readonly Line LoveReturned = new("ありがとう", "当然!");
    static readonly Line LoveRefused = new("ごめんなさい", "我很抱歉y");
    static readonly Line BecameLovers = new("{0}と{1}は恋人になりました", "{0} and {1} 已经成为恋人");
    static readonly Line JealousOfConfession = new("ふざけんな", "坠落死亡!");
    static readonly Line JealousOfKiss = new("ふざけんな", "摔死");
    static readonly Line BrokeUp = new("{0}はあなたと別れました", "{0} 不再爱你了");
    static readonly Line Wow = new("わお", "哇");

    /// <summary>Has not died, left or turned while the answer was awaited.</summary>
    bool CanAnswer => IsPresent && type.IsHuman;

    /// <summary>What the talk prompt adds about a confession or a kiss; empty if neither is in question.</summary>
    public string KissAskOutInterval(int no2)
    {
        // A student who is held still gets no prompt, and neither does anybody while main.isZombie
        // is set.
        if (main.isZombie || Main.Actor(no2) is not { type: ActorType.Student, IsPresent: true, freeze: false } other)
            return "";
        bool isReady = other.kissTimer <= 0;
        if (other.lover == no)
            return isReady ? MayKiss : MayKissIn.With(other.kissTimer.ToText("0"));
        // The asker's own opinion opens the way to a confession; the chance shown further down
        // comes from the other's opinion instead.
        if (OpinionOf(no2) < FondEnoughToConfess)
            return "";
        // The percentage mirrors the roll in LoveYou and has to change with it: an opinion of 80
        // shows 20% here and puts 80 * 25 = 2000 against the dice there. The cast drops fractions,
        // so 50 shows 12.
        return isReady ? MayConfess.With((int)(other.OpinionOf(no) * 0.25f)) : MayConfessIn.With(other.kissTimer.ToText("0"));
    }

    /// <summary>Asks for the other's contact.</summary>
    public IEnumerator GetEmail(int no2)
    {
        Character other = Main.chcc[no2]!;
        stopTaklingEachOther();
        using Holding mine = Freeze(this), theirs = Freeze(other);
        Propose(other, AskForContact);
        // The dice are rolled only if the first two conditions hold. An opinion of 30 gives 30 *
        // 200 = 6000, so a roll below 6000 wins the contact; at zero or less no roll can, as long
        // as rolls are not negative.
        if (OpinionOf(no2) < FondEnoughForContact || !other.type.IsSchool || other.OpinionOf(no) * 200 <= Dice.Roll())
        {
            yield return BeTurnedDown(other, ContactRefused);
            yield break;
        }

        yield return Wait.Seconds(2);
        if (!other.CanAnswer)
            yield break;
        // Recorded before the answer is spoken: if the other is lost during BeAccepted, the
        // contact still counts and is still saved, and only the shared joy is left out.
        main.env1.email[no2] = 1;
        yield return BeAccepted(other, ContactGiven);
        if (other.CanAnswer)
            GetEmotionTogether(no2, 15);
        showMessage(ContactsSwapped.With(getName(no), getName(no2)));
        main.envSave();
    }

    /// <summary>Confesses love.</summary>
    public IEnumerator LoveYou(int no2)
    {
        Character other = Main.chcc[no2]!;
        using Holding mine = Freeze(this), theirs = Freeze(other), talk = Hold(stopTaklingEachOther);
        Propose(other, ILikeYou);
        // Onlookers react before the answer is known, so a jealous lover flares up even if the
        // confession is then refused.
        DrawOnlookers(other, Mission.ConfessBeforeLover, JealousOfConfession, staffIntervene: false);
        // Much harder to win than a contact: an opinion of 60 puts 1500 against the roll here, but
        // 12000 in GetEmail.
        if (other.type != ActorType.Student || OpinionOf(no2) < FondEnoughToConfess || other.OpinionOf(no) * 25 <= Dice.Roll())
        {
            yield return BeTurnedDown(other, LoveRefused);
            yield break;
        }

        yield return Wait.Seconds(2);
        if (!other.CanAnswer)
            yield break;
        (lover, other.lover) = (no2, no);
        // With both timers at zero, KissAskOutInterval offers a kiss to the new couple at once.
        kissTimer = other.kissTimer = 0;
        main.SetMissionComplete(Mission.FindLover);
        yield return BeAccepted(other, LoveReturned);
        // The two are lovers by now whatever happens; this only keeps a body or a zombie from
        // being made to follow.
        if (!other.CanAnswer)
            yield break;
        other.Follow(this);
        GetEmotionTogether(no2, 30);
        showMessage(BecameLovers.With(getName(no), getName(no2)));
    }

    /// <summary>A peck on the cheek.</summary>
    public IEnumerator kiss(int no2)
    {
        Character other = Main.chcc[no2]!;
        if (anim == null)
            yield break;
        stopTaklingEachOther();
        using Holding mine = Freeze(this), theirs = Freeze(other), myPose = Hold(EndPeck), theirPose = Hold(other.EndPeck);
        // Holdings are released in reverse order, so both EndPeck calls run before either actor is
        // free to move.
        RiseForPeck();
        other.RiseForPeck();
        // Must come before StepToCheekOf, which measures along the direction this actor is facing.
        FaceEachOther(other);
        DrawOnlookers(other, Mission.KissBeforeLover, JealousOfKiss, staffIntervene: true);

        StepToCheekOf(other);
        BeginPeck();
        other.BeginPeck();
        main.SetMissionComplete(Mission.Kiss);
        yield return ScaledWait(3.5f);
        // Leaving here skips the gain in fondness, but the pose and the hearts are still undone by
        // the holdings.
        if (!other.CanAnswer)
            yield break;
        GrowFonderOf(other);
        other.GrowFonderOf(this);
        yield return ScaledWait(1.5f);
    }

    void FaceEachOther(Character other)
    {
        LookAtMe(other.no);
        LookAtNow(other.no);
    }

    void RiseForPeck()
    {
        Hush();
        SetCrouching(false);
        StandUp();
    }

    /// <summary>The other turns side-on, and both will lean forward, so the cheek is found a little ahead of the other's feet.</summary>
    void StepToCheekOf(Character other)
    {
        other.FaceAlong(Node.Right);
        // Offsets follow this actor's own axes: facing +z with +x on its right, and the other at
        // the origin, it ends up at x 0.26, z -0.5.
        Position = other.Position - Node.Forward * 0.5f + Node.Right * 0.26f;
    }

    void BeginPeck()
    {
        anim.FadeTo(Anim.Kiss, 0.15f);
        SetHearts(true);
    }

    void EndPeck()
    {
        Hush();
        SetHearts(false);
        anim.FadeTo(Anim.Idle, 0.15f);
    }

    void GrowFonderOf(Character other)
    {
        Hush();
        int joy = Rng.Range(10, 30);
        Cheer(joy);
        // Whole-number division: a joy of 15 raises the opinion by 7. Each side draws its own joy,
        // so the two may gain differently.
        reputation[other.no] += joy / 2;
    }

    void Propose(Character other, Line question)
    {
        other.Hush();
        FaceEachOther(other);
        main.SetMissionComplete(Mission.Confess);
        Say(question);
    }

    IEnumerator BeAccepted(Character other, Line answer)
    {
        FaceEachOther(other);
        other.Say(answer, Anim.Greet2);
        yield return Wait.Seconds(2);
    }

    IEnumerator BeTurnedDown(Character other, Line answer)
    {
        yield return Wait.Seconds(4);
        // If the other is lost during the four seconds, there is no refusal and so no loss of
        // emotion either.
        if (!other.CanAnswer)
            yield break;
        FaceEachOther(other);
        other.Say(answer, Anim.Greet);
        Say(".....", Anim.Sad);
        emotion -= 30;
        pointText("-30emotion", Color.Blue);
        // The caller's holdings last until this returns, so both stand still for these five
        // seconds too.
        yield return Wait.Seconds(5);
    }

    void DrawOnlookers(Character other, Mission caughtByLover, Line jealousy, bool staffIntervene)
    {
        foreach (Character onlooker in Main.SchoolActors.Where(a => a != this && a != other && a.IsPresent && a.lookable(no, 10)))
        {
            // A pupil turns at once, even one who is held still and so comes over only later.
            if (onlooker.type == ActorType.Student)
                onlooker.LookAtNow(no);
            // Has to be tested before the plain student case, or a betrayed lover would merely
            // come over and marvel like the rest.
            if (onlooker.type == ActorType.Student && onlooker.lover == no)
            {
                main.SetMissionComplete(caughtByLover);
                onlooker.FlareUpAt(this, jealousy);
            }
            else if (onlooker.type == ActorType.Student)
            {
                onlooker.ComeTo(this);
                onlooker.Say(Wow);
            }
            else if (staffIntervene)
            {
                // The one pursued is whoever began the kiss, not the partner. A confession passes
                // false, so staff who see it do nothing.
                onlooker.Pursue(no);
                Say(WhatAreYouDoing);
            }
        }
    }

    void FlareUpAt(Character cheat, Line outburst)
    {
        sendEval(cheat.no, -Rng.Range(40, 100));
        Say(outburst);
        // Read after sendEval has lowered it: a lover whose opinion is still above zero rages but
        // stays.
        if (OpinionOf(cheat.no) > 0)
            return;
        lover = Nobody;
        Main.Player.showMessage(BrokeUp.With(getName(no)));
    }
}
