namespace Brimola.Game;

/// <summary>A land mine. It never goes off by itself, and not for a footstep until it has been armed for a while.</summary>
public sealed class Mime : Explosive
{
    public float safetyTimer = 2;

    public override void Explore()
    {
        if (trigger && safetyTimer <= 0)
            GoOff();
    }

    protected override void OnStart()
    {
        base.OnStart();
        trigger = false;
    }

    protected override void OnUpdate()
    {
        if (trigger && safetyTimer >= 0)
            safetyTimer -= Time.Delta;
    }
}
