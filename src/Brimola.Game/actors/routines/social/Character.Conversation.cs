namespace Brimola.Game;

// A conversation interrupts the state, but not the routine that carries it.
public sealed partial class Character
{
    /// <summary>How long a conversation lasts at most, unless it is begun again.</summary>
    public const float ConversationSeconds = 20;

    static readonly Line Whispering = new("ひそひそ", "呜呜");

    /// <summary>Starts a conversation in which this actor will say its piece.</summary>
    public bool startTalk(int no2, string text)
    {
        if (!EnterConversation(no2, text, pauseAfter: Rng.Range(40, 100)))
            return false;
        StartRoutine(stateTalk(no2));
        return true;
    }

    /// <summary>Enters a conversation without a piece to say.</summary>
    public bool startTalk2(int no2, string text) =>
        EnterConversation(no2, text, pauseAfter: IsPlayer ? Rng.Range(20, 35) : Rng.Range(40, 100));

    /// <summary>After a while, pays the partner a compliment, insults them or says nothing.</summary>
    public IEnumerator stateTalk(int no2)
    {
        yield return ScaledWait(no2 == playerNo ? 1 : 10);
        if (!isCommunicate || talkingNo != no2 || Main.Actor(no2) is not { } partner)
            yield break;

        bool isAlwaysKind = type == ActorType.Principal || (isTeacher(type) && partner.IsPlayer);
        int roll = Dice.Roll();
        int threshold = OpinionOf(no2) switch { > 30 => 4000, > 10 => 4500, < -30 => 7000, < -10 => 6000, _ => 5000 };
        talkTimer = ConversationSeconds;
        if (isAlwaysKind || roll > threshold)
        {
            emotion -= 3;
            Praise(partner);
        }
        else if (roll > 1000)
        {
            emotion += 20;
            Insult(partner, Phrases(bad2, b_bad2, bad2E));
        }
        else
        {
            talkTimer = 2;
        }
    }

    /// <summary>Takes praise (positive) or an insult from another actor; both opinions move.</summary>
    public void sendEval(int no2, float value)
    {
        if (ShowFeeling(no2, value))
            Say(ReplyTo(value));
        setReputation(no, no2, value);
        setReputation(no2, no, value);
    }

    public void pushTalk()
    {
        if (IsUnderPlayerControl)
            return;
        stateStack[stackPoint] = new stateInfo(state);
        stackPoint = Math.Min(stackPoint + 1, stateStack.Length - 1);
    }

    /// <summary>Goes back to the state from before the conversation, unless a new one has been given meanwhile.</summary>
    public void popTalk()
    {
        if (IsUnderPlayerControl)
            return;
        stackPoint = Math.Max(stackPoint - 1, 0);
        // Not over a state written meanwhile: a chatter who is shot would not run, and one sent home from a club would
        // stay at the club all night, as the schedule does not ask again.
        if (state == st.talking)
            state = stateStack[stackPoint].state;
    }

    /// <summary>Ends this actor's side of its conversation.</summary>
    public void stopTalking()
    {
        Log.Info($"stopTalking #{no}");
        if (!isCommunicate)
            return;
        if (IsPlayer)
            PanelImage.Enabled = false;
        popTalk();
        (isCommunicate, talkingNo) = (false, Nobody);
        Hush();
    }

    public void stopTaklingEachOther()
    {
        Character? partner = Main.Actor(talkingNo);
        if (isCommunicate)
            stopTalking();
        // A partner who has since begun a chat with somebody else keeps that chat.
        if (partner != null && partner.isCommunicate && partner.talkingNo == no)
            partner.stopTalking();
    }

    void Praise(Character listener)
    {
        Say(ComplimentFor(listener));
        listener.sendEval(no, Rng.Range(5, 15));
    }

    void Insult(Character listener, string[] insults)
    {
        Say(Rng.Pick(insults));
        listener.sendEval(no, -Rng.Range(5, 15));
    }

    bool EnterConversation(int partnerNo, string opening, int pauseAfter)
    {
        if ((uint)partnerNo >= reputation.Length || no >= reputation.Length)
            return false;
        pushTalk();
        state = st.talking;
        KeepStill();
        LookAtNow(partnerNo);
        LookAtTarget(partnerNo);
        (isCommunicate, talkingNo, lastCommunicateNo) = (true, partnerNo, partnerNo);
        (timer2, talkTimer) = (pauseAfter, ConversationSeconds);
        reputation[no]++;
        Say(opening == "" ? Whispering : opening);
        if (!IsOnFurniture)
            personalSpace();
        return true;
    }
}
