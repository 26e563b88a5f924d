/*
 * Times and plays the racers' jumps. A jump starts when the countdown in jumpClod runs out, or
 * through LagJump after a jump waypoint. Both go through ChangeAIState, which starts JumpIE, and
 * JumpIE ends by changing back to Run.
 */
namespace Brimola.Game.MiniGame;

public enum AIState { Idel, Run, Jump }

// A racer's jumps are for show: only its model leaves the ground.
public partial class AI_Base
{
    public const string JumpTrigger = "Jump";

    const float WaypointJumpLag = 0.5f;
    const float CrouchSeconds = 0.1f;
    const float ShortestJumpPause = 4;
    const float LongestJumpPause = 6;

    public AIState nowAIState;
    public Node modelT = null!;
    public float originalPosY;
    public Animator thisAnim = null!;

    /// <summary>A second animator of the model, if it has one.</summary>
    public Animator? thisAnim2;

    /// <summary>The seconds to the next jump.</summary>
    public float jumpClod;

    public ClipPlayer jumpAnim = null!;

    public void ResetJumpCold()
    {
        ResetRandomSeed();
        jumpClod = Rng.Range(ShortestJumpPause, LongestJumpPause);
    }

    public void ChangeAIState(AIState will)
    {
        // Tests the state being left, so it must come before the assignment. The next pause, 4 to
        // 6 seconds, is thus drawn when a jump ends.
        if (nowAIState == AIState.Jump)
            ResetJumpCold();
        if (!Enum.IsDefined(nowAIState) || !Enum.IsDefined(will))
            Log.Error(WrongState);
        nowAIState = will;
        if (will == AIState.Jump)
            StartRoutine(JumpIE());
    }

    public IEnumerator LagJump(float lagTime)
    {
        yield return Wait.Seconds(lagTime);
        ChangeAIState(AIState.Jump);
    }

    public IEnumerator JumpIE()
    {
        thisAnim.Trigger(JumpTrigger);
        if (thisAnim2 != null)
            thisAnim2.Trigger(JumpTrigger);
        yield return Wait.Seconds(CrouchSeconds);
        jumpAnim.Play();
        yield return Wait.Seconds(jumpAnim.DefaultClip.Length);
        ChangeAIState(AIState.Run);
    }

    void CountDownToJump()
    {
        // A spent countdown rests until the end of the jump draws a new pause; without this check
        // it would start a jump every frame.
        if (jumpClod <= 0)
            return;
        jumpClod -= Time.Delta;
        if (jumpClod <= 0)
            ChangeAIState(AIState.Jump);
    }
}
