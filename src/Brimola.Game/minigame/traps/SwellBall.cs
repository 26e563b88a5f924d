namespace Brimola.Game.MiniGame;

/// <summary>A ball that doubles its size with a blast and shrinks again, while the player is in its map.</summary>
public sealed class SwellBall : Behaviour
{
    const float PhaseSeconds = 6;
    const float ChangeSeconds = 0.1f;
    const float SwollenScale = 2;

    public MapType thisType;

    /// <summary>Where the blast shows.</summary>
    public Node impactInsT = null!;

    bool IsInPlay => Hub.Level.FindPeaLevel().nowMap == thisType;

    public void ResetBall()
    {
        if (IsInPlay)
            Tween.Scale(Node, Vector3.One, ChangeSeconds);
        CallAfter(PhaseSeconds, Swell);
    }

    public void Swell()
    {
        if (IsInPlay)
        {
            Tween.Scale(Node, new Vector3(SwollenScale), ChangeSeconds);
            ObjectPool.instance.SpawnFromPool(PoolObjType.膨胀球爆炸冲击波, impactInsT);
        }
        CallAfter(PhaseSeconds, ResetBall);
    }

    protected override void OnStart() => ResetBall();
}
