namespace Brimola.Game.MiniGame;

// Hands the sticks to the player, and the keys to the sticks.
public sealed partial class ControllerPanel
{
    const float LookPadShare = 0.6f;
    const float KeyLookTilt = 0.55f;

    /// <summary>A jump key pressed this many seconds before a landing still counts.</summary>
    const float EarlyJumpGrace = 0.12f;

    public Tz4_Joystick moveJoystick = null!;
    public LookJoystick rotJoystick = null!;
    public bool testUpInput;
    public bool testDownInput;
    public bool testLeftInput;
    public bool testRightInput;

    float jumpWish;

    /// <summary>A pop-up lies over the controls.</summary>
    public bool IsCovered => hintPanel.Node.Active || LockHintPanel.Active || deathHintPanel.Node.Active || settingPanel.Node.Active;

    /// <summary>Lets go of both sticks.</summary>
    public void InitInput()
    {
        moveJoystick.ResetInput();
        rotJoystick.ResetInput();
        jumpWish = 0;
    }

    public void JumpBtnDown() => Hub.Player.Jump();

    public void ResetKeyBoardInput() => testUpInput = testDownInput = testLeftInput = testRightInput = false;

    protected override void OnUpdate()
    {
        SizeLookPad();
        bool isFree = !IsCovered;
        moveJoystick.FeedKeys(isFree ? Input.Move : Vector2.Zero);
        rotJoystick.FeedKeys(isFree ? LookByKeys() : Vector2.Zero);

        jumpWish = isFree && Input.Pressed(PadButton.R) ? EarlyJumpGrace : jumpWish - Time.RealDelta;
        if (jumpWish > 0 && Hub.Player.Jump())
            jumpWish = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (Hub.Level == null || Hub.Player == null)
        {
            Log.Error("找不到玩家");
            return;
        }
        if (moveJoystick.touched)
            Hub.Player.PlayerMove(moveJoystick.Direction);
        if (rotJoystick.drag)
            Hub.Player.CameraRotate(rotJoystick.Direction);
    }

    static Vector2 LookByKeys()
    {
        float turn = (Input.Held(Key.E) ? KeyLookTilt : 0) - (Input.Held(Key.Q) ? KeyLookTilt : 0);
        return (Input.Look + Vector2.UnitX * turn).ClampLength(1);
    }

    // Every frame, since the window can be resized.
    void SizeLookPad() => rotJoystick.Require<Widget>().Size = ToolsManager.GetCanvasSize() * new Vector2(LookPadShare, 1);
}
