/*
 * Answers each social question with false, so no talk starts and no item counts as food; the state
 * routines end at once and the other calls change nothing.
 */
namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public IEnumerator stateFollowMe() { yield break; }
    public IEnumerator stateCall() { yield break; }
    public void stopTaklingEachOther() { }
    public void informationUpdate() { }
    public void setReputation(int holder, int subject, float change) { }
    public bool isFoods(Node item) => false;
    public void EatOrDrinkSound() { }
    public bool Talkable(int no2) => false;
    public bool startTalk(int no2, string text) => false;
    public bool startTalk2(int no2, string text) => false;
}
