using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>Tells the hero's animator what the rules do not: flight, tumbles and the victory dance. It also raises the dust.</summary>
sealed class HeroPoser(Tz4_Player player, ParticleSystem dust) : Behaviour
{
    const float RisingSpeed = 2;
    const float SecondsBeforeFalling = 0.12f;
    const int LandingPuffs = 7;

    float airTime;

    protected override void OnUpdate()
    {
        if (player.isOnGround && airTime > 2 * SecondsBeforeFalling)
            dust.Emit(LandingPuffs);
        airTime = player.isOnGround || player.IsParked ? 0 : airTime + Time.Delta;

        bool isRising = player.thisRigd.Velocity.Y > RisingSpeed;
        LevelBase level = GameManager.instance.nowLevel;
        Animator animator = player.animController;
        animator.Set(BeanMotions.Rising, isRising);
        animator.Set(BeanMotions.Falling, !isRising && airTime > SecondsBeforeFalling);
        animator.Set(BeanMotions.Tumbling, player.nowState == PlayerState.Impact && !player.isOnGround);
        animator.Set(BeanMotions.Dancing, level != null && level.isClear);

        if (player.nowState == PlayerState.Move && player.isOnGround)
            dust.Play();
        else
            dust.Stop();
    }
}

/// <summary>Makes a rival run while it moves and dance once it is home.</summary>
sealed class RivalPoser(AI_Base rival) : Behaviour
{
    protected override void OnUpdate()
    {
        bool isRunning = Require<NavAgent>().Velocity != Vector3.Zero;
        rival.thisAnim.Set(Tz4_Player.MoveParameter, isRunning);
        rival.thisAnim.Set(Tz4_Player.IdleParameter, !isRunning);
        rival.thisAnim.Set(BeanMotions.Dancing, rival.complete);
    }
}
