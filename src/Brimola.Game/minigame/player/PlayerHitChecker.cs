namespace Brimola.Game.MiniGame;

public enum PlayerCheckTarget { ground, front, back, left, right }

/// <summary>A trigger on the player that tells it whether something solid lies on one side.</summary>
public sealed class PlayerHitChecker : Behaviour
{
    const float LeastRisingSpeed = 0.01f;

    public Tz4_Player m_Player = null!;
    public PlayerCheckTarget thisTarget;
    public readonly List<Collider> stayCollider = [];

    /// <summary>The seconds for which it is still blind.</summary>
    public float checkCold;

    public float checkColdFull = 0.1f;

    public void ResetCold()
    {
        stayCollider.Clear();
        m_Player.isOnGround = false;
        checkCold = checkColdFull;
    }

    public void InitChecker()
    {
        stayCollider.Clear();
        checkCold = 0;
    }

    protected override void OnUpdate()
    {
        if (checkCold > 0)
            checkCold -= Time.Delta;
    }

    protected override void OnTriggerStay(Collider other)
    {
        bool isRising = thisTarget == PlayerCheckTarget.ground && m_Player.thisRigd.Velocity.Y >= LeastRisingSpeed;

        // A bean's or a sensor's trigger is nothing to stand on.
        if (other.IsTrigger || isRising || checkCold > 0 || stayCollider.Contains(other))
            return;
        stayCollider.Add(other);
        Report(true);
    }

    // Also hears of a stone that was dug away and of a tile that vanished.
    protected override void OnTriggerExit(Collider other)
    {
        if (stayCollider.Remove(other))
            Report(stayCollider.Count > 0);
    }

    void Report(bool senses) => _ = thisTarget switch
    {
        PlayerCheckTarget.front => m_Player.frontObstruct = senses,
        PlayerCheckTarget.back => m_Player.backObstruct = senses,
        PlayerCheckTarget.left => m_Player.leftObstruct = senses,
        PlayerCheckTarget.right => m_Player.rightObstruct = senses,
        _ => m_Player.isOnGround = senses,
    };
}
