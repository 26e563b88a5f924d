namespace Brimola.Game;

/// <summary>A bomb whose fuse runs while it is armed. A shot sets it off, armed or not.</summary>
public sealed class TimeBomb : Explosive
{
    /// <summary>What is left of the fuse.</summary>
    public float timer = 6;

    public override void Explore()
    {
        trigger = false;
        GoOff();
    }

    protected override void OnUpdate()
    {
        if (!trigger)
            return;
        timer -= Time.Delta;
        if (timer <= 0)
            Explore();
    }
}
