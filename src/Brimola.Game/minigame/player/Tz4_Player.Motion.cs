namespace Brimola.Game.MiniGame;

// Walking, looking and jumping.
public sealed partial class Tz4_Player
{
    const float ModelTurnShare = 0.15f;
    const float ModelTurnSlack = 1;

    public float moveSpeed;
    public float moveSpeedRatio = 1;

    /// <summary>Degrees a second that the camera turns at full look input.</summary>
    public float roateSpeed;

    public float jumpForce;
    public float maxCameraVertRot;
    public float minCameraVertRot;

    /// <summary>How long it stops after touching a prop.</summary>
    public float movePauseTime = 0.1f;

    public float nowMovePauseCold;

    /// <summary>The camera's pitch pivot.</summary>
    public Node cameraVertRotT = null!;

    /// <summary>The camera's yaw pivot, whose axes are those of walking.</summary>
    public Node cameraHoriRotT = null!;

    public Node modelT = null!;
    public bool isOnGround;
    public bool frontObstruct;
    public bool backObstruct;
    public bool rightObstruct;
    public bool leftObstruct;
    public PlayerHitChecker groundChecker = null!;

    Vector3 CarriedPosition => thisRigd.Position + (followMoveMode ? moveOffset * Time.PhysicsStep : Vector3.Zero);

    /// <summary>One physics step of walking.</summary>
    public void PlayerMove(Vector2 moveDir2)
    {
        if (nowMovePauseCold > 0 || nowState == PlayerState.Impact)
            return;
        Vector3 way = cameraHoriRotT.Forward * moveDir2.Y + cameraHoriRotT.Right * moveDir2.X;
        thisRigd.MoveTo(CarriedPosition + way * (moveSpeed * moveSpeedRatio * Time.PhysicsStep));
        TurnModelToward(cameraHoriRotT.LocalAngles.Y + 90 - ToolsManager.JoyPosToRotVector(moveDir2, RotDirection.y).Y);
    }

    public void CameraRotate(Vector2 rotVecter)
    {
        Vector2 turn = rotVecter * roateSpeed * Time.Delta;
        cameraHoriRotT.LocalAngles += new Vector3(0, turn.X, 0);
        float pitch = Maths.DeltaAngle(0, cameraVertRotT.LocalAngles.X) - turn.Y;
        if (minCameraVertRot < 0)
            pitch = Math.Clamp(pitch, minCameraVertRot, maxCameraVertRot);
        cameraVertRotT.LocalAngles = new Vector3(pitch, 0, 0);
    }

    /// <summary>Jumps if it may, and tells whether it did.</summary>
    public bool Jump()
    {
        // Not while dead either: a jump would take the player out of Die while its pop-up is still open.
        if (nowState is PlayerState.Impact or PlayerState.Die)
            return false;
        if (infiJumpTime > 0)
            thisRigd.Velocity = Vector3.Zero;
        else if (nowState == PlayerState.Jump || !isOnGround)
            return false;

        // The sensor finds the ground just before the landing, and what is left of the fall would swallow the jump.
        if (thisRigd.Velocity.Y < 0)
            thisRigd.Velocity = thisRigd.Velocity.Flat;
        groundChecker.ResetCold();
        ChangeState(PlayerState.Jump);
        thisRigd.AddForce(Node.Up * jumpForce);
        return true;
    }

    public void KickMovePause() => nowMovePauseCold = movePauseTime;

    public void ChangeMoveSpeed(float num)
    {
        moveSpeed += num;
        Hub.Hud.testText.Text = "移速参数\n" + moveSpeed.ToText();
    }

    public void ChangeMoveSpeedRatio(float ratio) => moveSpeedRatio *= ratio;

    protected override void OnPhysicsStep()
    {
        if (followMoveMode && !Hub.Hud.moveJoystick.touched)
            thisRigd.MoveTo(CarriedPosition);
    }

    void TurnModelToward(float yaw)
    {
        float now = modelT.LocalAngles.Y;

        // The short way round: a target unwrapped twice would throw the model far round the long way in one step.
        if (MathF.Abs(Maths.DeltaAngle(now, yaw)) > ModelTurnSlack)
            modelT.LocalAngles = new Vector3(0, Maths.LerpAngle(now, yaw, ModelTurnShare), 0);
    }
}
