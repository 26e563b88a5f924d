namespace Brimola.Game.MiniGame;

public enum PlayerState { 无, Idle, Move, Jump, Die, Impact }

/// <summary>The bean that the player steers. It lives in the base scene; levels come and go around it.</summary>
public sealed partial class Tz4_Player : Tz4_Character
{
    public const string IdleParameter = "toIdle";
    public const string MoveParameter = "toMove";
    public const string JumpParameter = "toJump";

    /// <summary>The seconds of infinite jump that a bean or a video gives.</summary>
    public const float InfiniteJumpSeconds = 15;

    const float LeastStickTilt = 0.01f;

    public PlayerState nowState;

    /// <summary>Below this height it has fallen to its death.</summary>
    public float dieHigh = -0.5f;

    public Animator animController = null!;
    public ActionEvent? DieEvent;

    /// <summary>The seconds for which it may still jump in mid-air.</summary>
    public float infiJumpTime;

    /// <summary>The seconds for which a knock-back still stiffens it.</summary>
    public float impactTime;

    public AudioSource thisSource = null!;

    // Free for scenes to set; no rule reads them.
    public Vector2 moveDir;
    public Label? testText;
    public bool resetVec;

    public void ChangeState(PlayerState changeState)
    {
        if (changeState == nowState)
            return;
        if (nowState != PlayerState.无)
            animController.Set(ParameterOf(nowState), false);
        if (nowState == PlayerState.Move)
            AudioManager.instance.StopSound(thisSource);

        if (changeState != PlayerState.无)
            animController.Set(ParameterOf(changeState), true);
        if (changeState == PlayerState.Move)
            AudioManager.instance.PlaySoundByType(SE_Type.脚步音效, thisSource, isLoop: true);
        else if (changeState == PlayerState.Jump)
            AudioManager.instance.PlaySoundByType(SE_Type.跳跃音效, thisSource, isLoop: false);
        nowState = changeState;
    }

    public override void Impacted(Vector3 force, float time)
    {
        // Not while dead: leaving Die under the open pop-up would arm the fall test again.
        if (nowState == PlayerState.Die)
            return;
        thisRigd.AddForce(force);
        impactTime = MathF.Max(impactTime, time);
        ChangeState(PlayerState.Impact);
    }

    public void PlayerDieEvent() => DieEvent?.Invoke();

    public void Die()
    {
        // The pop-up stops the clock, and behind a closed HUD nobody could answer it.
        if (IsParked || Hub.Panels.nowOpenPanel != PanelType.ControllerPanel)
            return;
        ChangeState(PlayerState.Die);
        Hub.Hud.deathHintPanel.OpenDeathHintPanel(DeathHintOpenType.角色死亡);
    }

    public void InfiJumpBuffOn(float buffTime)
    {
        infiJumpTime += buffTime;
        Hub.Hud.InfinityJumpUISwtich(true);
    }

    protected override void OnStart()
    {
        thisRigd = Require<Rigidbody>();
        thisSource = Require<AudioSource>();
        parkingPlace = Node.Position;
        InitPlayer();
        Park();
    }

    protected override void OnUpdate()
    {
        if (nowState != PlayerState.Die && Node.Position.Y < dieHigh)
            PlayerDieEvent();
        if (infiJumpTime > 0)
            SpendInfiniteJump();
        if (nowMovePauseCold > 0)
            nowMovePauseCold -= Time.Delta;
        StepState();

        // No key raises a death: D walks right here, so a death on it would end every run to the right.
    }

    protected override void OnContactEnter(in Contact contact) => Touch(contact.Other);

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    static string ParameterOf(PlayerState state) => state switch
    {
        PlayerState.Move => MoveParameter,
        PlayerState.Jump => JumpParameter,
        _ => IdleParameter,
    };

    void InitPlayer()
    {
        InitEvent();
        Hub.Game.m_Player = this;
        ChangeState(PlayerState.Idle);
        ChangeMoveSpeed(0);
    }

    void InitEvent() => DieEvent = Die;

    void SpendInfiniteJump()
    {
        infiJumpTime -= Time.Delta;
        Hub.Hud.UpdateInifinityJumpTime(infiJumpTime);
        if (infiJumpTime <= 0)
            Hub.Hud.InfinityJumpUISwtich(false);
    }

    void StepState()
    {
        if (nowState is PlayerState.Idle or PlayerState.Move || (nowState == PlayerState.Jump && isOnGround))
        {
            ChangeState(Hub.Hud.moveJoystick.Direction.Length() >= LeastStickTilt ? PlayerState.Move : PlayerState.Idle);
        }
        else if (nowState == PlayerState.Impact && impactTime > 0)
        {
            impactTime -= Time.Delta;
            if (impactTime <= 0)
                ChangeState(PlayerState.Idle);
        }
    }

    void Touch(Collider other)
    {
        if (other.Get<ActionProp>() is not { } prop)
            return;
        prop.TryToInterAction();
        KickMovePause();
    }
}
