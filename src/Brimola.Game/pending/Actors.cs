/*
 * Answers calls for text, gaze, faces and lookups with neutral values and, apart from
 * PutOnArmBand, changes nothing on the actor. The finders return Nobody, getDistance 0 and the
 * names an empty string, so callers see nobody near. The static helpers at the end do compute a
 * result, from Main, the actor type or the node.
 */
namespace Brimola.Game;

// Not written yet.
public sealed partial class Character
{
    public void setupNPC(int no2, bool flag) { }
    public void setupNPC2(int no2, bool flag) { }
    public void myHairMeganeSetup() { }
    public void setSchoolUniform() { }
    public void PutOnArmBand() => isArmBand = true;
    public void restoreRagDoll(int no2, bool flag, bool flag2) { }
    public void BaloonUpdate() { }
    public void showTalkText(string text) { }
    public void showMessage(string text) { }
    public void showActionText(string text) { }
    public void showActionText1(string text) { }
    public void showActionText2(string text) { }
    public void showActionStatic(string text) { }
    public void pointText(string text, Color color) { }
    /// <summary>
    /// Ends at its first step, so a routine that runs it waits for no frame.
    /// </summary>
    public IEnumerator EmotionMarkMoving(string name, int no2) { yield break; }
    public void UpdateStatusName() { }
    public void LOD() { }
    public void LookNearestCharacter() { }
    public bool lookable(int no2, float maxDis) => false;
    public int GetNearest0(int kind) => Nobody;
    public int GetNearest() => Nobody;
    public int GetNearestHuman() => Nobody;
    public int GetNearestHumanDead() => Nobody;
    public int GetNearestTeacher() => Nobody;
    /// <summary>
    /// Fails a test such as BiteContext's, which wants a distance above 0.
    /// </summary>
    public float getDistance(int no2) => 0;
    public string getName(int no2) => "";
    public string getFname(int no2) => "";
    public string getLname(int no2) => "";
    public void LookAtNow(int no2) { }
    public void LookAtNow(Vector3 point) { }
    public void LookAtNow(Node target) { }
    public void LookAtMe(int no2) { }
    public void LookAtTarget(int no2) { }
    public void talkNearest() { }
    public void NormalFace() { }
    public void AngryFace() { }
    public static int getMyClassNo(int no2) => Main.getMyClassNo(no2);
    public static bool isTeacher(ActorType type0) => type0.IsStaff || type0 == ActorType.Officer;
    /// <summary>
    /// A null self gives null, so dragConnect can try FindDeep2 first and fall back to this looser
    /// match.
    /// </summary>
    public static Node? FindDeep(Node? self, string name) => self == null ? null : self.FindDeepContaining(name);
    public static Node? FindDeep2(Node? self, string name) => self == null ? null : self.FindDeep(name);
}
