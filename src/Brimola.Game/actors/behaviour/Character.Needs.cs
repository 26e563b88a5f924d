/*
 * Moves the actor's needs on by the frame's time and holds them in range. UpdateNeeds raises
 * hunger, bladder and stamina by type and state, then lets Breathe settle the air. Breathe asks
 * IsDrowning and kills an actor whose air is gone.
 */
namespace Brimola.Game;

// Hunger, bladder, stamina and breath as time passes.
public sealed partial class Character
{
    const float DrowningDepth = -1.972f;

    static readonly Line Help = new("(助けて)", "(帮帮我!)");
    static readonly Line CannotBreathe = new("(息ができない)", "(我无法呼吸)");

    bool IsDrowning
    {
        get
        {
            // At y = -0.8, out of water, only someone in the player's second grip drowns;
            // crouching takes -1, standing -1.972.
            float y = Position.Y;
            return y <= DrowningDepth || (isCrouch && (inWater || y <= -1)) || (Main.Player.isDrag2 == no && (inWater || y <= -0.7f));
        }
    }

    void UpdateNeeds()
    {
        float dt = Time.Delta;
        bool isOffDuty = state is st.afterSchool or st.home;
        hungry = type is ActorType.Clerk or ActorType.Townsperson2 or ActorType.Maid ? 0 : hungry + (isOffDuty ? 0.008f : 0.006f) * dt;
        if (!isOffDuty && type.IsSchool)
            urine += 0.02f * dt;
        if (type.IsHuman)
            power += 0.1f * dt;
        Breathe();

        power = Math.Clamp(power, 0, 100);
        hungry = Math.Clamp(hungry, 0, 100);
        urine = MathF.Min(urine, 100);
        emotion = Math.Clamp(emotion, -100, 100);
    }

    void Breathe()
    {
        // Air comes back even under water, so drowning costs a net 5 a second: a full 100 lasts 20
        // seconds.
        o2 += 10 * Time.Delta;
        if (IsDrowning)
        {
            if (o2 < 40)
                Say(o2 < 10 ? Help : o2 < 30 ? CannotBreathe : "");
            o2 -= 15 * Time.Delta;
        }
        o2 = Math.Clamp(o2, 0, 100);
        if (o2 > 0)
            return;

        noBloodkill(Node.Forward, 10, 0);
        if (!IsPlayer && !main.isZombie)
            Main.humanKillerCount++;
    }
}
