/*
 * Takes school actors through two states in a row, which the dispatcher runs one after the other.
 * The first routine fetches the bag, walks to the lockers, changes shoes and hands over to
 * gotoSchool. The second walks to the seat or desk, puts the bag down, greets the nearest actor,
 * sits for a while and hands over to free time. The bag slots filled in the first are emptied in
 * the second.
 */
namespace Brimola.Game;

// The morning: to the shoe lockers, then to the desk.
public sealed partial class Character
{
    static readonly Line IntoIndoorShoes = new("上履きにチェンジ", "我换了鞋");
    static readonly Line MorningPrincipal = new("おはようございます\n校長先生", "早上好\n校长");
    static readonly Line PupilsMorning = new("おはよう", "早上好");
    static readonly Line StaffsMorning = new("おはようございます。", "早上好");

    public IEnumerator stateGotoGate()
    {
        if (LeavesIf(!type.IsSchool))
            yield break;
        if (HasLostBag)
            Say(BagIsGone);
        TakeBagBack();
        SetOffForShoes();
        yield return UntilArrivedOrStuck();
        yield return ChangeShoes(indoor: true, IntoIndoorShoes);
        ContinueWith(st.gotoSchool);
    }

    public IEnumerator stateGotoSchool()
    {
        if (LeavesIf(!type.IsSchool))
            yield break;
        SetOff(Main.StaffSeatOf(no) ?? getMyDesk(no));
        yield return UntilArrivedRetrying(static () => ScaledWait(3, plus: 1));

        // Placed after the walk, so the teachers greet the principal on arrival; those who have
        // not reached their own goal stay silent.
        if (type == ActorType.Principal)
            BeGreetedByTeachers();
        // Both slots are tried because the bag may be in either; anything that is not a bag stays
        // where it is.
        PutBagDown(ref holdItem2, ref isItemHave2);
        PutBagDown(ref holdItem, ref isItemHave);
        yield return SayGoodMorning();

        // Needed although SayGoodMorning does the same, because that returns early when nobody is
        // near.
        yield return BecomeFree();
        if (goal != null)
        {
            SitOn(goal);
            yield return RandomWait(3, 6);
        }
        // Handing over during a conversation would let the dispatcher break it off.
        yield return Wait.Until(() => !isCommunicate);
        ContinueWith(st.freetime);
    }

    static void BeGreetedByTeachers()
    {
        foreach (Character actor in Main.PresentActors)
        {
            if (actor.type == ActorType.Teacher && actor.isGoal)
                actor.Say(MorningPrincipal, Anim.Greet);
        }
    }

    IEnumerator SayGoodMorning()
    {
        int other = GetNearest();
        if (other == Nobody)
            yield break;
        LookAtNow(other);
        LookAtMe(other);
        bool isPupil = type == ActorType.Student;
        string gesture = isPupil && Dice.Percent(50) ? Anim.Greet2 : Anim.Greet;
        Say(isPupil ? PupilsMorning : StaffsMorning, gesture);
        yield return WhilePlaying(gesture);
        yield return BecomeFree();
        yield return ScaledWait(3);
    }

    /// <summary>From here on the rules for idle actors apply, although the routine goes on.</summary>
    IEnumerator BecomeFree()
    {
        // Not in the middle of a conversation, which puts back the state that it found when it ends.
        yield return WaitOutChat();
        state = st.freetime;
    }
}
