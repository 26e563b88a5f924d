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

        Node hearts = heart.Node;
        Vector3 rest = hearts.LocalPosition;
        using Holding frozen = Freeze(this);
        using Holding flying = Hold(() =>
        {
            heart.Stop();
            hearts.LocalPosition = rest;
        });
        heart.Play();
        Say(HeartCharm, Anim.HeartInjection);
        for (int frame = 0; frame < HeartFlights * HeartFlightFrames && guest.IsCafeGuest; frame++)
        {
            if (frame % HeartFlightFrames == 0)
                hearts.LocalPosition = rest;
            hearts.Position = Maths.Lerp(hearts.Position, guest.playerHead.Position, Time.Delta);
            LookAtNow(no2);
            BaloonUpdate();
            yield return Wait.NextFrame;
        }
        Hush();
        if (guest.IsCafeGuest)
            guest.sendEval0(no, 5);
    }
}
