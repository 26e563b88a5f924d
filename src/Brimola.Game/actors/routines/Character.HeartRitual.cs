namespace Brimola.Game;

// The cafe's charm: whoever has served a dish sends hearts flying at the guest.
public sealed partial class Character
{
    const int HeartFlights = 2;
    const int HeartFlightFrames = 40;

    static readonly Line HeartCharm = new("萌え、\n萌え、\nきゅ～ん！", "萌萌哒，\n萌萌哒！");

    bool IsCafeGuest => cafeState != CafeStep.None;

    public IEnumerator stateHeartAttack(int no2)
    {
        Hush();
        if (Main.Actor(no2) is not { IsCafeGuest: true } guest || heart == null)
            yield break;

        using (Freeze(this))
        {
            anim.Trigger(Anim.HeartInjection);
            yield return SendHearts(heart, guest, HeartFlights, HeartFlightFrames, () => guest.IsCafeGuest);
        }
        if (guest.IsCafeGuest)
            guest.sendEval0(no, 5);
    }

    /// <summary>Says the charm as each flight of hearts sets off at the other's head, for as long as that is of use.</summary>
    IEnumerator SendHearts(ParticleSystem effect, Character other, int flights, int framesEach, Func<bool> isOfUse)
    {
        Node hearts = effect.Node;
        Vector3 rest = hearts.LocalPosition;
        using Holding flying = Hold(() =>
        {
            effect.Stop();
            hearts.LocalPosition = rest;
        });
        effect.Play();
        for (int frame = 0; frame < flights * framesEach && isOfUse(); frame++)
        {
            if (frame % framesEach == 0)
            {
                hearts.LocalPosition = rest;
                Say(HeartCharm);
            }
            hearts.Position = Maths.Lerp(hearts.Position, other.playerHead.Position, Time.Delta);
            LookAtNow(other.no);
            // Held still, the actor's own frame no longer tends its balloon, and the charm would not show.
            BaloonUpdate();
            yield return Wait.NextFrame;
        }
        Hush();
    }
}
