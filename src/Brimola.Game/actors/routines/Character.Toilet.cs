/*
 * Takes an actor through queueing for a cubicle, using it and going back to free time. The need is
 * tested again between the stages up to sitting down, since it can pass meanwhile and the
 * remaining steps are then skipped. Main.Toilet01 and Main.Toilet02 are shared between actors and
 * hold the claimant's number or Nobody, so UseStall claims one under a hold that gives it back.
 */
namespace Brimola.Game;

// A visit to the school's two cubicles.
public sealed partial class Character
{
    const string HurryUp = "早く出ろー";

    static readonly Line Relieved = new("すっきり", "我感觉好多了");

    static bool IsAStallFree => Main.Toilet01 == Nobody || Main.Toilet02 == Nobody;

    bool NeedsToilet => urine >= PressingNeed;

    public IEnumerator stateGotoToilet()
    {
        if (NeedsToilet)
        {
            yield return RandomWait(2, 3);
            WalkOn();
            yield return UntilArrivedWhile(() => NeedsToilet);
        }
        if (NeedsToilet)
        {
            personalSpace();
            if (!IsAStallFree)
                Say(HurryUp);
            yield return Wait.Until(() => IsAStallFree || !NeedsToilet);
        }
        if (NeedsToilet)
            yield return UseStall();
        ContinueWith(st.freetime);
    }

    IEnumerator UseStall()
    {
        // Given up however the visit ends: the slow tick frees a stall only once its claimant walks off, which a sleeper never does.
        using Holding claim = Hold(FreeStall);
        Node stall = ClaimStall();
        // Cleared before WalkTo, which plans the way from the goal fields as soon as it is called.
        goalBias = Vector3.Zero;
        yield return WalkTo(stall);
        if (!NeedsToilet)
            yield break;
        Hush();
        SitOn(stall);
        yield return RandomWait(6, 12);

        pointText($"-{urine.ToText("0")}", Color.White);
        urine = 0;
        playSound(main.se12);
        Say(Relieved);
        emotion += 10;
        // The hold lasts to the end of the method, so it covers this walk and the pause after it.
        yield return WalkTo(toilet03);
        FaceLike(toilet03);
        Sidestep();
        yield return RandomWait(3, 4);
    }

    /// <summary>
    /// Takes the second stall unchecked when the first is occupied, so IsAStallFree must hold
    /// before the call.
    /// </summary>
    Node ClaimStall()
    {
        if (Main.Toilet01 == Nobody)
        {
            Main.Toilet01 = no;
            return Main.Toilet01Pos;
        }
        Main.Toilet02 = no;
        return Main.Toilet02Pos;
    }

    void FreeStall()
    {
        if (Main.Toilet01 == no)
            Main.Toilet01 = Nobody;
        if (Main.Toilet02 == no)
            Main.Toilet02 = Nobody;
    }
}
