/*
 * Decides whether a conversation with this actor may start. Talkable and Talkable2 share the
 * CanTalkAtAll gate and the distance test; the first only answers, while the second takes a
 * refusal from ExcuseTo and speaks it through Say.
 */
namespace Brimola.Game;

// Who may be talked to.
public sealed partial class Character
{
    static readonly Line GirlJustTalked = new("さっき話したでしょ\n(", "我很抱歉\n我们已经谈了\n(");
    static readonly Line BoyJustTalked = GirlJustTalked with { Japanese = "さっき話したじゃん\n(" };
    /// <summary>
    /// Closes the bracket that the texts joined in front of it leave open. The count is cut to
    /// whole seconds, so a timer2 of 12.7 reads 12.
    /// </summary>
    static readonly Line SecondsToWait = new("{0}秒)", "{0}秒)");
    static readonly Line GirlNotYet = new("ちょっと待って\n(", "跳一会\n(", "只是一瞬间\n(");
    static readonly Line BoyNotYet = GirlNotYet with { Japanese = "ちょっと\n待っててよ\n(" };
    static readonly Line InTheWay = new("ここでは邪魔になるよ", "这让其他人感到不安");
    static readonly Line Sleepy = new("眠い", "我要睡了 ");

    bool CanTalkAtAll => IsPresent && !isMobile && !isCommunicate && !freeze && !sleep && type.IsHuman && state != st.none;

    bool IsTooBusyToChat => IsInEmergency || state is st.escape2 or st.gotoClassRoom or st.finStudy or st.finStudyAll or st.gotoShop
        or st.waitShop or st.actToilet or st.talking or st.allSchoolMeetings or st.physicalMeasure;

    /// <summary>Whether this actor accepts a chat that actor <paramref name="no2"/> starts by itself.</summary>
    public bool Talkable(int no2) => CanTalkAtAll && !CarriesPlayer && IsLevelWith(no2) && no2 != lastCommunicateNo && timer2 <= 0
        && !IsTooBusyToChat && !isAnime(Anim.Sleep) && IsAtTalkingDistance(no2);

    /// <summary>Whether the player may talk to this actor. Most refusals are said aloud.</summary>
    public bool Talkable2(int no2)
    {
        if (!CanTalkAtAll)
            return false;
        // Excuses come before distance, so one is spoken even to an asker out of range, whereas a
        // wrong distance is refused in silence.
        if (ExcuseTo(no2) is not { } excuse)
            return IsAtTalkingDistance(no2);
        Say(excuse);
        return false;
    }

    string? ExcuseTo(int asker)
    {
        // Tested ahead of the plain timer, so the last partner is refused even once timer2 has run
        // out, unless their opinion is 60 or more or greenTimer is running.
        if (asker == lastCommunicateNo && OpinionOf(asker) < 60 && main.env1.greenTimer <= 0)
            return (IsMale ? BoyJustTalked : GirlJustTalked) + SecondsToWait.With((int)timer2);
        if (timer2 > 0)
            return (IsMale ? BoyNotYet : GirlNotYet) + SecondsToWait.With((int)timer2);
        if (!IsLevelWith(asker))
            return InTheWay;
        if (Main.English && type == ActorType.Student && power < 30)
            return "抱歉\n我累了";
        return isAnime(Anim.Sleep) ? Sleepy.ToString() : null;
    }

    /// <summary>
    /// A number with no actor counts as not level.
    /// </summary>
    bool IsLevelWith(int other) => Main.Actor(other) is { } actor && MathF.Abs(actor.Position.Y - Position.Y) <= 0.1f;

    /// <summary>
    /// Both ends are included: 0.2 and 1 pass, 0.1 is too close.
    /// </summary>
    bool IsAtTalkingDistance(int other) => getDistance(other) is >= 0.2f and <= 1;
}
