namespace Brimola.Game;

// Turning to somebody, watching them and accosting them.
public sealed partial class Character
{
    static readonly Line GoodMorning = new("おはー", "早上好");
    static readonly Line CanWeTalk = new("お話しよう", "我们能聊聊?");

    // Either seat pose: turned at once, a body sitting in either would swing out of its seat.
    bool IsSeated => anim != null && (anim.IsOn(Anim.SitDown) || anim.IsOn(Anim.SitDown2));

    public void LookAtNow(int no2)
    {
        if (Main.Actor(no2) is { } other)
            LookAtNow(other.Position);
    }

    public void LookAtNow(Node? target)
    {
        if (target != null)
            LookAtNow(target.Position);
    }

    /// <summary>Turns at once to face a point, unless the actor is a seated human.</summary>
    public void LookAtNow(Vector3 point)
    {
        if (!(type.IsHuman && IsSeated))
            LookAtNow2(point);
    }

    /// <summary>Turns at once to face a point, even when seated.</summary>
    public void LookAtNow2(Vector3 point)
    {
        if ((point - Position).Flat.Normalized is var direction && direction != Vector3.Zero)
            FaceAlong(direction);
    }

    /// <summary>Turns another actor to face this one, unless it is seated.</summary>
    public void LookAtMe(int no2)
    {
        if (Main.Actor(no2) is { IsSeated: false } other)
            other.LookAtNow2(Position);
    }

    /// <summary>Company lifts the mood, and whoever comes near gets a glance.</summary>
    public void LookNearestCharacter()
    {
        if (NearestInView() is not { } other)
        {
            emotion -= 0.01f * Time.Delta;
            return;
        }
        float distance = getDistance(other.no);
        if (distance < 10)
            emotion += 0.01f * Time.Delta;
        if (distance >= 8 || other.no == lookTarget)
            return;
        if (state == st.gotoSchool && fukidasi != null && fukidasi.Text == "")
            Say(GoodMorning);
        LookAtTarget(other.no);
    }

    /// <summary>Starts a conversation with the nearest actor, if both are free to.</summary>
    public void talkNearest()
    {
        // Nor while carrying the player, who would be carried off into the conversation.
        if (isCommunicate || CarriesPlayer || timer2 > 0 || main.isZombie || type is ActorType.Officer or ActorType.Maid)
            return;
        if (NearestInView() is not { } partner || (partner.IsPlayer && !main.env1.autoTalk) || !partner.Talkable(no))
            return;

        if (!partner.IsUnderPlayerControl)
        {
            StepInFrontOf(partner);
            startTalk(partner.no, CanWeTalk);
        }
        else if (type == ActorType.Clerk)
        {
            return;
        }
        else
        {
            startTalk2(partner.no, CanWeTalk);
        }
        partner.startTalk2(no, "");
    }

    void StepInFrontOf(Character partner)
    {
        LookAtMe(partner.no);
        // Getting up on the spot would leave the actor standing inside its chair, so it talks from there.
        if (IsSeated)
            return;
        anim.Clear(Anim.Sleep, Anim.SitDown2);
        LookAtNow(partner.no);
        if (isAnime(Anim.SitDown))
            return;
        for (int tenths = 7; tenths >= 2; tenths--)
        {
            float gap = tenths / 10f;
            if (!Navigation.Nearest(partner.Position + partner.Node.Forward * gap, gap, out Vector3 spot))
                continue;
            HopTo(spot);
            return;
        }
    }
}
