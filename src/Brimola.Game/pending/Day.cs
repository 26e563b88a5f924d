namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public IEnumerator stateFreeTime() { yield break; }
    public IEnumerator stateLocker() { yield break; }
    public IEnumerator stateLocker2() { yield break; }
    public IEnumerator stateGotoGate() { yield break; }
    public IEnumerator stateGotoGate2() { yield break; }
    public IEnumerator stateTennisClub() { yield break; }
    public IEnumerator stateSwimmingClub() { yield break; }
    public IEnumerator stateGotoClassRoom() { yield break; }
    public IEnumerator stateGotoSchool() { yield break; }
    public IEnumerator stateAfterSchool() { yield break; }
    public IEnumerator stateGotoShop() { yield break; }
    public IEnumerator stateGotoShop2() { yield break; }
    public IEnumerator stateGotoToilet() { yield break; }
    public IEnumerator stateGameClub() { yield break; }
    public IEnumerator stateHome() { yield break; }
    public IEnumerator stateHome2() { yield break; }
    public IEnumerator statekarateClub() { yield break; }
    public IEnumerator stateBaskeClub() { yield break; }
    public IEnumerator stateAllSchoolMeetings() { yield break; }
    public IEnumerator statePhysicalMeasure() { yield break; }
    public IEnumerator stateCafe() { yield break; }
    public IEnumerator stateCafeMaid() { yield break; }
    public Vector3 getEscapePos(float distance) => Position;
}
